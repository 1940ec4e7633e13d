using Gaffer.Career;

namespace Gaffer.Sim;

/// <summary>The careers mode: a career per team on all workers, then the report and the files.</summary>
public static class CareersRun
{
    private const int EndTeams = 5;

    public static void CheckTeams(SimOptions options, SimContent content)
    {
        int highest = content.Settings.highestSelectableTeamIndex;
        if (options.LastTeam > highest)
            throw new OptionException($"--teams {options.FirstTeam}-{options.LastTeam}: the selectable teams are 0-{highest}");
    }

    public static IReadOnlyList<int> Teams(SimOptions options, SimContent content)
    {
        int first = options.FirstTeam ?? 0, last = options.LastTeam ?? content.Settings.highestSelectableTeamIndex;
        return Enumerable.Range(first, last - first + 1).ToList();
    }

    public static (CareerRecord[] Careers, Report Report) Run(SimOptions options, SimContent content, IReadOnlyList<int> teams, ProgressBar progress)
    {
        var careers = WorkPool.Run(teams.Count, options.Threads, () => content,
            (c, i) => CareerSimulator.Play(c, teams[i], options.Seasons, options.Seed, options.Lineup, options.Tactic, options.Career, progress), progress);
        return (careers, Build(careers, options, content.Settings.tournaments[0].rounds.Length));
    }

    public static Report Build(IReadOnlyList<CareerRecord> careers, SimOptions options, int roundCount)
    {
        var r = new Report();
        string lineup = options.Lineup switch
        {
            LineupPolicy.Rested => "tired players rested",
            LineupPolicy.Planning => "a planning manager",
            _ => "the opening lineup",
        };
        string living = options.Career == CareerKind.Living ? "living " : "";
        r.Heading($"{careers.Count} {living}careers of {options.Seasons} seasons with {lineup}, {options.Levers.TacticName}, seed {options.Seed}");
        r.Table(new[] { "team", "name", "winsReq", "budget", "condition", "qualify", "qualWins", "rounds", "cupWin", "pens/round" },
            careers.Select(c => (IReadOnlyList<string>)new[]
            {
                c.Team.ToString(), c.Name, c.WinsRequired.ToString(), Report.Whole(c.Budget), Report.Decimal(c.MeanKickOffCondition),
                Report.Share(c.QualifyShare),
                Report.Decimal(c.MeanQualifierWins), Report.Decimal(c.Rounds / (double)c.SeasonCount),
                Report.Share(c.TournamentWinShare), Report.Decimal(c.ShootoutsPerRound, "0.000"),
            }).ToList());

        r.Heading("Totals");
        int seasons = careers.Sum(c => c.SeasonCount), rounds = careers.Sum(c => c.Rounds);
        r.Figure("careers", "careers", careers.Count.ToString());
        r.Figure("seasons_per_career", "seasons per career", options.Seasons.ToString());
        r.Figure("seed", "seed", options.Seed.ToString());
        r.Figure("lineup", "lineup", options.Lineup switch { LineupPolicy.Rested => "rested", LineupPolicy.Planning => "planning", _ => "default" });
        r.Figure("tactic", "tactic", options.Levers.TacticName);
        r.Figure("seasons", "seasons played", Report.Whole(seasons), seasons.ToString());
        double condition = careers.Count == 0 ? 0 : careers.Average(c => c.MeanKickOffCondition);
        r.Figure("kickoff_condition", "lineup condition at kick-off", Report.Decimal(condition), Report.Fraction(condition));
        Share(r, "qualify_share", "qualified", careers.Sum(c => c.Qualified), seasons);
        Share(r, "tournament_win_share", "won the tournament", careers.Sum(c => c.TournamentWins), seasons);
        r.Figure("tournament_rounds", "tournament rounds played", Report.Whole(rounds), rounds.ToString());
        double perRound = rounds == 0 ? 0 : careers.Sum(c => c.Shootouts) / (double)rounds;
        r.Figure("shootouts_per_round", "shoot-outs per tournament round", Report.Decimal(perRound, "0.000"), Report.Fraction(perRound));
        for (int round = 0; round < roundCount; round++)
            Share(r, $"reached_round_{round + 1}_share", $"reached round {round + 1} of {roundCount}",
                careers.Sum(c => c.Reached(round)), seasons);
        var byIndex = careers.OrderBy(c => c.Team).ToList();
        EndShare(r, "top5_qualify_share", "qualified, top 5 teams", byIndex.Take(EndTeams).ToList());
        EndShare(r, "bottom5_qualify_share", "qualified, bottom 5 teams", byIndex.TakeLast(EndTeams).ToList());
        if (options.Career == CareerKind.Living) WorldReport.Add(r, careers);
        return r;
    }

    private static void Share(Report r, string key, string label, int count, int of)
    {
        double share = of == 0 ? 0 : count / (double)of;
        r.Figure(key, label, Report.Share(share), Report.Fraction(share));
    }

    private static void EndShare(Report r, string key, string label, IReadOnlyList<CareerRecord> careers)
    {
        string teams = careers.Count == 0 ? "" : $" ({careers[0].Team}-{careers[^1].Team})";
        Share(r, key, label + teams, careers.Sum(c => c.Qualified), careers.Sum(c => c.SeasonCount));
    }

    public static void WriteCsv(string path, IEnumerable<CareerRecord> careers, int roundCount)
    {
        var columns = new List<string>
        {
            "team", "name", "winsRequired", "budget", "kickOffCondition", "seasons", "qualified", "qualifyShare", "meanQualifierWins",
            "rounds", "tournamentWins", "tournamentWinShare", "shootouts", "shootoutsPerRound",
        };
        for (int round = 0; round < roundCount; round++) columns.Add($"reachedRound{round + 1}");
        Csv.Write(path, columns, careers.Select(c => new[]
        {
            Csv.Cell(c.Team), Csv.Cell(c.Name), Csv.Cell(c.WinsRequired), Csv.Cell(c.Budget), Csv.Cell(c.MeanKickOffCondition), Csv.Cell(c.SeasonCount),
            Csv.Cell(c.Qualified), Csv.Cell(c.QualifyShare), Csv.Cell(c.MeanQualifierWins), Csv.Cell(c.Rounds),
            Csv.Cell(c.TournamentWins), Csv.Cell(c.TournamentWinShare), Csv.Cell(c.Shootouts), Csv.Cell(c.ShootoutsPerRound),
        }.Concat(Enumerable.Range(0, roundCount).Select(round => Csv.Cell(c.Reached(round))))));
    }
}
