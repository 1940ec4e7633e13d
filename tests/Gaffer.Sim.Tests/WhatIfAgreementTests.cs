using Gaffer.Career;
using Gaffer.Sim;

namespace Gaffer.Sim.Tests;

/// <summary>
/// A what-if replayed from kick-off with the tactic unchanged stands for the match it replays: over many matches of
/// one pairing and fitness, its replays are won, drawn and lost as often as the matches mode's own matches are, to
/// within 3 points of each.
/// </summary>
public class WhatIfAgreementTests
{
    private const int Matches = 3000;
    private const int Replays = 20;

    [Theory]
    [InlineData(MatchKind.Qualifier, 0, 3, 1f)]
    [InlineData(MatchKind.Qualifier, 20, 22, 0.75f)]
    [InlineData(MatchKind.Qualifier, 40, 10, 0.5f)]
    [InlineData(MatchKind.Tournament, 30, 33, 1f)]
    public void ReplaysFromKickOffWinDrawAndLoseAsTheMatchesModesMatchesDo(MatchKind kind, int home, int away, float condition)
    {
        var sim = new MatchSimulator(SimContent.Load(null).Folder, kind);
        var levers = new Levers(Levers.Balanced, condition);
        var outcomes = new List<WhatIfOutcome>();
        for (int i = 0; i < Matches; i++)
        {
            var setup = new MatchSetup(i, home, away, Seeds.Derive(1, Seeds.Lineups, i), Seeds.Derive(1, Seeds.Play, i));
            outcomes.Add(WhatIfOutcome.Of(sim.Play(setup, levers), sim.AskFromKickOff(setup, levers, Levers.Balanced, Replays)));
        }
        double replays = Matches * Replays;
        var (won, drawn) = (outcomes.Average(o => o.Won ? 100.0 : 0), outcomes.Average(o => o.Drawn ? 100.0 : 0));
        var (replaysWon, replaysDrawn) = (outcomes.Sum(o => o.AsSetUp.Won) * 100 / replays, outcomes.Sum(o => o.AsSetUp.Drawn) * 100 / replays);

        Assert.InRange(replaysWon - won, -3, 3);
        Assert.InRange(replaysDrawn - drawn, -3, 3);
        Assert.InRange((100 - replaysWon - replaysDrawn) - (100 - won - drawn), -3, 3);
        // Balanced as the other choice is the same question: the same answer, replay for replay.
        Assert.All(outcomes, o => Assert.Equal(o.AsSetUp, o.WithTactic));
    }
}
