/*
 * Closes a game at a chosen point after a deciding match and reopens it on the same store, to see
 * whether the milestone is told over the play menu. LastQualifierPlayed plays up to the closing
 * point, Reopen starts a second game on the first one's store, and Over lists what lies on top of
 * the menu. No test saves after the match, so a reopened game knows only what the game itself
 * stored. Closing the overlay, or continuing to the menu, must also be stored, or the milestone
 * would be told again.
 */
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Testing;
using static Gaffer.Testing.FixedOutcome;

namespace Gaffer.Tests.Career;

/// <summary>
/// A game closed after a match reached a milestone, before the player was past the screen that tells it, and
/// opened again on the same store: the career opens on the play menu with the milestone over it, once.
/// </summary>
public class UnseenMilestoneTests
{
    /// <summary>
    /// Listed in the order a player reaches them, and LastQualifierPlayed compares them with &gt;=,
    /// so a new value has to go in its place.
    /// </summary>
    public enum ClosedOn { MatchAtFullTime, PostMatch, PlayMenu }

    private static HeadlessGame Reopen(HeadlessGame game)
    {
        // Only the career's store is handed on, so nothing held in the first game's memory can
        // bring the milestone back.
        var again = TestContent.Game(prefs: game.Prefs).Start();
        again.Frame();
        Assert.True(again.PlayMenuScreen.Visible);
        return again;
    }

    /// <summary>The screens shown over the play menu, topmost last.</summary>
    private static string[] Over(HeadlessGame game) =>
        game.Scene.Root.Children.Where(e => e.Visible).SkipWhile(e => e.Name != "PlayMenuScreen").Skip(1).Select(e => e.Name ?? "").ToArray();

    /// <summary>Team 3 needs 5 qualifier wins and has 4 before its last qualifier: a win qualifies it, a draw does not.</summary>
    private static HeadlessGame LastQualifierPlayed(FixedOutcome outcome, ClosedOn closedOn)
    {
        var game = SeasonEndScenarioTests.SavedCareer(gc => { gc.fixtureProgress = 9; gc.gameWeek = 10; gc.thisSeasonWins = 4; });
        game.Fix(outcome);
        game.GoToPreMatch();
        game.PlayToFullTime();
        // Closing on the play menu passes through post-match as well: PlayMenu >= PostMatch holds,
        // and the next line goes one screen further.
        if (closedOn >= ClosedOn.PostMatch) Assert.True(game.ReturnToMenuButton.Press());
        if (closedOn == ClosedOn.PlayMenu) game.ContinueToMenu();
        return game;
    }

    [Theory]
    [InlineData(Win, ClosedOn.MatchAtFullTime, "CONGRATULATIONS!", "Team3 has qualified for the Euro Tournament!")]
    [InlineData(Draw, ClosedOn.MatchAtFullTime, "UNLUCKY", "Team3 haven't qualified for the Euro Tournament. Better luck next year.")]
    [InlineData(Win, ClosedOn.PostMatch, "CONGRATULATIONS!", "Team3 has qualified for the Euro Tournament!")]
    public void AQualificationOutcomeThePlayerWasNotPastIsShownOverTheMenuUntilClosed(FixedOutcome outcome, ClosedOn closedOn, string headline, string message)
    {
        var game = Reopen(LastQualifierPlayed(outcome, closedOn));

        // Win or draw, the reopened career stands at week 11, so the match was stored by full time
        // and cannot be played again.
        Assert.Equal((outcome == Win, outcome != Win, 11), (game.Career.tournamentIsActive, game.Career.seasonIsOver, game.Career.gameWeek));
        Assert.Equal(new[] { "NewTournamentOverlay" }, Over(game));
        Assert.Equal(headline, game.Text("NewTournamentOverlayHeadline"));
        Assert.Equal(message, game.Text("NewTournamentOverlayMessage"));
        // The message belongs to the overlay now, not to the post-match screen. Assert.False fails
        // on null too, so the element must exist and be hidden.
        Assert.False(game.NewTournamentScreen.element?.IsShownInHierarchy);

        game.Press("NewTournamentCloseButton");
        Assert.Empty(Over(game));
        // Reopening once more shows that closing the overlay was stored and not just shown.
        Assert.Empty(Over(Reopen(game)));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AQualificationOutcomeThePlayerContinuedPastIsNotShownAgain()
    {
        var game = Reopen(LastQualifierPlayed(Win, ClosedOn.PlayMenu));
        Assert.True(game.Career.tournamentIsActive);
        Assert.Empty(Over(game));
    }

    [Fact]
    public void ATournamentWinTheGameWasClosedOnAtFullTimeIsCelebratedOverTheMenu()
    {
        // Progress 2 is the final, the last of three rounds, so a win here takes the cup.
        var first = SeasonEndScenarioTests.SavedCareer(gc => { gc.tournamentIsActive = true; gc.activeTournamentProgress = 2; gc.gameWeek = 11; gc.thisSeasonWins = 5; });
        first.Fix(Win);
        first.GoToPreMatch();
        first.PlayToFullTime();

        var game = Reopen(first);
        // The cup was counted at full time; reopening must neither lose it nor count it twice.
        Assert.Equal((1, true), (game.Career.allTimeCupWins, game.Career.seasonIsOver));
        Assert.Equal(new[] { "TournamentWinScreen" }, Over(game));
        Assert.Equal("Team3", game.Text("TournamentWinTeam"));
        game.Press("TournamentWinCloseButton");
        Assert.Empty(Over(Reopen(game)));
    }

    [Fact]
    public void ACareerSavedAtFullTimeByAVersionThatKeptNoMilestoneOpensOnThePlayMenuAsBefore()
    {
        var first = LastQualifierPlayed(Win, ClosedOn.MatchAtFullTime);
        // ToList finishes reading the store before Load changes it. Without the milestone key the
        // career must still load, with nothing over the menu and no error.
        first.MemoryStore.Load(first.MemoryStore.Values.Where(kv => kv.Key != "milestoneToShow").ToList());

        var game = Reopen(first);
        Assert.True(game.Career.tournamentIsActive);
        Assert.Empty(Over(game));
        Assert.Empty(game.Log.Errors);
    }
}
