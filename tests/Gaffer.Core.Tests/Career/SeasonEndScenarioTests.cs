/*
 * Plays careers to the two trophyless season ends: too few qualifier wins, and a lost tournament
 * round. SavedCareer builds the starting point by confirming a team, applying the test's setup to
 * the live career, saving it and starting a second game on the same stores. Each test then plays
 * one match with a fixed outcome and checks both the career's fields and what the screens show.
 * Other test classes start from SavedCareer too.
 */
using Gaffer.Career;
using Gaffer.Testing;
using static Gaffer.Testing.FixedOutcome;

namespace Gaffer.Tests.Career;

/// <summary>The ways a season ends without a trophy, each played from a saved career that the game opens on start.</summary>
public class SeasonEndScenarioTests
{
    /// <summary>A career of team 3 confirmed by the player, changed by the setup, saved, and opened by a fresh start.</summary>
    public static HeadlessGame SavedCareer(Action<GameController> setup)
    {
        // The test content starts on team 0, so three presses of the next button reach team 3.
        var first = TestContent.Game().Start();
        for (int i = 0; i < 3; i++) first.Press("NextTeamButton");
        first.Press("ConfirmTeamButton");
        setup(first.Career);
        first.Career.saveUserData.SaveData();
        // Passing on both stores makes this a restart: the setup's changes reach the second game
        // only through what SaveData wrote.
        var game = TestContent.Game(prefs: first.Prefs, settings: first.SettingsStore).Start();
        game.Frame();
        Assert.True(game.PlayMenuScreen.Visible);
        return game;
    }

    private static bool Overlap(Gaffer.Runtime.Element a, Gaffer.Runtime.Element b)
    {
        // Compares doubled centre distances with summed sizes, which avoids halving each size.
        // Widths 100 and 60 with centres 80 apart give 160 < 160, which is false, so cards that
        // only touch do not overlap.
        var (ca, cb) = (a.WorldCenter, b.WorldCenter);
        return Math.Abs(ca.X - cb.X) * 2 < a.Width + b.Width && Math.Abs(ca.Y - cb.Y) * 2 < a.Height + b.Height;
    }

    [Fact]
    public void OneQualifierWinShortOfTheTargetEndsTheSeasonAtTheLastFixture()
    {
        // Fixture 9 is the last of ten, counted from 0, and 4 wins are one short of the 5
        // required, so a draw settles the season.
        var game = SavedCareer(gc => { gc.fixtureProgress = 9; gc.gameWeek = 10; gc.thisSeasonWins = 4; });
        game.Fix(Draw);
        game.GoToPreMatch();
        game.PlayToPostMatch();
        var gc = game.Career;
        // The week moves on to 11, but fixtureProgress stays at 9 because no fixture follows.
        Assert.Equal((9, 11, true, false), (gc.fixtureProgress, gc.gameWeek, gc.seasonIsOver, gc.tournamentIsActive));
        Assert.Equal("UNLUCKY", game.Text("NewTournamentHeadline"));
        Assert.Equal("Team3 haven't qualified for the Euro Tournament. Better luck next year.", game.Text("NewTournamentMessage"));
        // The outcome is told beside the result, not over it, and the one continue leads to the menu.
        var message = game.Find<Gaffer.Runtime.Element>("NewTournamentScreenCard");
        Assert.True(message.IsShownInHierarchy);
        foreach (var result in new[] { "PostMatchScoreCard", "PostMatchSummary", "PostMatchContinueButton" })
            Assert.False(Overlap(message, game.Find<Gaffer.Runtime.Element>(result)), result + " is hidden by the message");
        game.ContinueToMenu();
        Assert.Equal("PlayMenuScreen", game.Scene.Root.Children.Last(e => e.Visible).Name);
        Assert.True(game.Find<Gaffer.Runtime.Button>("NewSeasonButton").Visible);
        Assert.False(game.Find<Gaffer.Runtime.Button>("PlayMatchButton").Visible);
    }

    [Theory]
    [InlineData(0, "Team3 are knocked out of the Euro Tournament!")]
    [InlineData(2, "Team3 loses in the final!")]
    public void ALostTournamentRoundEndsTheSeasonAndAWeekPasses(int round, string summary)
    {
        // Round 0 is the quarter final and round 2 the final, which has a summary text of its own.
        var game = SavedCareer(gc => { gc.tournamentIsActive = true; gc.activeTournamentProgress = round; gc.gameWeek = 11; gc.thisSeasonWins = 5; });
        Assert.Equal("Team" + game.Career.Tournament.roundOpponent[round], game.Text("StatPlayMatchButton"));
        Assert.Equal(summary, game.PlayMatch(Loss));
        var gc = game.Career;
        // The loss passes week 11 to 12 but leaves the round where it was, and no cup is counted.
        Assert.Equal((false, true, 12, round, 0), (gc.tournamentIsActive, gc.seasonIsOver, gc.gameWeek, gc.activeTournamentProgress, gc.allTimeCupWins));
        Assert.Equal(0, gc.thisSeasonCupResults[round]);
        Assert.True(game.Find<Gaffer.Runtime.Button>("NewSeasonButton").Visible);
    }
}
