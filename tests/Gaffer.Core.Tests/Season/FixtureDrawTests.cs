/*
 * Checks how opponents are drawn for the season's fixtures and the tournament rounds, and how the
 * next match is then set up from them. RecordingRandom returns scripted draws and records the
 * ranges asked for, so a test can follow the shrinking candidate list as well as the result. Upper
 * bounds of the ranges are exclusive. The last test skips the drawing, writes the lists itself and
 * checks which side is home and which away.
 */
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Season;
using Gaffer.Services;
using Gaffer.Tests.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Season;

public class FixtureDrawTests
{
    /// <summary>
    /// Builds a career and its fixtures around one scripted random source, and links them through
    /// gc.fixtures so that the career can set up matches from the lists. The standard teams are 0
    /// to 5, and the three invitation ranges are 10, 11 to 12 and 13 to 15. The draws are used up
    /// in the order given.
    /// </summary>
    private static (Fixtures fx, GameController gc, RecordingRandom rnd, Scene scene) MakeFixtures(int playerTeam, int positions, int[] weeks, params int[] draws)
    {
        var rnd = new RecordingRandom(draws);
        var scene = HeadlessGame.Bare(rnd).Scene;
        var gc = new GameController(scene.Services.Log, scene.Services.Analytics, scene.Services.Random) { playerTeam = playerTeam, invitationalWeek = weeks };
        var fx = new Fixtures(gc, rnd, scene.Services.Log)
        {
            seasonFixtures = new int[positions],
            fixtureIsHome = new int[positions],
            StandardMinTeam = 0, StandardMaxTeam = 5,
            InvitationalMinTeam01 = 10, InvitationalMaxTeam01 = 10,
            InvitationalMinTeam02 = 11, InvitationalMaxTeam02 = 12,
            InvitationalMinTeam03 = 13, InvitationalMaxTeam03 = 15,
        };
        gc.fixtures = fx;
        return (fx, gc, rnd, scene);
    }

    [Fact]
    public void QualifierOpponentsAreDrawnWithoutRepeatsLeavingOutThePlayerThenInvitationsReplaceTheirWeeks()
    {
        // Candidates 0,1,3,4,5 (player 2 removed); draws pick 5, 0, 4, 1, 3; then the three invitation draws.
        var (fx, _, rnd, _) = MakeFixtures(playerTeam: 2, positions: 5, weeks: new[] { 1, 3, 3 }, 4, 0, 2, 0, 0, 10, 12, 14);
        fx.GenerateFixtureList();

        // A drawn candidate is removed, so the upper bound falls from 5 to 1. The invitation
        // ranges end at the maximum team plus one: teams 11 to 12 are asked for as (11, 13).
        Assert.Equal(new[] { (0, 5), (0, 4), (0, 3), (0, 2), (0, 1), (10, 11), (11, 13), (13, 16) }, rnd.Ranges);
        // Week 3 is named twice: the later range's draw stays.
        Assert.Equal(new[] { 5, 10, 4, 14, 3 }, fx.seasonFixtures);
        Assert.Equal(new[] { 1, 0, 1, 0, 1 }, fx.fixtureIsHome);
    }

    [Fact]
    public void PlayerOutsideTheStandardRangeLeavesEveryTeamOfItACandidate()
    {
        var (fx, _, rnd, _) = MakeFixtures(playerTeam: 9, positions: 6, weeks: new[] { 0, 0, 0 }, 0, 0, 0, 0, 0, 0);
        fx.GenerateFixtureList();
        Assert.Equal((0, 6), rnd.Ranges[0]);
        // Position 0 is left out because all three invitations name week 0 and replace the
        // qualifier there. The other draws of 0 take the first remaining candidate, giving 1 to 5
        // in order.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, fx.seasonFixtures[1..]);
    }

    [Theory]
    [InlineData(3, new[] { 0, 1, 2, 4, 5 })]   // inside the range: never drawn
    [InlineData(8, new[] { 0, 1, 2, 3, 4, 5 })] // outside: every team of the range
    public void TournamentDrawsDifferentOpponentsAndNeverThePlayersTeam(int playerTeam, int[] candidates)
    {
        var rnd = new RecordingRandom(0, 0, 0);
        var scene = HeadlessGame.Bare(rnd).Scene;
        var gc = new GameController(scene.Services.Log, scene.Services.Analytics, scene.Services.Random) { playerTeam = playerTeam };
        var t = new TournamentDetails(gc, rnd, scene.Services.Log) { tournamentMinTeam = 0, tournamentMaxTeam = 5, roundOpponent = new int[3] };
        t.GenerateOpponentList();
        // Drawing index 0 three times takes the first remaining candidate each time: 0, 1, 2 for
        // either player team.
        Assert.Equal(candidates.Take(3), t.roundOpponent);
        Assert.Equal((0, candidates.Length), rnd.Ranges[0]);
        // Two candidates are gone by the third draw, so its bound is 3 for player team 3 and 4 for
        // player team 8.
        Assert.Equal((0, candidates.Length - 2), rnd.Ranges[2]);
    }

    [Fact]
    public void TooFewCandidatesLogAndRepeatInsteadOfCrashing()
    {
        var bare = HeadlessGame.Bare(new SeededRandom(1));
        var scene = bare.Scene;
        var log = bare.Log;
        var gc = new GameController(scene.Services.Log, scene.Services.Analytics, scene.Services.Random) { playerTeam = 0 };
        var t = new TournamentDetails(gc, scene.Services.Random, log) { tournamentMinTeam = 0, tournamentMaxTeam = 1, roundOpponent = new int[2] };
        t.GenerateOpponentList();
        // Leaving out player team 0 leaves only team 1 for two rounds. The first round gets it,
        // the second ends up as 0, and a single error is logged.
        Assert.Equal(new[] { 1, 0 }, t.roundOpponent);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void NextFixtureIsSetUpAtTheEndOfTheFrameFromTheListOrTheTournamentRound()
    {
        var (fx, gc, rnd, scene) = MakeFixtures(playerTeam: 2, positions: 4, weeks: new[] { 0, 0, 0 });
        fx.seasonFixtures = new[] { 7, 8, 9, 10 };
        fx.fixtureIsHome = new[] { 1, 0, 1, 0 };
        var fm = scene.Add(new FixtureManager { gameController = gc });
        gc.tournamentList = new TournamentList { tournament = new[] { new TournamentDetails(gc, rnd, scene.Services.Log) { roundOpponent = new[] { 4, 5 } } } };

        gc.fixtureProgress = 1;
        fm.StartNextFixtureSetup();
        // The setup is only queued here, so both teams still hold 0 until the frame ends.
        Assert.Equal((0, 0), (gc.currentHomeTeam, gc.currentAwayTeam));
        scene.EndOfFrame();
        // Position 1 has opponent 8 and home flag 0, which puts the player's team 2 in the away
        // place.
        Assert.Equal((8, 2), (gc.currentHomeTeam, gc.currentAwayTeam));

        gc.fixtureProgress = 2;
        gc.SetUpNextFixture();
        Assert.Equal((2, 9), (gc.currentHomeTeam, gc.currentAwayTeam));

        // In the tournament the player is away in every round, whatever the fixture position says.
        gc.tournamentIsActive = true;
        // fixtureProgress is still 2, whose home flag is 1, so a lookup by fixture position would
        // wrongly put the player at home.
        foreach (var round in new[] { 0, 1 })
        {
            gc.activeTournamentProgress = round;
            gc.SetUpNextFixture();
            Assert.Equal((4 + round, 2), (gc.currentHomeTeam, gc.currentAwayTeam));
        }
    }
}
