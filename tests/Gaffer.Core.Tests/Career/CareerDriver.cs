using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Tests.Career;

/// <summary>Plays a test game's career by pressing its buttons, deciding each match by the teams' skills.</summary>
public sealed class CareerDriver
{
    public enum Outcome { Win, Draw, Loss }

    public CareerDriver(TestGame game) => Game = game;

    public TestGame Game { get; }

    /// <summary>Skills that settle the match: the stronger side wins every duel and shot; level sides never get a shot away.</summary>
    public void Fix(Outcome outcome)
    {
        var gc = Game.Gc;
        var player = gc.PlayerTeamStats;
        foreach (var team in gc.teamList.teamStats)
        {
            bool mine = team == player;
            (float attack, float defend) = outcome switch
            {
                Outcome.Win => mine ? (1f, 1f) : (0f, 0f),
                Outcome.Loss => mine ? (0f, 0f) : (1f, 1f),
                _ => (0f, 1f),
            };
            for (int i = 0; i < TeamStats.SquadSize; i++)
            {
                team.playerAttackingSkill[i] = team.playerAttackingSkillAdjusted[i] = attack;
                team.playerDefendingSkill[i] = team.playerDefendingSkillAdjusted[i] = defend;
            }
        }
    }

    /// <summary>From the play menu to the pre-match screen, filled at the end of the frame.</summary>
    public void GoToPreMatch()
    {
        Game.Press("PlayMatchButton");
        Game.Frame();
    }

    /// <summary>Kick off and play the match to its end: the result is recorded, the match screen still shows.</summary>
    public void PlayMatchToFullTime()
    {
        Game.Press("KickOffButton");
        Game.Press("StartMatchButton");
        Assert.True(Game.Scene.RunUntil(() => Game.G.ReturnToMenuButton.IsShownInHierarchy, 600), "the match did not end");
    }

    /// <summary>Kick off, play the match to its end and press continue twice in one frame; the post-match screen shows once.</summary>
    public void PlayMatchToPostMatch()
    {
        PlayMatchToFullTime();
        Assert.True(Game.G.ReturnToMenuButton.Press());
        Assert.False(Game.G.ReturnToMenuButton.Press());
        Assert.True(Game.G.PostMatchScreen.Visible);
    }

    public void ContinueToMenu()
    {
        Game.Press("PostMatchContinueButton");
        Assert.False(Game.Find<Button>("PostMatchContinueButton").Press());
        Game.Frame();
        Assert.True(Game.G.PlayMenuScreen.Visible);
    }

    /// <summary>One whole match from the play menu back to it, with the outcome fixed.</summary>
    public string Play(Outcome outcome)
    {
        Fix(outcome);
        GoToPreMatch();
        PlayMatchToPostMatch();
        string summary = Game.Text("PostMatchSummary");
        CloseMilestones();
        ContinueToMenu();
        return summary;
    }

    /// <summary>Closes whichever milestone overlays the career step showed.</summary>
    public void CloseMilestones()
    {
        foreach (var name in new[] { "TournamentWinCloseButton", "NewYearCloseButton" })
            Game.Find<Button>(name).Press();
    }
}
