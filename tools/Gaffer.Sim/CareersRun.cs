/*
 * Plays simulated careers for the chosen teams and turns their records into report figures and a
 * CSV table. Run plays the teams once per manager and seed through CareerSimulator, keeps the
 * records grouped by manager, then has Build write a section for each manager into one shared
 * Report. The team tables of Build and WriteCsv go through ByTeam, which pools a team's seeds into
 * one row, while the totals are summed from the unpooled careers. Run takes its team list as
 * given, so CheckTeams has to come before it to reject a last team beyond the selectable ones.
 */
using Gaffer.Career;

namespace Gaffer.Sim;

/// <summary>The careers mode: a career per team on all workers, then the report and the files.</summary>
public static class CareersRun
{
    /// <summary>
    /// The figure keys and labels in Build spell out the 5, so they must change together with this
    /// number.
    /// </summary>
    private const int EndTeams = 5;

    public static void CheckTeams(SimOptions options, SimContent content)
    {
        int highest = content.Settings.highestSelectableTeamIndex;
        // With no last team given, the comparison with null is false and nothing is thrown; Teams
        // then falls back to the highest selectable index.
        if (options.LastTeam > highest)
            throw new OptionException($"--teams {options.FirstTeam}-{options.LastTeam}: the selectable teams are 0-{highest}");
    }

    public static IReadOnlyList<int> Teams(SimOptions options, SimContent content)
    {
        int first = options.FirstTeam ?? 0, last = options.LastTeam ?? content.Settings.highestSelectableTeamIndex;
        // Both ends are included: teams 3-7 give 7 - 3 + 1 = 5 entries. Enumerable.Range throws on
        // a negative count, so the first team may not lie more than one past the last.
        return Enumerable.Range(first, last - first + 1).ToList();
    }

    /// <summary>Every manager's careers over every seed (a team's careers in seed order), and the report of them all.</summary>
    public static (IReadOnlyList<CareerRecord[]> ByManager, Report Report) Run(SimOptions options, SimContent content, IReadOnlyList<int> teams, ProgressBar progress)
    {
        // Kept in the order of options.Lineups, because the report loop below and ManagerTable
        // pair a manager with his careers by index alone.
        var byManager = new List<CareerRecord[]>();
        foreach (var manager in options.Lineups)
        {
            var careers = new List<CareerRecord>();
            // Seed 5 with a count of 3 plays seeds 5, 6 and 7, and each pass appends one career
            // per team, so 4 teams give 12 records. The manager plays no part in deriving the
            // random seed, so all managers start a team's career from the same one.
            for (int seed = options.Seed; seed < options.Seed + options.SeedCount; seed++)
                careers.AddRange(WorkPool.Run(teams.Count, options.Threads, () => content,
                    (c, i) => CareerSimulator.Play(c, teams[i], options.Seasons, seed, manager, options.Tactic, options.Career, progress), progress));
            byManager.Add(careers.ToArray());
        }
        int roundCount = content.Settings.tournaments[0].rounds.Length;
        // Turns an index into a count: a highest index of 49 means 50 nations. Strength places are
        // taken among all of these, even when the run plays only a few teams.
        int selectable = content.Settings.highestSelectableTeamIndex + 1;
        var report = new Report();
        if (options.Lineups.Length > 1 || options.SeedCount > 1)
            ManagerTable.Add(report, options.Lineups, byManager, selectable, roundCount);
        for (int m = 0; m < byManager.Count; m++)
        {
            // One manager keeps the keys it always had; several are told apart by name.
            report.KeyPrefix = options.Lineups.Length > 1 ? Managers.Name(options.Lineups[m]) + "_" : "";
            Build(report, byManager[m], options, options.Lineups[m], roundCount);
        }
        // Cleared so that figures the caller adds later don't carry the last manager's name.
        report.KeyPrefix = "";
        return (byManager, report);
    }

    public static Report Build(IReadOnlyList<CareerRecord> careers, SimOptions options, int roundCount)
    {
        var r = new Report();
        Build(r, careers, options, options.Lineup, roundCount);
        return r;
    }

    private static void Build(Report r, IReadOnlyList<CareerRecord> careers, SimOptions options, LineupPolicy manager, int roundCount)
    {
        string living = options.Career == CareerKind.Living ? "living " : "";
        string seeds = options.SeedCount == 1 ? $"seed {options.Seed}" : $"seeds {options.Seed}-{options.Seed + options.SeedCount - 1}";
        r.Heading($"{careers.Count} {living}careers of {options.Seasons} seasons with {Managers.Describe(manager)}, {options.Levers.TacticName}, {seeds}");
        // A team played for several seeds is one row of all its seasons.
        var rows = ByTeam(careers);
        r.Table(new[] { "team", "name", "winsReq", "budget", "condition", "qualify", "qualWins", "rounds", "cupWin", "pens/round" },
            rows.Select(c => (IReadOnlyList<string>)new[]
            {
                c.Team.ToString(), c.Name, c.WinsRequired.ToString(), Report.Whole(c.Budget), Report.Decimal(c.MeanKickOffCondition),
                Report.Share(c.QualifyShare),
                Report.Decimal(c.MeanQualifierWins), Report.Decimal(c.Rounds / (double)c.SeasonCount),
                Report.Share(c.TournamentWinShare), Report.Decimal(c.ShootoutsPerRound, "0.000"),
            }).ToList());

        r.Heading("Totals");
        // Summed over the careers rather than the pooled rows, so that the career count stays
        // true: 4 teams over 3 seeds are 12 careers but 4 rows.
        int seasons = careers.Sum(c => c.SeasonCount), rounds = careers.Sum(c => c.Rounds);
        r.Figure("careers", "careers", careers.Count.ToString());
        r.Figure("seasons_per_career", "seasons per career", options.Seasons.ToString());
        r.Figure("seed", "seed", options.Seed.ToString());
        r.Figure("lineup", "lineup", Managers.Name(manager));
        r.Figure("tactic", "tactic", options.Levers.TacticName);
        r.Figure("seasons", "seasons played", Report.Whole(seasons), seasons.ToString());
        // Average throws on an empty list, hence the guard. Each career weighs the same here,
        // however many matches it held.
        double condition = careers.Count == 0 ? 0 : careers.Average(c => c.MeanKickOffCondition);
        r.Figure("kickoff_condition", "lineup condition at kick-off", Report.Decimal(condition), Report.Fraction(condition));
        Share(r, "qualify_share", "qualified", careers.Sum(c => c.Qualified), seasons);
        Share(r, "tournament_win_share", "won the tournament", careers.Sum(c => c.TournamentWins), seasons);
        r.Figure("tournament_rounds", "tournament rounds played", Report.Whole(rounds), rounds.ToString());
        // Divides the sums instead of averaging the careers' own ratios, so a career with many
        // tournament rounds weighs more than one with few.
        double perRound = rounds == 0 ? 0 : careers.Sum(c => c.Shootouts) / (double)rounds;
        r.Figure("shootouts_per_round", "shoot-outs per tournament round", Report.Decimal(perRound, "0.000"), Report.Fraction(perRound));
        // Reached counts from round 0 while keys and labels count from 1. The share is of all
        // seasons, also those without a tournament: seasons of 0, 1, 3 and 4 rounds give 2 of 4,
        // or 0.5, for round 3.
        for (int round = 0; round < roundCount; round++)
            Share(r, $"reached_round_{round + 1}_share", $"reached round {round + 1} of {roundCount}",
                careers.Sum(c => c.Reached(round)), seasons);
        // The rows are in team order, so these ends go by team index, unlike ManagerTable's, which
        // go by strength. With fewer than ten teams the two ends overlap: teams 0-6 give 0-4 and
        // 2-6.
        var byIndex = rows;
        EndShare(r, "top5_qualify_share", "qualified, top 5 teams", byIndex.Take(EndTeams).ToList());
        EndShare(r, "bottom5_qualify_share", "qualified, bottom 5 teams", byIndex.TakeLast(EndTeams).ToList());
        // Takes the careers and not the rows, because Pooled doesn't carry the World snapshots
        // over.
        if (options.Career == CareerKind.Living) WorldReport.Add(r, careers);
    }

    /// <summary>A record per team, in team order: a team played for several seeds is one record of all its seasons.</summary>
    public static List<CareerRecord> ByTeam(IEnumerable<CareerRecord> careers) =>
        careers.GroupBy(c => c.Team).OrderBy(g => g.Key).Select(g => g.Count() == 1 ? g.First() : Pooled(g.ToList())).ToList();

    /// <summary>One team's careers of several seeds as one record of all their seasons.</summary>
    public static CareerRecord Pooled(IReadOnlyList<CareerRecord> careers) => new()
    {
        Team = careers[0].Team,
        Name = careers[0].Name,
        WinsRequired = careers[0].WinsRequired,
        Budget = careers[0].Budget,
        Seasons = careers.SelectMany(c => c.Seasons).ToArray(),
        TeamNames = careers[0].TeamNames,
        MeanKickOffCondition = careers.Average(c => c.MeanKickOffCondition),
    };

    /// <summary>
    /// A share of no seasons is reported as 0, which keeps NaN out of the figures.
    /// </summary>
    private static void Share(Report r, string key, string label, int count, int of)
    {
        double share = of == 0 ? 0 : count / (double)of;
        r.Figure(key, label, Report.Share(share), Report.Fraction(share));
    }

    private static void EndShare(Report r, string key, string label, IReadOnlyList<CareerRecord> careers)
    {
        // Reads the range from the first and last record, so the list must be in team order; an
        // empty list leaves the label bare.
        string teams = careers.Count == 0 ? "" : $" ({careers[0].Team}-{careers[^1].Team})";
        Share(r, key, label + teams, careers.Sum(c => c.Qualified), careers.Sum(c => c.SeasonCount));
    }

    /// <summary>
    /// Writes one line per team, its seeds pooled, whichever order the careers come in.
    /// </summary>
    public static void WriteCsv(string path, IEnumerable<CareerRecord> careers, int roundCount)
    {
        // These 14 names and the cells below must keep the same order and number, since Csv.Write
        // doesn't compare them. One column per tournament round follows in both.
        var columns = new List<string>
        {
            "team", "name", "winsRequired", "budget", "kickOffCondition", "seasons", "qualified", "qualifyShare", "meanQualifierWins",
            "rounds", "tournamentWins", "tournamentWinShare", "shootouts", "shootoutsPerRound",
        };
        for (int round = 0; round < roundCount; round++) columns.Add($"reachedRound{round + 1}");
        // Csv.Write quotes the header itself but joins row cells as they are, so each value has to
        // pass through Csv.Cell here.
        Csv.Write(path, columns, ByTeam(careers).Select(c => new[]
        {
            Csv.Cell(c.Team), Csv.Cell(c.Name), Csv.Cell(c.WinsRequired), Csv.Cell(c.Budget), Csv.Cell(c.MeanKickOffCondition), Csv.Cell(c.SeasonCount),
            Csv.Cell(c.Qualified), Csv.Cell(c.QualifyShare), Csv.Cell(c.MeanQualifierWins), Csv.Cell(c.Rounds),
            Csv.Cell(c.TournamentWins), Csv.Cell(c.TournamentWinShare), Csv.Cell(c.Shootouts), Csv.Cell(c.ShootoutsPerRound),
        }.Concat(Enumerable.Range(0, roundCount).Select(round => Csv.Cell(c.Reached(round))))));
    }
}
