/*
 * Turns a list of finished match records into one Report of figures, tables and keyed values.
 * Build creates the Report and passes it through the helpers section by section, so the order of
 * its calls is the order in which the sections are written. Figures go in twice, as text rounded
 * for reading and as a fraction under a stable key. The shoot-out section, the gap table and the
 * lever tables appear only when the options or arguments call for them. Ratios are guarded against
 * a zero divisor and come out as 0, so an empty run still builds.
 */
using Gaffer.Career;

namespace Gaffer.Sim;

/// <summary>What a run of single matches looks like as football: goals, results, scores, shots, the clock.</summary>
public static class MatchesReport
{
    /// <summary>
    /// The margin itself counts: 5-0 is a blow-out, 4-0 is not. The lever keys won_by_5_share and
    /// lost_by_5_share spell the number out, so a change here does not rename them.
    /// </summary>
    public const int BlowOutMargin = 5;
    private const int TopScores = 10;

    /// <summary>Index gaps between the two sides; the lower index is the stronger team.</summary>
    private static readonly (int Low, int High)[] GapBuckets = { (1, 3), (4, 10), (11, 25), (26, int.MaxValue) };

    /// <summary>
    /// When byLevers is given it must hold the run's levers at every tactic and at every reported
    /// condition, since LeverTables looks each one up directly. Null leaves those tables out.
    /// </summary>
    public static Report Build(IReadOnlyList<MatchRecord> matches, SimOptions options,
        IReadOnlyDictionary<Levers, MatchRecord[]>? byLevers = null)
    {
        var r = new Report();
        int n = matches.Count;
        // Average throws on an empty sequence of doubles, hence the test on n.
        double Mean(Func<MatchRecord, double> f) => n == 0 ? 0 : matches.Average(f);
        // The cast forces a real division: 3 of 8 gives 0.375, where whole numbers would give 0.
        double Share(Func<MatchRecord, bool> f) => n == 0 ? 0 : matches.Count(f) / (double)n;

        r.Heading($"{n:N0} {KindName(options.Kind)} matches, {(options.Pairs == Pairing.Near ? "near" : "any")} pairs, seed {options.Seed}");
        r.Figure("matches", "matches played", Report.Whole(n), n.ToString());
        r.Figure("kind", "kind", KindName(options.Kind));
        r.Figure("pairs", "pairs", options.Pairs == Pairing.Near ? "near" : "any");
        r.Figure("seed", "seed", options.Seed.ToString());
        r.Figure("tactic", "the player's tactic", options.Levers.TacticName);
        r.Figure("condition", "the player's kick-off condition", options.Levers.ConditionText);

        r.Heading("Goals and results");
        double goals = Mean(m => m.Goals), home = Mean(m => m.HomeGoals), away = Mean(m => m.AwayGoals);
        r.Figure("goals_per_match", "goals per match", Report.Decimal(goals), Report.Fraction(goals));
        r.Figure("home_goals_per_match", "  home", Report.Decimal(home), Report.Fraction(home));
        r.Figure("away_goals_per_match", "  away", Report.Decimal(away), Report.Fraction(away));
        // The variance divides by the number of matches, not by one fewer. Two matches with 1 and
        // 3 goals have mean 2 and variance 1, so the ratio is 0.5; goals falling as a Poisson
        // process would give about 1.
        double variance = matches.Count == 0 ? 0 : matches.Average(m => (m.Goals - goals) * (m.Goals - goals));
        double spread = goals == 0 ? 0 : variance / goals;
        r.Figure("goals_variance_to_mean", "  variance / mean", Report.Decimal(spread), Report.Fraction(spread));
        int allGoals = matches.Sum(m => m.Goals);
        // A share of all goals in the run, not of matches, so a high-scoring match weighs more.
        double firstMinute = allGoals == 0 ? 0 : matches.Sum(m => m.FirstMinuteGoals) / (double)allGoals;
        double kickOff = allGoals == 0 ? 0 : matches.Sum(m => m.KickOffGoals) / (double)allGoals;
        ShareFigure(r, "first_minute_goal_share", "  in a half's first minute", firstMinute);
        ShareFigure(r, "kick_off_goal_share", "  kick-off side, before a touch", kickOff);
        // Results are read from the goals alone: a match settled by a shoot-out with level goals
        // is a draw here.
        ShareFigure(r, "home_win_share", "home wins", Share(m => m.HomeGoals > m.AwayGoals));
        ShareFigure(r, "draw_share", "draws (after full time)", Share(m => m.HomeGoals == m.AwayGoals));
        ShareFigure(r, "away_win_share", "away wins", Share(m => m.HomeGoals < m.AwayGoals));
        ShareFigure(r, "nil_nil_share", "0-0", Share(m => m.Goals == 0));
        ShareFigure(r, $"blowout_share", $"blow-outs (margin {BlowOutMargin} or more)",
            Share(m => Math.Abs(m.HomeGoals - m.AwayGoals) >= BlowOutMargin));
        if (options.Kind == MatchKind.Tournament)
        {
            ShareFigure(r, "shootout_share", "shoot-outs", Share(m => m.Shootout));
            int shootouts = matches.Count(m => m.Shootout);
            // Divided by the shoot-outs, not by all matches. In a tournament the away side is the
            // player's.
            double awayWins = shootouts == 0 ? 0 : matches.Count(m => m.Shootout && m.AwayPenalties > m.HomePenalties) / (double)shootouts;
            ShareFigure(r, "shootout_away_win_share", "  won by the away side", awayWins);
            int kicks = matches.Sum(m => m.PenaltiesTaken);
            double scored = kicks == 0 ? 0 : matches.Sum(m => m.HomePenalties + m.AwayPenalties) / (double)kicks;
            ShareFigure(r, "penalty_scored_share", "  kicks scored (sudden death too)", scored);
        }

        Scores(r, "Most common scores (home-away)", "score", matches, m => $"{m.HomeGoals}-{m.AwayGoals}");
        // The larger number goes first, so 1-3 and 3-1 are both counted as 3-1.
        Scores(r, "Most common scores (either way round)", "folded_score", matches,
            m => $"{Math.Max(m.HomeGoals, m.AwayGoals)}-{Math.Min(m.HomeGoals, m.AwayGoals)}");

        r.Heading("Shots and the clock");
        double shots = Mean(m => m.Shots), saves = Mean(m => m.Saves);
        r.Figure("shots_per_match", "shots per match", Report.Decimal(shots), Report.Fraction(shots));
        r.Figure("saves_per_match", "saves per match", Report.Decimal(saves), Report.Fraction(saves));
        // Totals are divided once instead of averaging each match's rate, so a match without shots
        // does no harm. With 2 goals from 10 shots and 0 from 2, the share is 2/12, about 0.167.
        double conversion = matches.Sum(m => m.Shots) is var s && s > 0 ? matches.Sum(m => m.Goals) / (double)s : 0;
        ShareFigure(r, "shots_scored_share", "shots scored", conversion);
        MeanMinMax(r, "seconds", "seconds per match", matches.Select(m => m.Seconds).ToList(), "0.0");
        MeanMinMax(r, "minutes_shown", "minutes shown at full time", matches.Select(m => (double)m.MinutesShown).ToList(), "0.0");
        MeanMinMax(r, "first_half_tokens", "timer tokens, first half", matches.Select(m => (double)m.FirstHalfTokens).ToList(), "0.0");
        MeanMinMax(r, "second_half_tokens", "timer tokens, second half", matches.Select(m => (double)m.SecondHalfTokens).ToList(), "0.0");

        r.Heading("Commentary");
        double lines = Mean(m => m.CommentaryLines);
        r.Figure("commentary_lines_per_match", "lines told per match", Report.Decimal(lines, "0.0"), Report.Fraction(lines));
        // Pooled over the run in the same way: all lost-ball lines over all lines told.
        double lost = matches.Sum(m => m.CommentaryLines) is var all && all > 0 ? matches.Sum(m => m.LostBallLines) / (double)all : 0;
        ShareFigure(r, "lost_ball_line_share", "lines that tell a lost ball", lost);

        // Near pairs are at most MatchSetup.NearGap (3) places apart, so they would fill only the
        // first gap bucket.
        if (options.Pairs == Pairing.Any) StrongerSide(r, matches);
        if (byLevers != null) LeverTables(r, options.Levers, byLevers);
        return r;
    }

    /// <summary>The same matches with the player's side at each tactic, then at each condition.</summary>
    private static void LeverTables(Report r, Levers run, IReadOnlyDictionary<Levers, MatchRecord[]> byLevers)
    {
        r.Heading($"The player's side by tactic, condition {run.ConditionText}, against a fresh side");
        // Each row changes one lever and keeps the run's other one; the changed copy is the lookup
        // key, found by value. Tactic numbers are positions in TacticNames.
        LeverTable(r, "tactic", Enumerable.Range(0, Levers.TacticNames.Length)
            .Select(t => run with { Tactic = t }).Select(l => (l.TacticName, byLevers[l])).ToList());
        r.Heading($"The player's side by condition at kick-off, {run.TacticName}, against a fresh side");
        LeverTable(r, "condition", Levers.ReportedConditions
            .Select(c => run with { Condition = c }).Select(l => (l.ConditionText, byLevers[l])).ToList());
    }

    private static void LeverTable(Report r, string key, IReadOnlyList<(string Name, MatchRecord[] Matches)> rows)
    {
        var table = new List<IReadOnlyList<string>>();
        foreach (var (name, matches) in rows)
        {
            // Each row is divided by its own number of matches, so rows of different sizes compare
            // fairly.
            int n = matches.Length;
            double Of(Func<MatchRecord, bool> f) => n == 0 ? 0 : matches.Count(f) / (double)n;
            double goalsFor = n == 0 ? 0 : matches.Average(m => m.PlayerGoals);
            double goalsAgainst = n == 0 ? 0 : matches.Average(m => m.OpponentGoals);
            double won = Of(m => m.PlayerGoals > m.OpponentGoals), drawn = Of(m => m.PlayerGoals == m.OpponentGoals);
            // The difference keeps its sign, unlike the blow-out share in Build, so big wins and
            // big losses are told apart.
            double wonBig = Of(m => m.PlayerGoals - m.OpponentGoals >= BlowOutMargin);
            double lostBig = Of(m => m.OpponentGoals - m.PlayerGoals >= BlowOutMargin);
            table.Add(new[]
            {
                name, Report.Decimal(goalsFor), Report.Decimal(goalsAgainst), Report.Share(won), Report.Share(drawn),
                Report.Share(1 - won - drawn), Report.Share(wonBig), Report.Share(lostBig),
            });
            // The row's name becomes part of the key, so renaming a tactic or changing a
            // condition's text changes the keys as well.
            string k = $"{key}_{name}_";
            r.Key(k + "goals_for", Report.Fraction(goalsFor));
            r.Key(k + "goals_against", Report.Fraction(goalsAgainst));
            r.Key(k + "win_share", Report.Fraction(won));
            r.Key(k + "draw_share", Report.Fraction(drawn));
            // Losses are what wins and draws leave, but with no matches that remainder is 1, not
            // 0.
            r.Key(k + "loss_share", Report.Fraction(1 - won - drawn));
            r.Key(k + "won_by_5_share", Report.Fraction(wonBig));
            r.Key(k + "lost_by_5_share", Report.Fraction(lostBig));
        }
        r.Table(new[] { key, "for", "against", "won", "drawn", "lost", $"won by {BlowOutMargin}+", $"lost by {BlowOutMargin}+" }, table);
    }

    /// <summary>
    /// Any kind not listed is shown as a qualifier, so a new kind needs its own arm.
    /// </summary>
    public static string KindName(MatchKind kind) => kind switch
    {
        MatchKind.Invitation => "invitation",
        MatchKind.Tournament => "tournament",
        _ => "qualifier",
    };

    private static void ShareFigure(Report r, string key, string label, double share) =>
        r.Figure(key, label, Report.Share(share), Report.Fraction(share));

    private static void Scores(Report r, string title, string key, IReadOnlyList<MatchRecord> matches, Func<MatchRecord, string> score)
    {
        r.Heading(title);
        // Shares are of all matches, so the rows kept need not add up to 1. Equal shares are
        // ordered by the score's text, compared ordinally, which keeps the ranking the same
        // whatever the order of the matches or the culture.
        var top = matches.GroupBy(score)
            .Select(g => (Score: g.Key, Share: g.Count() / (double)matches.Count))
            .OrderByDescending(x => x.Share).ThenBy(x => x.Score, StringComparer.Ordinal)
            .Take(TopScores).ToList();
        r.Table(new[] { "#", "score", "share" },
            top.Select((x, i) => (IReadOnlyList<string>)new[] { (i + 1).ToString(), x.Score, Report.Share(x.Share) }).ToList());
        // Ranks in the keys start at 1. A run with fewer distinct scores than TopScores writes
        // fewer keys.
        for (int i = 0; i < top.Count; i++)
        {
            r.Key($"{key}_{i + 1}", top[i].Score);
            r.Key($"{key}_{i + 1}_share", Report.Fraction(top[i].Share));
        }
    }

    /// <summary>
    /// The format shapes only the readable text; the keys get mean, min and max through
    /// Report.Fraction. Average, Min and Max would throw on an empty list.
    /// </summary>
    private static void MeanMinMax(Report r, string key, string label, List<double> values, string format)
    {
        double mean = values.Count == 0 ? 0 : values.Average();
        double min = values.Count == 0 ? 0 : values.Min();
        double max = values.Count == 0 ? 0 : values.Max();
        r.Figure(key + "_mean", label,
            $"{Report.Decimal(mean, format)}  (min {Report.Decimal(min, format)}, max {Report.Decimal(max, format)})",
            Report.Fraction(mean));
        r.Key(key + "_min", Report.Fraction(min));
        r.Key(key + "_max", Report.Fraction(max));
    }

    private static void StrongerSide(Report r, IReadOnlyList<MatchRecord> matches)
    {
        r.Heading("The stronger side (lower index) by index gap");
        var rows = new List<IReadOnlyList<string>>();
        foreach (var (low, high) in GapBuckets)
        {
            // Both ends of a bucket count: teams 5 and 12 are 7 apart and fall in 4 to 10. The
            // buckets neither overlap nor leave a hole from 1 up, so a match between two different
            // teams is counted once.
            var bucket = matches.Where(m => Math.Abs(m.Home - m.Away) is var gap && gap >= low && gap <= high).ToList();
            // int.MaxValue marks the open-ended bucket, shown as "26+" and keyed "gap_26_up".
            string name = high == int.MaxValue ? $"{low}+" : $"{low}-{high}";
            string key = high == int.MaxValue ? $"gap_{low}_up" : $"gap_{low}_{high}";
            int n = bucket.Count;
            int won = bucket.Count(m => StrongerGoals(m) > WeakerGoals(m));
            int drawn = bucket.Count(m => StrongerGoals(m) == WeakerGoals(m));
            // A bucket without matches keeps its row and keys, with shares of 0.
            double Of(int k) => n == 0 ? 0 : k / (double)n;
            // Losses are counted as the rest before dividing: 10 matches with 6 won and 3 drawn
            // leave 1, a share of 0.1.
            rows.Add(new[] { name, Report.Whole(n), Report.Share(Of(won)), Report.Share(Of(drawn)), Report.Share(Of(n - won - drawn)) });
            r.Key(key + "_matches", n.ToString());
            r.Key(key + "_stronger_win_share", Report.Fraction(Of(won)));
            r.Key(key + "_draw_share", Report.Fraction(Of(drawn)));
            r.Key(key + "_stronger_loss_share", Report.Fraction(Of(n - won - drawn)));
        }
        r.Table(new[] { "gap", "matches", "win", "draw", "loss" }, rows);
    }

    /// <summary>
    /// Home 8 against away 2, ending 1-3, makes the away side the stronger: 3 goals here and 1 from
    /// WeakerGoals. The two methods must test the indexes alike, or one side's goals would be
    /// compared with themselves.
    /// </summary>
    private static int StrongerGoals(MatchRecord m) => m.Home < m.Away ? m.HomeGoals : m.AwayGoals;
    private static int WeakerGoals(MatchRecord m) => m.Home < m.Away ? m.AwayGoals : m.HomeGoals;
}
