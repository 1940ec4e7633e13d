using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests.Memory;

/// <summary>
/// The career's memory in the real window, by real clicks: the nations' strength on team choice, "Pick for me"
/// on the hub, a match (or whole seasons) played, then the history and a player's profile, at the full and at a small size.
/// </summary>
[Trait("Category", "Window")]
[RunsLong]
public class CareerMemoryWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan MatchWait = TimeSpan.FromSeconds(180);

    private static bool Shown(GameProcess game, string name) => game.Elements().Any(e => e.Name == name);

    private static string Text(GameProcess game, string name) => game.Element(name).Text;

    /// <summary>A picture at the window's full size and one at 360 x 640, the window put back after.</summary>
    private static void Shots(GameProcess game, string name)
    {
        Thread.Sleep(700);
        game.Screenshot(name);
        Assert.True(game.Resize(360, 640));
        Thread.Sleep(700);
        game.Screenshot(name + "-360x640");
        Assert.True(game.Resize(540, 960));
        Thread.Sleep(400);
    }

    [SkippableFact]
    public void StrengthPickForMeHistoryAndProfile()
    {
        using var game = GameProcess.Start(args: new[] { "--time-scale", "100" });
        game.WaitForLog("No saved career: team choice opens", Wait);

        Assert.Equal("France", Text(game, "TeamChoiceName"));
        Assert.Equal("FAVOURITE", Text(game, "TeamChoiceDifficulty"));
        Shots(game, "memory-01-team-choice-france");
        // Back from the first nation is the last one that can be chosen.
        game.PressButton("PreviousTeamButton");
        Thread.Sleep(300);
        Assert.Equal("San Marino", Text(game, "TeamChoiceName"));
        Assert.Equal("UNDERDOG", Text(game, "TeamChoiceDifficulty"));
        Shots(game, "memory-02-team-choice-san-marino");
        game.PressButton("NextTeamButton");
        game.PressButton("ConfirmTeamButton");
        game.PressButton("PlayMenuHintClose");

        game.PressButton("EditLineupButton");
        game.PressButton("LineupHubHintClose");
        string tired = Text(game, "HubSlot3Name");
        Shots(game, "memory-03-hub-before-pick");
        game.PressButton("PickForMeButton");
        Thread.Sleep(300);
        Assert.NotEqual(tired, Text(game, "HubSlot3Name"));
        Shots(game, "memory-04-hub-after-pick");
        // Every squad entry has its Info button beside it; Info opens the profile without choosing the player.
        game.PressButton("HubSlot3");
        game.PressButton("SquadInfo0");
        Assert.Equal(Text(game, "SquadEntry0Name"), Text(game, "ProfileName"));
        Shots(game, "memory-07-profile-over-squad-list");
        game.PressButton("ProfileCloseButton");
        Shots(game, "memory-08-squad-list");
        game.PressButton("SquadBack");
        game.PressButton("HubBack");

        // One match by default; GAFFER_TEST_SEASONS=2 plays two whole seasons first, for pictures of a longer career.
        int seasons = int.TryParse(Environment.GetEnvironmentVariable("GAFFER_TEST_SEASONS"), out int n) ? n : 0;
        PlayByClicks(game, seasons);

        game.PressButton("HistoryButton");
        Assert.Equal((2000 + seasons).ToString(), Text(game, "HistoryYear0"));
        Assert.Equal("in progress", Text(game, "HistoryInProgress0"));
        for (int r = 1; r <= seasons; r++)
            Assert.Equal((2000 + seasons - r).ToString(), Text(game, "HistoryYear" + r));
        Assert.False(Shown(game, "HistoryRow" + (seasons + 1)));
        Shots(game, seasons == 0 ? "memory-05-history" : $"memory-05-history-after-{seasons}-seasons");
        game.PressButton("HistoryBack");

        game.PressButton("StatsButton");
        game.PressButton("StatsAllTime");
        Thread.Sleep(300);
        var shown = game.Elements();
        int row = Enumerable.Range(0, 15).First(i => shown.Single(e => e.Name == "StatsApps" + i).Text != "0");
        string name = shown.Single(e => e.Name == "StatsName" + row).Text;
        game.PressButton("StatsRow" + row);
        Assert.Equal(name, Text(game, "ProfileName"));
        Assert.Matches(@"^20\d\d$", Text(game, "ProfileSeason0"));
        Assert.Matches(@"^[1-9]\d*$", Text(game, "ProfileSeasonApps0"));
        Shots(game, "memory-06-player-profile");
        game.PressButton("ProfileCloseButton");
        Assert.False(Shown(game, "ProfileCard"));

        Assert.Empty(game.Problems());
    }

    /// <summary>Whole seasons (or one match when none), the assistant picking the five before each match; returns the matches played.</summary>
    private static int PlayByClicks(GameProcess game, int seasons)
    {
        int matches = 0;
        for (int done = 0; done < seasons || matches == 0;)
        {
            if (Shown(game, "NewSeasonButton"))
            {
                game.PressButton("NewSeasonButton");
                game.PressButton("NewYearCloseButton");
                done++;
                continue;
            }
            if (matches > 0)
            {
                game.PressButton("EditLineupButton");
                game.PressButton("PickForMeButton");
                game.PressButton("HubBack");
            }
            game.PressButton("PlayMatchButton");
            game.PressButton("KickOffButton");
            Thread.Sleep(600);
            game.PressButton("StartMatchButton");
            game.WaitForLog("randomConditionBurn4:", MatchWait, ++matches);
            game.Element("ReturnToMenuButton", MatchWait);
            game.PressButton("ReturnToMenuButton");
            Thread.Sleep(500);
            foreach (var milestone in new[] { "TournamentWinCloseButton", "NewTournamentCloseButton" })
                if (Shown(game, milestone)) game.PressButton(milestone);
            game.PressButton("PostMatchContinueButton");
            if (seasons == 0) break;
        }
        return matches;
    }
}
