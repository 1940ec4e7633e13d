/*
 * Covers how a match day moves between screens: that a kick-off works out the next fixture's sides
 * itself, and that the overlay screens come after the main ones in the scene root.
 */
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Screens;

public class MatchDayFlowTests
{
    [Fact]
    public void AKickOffInTheFrameThePreMatchScreenOpenedStillPlaysTheNextFixture()
    {
        // Saved with the sides of an old fixture; the next one is fixture 5, the player away.
        var game = SeasonEndScenarioTests.SavedCareer(gc => { gc.fixtureProgress = 5; gc.currentHomeTeam = 3; gc.currentAwayTeam = 0; });
        // The stale sides are put in again after the load, so the kick-off has to replace them.
        game.Career.currentHomeTeam = 3;
        game.Career.currentAwayTeam = 0;
        game.Press("PlayMatchButton");
        // No frame runs between the two presses, so the kick-off cannot rely on one.
        game.Press("KickOffButton");
        var m = game.MatchEngine;
        Assert.Equal((game.Career.fixtures.seasonFixtures[5], 3), (m.homeTeam, m.awayTeam));
        Assert.True(game.MatchScreen.Visible);
        Assert.False(game.PreMatchScreen.Visible);
    }

    [Fact]
    public void MilestonesAndTheConfirmationDrawOverEveryMainScreen()
    {
        var game = TestContent.Game().Start();
        var g = game;
        var root = game.Scene.Root.Children.ToList();
        var mains = new[] { g.TeamChoiceScreen, g.PlayMenuScreen, g.PreMatchScreen, g.MatchScreen, g.PostMatchScreen, g.FixturesScreen, g.StatsScreen, g.LineupHubScreen };
        var overlays = new Gaffer.Runtime.Element[] { game.Scene.Root.Get<Gaffer.Runtime.Screen>("NewYearScreen"), g.TournamentWinScreen, g.ConfirmDialogScreen };
        // The lowest overlay must come after the highest main screen; an overlay missing from the
        // root gives -1 and fails too.
        Assert.True(overlays.Min(root.IndexOf) > mains.Max(root.IndexOf));
        Assert.Equal(g.TeamChoiceScreen, g.Flow.Current);
    }
}
