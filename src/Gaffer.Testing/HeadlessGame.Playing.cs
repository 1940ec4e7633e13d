using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Testing;

// Playing the career by pressing its buttons, as a player would: a match step by step, with its outcome fixed or
// left to the rules, or whole seasons from the play menu to the next new season.
public sealed partial class HeadlessGame
{
    // Large frames for whole seasons: each one resumes every waiting sequence once and finishes every slide and fade.
    private const float SeasonFrame = 10f;

    /// <summary>Run at the play menu before each match of <see cref="PlayMatch()"/> is chosen, for a caller that manages the lineup.</summary>
    public Action? BeforeMatch { get; set; }

    /// <summary>Run on the match screen just before each kick-off of <see cref="PlayMatch()"/>, for a caller that reads the teams as they start.</summary>
    public Action? BeforeKickOff { get; set; }

    /// <summary>Run at full time of each match of <see cref="PlayMatch()"/> (shoot-out included), before the career moves on.</summary>
    public Action? AfterMatch { get; set; }

    /// <summary>Plays the season from the play menu to the play menu of the next one; returns the matches played.</summary>
    public int PlaySeason()
    {
        int matches = PlayToSeasonEnd();
        StartNewSeason();
        return matches;
    }

    /// <summary>Plays every match of the season, up to the play menu that offers the new season; returns the matches played.</summary>
    public int PlayToSeasonEnd()
    {
        int matches = 0;
        for (var newSeason = NewSeasonButton; !newSeason.IsShownInHierarchy; matches++) PlayMatch();
        return matches;
    }

    /// <summary>Plays the next match in large frames, from the play menu back to it.</summary>
    public void PlayMatch()
    {
        BeforeMatch?.Invoke();
        if (!PlayMatchButton.Press()) throw new InvalidOperationException("The play menu offers neither a match nor a new season");
        Frame(SeasonFrame);
        MustPress(KickOffButton);
        BeforeKickOff?.Invoke();
        MustPress(StartMatchButton);
        var returnButton = ReturnToMenuButton;
        for (int f = 0; !returnButton.IsShownInHierarchy; f++)
        {
            if (f > 100_000) throw new InvalidOperationException("The match did not end");
            Frame(SeasonFrame);
        }
        AfterMatch?.Invoke();
        MustPress(returnButton);
        Frame(SeasonFrame);
        CloseMilestones();
        MustPress(PostMatchContinueButton);
        Frame(SeasonFrame);
    }

    /// <summary>The new-season button, and the new-season screen closed again: back at the play menu.</summary>
    public void StartNewSeason()
    {
        MustPress(NewSeasonButton);
        Frame(SeasonFrame);
        CloseMilestones();
        Frame(SeasonFrame);
    }

    /// <summary>One whole match from the play menu back to it, in frames of a 60th of a second, its outcome fixed; returns the post-match summary.</summary>
    public string PlayMatch(FixedOutcome outcome)
    {
        Fix(outcome);
        GoToPreMatch();
        PlayToPostMatch();
        string summary = PostMatch.summaryText.Text;
        CloseMilestones();
        ContinueToMenu();
        return summary;
    }

    /// <summary>Skills that settle the match: the stronger side wins every duel and shot; level sides never get a shot away.</summary>
    public void Fix(FixedOutcome outcome)
    {
        var player = Career.PlayerTeamStats;
        foreach (var team in TeamList.teamStats)
        {
            bool mine = team == player;
            (float attack, float defend) = outcome switch
            {
                FixedOutcome.Win => mine ? (1f, 1f) : (0f, 0f),
                FixedOutcome.Loss => mine ? (0f, 0f) : (1f, 1f),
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
        MustPress(PlayMatchButton);
        Frame();
    }

    /// <summary>Kick off and play the match to its end: the result is recorded, the match screen still shows.</summary>
    public void PlayToFullTime()
    {
        MustPress(KickOffButton);
        MustPress(StartMatchButton);
        var returnButton = ReturnToMenuButton;
        if (!RunUntil(() => returnButton.IsShownInHierarchy)) throw new InvalidOperationException("The match did not end");
    }

    /// <summary>Kick off, play the match to its end and press return twice in one frame: the post-match screen shows, once.</summary>
    public void PlayToPostMatch()
    {
        PlayToFullTime();
        MustPress(ReturnToMenuButton);
        if (ReturnToMenuButton.Press()) throw new InvalidOperationException("The return button took a second press in the same frame");
        if (!PostMatchScreen.Visible) throw new InvalidOperationException("The post-match screen did not show");
    }

    /// <summary>Continue from the post-match screen, pressed twice in one frame: back at the play menu, once.</summary>
    public void ContinueToMenu()
    {
        MustPress(PostMatchContinueButton);
        if (PostMatchContinueButton.Press()) throw new InvalidOperationException("Continue took a second press in the same frame");
        Frame();
        if (!PlayMenuScreen.Visible) throw new InvalidOperationException("The play menu did not show after the match");
    }

    /// <summary>Closes whichever milestone overlays the career step showed.</summary>
    public void CloseMilestones()
    {
        var milestones = Parts.Milestones;
        milestones.TournamentWinClose.Press();
        milestones.NewYearClose.Press();
    }

    private static void MustPress(Button button)
    {
        if (!button.Press()) throw new InvalidOperationException(button.Name + " could not be pressed");
    }
}
