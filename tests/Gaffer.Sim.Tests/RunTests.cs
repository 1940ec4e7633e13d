/*
 * Drives the whole simulator in process through Program.Run and judges it by exit code, captured
 * text and the CSV files it writes. Each test works in its own temporary folder, which Dispose
 * deletes. Careers tests use a copy of the content whose first four teams have a certain outcome
 * in qualifying, so shares can be checked exactly while the rest is held to ranges and sums. One
 * theory calls CareerSimulator.StrengthPlace directly.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gaffer.Sim.Tests;

/// <summary>The tool as the lead runs it: the command line, the files it writes, and the figures it reports.</summary>
public class RunTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so no run sees another's files
    /// and fixed names such as "out" cannot clash.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-sim-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Both streams are captured apart, because several tests check which of the two a message went
    /// to.
    /// </summary>
    private static (int Code, string Out, string Err) Run(params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = Program.Run(args, stdout, stderr, stderrIsTerminal: false);
        return (code, stdout.ToString(), stderr.ToString());
    }

    /// <summary>
    /// Reads summary.csv as key and value after its header line. The split stops at the first
    /// comma, so a value may contain commas, and a key written twice makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> Summary(string folder) =>
        File.ReadAllLines(Path.Combine(folder, "summary.csv")).Skip(1)
            .Select(l => l.Split(',', 2)).ToDictionary(p => p[0], p => p[1]);

    [Fact]
    public void HelpExplainsEveryOptionAndExitsWith0()
    {
        var (code, output, _) = Run("--help");
        Assert.Equal(0, code);
        foreach (var option in new[] { "matches", "careers", "policies", "--opponent", "--tired", "--count", "--pairs", "--kind", "--teams", "--seasons",
                     "--lineup", "--tactic", "--condition", "--seed", "--threads", "--content", "--out", "--quiet", "Examples" })
            Assert.Contains(option, output);
    }

    /// <summary>
    /// The rows cover unknown words, missing values, values out of range, and options that exist
    /// but belong to another mode, such as --seasons without careers. A row that names no mode is
    /// checked as a matches run.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--count", "0")]
    [InlineData("--count")]
    [InlineData("--pairs", "far")]
    [InlineData("--kind", "friendly")]
    [InlineData("careers", "--teams", "9-3")]
    [InlineData("careers", "--teams", "0-999")]
    [InlineData("careers", "--count", "5")]
    [InlineData("careers", "--lineup", "best")]
    [InlineData("careers", "--lineup", "pick,pick")]
    [InlineData("careers", "--lineup", "pick,")]
    [InlineData("careers", "--lineup", "all", "--odds", "odds.json")]
    [InlineData("careers", "--seeds", "0")]
    [InlineData("--seeds", "2")]
    [InlineData("--lineup", "rested")]
    [InlineData("--seasons", "5")]
    [InlineData("--tactic", "park-the-bus")]
    [InlineData("--condition", "1.5")]
    [InlineData("--condition", "-0.5")]
    [InlineData("careers", "--condition", "0.5")]
    [InlineData("policies", "--opponent", "park-the-bus")]
    [InlineData("policies", "--tactic", "attack")]
    [InlineData("--opponent", "computer")]
    [InlineData("policies", "--tired", "2")]
    [InlineData("whatif", "--replays", "0")]
    [InlineData("whatif", "--what-if", "park-the-bus")]
    [InlineData("--replays", "5")]
    [InlineData("whatif", "--opponent", "computer")]
    [InlineData("league")]
    [InlineData("--content", "/nonexistent/folder")]
    public void ABadCommandLineIsOneLineOnStderrAndExitCode2(params string[] args)
    {
        var (code, output, error) = Run(args);
        Assert.Equal(2, code);
        // Standard output must stay empty, so a script that reads the figures never takes an error
        // for a result.
        Assert.Equal("", output);
        Assert.Single(error.TrimEnd().Split('\n'));
    }

    /// <summary>
    /// Compares whole files, so the order of the rows must not depend on which thread finishes
    /// first either.
    /// </summary>
    [Fact]
    public void TheSameSeedGivesTheSameFiguresOnOneThreadAndOnFour()
    {
        string one = Path.Combine(_dir, "one"), four = Path.Combine(_dir, "four");
        Assert.Equal(0, Run("--count", "120", "--pairs", "any", "--kind", "tournament", "--threads", "1", "--quiet", "--out", one).Code);
        Assert.Equal(0, Run("--count", "120", "--pairs", "any", "--kind", "tournament", "--threads", "4", "--quiet", "--out", four).Code);
        Assert.Equal(File.ReadAllText(Path.Combine(one, "matches.csv")), File.ReadAllText(Path.Combine(four, "matches.csv")));
        Assert.Equal(File.ReadAllText(Path.Combine(one, "summary.csv")), File.ReadAllText(Path.Combine(four, "summary.csv")));

        // A different seed must change the matches; without this check, a run that ignored --seed
        // would pass the comparison above.
        var other = Path.Combine(_dir, "other");
        Assert.Equal(0, Run("--count", "120", "--pairs", "any", "--kind", "tournament", "--seed", "2", "--quiet", "--out", other).Code);
        Assert.NotEqual(File.ReadAllText(Path.Combine(one, "matches.csv")), File.ReadAllText(Path.Combine(other, "matches.csv")));
    }

    [Fact]
    public void ADamagedTeamFileStillPlaysRepairedAndSaysSoOnceOnStderr()
    {
        var content = Path.Combine(_dir, "damaged");
        Directory.CreateDirectory(content);
        var source = SimContent.Load(null).Folder;
        File.Copy(Path.Combine(source, "game.json"), Path.Combine(content, "game.json"));
        var data = File.ReadAllText(Path.Combine(source, "teamData.csv"));
        // Keeping the first third of the text cuts the file off partway, so data for later teams
        // is missing.
        File.WriteAllText(Path.Combine(content, "teamData.csv"), data[..(data.Length / 3)]);

        var (code, output, errors) = Run("--count", "50", "--quiet", "--content", content);

        Assert.Equal(0, code);
        Assert.Contains("goals per match", output);
        // Fifty matches share the damaged file, yet only one line may appear on the error stream.
        var warning = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("gaffer-sim: warning: the game logged ", warning);
        // The same run on the undamaged content is the control: it must print no warning at all.
        Assert.Empty(Run("--count", "50", "--quiet").Err);
    }

    /// <summary>
    /// A copy of the game's content in which teams 0 and 1 need no qualifier wins at all, and teams 2 and 3
    /// more wins than a season has matches.
    /// </summary>
    private string ContentWithSureQualifiers()
    {
        var content = Path.Combine(_dir, "content");
        Directory.CreateDirectory(content);
        var source = SimContent.Load(null).Folder;
        foreach (var file in Directory.GetFiles(source)) File.Copy(file, Path.Combine(content, Path.GetFileName(file)));
        var data = Path.Combine(content, "teamData.csv");
        // A season has fixturesPerSeason matches, so a requirement of one more can never be met.
        int never = SimContent.Load(source).Settings.fixturesPerSeason + 1;
        int team = 0;
        // Replaces only the number after each winsRequired, counting matches from 0. The first two
        // become 0, the next two the unreachable figure, and later ones keep their text. The file
        // must therefore list teams in index order.
        var text = new Regex(@"winsRequired,\d+").Replace(File.ReadAllText(data),
            m => team++ switch { < 2 => "winsRequired,0", < 4 => $"winsRequired,{never}", _ => m.Value });
        File.WriteAllText(data, text);
        return content;
    }

    /// <summary>
    /// The bounds hold for every lineup policy, since the edited requirements settle who qualifies
    /// whatever five is picked.
    /// </summary>
    [Theory]
    [InlineData("default")]
    [InlineData("rested")]
    [InlineData("pick")]
    [InlineData("planning")]
    public void AShortCareersRunReportsSoundShares(string lineup)
    {
        const int seasons = 4;
        var content = ContentWithSureQualifiers();
        int rounds = SimContent.Load(content).Settings.tournaments[0].rounds.Length;
        var output = Path.Combine(_dir, "out");
        var (code, text, _) = Run("careers", "--teams", "0-3", "--seasons", seasons.ToString(), "--lineup", lineup, "--quiet", "--content", content, "--out", output);
        Assert.Equal(0, code);
        Assert.Contains("shoot-outs per tournament round", text);
        var summary = Summary(output);
        // Teams 0 and 1 qualify in all 4 seasons and teams 2 and 3 in none, so 8 of 16 seasons
        // gives 0.5.
        Assert.Equal("0.5", summary["qualify_share"]);
        foreach (var (key, value) in summary.Where(kv => kv.Key.EndsWith("_share")))
            Assert.InRange(double.Parse(value, CultureInfo.InvariantCulture), 0, 1);

        var rows = File.ReadAllLines(Path.Combine(output, "careers.csv"));
        var columns = rows[0].Split(',').ToList();
        // One header line and a row for each of the four teams.
        Assert.Equal(5, rows.Length);
        foreach (var row in rows.Skip(1).Select(r => r.Split(',')))
        {
            // Finds the cell by its heading, so the columns may move without breaking the test. A
            // heading that is missing gives index -1, which throws.
            int Cell(string name) => int.Parse(row[columns.IndexOf(name)], CultureInfo.InvariantCulture);
            Assert.Equal(seasons, Cell("seasons"));
            // A qualified season plays at least one tournament round and at most all of them. With
            // 4 qualified seasons, the total lies between 4 and 4 times the number of rounds.
            Assert.InRange(Cell("rounds"), Cell("qualified"), Cell("qualified") * rounds);
            Assert.InRange(Cell("shootouts"), 0, Cell("rounds"));
            // A tournament can only be won from its last round.
            Assert.InRange(Cell("tournamentWins"), 0, Cell($"reachedRound{rounds}"));
            if (Cell("qualified") == 0) Assert.Equal(0, Cell("tournamentWins"));
            // Reaching a round requires having reached the one before, so the counts can only fall
            // or stay level from round to round.
            for (int r = 1; r < rounds; r++) Assert.InRange(Cell($"reachedRound{r + 1}"), 0, Cell($"reachedRound{r}"));
            Assert.Equal(Cell("qualified"), Cell("reachedRound1"));
        }
        Assert.True(File.Exists(Path.Combine(output, "qualification.png")));
    }

    [Fact]
    public void SeveralManagersOverSeveralSeedsAreTabledSideBySideAndEachKeepsItsOwnFigures()
    {
        // Two managers and two seeds in one run: each manager gets its own keys in the summary,
        // prefixed with its name, and its own careers file.
        var content = ContentWithSureQualifiers();
        var output = Path.Combine(_dir, "managers");
        var (code, text, _) = Run("careers", "--teams", "0-3", "--seasons", "3", "--seeds", "2", "--lineup", "default,pick",
            "--quiet", "--content", content, "--out", output);
        Assert.Equal(0, code);
        Assert.Contains("By manager (nations ranked by strength at each season's start)", text);
        Assert.DoesNotContain("By manager and decade", text); // three seasons are less than a decade
        Assert.Contains("with \"Pick for me\" before every match, balanced, seeds 1-2", text);
        var summary = Summary(output);
        foreach (var manager in new[] { "default", "pick" })
        {
            Assert.Equal("24", summary[$"{manager}_seasons"]);        // 4 teams, 3 seasons, 2 seeds
            Assert.Equal("0.5", summary[$"{manager}_qualify_share"]); // the two sure qualifiers of the four
            Assert.InRange(double.Parse(summary[$"{manager}_top5_qualify"], CultureInfo.InvariantCulture), 0, 1);
            var rows = File.ReadAllLines(Path.Combine(output, $"careers-{manager}.csv"));
            Assert.Equal(5, rows.Length); // a row per team, its seasons of both seeds together
            // Three seasons over two seeds make 6 for each team.
            Assert.All(rows.Skip(1), r => Assert.Equal("6", r.Split(',')[rows[0].Split(',').ToList().IndexOf("seasons")]));
        }
    }

    /// <summary>
    /// Twelve seasons fill one decade and begin another, so the table needs a row for 1-10 and a
    /// short one for 11-12.
    /// </summary>
    [Fact]
    public void CareersLongerThanADecadeAreAlsoTabledTenSeasonsAtATime()
    {
        var (code, text, _) = Run("careers", "--teams", "0-1", "--seasons", "12", "--seeds", "2", "--lineup", "pick", "--quiet", "--content", ContentWithSureQualifiers());
        Assert.Equal(0, code);
        // The search starts at the heading, so the rows must belong to this table. A missing
        // heading gives -1 and the slice throws, which fails the test as well.
        var decades = text[text.IndexOf("By manager and decade", StringComparison.Ordinal)..];
        Assert.Matches(@"pick\s+1-10\s", decades);
        Assert.Matches(@"pick\s+11-12\s", decades);
    }

    /// <summary>
    /// Team 0 at 0.6 has two stronger nations and comes third. Teams 1 and 2 tie at 0.7, so they
    /// take places 1 and 2 by index.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 1)] // level with team 2: the lower index first
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    public void ANationsPlaceCountsTheStrongerNationsAndOfEqualsTheLowerIndex(int team, int place)
    {
        double[] strength = { 0.6, 0.7, 0.7, 0.2, 0.9 };
        // Only the first four indexes are ranked. The 0.9 at index 4 would otherwise push every
        // team down one place.
        Assert.Equal(place, CareerSimulator.StrengthPlace(t => strength[t], team, selectable: 4));
    }

    [Fact]
    public void TheLeversTablesReplayTheSameMatchesAtEachTacticAndCondition()
    {
        // The chosen levers, attack and 0.5, each fix one table while the other lever varies, so
        // the two tables meet in the row that has both.
        var (code, text, _) = Run("--count", "300", "--tactic", "attack", "--condition", "0.5", "--quiet", "--out", _dir);
        Assert.Equal(0, code);
        Assert.Contains("The player's side by tactic, condition 0.5", text);
        Assert.Contains("The player's side by condition at kick-off, attack", text);
        var s = Summary(_dir);
        double F(string key) => double.Parse(s[key], CultureInfo.InvariantCulture);

        // The run's own setting is one row of each table, and the run's figures are its matches.
        foreach (var figure in new[] { "goals_for", "goals_against", "win_share", "lost_by_5_share" })
            Assert.Equal(s["tactic_attack_" + figure], s["condition_0.5_" + figure]);
        // Goals for and against together are all the goals of a match. The comparison is to 3
        // decimals because the figures are read back from rounded text.
        Assert.Equal(F("goals_per_match"), F("tactic_attack_goals_for") + F("tactic_attack_goals_against"), 3);
        // The condition reaches the match: a tired side concedes more and scores less than a fresh one.
        Assert.True(F("condition_0.25_goals_against") > F("condition_1.0_goals_against"));
        // Strict comparisons are possible because the run is seeded: the same 300 matches are
        // replayed at each condition, and the result is the same each time.
        Assert.True(F("condition_0.25_goals_for") < F("condition_1.0_goals_for"));
        // Win, draw and loss cover every match, so the shares add up to 1 apart from rounding.
        Assert.Equal(1, F("tactic_defend_win_share") + F("tactic_defend_draw_share") + F("tactic_defend_loss_share"), 3);
    }
}
