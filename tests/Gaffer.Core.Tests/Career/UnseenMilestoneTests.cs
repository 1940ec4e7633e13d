using Gaffer.Career;
using Gaffer.Runtime;
using static Gaffer.Tests.Career.CareerDriver.Outcome;

namespace Gaffer.Tests.Career;

/// <summary>
/// A game closed after a match reached a milestone, before the player was past the screen that tells it, and
/// opened again on the same store: the career opens on the play menu with the milestone over it, once.
/// </summary>
public class UnseenMilestoneTests
{
    public enum ClosedOn { MatchAtFullTime, PostMatch, PlayMenu }

    private static TestGame Reopen(TestGame game)
    {
        var again = new TestGame(prefs: game.Prefs).Start();
        again.Frame();
        Assert.True(again.G.PlayMenuScreen.Visible);
        return again;
    }

    /// <summary>The screens shown over the play menu, topmost last.</summary>
    private static string[] Over(TestGame game) =>
        game.Scene.Root.Children.Where(e => e.Visible).SkipWhile(e => e.Name != "PlayMenuScreen").Skip(1).Select(e => e.Name ?? "").ToArray();

    /// <summary>Team 3 needs 5 qualifier wins and has 4 before its last qualifier: a win qualifies it, a draw does not.</summary>
    private static TestGame LastQualifierPlayed(CareerDriver.Outcome outcome, ClosedOn closedOn)
    {
        var game = SeasonEndScenarioTests.SavedCareer(gc => { gc.fixtureProgress = 9; gc.gameWeek = 10; gc.thisSeasonWins = 4; });
        var d = new CareerDriver(game);
        d.Fix(outcome);
        d.GoToPreMatch();
        d.PlayMatchToFullTime();
        if (closedOn >= ClosedOn.PostMatch) Assert.True(game.G.ReturnToMenuButton.Press());
        if (closedOn == ClosedOn.PlayMenu) d.ContinueToMenu();
        return game;
    }

    [Theory]
    [InlineData(Win, ClosedOn.MatchAtFullTime, "CONGRATULATIONS!", "Team3 has qualified for the Euro Tournament!")]
    [InlineData(Draw, ClosedOn.MatchAtFullTime, "UNLUCKY", "Team3 haven't qualified for the Euro Tournament. Better luck next year.")]
    [InlineData(Win, ClosedOn.PostMatch, "CONGRATULATIONS!", "Team3 has qualified for the Euro Tournament!")]
    public void AQualificationOutcomeThePlayerWasNotPastIsShownOverTheMenuUntilClosed(CareerDriver.Outcome outcome, ClosedOn closedOn, string headline, string message)
    {
        var game = Reopen(LastQualifierPlayed(outcome, closedOn));

        Assert.Equal((outcome == Win, outcome != Win, 11), (game.Gc.tournamentIsActive, game.Gc.seasonIsOver, game.Gc.gameWeek));
        Assert.Equal(new[] { "NewTournamentOverlay" }, Over(game));
        Assert.Equal(headline, game.Text("NewTournamentOverlayHeadline"));
        Assert.Equal(message, game.Text("NewTournamentOverlayMessage"));
        Assert.False(game.G.NewTournamentScreen.element?.IsShownInHierarchy);

        game.Press("NewTournamentCloseButton");
        Assert.Empty(Over(game));
        Assert.Empty(Over(Reopen(game)));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AQualificationOutcomeThePlayerContinuedPastIsNotShownAgain()
    {
        var game = Reopen(LastQualifierPlayed(Win, ClosedOn.PlayMenu));
        Assert.True(game.Gc.tournamentIsActive);
        Assert.Empty(Over(game));
    }

    [Fact]
    public void ATournamentWinTheGameWasClosedOnAtFullTimeIsCelebratedOverTheMenu()
    {
        var first = SeasonEndScenarioTests.SavedCareer(gc => { gc.tournamentIsActive = true; gc.activeTournamentProgress = 2; gc.gameWeek = 11; gc.thisSeasonWins = 5; });
        var d = new CareerDriver(first);
        d.Fix(Win);
        d.GoToPreMatch();
        d.PlayMatchToFullTime();

        var game = Reopen(first);
        Assert.Equal((1, true), (game.Gc.allTimeCupWins, game.Gc.seasonIsOver));
        Assert.Equal(new[] { "TournamentWinScreen" }, Over(game));
        Assert.Equal("Team3", game.Text("TournamentWinTeam"));
        game.Press("TournamentWinCloseButton");
        Assert.Empty(Over(Reopen(game)));
    }

    [Fact]
    public void ACareerSavedAtFullTimeByAVersionThatKeptNoMilestoneOpensOnThePlayMenuAsBefore()
    {
        var first = LastQualifierPlayed(Win, ClosedOn.MatchAtFullTime);
        first.Prefs.Load(first.Prefs.Values.Where(kv => kv.Key != "milestoneToShow").ToList());

        var game = Reopen(first);
        Assert.True(game.Gc.tournamentIsActive);
        Assert.Empty(Over(game));
        Assert.Empty(game.Log.Errors);
    }
}
