/*
 * Summarises the yearly world snapshots that careers carry, as report tables and figures and as a
 * CSV file. Add works on the careers that have snapshots and cuts them to a common length, so that
 * season s can be averaged across all of them; Spread and Correlation supply its statistics.
 * WriteCsv stands apart and writes each career at its full length. Seasons are indexed from 0 and
 * shown from 1.
 */
namespace Gaffer.Sim;

/// <summary>
/// The living world over long careers: how much of each squad changes a season, the squads' mean ages, how
/// nations' strengths hold from one decade to the next and spread out, the strongest nations as the decades
/// pass, and the career nation's own course.
/// </summary>
public static class WorldReport
{
    /// <summary>
    /// How many seasons apart two sets of strengths are when they are correlated.
    /// </summary>
    private const int Lag = 10;

    /// <summary>
    /// Adds nothing to the report when no career has snapshots. Seasons and World of a career are
    /// read with the same index, so they must run in step.
    /// </summary>
    public static void Add(Report r, IReadOnlyList<CareerRecord> careers)
    {
        var worlds = careers.Where(c => c.World.Count > 0).ToList();
        if (worlds.Count == 0) return;
        // The shortest career sets the length, so World[s] exists in every career below.
        int seasons = worlds.Min(c => c.World.Count);

        r.Heading("The world by season (every career's world; each squad's figures, then their mean)");
        var rows = new List<IReadOnlyList<string>>();
        for (int s = 0; s < seasons; s++)
        {
            // Keeps the first four seasons, then every fifth index, and the last: 100 seasons show
            // as 1, 2, 3, 4, 6, 11 and so on to 96, then 100.
            if (s > 3 && s % 5 != 0 && s != seasons - 1) continue;
            var snaps = worlds.Select(c => c.World[s]).ToList();
            // Ages are pooled over all squads of all worlds, so the minimum and maximum are single
            // squads' means; the spread is taken within each world first and then averaged.
            var ages = snaps.SelectMany(w => w.MeanAge).ToList();
            var strengths = snaps.Select(w => Spread(w.Strength)).ToList();
            // Left blank once no season lies Lag ahead: of 100 seasons, index 89 is the last that
            // has a partner, index 99.
            string corr = s + Lag < seasons ? Report.Decimal(worlds.Average(c => Correlation(c.World[s].Strength, c.World[s + Lag].Strength))) : "";
            rows.Add(new[]
            {
                (s + 1).ToString(), Report.Share(snaps.Average(w => w.Turnover.Average())),
                Report.Decimal(ages.Min(), "0.0"), Report.Decimal(ages.Average(), "0.0"), Report.Decimal(ages.Max(), "0.0"),
                Report.Decimal(snaps.Average(w => w.Strength.Average()), "0.000"), Report.Decimal(strengths.Average(), "0.000"), corr,
            });
        }
        r.Table(new[] { "season", "turnover", "ageMin", "ageMean", "ageMax", "strength", "spread", $"corr+{Lag}" }, rows);

        r.Heading("The world over the careers");
        // The first snapshot is left out because WorldSnapshot.Of counts no newcomers at year 0,
        // and that zero would pull the mean down.
        double turnover = worlds.Average(c => c.World.Skip(1).Take(seasons - 1).Average(w => w.Turnover.Average()));
        r.Figure("world_turnover", "squad changed a season", Report.Share(turnover), Report.Fraction(turnover));
        var meanAges = worlds.SelectMany(c => c.World.Take(seasons)).SelectMany(w => w.MeanAge).ToList();
        r.Figure("world_squad_age_min", "lowest squad mean age", Report.Decimal(meanAges.Min(), "0.0"));
        r.Figure("world_squad_age_max", "highest squad mean age", Report.Decimal(meanAges.Max(), "0.0"));
        // Means of exactly 24 or 29 count as inside.
        double outside = meanAges.Count(a => a < 24 || a > 29) / (double)meanAges.Count;
        r.Figure("world_squad_age_outside", "squad-seasons aged outside 24-29", Report.Share(outside), Report.Fraction(outside));
        var worldAges = worlds.SelectMany(c => c.World.Take(seasons)).Select(w => w.MeanAge.Average()).ToList();
        r.Figure("world_age_range", "world mean age, lowest-highest", $"{Report.Decimal(worldAges.Min(), "0.0")}-{Report.Decimal(worldAges.Max(), "0.0")}");
        // Pairs each season with the one Lag later, 90 pairs a career for 100 seasons. Math.Max is
        // needed because Enumerable.Range throws on a negative count; short careers give an empty
        // list, and the figure is then skipped since Average would throw.
        var lagged = worlds.SelectMany(c => Enumerable.Range(0, Math.Max(0, seasons - Lag)).Select(s => Correlation(c.World[s].Strength, c.World[s + Lag].Strength))).ToList();
        if (lagged.Count > 0)
            r.Figure("world_strength_corr10", $"strength against {Lag} seasons on", $"{Report.Decimal(lagged.Average())} (lowest {Report.Decimal(lagged.Min())}, highest {Report.Decimal(lagged.Max())})", Report.Fraction(lagged.Average()));
        // The ratio is taken for each career and then averaged; above 1 means the strengths have
        // drawn apart.
        double spreadRatio = worlds.Average(c => Spread(c.World[seasons - 1].Strength) / Spread(c.World[0].Strength));
        r.Figure("world_spread_ratio", "spread of strengths, last / first", Report.Decimal(spreadRatio, "0.000"), Report.Fraction(spreadRatio));

        var first = worlds[0];
        r.Heading($"Strongest nations at the season's start, in the world of {first.Name}'s career");
        // Every tenth season and the last: 25 seasons give indices 0, 10, 20 and 24.
        var decades = Enumerable.Range(0, seasons).Where(s => s % 10 == 0 || s == seasons - 1).ToList();
        // One row for each of the top five places, one column for each season chosen, so the world
        // must have at least five nations.
        r.Table(decades.Select(s => $"season {s + 1}").ToArray(), Enumerable.Range(0, 5).Select(place => (IReadOnlyList<string>)decades.Select(s =>
        {
            // The sort is stable, so nations of equal strength keep their index order and the
            // table comes out the same each time.
            var order = first.World[s].Strength.Select((v, t) => (v, t)).OrderByDescending(x => x.v).ToList();
            var (v, t) = order[place];
            return $"{(t < first.TeamNames.Length ? first.TeamNames[t] : "team " + t)} {Report.Decimal(v, "0.00")}";
        }).ToArray()).ToList());

        r.Heading("The career nation by decade (every career)");
        // The filter drops the last season as a start, since the span before it already reaches
        // it: 25 seasons give 1-10, 11-20 and 21-25.
        r.Table(new[] { "seasons", "qualified", "rank", "budget", "winsReq" }, decades.Where(s => s + 1 < seasons).Select(s =>
        {
            var span = Enumerable.Range(s, Math.Min(10, seasons - s)).ToList();
            return (IReadOnlyList<string>)new[]
            {
                $"{s + 1}-{span[^1] + 1}", Report.Share(worlds.Average(c => span.Average(i => c.Seasons[i].Qualified ? 1.0 : 0.0))),
                Report.Decimal(worlds.Average(c => span.Average(i => c.World[i].CareerRank)), "0.0"),
                Report.Whole((long)worlds.Average(c => span.Average(i => c.World[i].CareerBudget))),
                Report.Decimal(worlds.Average(c => span.Average(i => c.World[i].CareerWins)), "0.0"),
            };
        }).ToList());
    }

    /// <summary>
    /// The population standard deviation, dividing by the count itself: 1 and 3 have mean 2 and
    /// spread 1.
    /// </summary>
    public static double Spread(IReadOnlyList<double> values)
    {
        double mean = values.Average();
        return Math.Sqrt(values.Sum(v => (v - mean) * (v - mean)) / values.Count);
    }

    /// <summary>
    /// Pearson's correlation, from -1 to 1, pairing values by index, so b must be at least as long
    /// as a. For 1, 2, 3 against 2, 4, 6 the sums are 4, 2 and 8, and 4 / sqrt(16) = 1.
    /// </summary>
    public static double Correlation(IReadOnlyList<double> a, IReadOnlyList<double> b)
    {
        double ma = a.Average(), mb = b.Average(), sab = 0, saa = 0, sbb = 0;
        for (int i = 0; i < a.Count; i++)
        {
            sab += (a[i] - ma) * (b[i] - mb);
            saa += (a[i] - ma) * (a[i] - ma);
            sbb += (b[i] - mb) * (b[i] - mb);
        }
        // A list whose values are all equal has no correlation to measure; 0 avoids dividing by
        // zero.
        return saa == 0 || sbb == 0 ? 0 : sab / Math.Sqrt(saa * sbb);
    }

    /// <summary>world.csv: one row per career, season and nation: strength, rank by strength, squad mean age, share new.</summary>
    public static void WriteCsv(string path, IEnumerable<CareerRecord> careers)
    {
        var rows = new List<string[]>();
        foreach (var c in careers)
            for (int s = 0; s < c.World.Count; s++)
            {
                var w = c.World[s];
                // Team indices from strongest to weakest, so a team's position in it plus 1 is its
                // rank: strengths 0.5, 0.9, 0.7 give 1, 2, 0, and team 0 ranks third.
                var order = w.Strength.Select((v, t) => (v, t)).OrderByDescending(x => x.v).Select(x => x.t).ToList();
                for (int t = 0; t < w.Strength.Length; t++)
                    rows.Add(new[] { Csv.Cell(c.Team), Csv.Cell(s + 1), Csv.Cell(t), Csv.Cell(w.Strength[t]), Csv.Cell(order.IndexOf(t) + 1), Csv.Cell(w.MeanAge[t]), Csv.Cell(w.Turnover[t]) });
            }
        Csv.Write(path, new[] { "career", "season", "team", "strength", "strengthRank", "meanAge", "newShare" }, rows);
    }
}
