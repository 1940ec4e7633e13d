using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Sim.Tests;

/// <summary>
/// The simulator's match is the game's match: the ordinary single-match scene, given the same teams, lineups
/// and random draws and ticked at 60 frames a second as the window ticks it, ends with the same score.
/// </summary>
public class MatchPinTests
{
    private const int Seed = 1;
    private const int FirstShootoutSearch = 400;

    [Theory]
    [InlineData(MatchKind.Qualifier, 0, false)]
    [InlineData(MatchKind.Qualifier, 5, false)]
    [InlineData(MatchKind.Invitation, 2, false)]
    [InlineData(MatchKind.Tournament, 0, true)]
    public void ASimulatedMatchEndsAsTheMatchScreenPlaysIt(MatchKind kind, int from, bool shootout)
    {
        var content = SimContent.Load(null);
        var sim = new MatchSimulator(content.Folder, kind);
        MatchSetup Setup(int i) => MatchSetup.For(Seed, i, content.Settings.qualifierRange[0], content.Settings.qualifierRange[1], Pairing.Near);
        // Several matches on the one scene first: what ran before must not change the pinned match.
        var records = Enumerable.Range(from, shootout ? FirstShootoutSearch : 3).Select(i => sim.Play(Setup(i)));
        var simulated = shootout ? records.FirstOrDefault(r => r.Shootout) : records.Last();
        Assert.NotNull(simulated);

        var setup = Setup(simulated.Index);
        var random = new RestartableRandom(Seed);
        var g = new HeadlessGame(random: random,
            layout: s => GameLayout.BuildSingleMatch(s, setup.Home, setup.Away, MatchSimulator.PlayerTeam(kind, setup), kind));
        g.Frame();
        var scene = g.Scene;
        simulated.HomeLineup.CopyTo(g.TeamList.teamStats[setup.Home].startingLineup, 0);
        simulated.AwayLineup.CopyTo(g.TeamList.teamStats[setup.Away].startingLineup, 0);
        random.Restart(setup.PlaySeed);
        Assert.True(g.StartMatchButton.Press());
        Assert.True(scene.RunUntil(() => g.ReturnToMenuButton.IsShownInHierarchy, 3600));

        var e = g.MatchEngine;
        Assert.Equal((simulated.HomeGoals, simulated.AwayGoals), (e.homeTeamScore, e.awayTeamScore));
        Assert.Equal((simulated.Shootout, simulated.HomePenalties, simulated.AwayPenalties),
            (e.penaltyShootoutActive, e.homePenaltiesScored, e.awayPenaltiesScored));
        // The match's length on the scene's clock, within a frame.
        Assert.InRange(scene.Time - 1 / 60.0 - simulated.Seconds, -0.001, 1 / 30.0);
    }
}
