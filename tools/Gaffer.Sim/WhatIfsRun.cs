namespace Gaffer.Sim;

/// <summary>
/// The what-if mode: the matches of the matches mode (the same pairings, lineups, condition and seeds), each played
/// once and its rest replayed from kick-off many times, with the tactic as set up and with another, tabled side by
/// side: the replays as set up should come out as the matches do, and the other tactic shows what it would change.
/// </summary>
public static class WhatIfsRun
{
    public static long MatchCount(SimOptions options) => options.Count;

    public static Report Run(SimOptions options, SimContent content, ProgressBar progress)
    {
        int low = content.Settings.qualifierRange[0], high = content.Settings.qualifierRange[1];
        var outcomes = WorkPool.Run(options.Count, options.Threads,
            () => new MatchSimulator(content.Folder, options.Kind),
            (sim, i) =>
            {
                var setup = MatchSetup.For(options.Seed, i, low, high, options.Pairs);
                var outcome = WhatIfOutcome.Of(sim.Play(setup, options.Levers), sim.AskFromKickOff(setup, options.Levers, options.WhatIfTactic, options.Replays));
                progress.Add(1);
                return outcome;
            },
            progress);
        return Build(outcomes, options);
    }

    public static Report Build(IReadOnlyList<WhatIfOutcome> outcomes, SimOptions options)
    {
        var report = new Report();
        report.Heading(FormattableString.Invariant(
            $"What if, from kick-off: {outcomes.Count:N0} matches ({options.Pairs.ToString().ToLowerInvariant()} pairs, {options.Kind.ToString().ToLowerInvariant()}, {options.Levers.TacticName}, condition {options.Levers.ConditionText}), each replayed {options.Replays:N0} times"));
        var matches = new Tallied(outcomes.Count(o => o.Won), outcomes.Count(o => o.Drawn), outcomes.Count(o => !o.Won && !o.Drawn));
        var rows = new List<IReadOnlyList<string>>();
        void Row(string name, string key, Tallied t)
        {
            double n = t.Won + t.Drawn + t.Lost;
            double won = t.Won / n, drawn = t.Drawn / n, lost = t.Lost / n;
            rows.Add(new[] { name, Report.Share(won), Report.Share(drawn), Report.Share(lost) });
            report.Key(key + ".won", Report.Fraction(won));
            report.Key(key + ".drawn", Report.Fraction(drawn));
            report.Key(key + ".lost", Report.Fraction(lost));
        }
        Row("the matches", "matches", matches);
        Row("replays, " + options.Levers.TacticName, "replays", Sum(outcomes.Select(o => o.AsSetUp)));
        Row("replays, " + Levers.TacticNames[options.WhatIfTactic], "whatIf", Sum(outcomes.Select(o => o.WithTactic)));
        report.Table(new[] { "", "won", "drawn", "lost" }, rows);
        return report;
    }

    private static Tallied Sum(IEnumerable<Tallied> all) =>
        all.Aggregate(new Tallied(0, 0, 0), (a, b) => new Tallied(a.Won + b.Won, a.Drawn + b.Drawn, a.Lost + b.Lost));
}
