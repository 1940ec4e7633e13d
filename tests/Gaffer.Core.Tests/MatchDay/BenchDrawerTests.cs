/*
 * Takes a career game through its screens to a started match, steps the scene to a wanted moment
 * and then works the bench by its buttons and keys. KickedOff fixes the half-time pause setting
 * before the match begins, and PlayUntil advances the scene without touching the controls. One
 * test follows a single change from the drawer to the feed, the statistics and the report; the
 * other shows how the drawer and the pause depend on each other when the match does not stop by
 * itself.
 */
using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.MatchDay;

/// <summary>
/// The bench drawer of a career match, pressed as a player presses it: a change at half time is made, told in the
/// feed, counted in the statistics and on the full-time report, and the substitute's appearance counts.
/// </summary>
public class BenchDrawerTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Returns straight after the start button, before any match time has passed. The presses
    /// follow the order of the screens, with a frame run after confirming the team and after
    /// choosing to play.
    /// </summary>
    private static HeadlessGame KickedOff(bool pauseAtHalfTime)
    {
        var game = TestContent.Game(new SeededRandom(21), gameJson: SameOutcomeTests.Json).Start();
        // The player's own choice in Settings, whatever a new player would get.
        game.Services.PlayerSettings.PauseAtHalfTime = pauseAtHalfTime;
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.KeyInput.Press("Escape"); // the first-time tip
        game.Press("PlayMatchButton");
        game.Frame();
        game.Press("KickOffButton");
        game.Press("StartMatchButton");
        return game;
    }

    private static MatchControls Controls(HeadlessGame game) => game.Scene.Find<MatchControls>()!;

    private static BenchDrawer Bench(HeadlessGame game) => game.Scene.Find<BenchDrawer>()!;

    private static void PlayUntil(HeadlessGame game, Func<bool> until)
    {
        // The condition is tested before each tick, so the scene stops in the very state that
        // first met it. The cap of 200,000 frames is about 3,333 seconds at this frame length.
        for (int f = 0; !until(); f++)
        {
            Assert.True(f < 200_000, "never came");
            game.Scene.Tick(Frame);
        }
    }

    /// <summary>
    /// Single throws unless exactly one shown row belongs to the player. The press counts as
    /// successful even when the change is then refused, as with the keeper below.
    /// </summary>
    private static void PressBenchRowOf(HeadlessGame game, int squadIndex) =>
        Assert.True(Bench(game).benchRows.Single(r => r.player == squadIndex && r.button.IsShownInHierarchy).button.Press());

    [Fact]
    public void AChangeAtHalfTimeIsToldInTheFeedCountedInTheFiguresAndOnTheReportAndTheSubstitutePlays()
    {
        var game = KickedOff(pauseAtHalfTime: true);
        var engine = game.MatchEngine;
        PlayUntil(game, () => engine.isSecondHalf);
        Assert.True(Controls(game).isPaused, "the match stops at half time");

        var team = game.Career.PlayerTeamStats;
        // Kept before the change, because the substitute's index overwrites this slot of the
        // lineup.
        int off = team.startingLineup[4];
        game.Press("BenchButton");
        Assert.Equal("Choose a player to take off", game.Text("BenchStatus"));
        game.Press("BenchPitchRow4");
        PressBenchRowOf(game, 0); // a keeper for an outfield place
        Assert.Equal(team.playerSecondName[0] + ": Keepers play in goal only", game.Text("BenchStatus"));
        // The refusal leaves pitch row 4 chosen, so another bench row completes the change without
        // picking the man to come off again.
        PressBenchRowOf(game, 12);
        Assert.Equal(team.playerSecondName[12] + " comes on for " + team.playerSecondName[off], game.Text("BenchStatus"));
        Assert.Equal(12, team.startingLineup[4]);
        Assert.StartsWith("2 changes left", game.Text("BenchChangesLeft"));
        string told = team.teamName + " bring on " + team.playerSecondName[12] + " for " + team.playerSecondName[off];
        Assert.Equal(told, game.Text("CommentaryText"));
        var record = game.Scene.Find<FullTimeReport>()!.record;
        // The array holds home at 0 and away at 1. It reads 1 here, so the refused keeper was not
        // counted.
        Assert.Equal(1, record.statistics.changes[engine.PlayerSide == MatchSide.Home ? 0 : 1]);

        game.Press("PauseButton"); // resume: the drawer shuts
        Assert.False(Bench(game).IsOpen);
        // Feed rows hold the shortened text, so the told line has to be shortened the same way
        // before it is compared.
        Assert.Contains(game.Scene.Find<MatchFeed>()!.Lines, l => l.row == MatchFeed.Shorten(told) && l.mark == FeedMark.Change);
        game.Press("FinishNowButton");
        Assert.Equal(1, game.Career.squadMemberSeasonApps[12]);
        // The man taken off keeps his appearance, so both players of the change count one.
        Assert.Equal(1, game.Career.squadMemberSeasonApps[off]);
        game.Press("ReturnToMenuButton");
        game.Frame();

        // Six played: the five who started and the substitute, who came on at the second half's first minute.
        Assert.True(game.Find<Element>("ReportPlayer5").IsShownInHierarchy);
        // Rows are numbered from 0, so six players fill 0 to 5 and row 6 stays hidden.
        Assert.False(game.Find<Element>("ReportPlayer6").IsShownInHierarchy);
        // Three units of half length make one minute on the report; the integer division drops any
        // remainder. Both marks carry this same minute, as one change took place.
        int halfMinutes = engine.maximumHalfLength / 3;
        Assert.EndsWith(" ▼" + halfMinutes + "'", game.Text("ReportPlayerName4"));
        Assert.EndsWith(" ▲" + halfMinutes + "'", game.Text("ReportPlayerName5"));
        Assert.Equal("1", game.Text(engine.PlayerSide == MatchSide.Home ? "ReportHomeValue6" : "ReportAwayValue6"));
    }

    /// <summary>
    /// Pause and drawer are separate states: opening the drawer pauses the match, but shutting it
    /// with Escape does not resume play. Resuming, in contrast, shuts the drawer, as the test above
    /// shows.
    /// </summary>
    [Fact]
    public void WithThePauseOffTheMatchPlaysThroughHalfTimeAndTheBenchOpensOnlyByPausing()
    {
        var game = KickedOff(pauseAtHalfTime: false);
        var engine = game.MatchEngine;
        PlayUntil(game, () => engine.isSecondHalf && engine.timerDisplayTokens > 3);
        Assert.False(Controls(game).isPaused);

        game.Press("BenchButton");
        Assert.True(Controls(game).isPaused && Bench(game).IsOpen, "opening the bench stops the match");
        Assert.True(game.KeyInput.Press("Escape"));
        Assert.False(Bench(game).IsOpen);
        Assert.True(Controls(game).isPaused, "the player resumes when he wants");
        Assert.True(game.KeyInput.Press("C"));
        Assert.True(Bench(game).IsOpen);
    }
}
