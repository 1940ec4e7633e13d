/*
 * Plays the configured number of matches once for each levers setting that the report compares,
 * then hands back the matches of the chosen setting with the finished report. Run calls Play for
 * each setting in turn, and Play spreads the matches over WorkPool. WriteCsv is separate: the
 * caller runs it afterwards, on the returned matches, when files are wanted.
 */
namespace Gaffer.Sim;

/// <summary>The matches mode: plays the matches on all workers, then reports them and writes the files.</summary>
public static class MatchesRun
{
    /// <summary>Matches the run plays: the same matches once for each setting the report tables.</summary>
    public static long MatchCount(SimOptions options) => (long)options.Count * Levers.ForReport(options.Levers).Count;

    public static (MatchRecord[] Matches, Report Report) Run(SimOptions options, SimContent content, ProgressBar progress)
    {
        // ToDictionary finishes one setting before it starts the next. ForReport must yield
        // distinct settings that include options.Levers, or building the dictionary or the lookup
        // below throws.
        var played = Levers.ForReport(options.Levers).ToDictionary(l => l, l => Play(options, content, l, progress));
        var matches = played[options.Levers];
        return (matches, MatchesReport.Build(matches, options, played));
    }

    private static MatchRecord[] Play(SimOptions options, SimContent content, Levers levers, ProgressBar progress)
    {
        int low = content.Settings.qualifierRange[0], high = content.Settings.qualifierRange[1];
        return WorkPool.Run(options.Count, options.Threads,
            () => new MatchSimulator(content.Folder, options.Kind),
            (sim, i) =>
            {
                // The setup comes from the seed and the index i, not from the levers, so match i
                // has the same setup at each setting and the tables compare like with like.
                var record = sim.Play(MatchSetup.For(options.Seed, i, low, high, options.Pairs), levers);
                progress.Add(1);
                return record;
            },
            progress);
    }

    public static void WriteCsv(string path, IEnumerable<MatchRecord> matches)
    {
        var columns = new[]
        {
            "index", "home", "away", "homeLineup", "awayLineup", "homeGoals", "awayGoals", "homeShots", "awayShots",
            "saves", "shootout", "homePenalties", "awayPenalties", "firstHalfTokens", "secondHalfTokens",
            "minutesShown", "seconds",
        };
        // The cells follow the order of columns above, so change both together. A lineup is joined
        // with spaces to stay one field.
        Csv.Write(path, columns, matches.Select(m => new[]
        {
            Csv.Cell(m.Index), Csv.Cell(m.Home), Csv.Cell(m.Away), string.Join(' ', m.HomeLineup), string.Join(' ', m.AwayLineup),
            Csv.Cell(m.HomeGoals), Csv.Cell(m.AwayGoals), Csv.Cell(m.HomeShots), Csv.Cell(m.AwayShots), Csv.Cell(m.Saves),
            m.Shootout ? "1" : "0", Csv.Cell(m.HomePenalties), Csv.Cell(m.AwayPenalties), Csv.Cell(m.FirstHalfTokens),
            Csv.Cell(m.SecondHalfTokens), Csv.Cell(m.MinutesShown), Csv.Cell(m.Seconds),
        }));
    }
}
