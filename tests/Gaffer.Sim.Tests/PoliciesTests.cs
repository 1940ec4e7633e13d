/*
 * Checks the policies mode at three levels. First a single manager's decision is tested on a match
 * state set by hand, then the paired difference and its interval on four made-up outcomes, and
 * last the whole command, through its printed table. The command runs in process through Run,
 * which captures standard output.
 */
using Gaffer.Match;

namespace Gaffer.Sim.Tests;

/// <summary>The policies mode: how each simulated manager decides, and the table of each policy against none.</summary>
public class PoliciesTests
{
    /// <summary>
    /// Only the exit code and standard output are returned; what goes to the error stream is
    /// dropped.
    /// </summary>
    private static (int Code, string Out) Run(params string[] args)
    {
        var stdout = new StringWriter();
        int code = Program.Run(args, stdout, new StringWriter(), stderrIsTerminal: false);
        return (code, stdout.ToString());
    }

    /// <summary>
    /// Tactic 1 is what a side has when its policy's condition is not met; 0 goes with defending a
    /// lead and 2 with chasing a goal. Both attacking policies stay at 1 in the first half even
    /// when a goal down.
    /// </summary>
    [Theory]
    // policy, second half, tokens into the half (of 30), the side's lead, its tactic
    [InlineData(SidePolicy.DefendWhenAhead, false, 5, 1, 0)]
    [InlineData(SidePolicy.DefendWhenAhead, true, 20, 0, 1)]
    [InlineData(SidePolicy.DefendWhenAhead, true, 20, -1, 1)]
    [InlineData(SidePolicy.AttackWhenBehindLate, false, 25, -1, 1)]
    [InlineData(SidePolicy.AttackWhenBehindLate, true, 10, -1, 2)]
    [InlineData(SidePolicy.AttackWhenBehindLate, true, 10, 1, 1)]
    [InlineData(SidePolicy.AttackWhenBehind, false, 25, -1, 1)]
    [InlineData(SidePolicy.AttackWhenBehind, true, 0, -1, 2)]
    [InlineData(SidePolicy.AttackWhenBehind, true, 10, 0, 1)]
    [InlineData(SidePolicy.RestAtHalfTime, true, 20, -2, 1)]
    public void EachPolicySetsItsTacticByTheScoreAndTheClock(SidePolicy policy, bool secondHalf, int tokens, int lead, int tactic)
    {
        var team = new Gaffer.Data.TeamStats("Side") { teamMatchBudget = 1000 };
        var other = new Gaffer.Data.TeamStats("Other") { teamMatchBudget = 1000 };
        var rules = new MatchRules(new Gaffer.Testing.ScriptedRandom()) { MaximumHalfLength = 30 };
        // Half, clock and score are set after Reset, so Decide sees the row's values and not those
        // of a new match.
        rules.Reset(team, other, other, knockout: false);
        (rules.SecondHalf, rules.Tokens) = (secondHalf, tokens);
        (rules.HomeScore, rules.AwayScore) = (Math.Max(0, lead), Math.Max(0, -lead));
        PolicyManager.For(policy)!.Decide(rules, MatchSide.Home, MatchStoppage.None);
        Assert.Equal(tactic, rules.TacticOf(MatchSide.Home));
    }

    [Fact]
    public void TheDifferenceOfPairedMatchesHasItsMeanAndA95PercentInterval()
    {
        // Only the first value, Won, enters the difference tested here.
        PolicyOutcome Won() => new(true, false, 0);
        PolicyOutcome Lost() => new(false, false, 0);
        var none = new[] { Lost(), Lost(), Won(), Won() };
        var policy = new[] { Won(), Lost(), Won(), Won() };
        // Outcomes are paired by index, so the order of both arrays matters. As two independent
        // samples the same figures would give about 0.75 instead of 0.49, because the matches that
        // end alike would no longer cancel out.
        var (mean, plusMinus) = PoliciesRun.Difference(policy, none, o => o.Won ? 1 : 0);
        // Differences 1, 0, 0, 0: mean 0.25, sample deviation 0.5, 1.96 * 0.5 / 2.
        Assert.Equal(0.25, mean, 6);
        Assert.Equal(0.49, plusMinus, 6);
    }

    [Fact]
    public void ARunTablesEveryPolicyAgainstNoneAndOnlyTheRestingOnesChangePlayers()
    {
        var (code, output) = Run("policies", "--count", "400", "--quiet", "--threads", "2");
        Assert.Equal(0, code);
        // The text from that phrase on is cut away, so rows further down cannot be mistaken for
        // rows of the main table.
        var table = output.Split("In the matches where")[0];
        // The space after the name keeps attack-when-behind from also matching
        // attack-when-behind-late.
        var rows = table.Split('\n').Where(l => PolicyManager.Names.Any(n => l.TrimStart().StartsWith(n + " "))).ToList();
        Assert.Equal(PolicyManager.Names.Length, rows.Count(r => r.Contains(" ± ")));
        // None is compared with itself match by match, so each difference is 0 and so is the
        // interval.
        Assert.Contains(rows, r => r.TrimStart().StartsWith("none ") && r.Contains("+0.00 ± 0.00"));
        // The last column is 0.00 for the policies that only set tactics.
        foreach (var name in new[] { "none", "defend-when-ahead", "attack-when-behind-late", "attack-when-behind" })
            Assert.EndsWith("0.00", rows.First(r => r.TrimStart().StartsWith(name + " ")).TrimEnd());
        // The same seed gives the same table on any number of threads.
        Assert.Equal(output.Split('\n').SkipLast(2), Run("policies", "--count", "400", "--quiet", "--threads", "5").Out.Split('\n').SkipLast(2));
    }
}
