/*
 * Runs the command-line tool from arguments to exit code. Run first parses the options and loads
 * the content, then hands over to the run class of the chosen mode, which returns a Report, and
 * last writes the files and prints the text. Two try blocks in sequence keep a bad command line
 * (2) apart from a run that failed (1). The report goes to stdout, while progress, warnings and
 * errors go to stderr, so redirected output holds the results only.
 */
using System.Diagnostics;

namespace Gaffer.Sim;

public static class Program
{
    public const int Ok = 0, Failed = 1, BadOptions = 2;

    /// <summary>
    /// A redirected stderr counts as no terminal, which makes ProgressBar hold back its drawing for
    /// the first second.
    /// </summary>
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error, !Console.IsErrorRedirected);

    /// <summary>The whole tool: parse, play, report; 0 when done, 2 for a bad command line, 1 when a run failed.</summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, bool stderrIsTerminal)
    {
        // Declared outside the first try because the second block needs both.
        SimOptions options;
        SimContent content;
        try
        {
            options = SimOptions.Parse(args);
            if (options.ShowHelp)
            {
                stdout.WriteLine(SimOptions.Help);
                return Ok;
            }
            content = SimContent.Load(options.Content);
            // Content problems only warn: the run goes on and can still end with 0.
            if (content.Problems.Count > 0)
                stderr.WriteLine($"gaffer-sim: warning: the game logged {content.Problems.Count} problems starting on {content.Folder}; " +
                                 $"it plays the repaired content. The first: {content.Problems[0]}");
            // Checked inside this block so that an OptionException about the teams ends with code
            // 2 before anything is played.
            if (options.Mode == SimMode.Careers) CareersRun.CheckTeams(options, content);
        }
        catch (OptionException e)
        {
            stderr.WriteLine("gaffer-sim: " + e.Message + " (--help lists the options)");
            return BadOptions;
        }

        try
        {
            // Started after the content is loaded, so the time printed at the end covers playing
            // and writing files but not loading.
            var clock = Stopwatch.StartNew();
            Report report;
            string detail = "";
            if (options.Mode == SimMode.Matches)
            {
                var progress = new ProgressBar(MatchesRun.MatchCount(options), stderr, !options.Quiet, stderrIsTerminal);
                (var matches, report) = MatchesRun.Run(options, content, progress);
                progress.Finish();
                if (options.Out != null) MatchesRun.WriteCsv(OutFile(options.Out, "matches.csv"), matches);
                detail = FormattableString.Invariant($", {matches.Average(m => m.Steps):0} steps a match");
            }
            else if (options.Mode == SimMode.WhatIf)
            {
                var progress = new ProgressBar(WhatIfsRun.MatchCount(options), stderr, !options.Quiet, stderrIsTerminal);
                report = WhatIfsRun.Run(options, content, progress);
                progress.Finish();
            }
            else if (options.Mode == SimMode.Policies)
            {
                var progress = new ProgressBar(PoliciesRun.MatchCount(options), stderr, !options.Quiet, stderrIsTerminal);
                report = PoliciesRun.Run(options, content, progress);
                progress.Finish();
            }
            else
            {
                var teams = CareersRun.Teams(options, content);
                // The cast on the first factor keeps the whole product in long. The unit is one
                // season of one team: 10 teams, 100 seasons, 2 seeds and 3 lineups make 6,000.
                var progress = new ProgressBar((long)teams.Count * options.Seasons * options.SeedCount * options.Lineups.Length, stderr, !options.Quiet, stderrIsTerminal);
                (var byManager, report) = CareersRun.Run(options, content, teams, progress);
                progress.Finish();
                // byManager[m] holds the careers played under options.Lineups[m], so the two lists
                // must keep the same order for the file names to be right.
                if (options.Out != null)
                    for (int m = 0; m < byManager.Count; m++)
                    {
                        // One manager keeps the files' usual names; several are told apart by name.
                        string suffix = byManager.Count == 1 ? "" : "-" + Managers.Name(options.Lineups[m]);
                        var careers = byManager[m];
                        CareersRun.WriteCsv(OutFile(options.Out, $"careers{suffix}.csv"), careers, content.Settings.tournaments[0].rounds.Length);
                        QualificationChart.Write(OutFile(options.Out, $"qualification{suffix}.png"), careers, options.Lineups[m]);
                        if (options.Career == Gaffer.Career.CareerKind.Living) WorldReport.WriteCsv(OutFile(options.Out, $"world{suffix}.csv"), careers);
                    }
                // Does not depend on an output folder, and takes the first lineup's careers only,
                // however many were played.
                if (options.Odds != null) OddsFile.Write(options.Odds, byManager[0], options, content.Settings);
            }
            // Shared by all the modes, so each branch above must have set report by here.
            if (options.Out != null) File.WriteAllText(OutFile(options.Out, "summary.csv"), report.SummaryCsv());
            stdout.Write(report.Text);
            stdout.WriteLine();
            string files = (options.Out != null ? "; files in " + options.Out : "") + (options.Odds != null ? "; odds in " + options.Odds : "");
            // Time and thread count are printed here and kept out of the Report, whose text must
            // be equal for two runs with one seed.
            stdout.WriteLine(FormattableString.Invariant(
                $"Played in {clock.Elapsed.TotalSeconds:0.00} s on {options.Threads} thread{(options.Threads == 1 ? "" : "s")}{detail}{files}"));
            return Ok;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // File errors and invalid operations become one line and code 1; other exception types
            // pass through to the caller.
            stderr.WriteLine("gaffer-sim: " + e.Message);
            return Failed;
        }
    }

    private static string OutFile(string folder, string name)
    {
        // Does nothing when the folder exists, so it can be called for every file without an order
        // among them.
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, name);
    }
}
