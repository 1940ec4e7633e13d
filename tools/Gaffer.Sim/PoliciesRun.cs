/*
 * Plays the same matches once under every SidePolicy and reports how each policy's results differ
 * from those under SidePolicy.None. Run simulates and hands Build one outcome array per policy;
 * Build fills the tables and summary keys and takes its paired comparisons from Difference.
 * Everything rests on one shared order: element i of every array must be the same match, with only
 * the policy changed. Break that pairing and the differences and their intervals lose their
 * meaning.
 */
using System.Globalization;
using Gaffer.Career;

namespace Gaffer.Sim;

/// <summary>
/// The policies mode: the same matches once for each policy of the player's side, against the other side's
/// policy, and a table of each one's results against Balanced with no changes (the policy none), with the 95 %
/// interval of each difference. The matches are paired (the same sides, lineups and seeds under every policy), so
/// a difference is read from the matches' own differences.
/// </summary>
public static class PoliciesRun
{
    private static readonly CultureInfo C = CultureInfo.InvariantCulture;

    /// <summary>
    /// Widened to long before multiplying, so a large count cannot overflow int. It is the progress
    /// total and must match the single unit Run adds for each match played under each policy.
    /// </summary>
    public static long MatchCount(SimOptions options) => (long)options.Count * Enum.GetValues<SidePolicy>().Length;

    public static Report Run(SimOptions options, SimContent content, ProgressBar progress)
    {
        int low = content.Settings.qualifierRange[0], high = content.Settings.qualifierRange[1];
        // ToDictionary runs the policies one after another, and only the matches within a policy
        // are shared out over the threads. The setup is made from the seed, the index and the
        // pairing but not from p, which is what pairs match i across policies.
        var played = Enum.GetValues<SidePolicy>().ToDictionary(p => p, p => WorkPool.Run(options.Count, options.Threads,
            () => new MatchSimulator(content.Folder, options.Kind),
            (sim, i) =>
            {
                var outcome = sim.PlayManaged(MatchSetup.For(options.Seed, i, low, high, options.Pairs), p, options.Opponent, options.Tired);
                progress.Add(1);
                return outcome;
            },
            progress));
        return Build(played, options);
    }

    /// <summary>
    /// Works from the outcomes alone and plays nothing. The dictionary must hold SidePolicy.None,
    /// or the lookup throws; an empty outcome array makes Average throw InvalidOperationException.
    /// </summary>
    public static Report Build(IReadOnlyDictionary<SidePolicy, PolicyOutcome[]> played, SimOptions options)
    {
        var report = new Report();
        report.Heading(FormattableString.Invariant(
            $"Policies of the player's side: {options.Count:N0} matches each ({options.Pairs.ToString().ToLowerInvariant()} pairs, {options.Kind.ToString().ToLowerInvariant()}), the other side {PolicyManager.Names[(int)options.Opponent]}"));
        var none = played[SidePolicy.None];
        var rows = new List<IReadOnlyList<string>>();
        foreach (var (policy, outcomes) in played)
        {
            // None is a row too: compared with itself, each of its differences is zero.
            string name = PolicyManager.Names[(int)policy];
            double won = outcomes.Average(o => o.Won ? 1.0 : 0), drawn = outcomes.Average(o => o.Drawn ? 1.0 : 0);
            // Turning each result into 1 or 0 makes the mean difference a difference of shares.
            // The table multiplies it by 100 for percentage points, while the summary keys keep
            // the fraction: 0.012 is shown as +1.20 and stored as 0.012.
            var (winsBy, winsPlusMinus) = Difference(outcomes, none, o => o.Won ? 1 : 0);
            var (pointsBy, pointsPlusMinus) = Difference(outcomes, none, o => o.Points);
            var (notLostBy, notLostPlusMinus) = Difference(outcomes, none, o => o.Won || o.Drawn ? 1 : 0);
            double changes = outcomes.Average(o => o.Changes);
            // The cells must stay in the order of the column titles given to report.Table below.
            // Lost is what remains after won and drawn, so 0.45 and 0.25 leave 0.30.
            rows.Add(new[]
            {
                name, Report.Share(won), Report.Share(drawn), Report.Share(1 - won - drawn),
                (outcomes.Average(o => o.Points)).ToString("0.000", C),
                Signed(winsBy * 100, "0.00") + " ± " + (winsPlusMinus * 100).ToString("0.00", C),
                Signed(pointsBy, "0.000") + " ± " + pointsPlusMinus.ToString("0.000", C),
                Signed(notLostBy * 100, "0.00") + " ± " + (notLostPlusMinus * 100).ToString("0.00", C),
                changes.ToString("0.00", C),
            });
            report.Key(name + ".won", Report.Fraction(won));
            report.Key(name + ".drawn", Report.Fraction(drawn));
            report.Key(name + ".winsOverNone", Report.Fraction(winsBy));
            report.Key(name + ".winsOverNone95", Report.Fraction(winsPlusMinus));
            report.Key(name + ".pointsOverNone", Report.Fraction(pointsBy));
            report.Key(name + ".pointsOverNone95", Report.Fraction(pointsPlusMinus));
            report.Key(name + ".notLostOverNone", Report.Fraction(notLostBy));
            report.Key(name + ".notLostOverNone95", Report.Fraction(notLostPlusMinus));
            report.Key(name + ".changes", Report.Fraction(changes));
        }
        report.Table(new[] { "policy", "won", "drawn", "lost", "points", "wins over none (pp, 95 %)", "points over none (95 %)", "not lost over none (pp, 95 %)", "changes" }, rows);

        // The money rule lets few lineups afford a change: the difference where the policy made one.
        var changed = new List<IReadOnlyList<string>>();
        foreach (var (policy, outcomes) in played)
        {
            // Positions are kept rather than outcomes, so the same matches can be picked from none
            // and the pairs survive the filtering.
            var at = Enumerable.Range(0, outcomes.Length).Where(i => outcomes[i].Changes > 0).ToArray();
            // One difference has no spread to estimate, and Difference would give it an interval
            // of zero, which would read as certainty.
            if (at.Length < 2) continue;
            var (winsBy, winsPlusMinus) = Difference(at.Select(i => outcomes[i]).ToArray(), at.Select(i => none[i]).ToArray(), o => o.Won ? 1 : 0);
            string name = PolicyManager.Names[(int)policy];
            changed.Add(new[] { name, at.Length.ToString("N0", C), Report.Share(at.Length / (double)outcomes.Length), Signed(winsBy * 100, "0.00") + " ± " + (winsPlusMinus * 100).ToString("0.00", C) });
            report.Key(name + ".matchesChanged", at.Length.ToString(C));
            report.Key(name + ".winsOverNoneWhereChanged", Report.Fraction(winsBy));
            report.Key(name + ".winsOverNoneWhereChanged95", Report.Fraction(winsPlusMinus));
        }
        if (changed.Count > 0)
        {
            report.Heading("In the matches where the policy changed a player");
            report.Table(new[] { "policy", "matches", "share", "wins over none (pp, 95 %)" }, changed);
        }
        return report;
    }

    /// <summary>The mean of the matches' differences from the same matches under none, and its 95 % half-interval.</summary>
    public static (double Mean, double PlusMinus) Difference(PolicyOutcome[] policy, PolicyOutcome[] none, Func<PolicyOutcome, int> value)
    {
        // The arrays are matched by position, so none must be at least as long as policy. Zero
        // matches would give NaN; Build never gets that far with an empty array.
        int n = policy.Length;
        double sum = 0, squares = 0;
        for (int i = 0; i < n; i++)
        {
            double d = value(policy[i]) - value(none[i]);
            sum += d;
            squares += d * d;
        }
        double mean = sum / n;
        // Sample variance from the running sums, dividing by n - 1. Differences 1, 1, 0, 0 give
        // sum 2, squares 2 and mean 0.5, so the variance is (2 - 4 × 0.25) / 3 = 0.333 and the
        // result 0.5 ± 0.57.
        double variance = n > 1 ? (squares - n * mean * mean) / (n - 1) : 0;
        // Rounding can leave the variance just below zero when the differences are all but equal,
        // and the square root would then be NaN; hence the Max.
        return (mean, 1.96 * Math.Sqrt(Math.Max(0, variance) / n));
    }

    private static string Signed(double value, string format) => (value >= 0 ? "+" : "") + value.ToString(format, C);
}
