/*
 * Feeds hand-made event runs to a MatchTally and checks its two counts, goals from the kick-off
 * and goals in the first minute. The rows in Runs supply the events and both expected counts, and
 * the one test calls Start, adds the events in order and compares.
 */
using Gaffer.Data;
using Gaffer.Match;

namespace Gaffer.Sim.Tests;

/// <summary>The goals the tally counts as quick ones, on hand-made runs of match events.</summary>
public class MatchTallyTests
{
    /// <summary>
    /// Tokens stands for the clock here; a row that gives none happens at 4, which still counts as
    /// the first minute.
    /// </summary>
    private static MatchEvent E(MatchEventKind kind, MatchSide side, int tokens = 4) => new() { Kind = kind, Side = side, Tokens = tokens };

    private const MatchSide H = MatchSide.Home, A = MatchSide.Away;

    /// <summary>
    /// Each row holds a name, the events, the expected kick-off goals and the expected first-minute
    /// goals. In the fourth, both goals follow the scorer's own kick-off, giving 2, but only the
    /// one at 4 tokens is early enough, not the one at 7.
    /// </summary>
    public static TheoryData<string, MatchEvent[], int, int> Runs => new()
    {
        { "kick-off, pass, goal", [E(MatchEventKind.KickOff, H, 1), E(MatchEventKind.Pass, H), E(MatchEventKind.ShotScores, H), E(MatchEventKind.Goal, H)], 1, 1 },
        { "the other side lost it back", [E(MatchEventKind.KickOff, H, 1), E(MatchEventKind.BallLost, H), E(MatchEventKind.BallLost, A), E(MatchEventKind.ShotScores, H), E(MatchEventKind.Goal, H)], 0, 1 },
        { "a save between", [E(MatchEventKind.KickOff, A, 1), E(MatchEventKind.ShotSaved, A), E(MatchEventKind.KeeperHolds, H), E(MatchEventKind.ShotScores, H), E(MatchEventKind.Goal, H)], 0, 1 },
        { "the kicking side straight back after the other side's kick-off", [E(MatchEventKind.KickOff, A, 1), E(MatchEventKind.ShotScores, A), E(MatchEventKind.Goal, A), E(MatchEventKind.KickOff, H, 5), E(MatchEventKind.ShotScores, H, 7), E(MatchEventKind.Goal, H, 7)], 2, 1 },
        { "late in the half", [E(MatchEventKind.KickOff, H, 10), E(MatchEventKind.ShotScores, H, 12), E(MatchEventKind.Goal, H, 12)], 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void AGoalCountsFromTheKickOffOnlyUntilTheOtherSideHasTheBallAndInTheFirstMinuteByTheClock(string run, MatchEvent[] events, int kickOffGoals, int firstMinuteGoals)
    {
        var tally = new MatchTally(new MatchSettings());
        tally.Start();
        foreach (var e in events) tally.Add(e);
        // The row's name is the failure message, which Assert.Equal could not carry.
        Assert.True(tally.KickOffGoals == kickOffGoals, run);
        Assert.Equal(firstMinuteGoals, tally.FirstMinuteGoals);
    }
}
