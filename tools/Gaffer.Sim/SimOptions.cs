/*
 * Turns the simulator's command-line arguments into one settings object, and holds the help text
 * that describes them. Parse starts from the field defaults, reads an optional leading mode word,
 * then walks the options left to right, overwriting a field for each. Small helpers convert and
 * range-check the values. Once the walk is done, it checks that the options given belong to the
 * mode and fit together. Bad input ends in an OptionException whose message names what was wrong,
 * and no partly filled object is returned.
 */
using System.Globalization;
using Gaffer.Career;

namespace Gaffer.Sim;

/// <summary>The command line of the simulator.</summary>
public sealed class SimOptions
{
    /// <summary>
    /// The defaults quoted in this text are typed by hand, so a change to a field's default, or to
    /// the counts Parse sets for policies and whatif, has to be repeated here. The indentation up
    /// to the closing quotes is stripped from the raw string, so every line of text must keep at
    /// least that indentation to compile.
    /// </summary>
    public const string Help = """
        Gaffer.Sim plays many matches or whole careers by the game's own rules, with no screen (each career
        made as the game makes it), and reports what the results look like.

        Usage: dotnet run --project tools/Gaffer.Sim -c Release -- [matches|careers|policies|whatif] [options]

        Modes:
          matches            (default) single matches between teams of the qualifier range, each side with the
                             random lineup a team draws at start-up, drawn again for every match
          careers            a new career for each team, begun as the team choice begins it, played season after
                             season with its opening lineup (condition falls and recovers as in a real career)
          policies           the same matches once for each way of running the player's side from the
                             touchline, tabled against Balanced with no changes (none), with 95 % intervals:
                             none, computer (the computer's own manager of a Living career), defend-when-ahead,
                             attack-when-behind-late, attack-when-behind (all the second half),
                             rest-at-half-time. The player's side plays the best five that leave money for one
                             change, its striker tired
          whatif             the matches of the matches mode, each played once and its rest replayed from
                             kick-off (by the game's what-if) with the tactic set up and with another, tabled
                             side by side: the replays as set up should come out as the matches do

        Options for matches:
          --count N          matches to play (default 10,000)
          --pairs near|any   near: the opponent within 3 places of the home side (default); any: any two teams
          --kind K           qualifier (default), invitation or tournament (draws go to penalties)
          --condition X      the condition of the player's squad at kick-off, 0 to 1 (default 1); the computer
                             side is always fresh. The player's side is the home side, or the away side in
                             the tournament, as in a career. The report also plays the same matches at each
                             tactic and at conditions 1, 0.75, 0.5 and 0.25, and tables them.

        Options for policies (and --count, --pairs, --kind; 20,000 matches a policy by default):
          --opponent P       the other side's policy (default computer, as in a Living career)
          --tired X          the condition the player's striker starts at (default 0.25)

        Options for whatif (and --count, --pairs, --kind, --condition, --tactic; 2,000 matches by default):
          --replays N        replays of each match, with each tactic (default 100)
          --what-if T        the other tactic from kick-off: defend, balanced or attack (default attack)

        Options for careers:
          --teams A-B        team indices to play careers for (default: every selectable team); one index also works
          --seasons N        seasons per career (default 100)
          --lineup L         default: the opening lineup, never changed (default); rested: before every match
                             each lineup player whose condition bar is not green is swapped, by the squad
                             list's rules, for the fittest player the squad list allows; planning: the youngest fit
                             players in the invitation matches, the assistant's "Pick for me" in the others;
                             pick: "Pick for me" before every match. A list (default,pick) or all plays each
                             manager over the same careers and adds a table of every manager side by side
          --seeds N          play the careers for N seeds from --seed on and pool them (default 1); the table
                             by manager ranks the nations by strength at each season's start
          --career K         classic (default): the content's squads every season; living: players age, grow,
                             retire and are replaced, rankings move; the report adds the world's tables and
                             --out writes world.csv (every nation's strength and rank at each season's start)
          --odds FILE        also write each nation's share of seasons qualified as the team-choice screen's
                             odds file (content/odds.json; with --career living, content/odds-living.json);
                             run it whenever the content changes

        Options for both:
          --tactic T         the player's tactic control at kick-off: defend, balanced (default) or attack

        Common options:
          --seed S           the run's seed (default 1); each match or career takes its own seed from it, so a
                             run gives the same figures on any number of threads
          --threads N        worker threads (default: all cores)
          --content DIR      play this content folder (game.json, teamData.csv) instead of the game's content/
          --out DIR          also write the figures there: matches.csv or careers.csv, summary.csv, and in
                             careers mode qualification.png
          --quiet            no progress bar
          --help             this text

        Examples:
          dotnet run --project tools/Gaffer.Sim -c Release
          dotnet run --project tools/Gaffer.Sim -c Release -- --pairs any --count 50000 --out /tmp/sim
          dotnet run --project tools/Gaffer.Sim -c Release -- --tactic attack --condition 0.5
          dotnet run --project tools/Gaffer.Sim -c Release -- careers --lineup rested --tactic defend
          dotnet run --project tools/Gaffer.Sim -c Release -- careers --teams 0-9 --seasons 200 --content /tmp/candidate
          dotnet run --project tools/Gaffer.Sim -c Release -- careers --odds content/odds.json
        """;

    /// <summary>
    /// The values given to these fields are the defaults: Parse only writes a field when its option
    /// appears, except for Mode and Count, which the mode word can also set.
    /// </summary>
    public SimMode Mode = SimMode.Matches;
    /// <summary>
    /// This default holds for matches mode; Parse replaces it with 20,000 for policies and 2,000
    /// for whatif before it reads the options, so a --count given still wins.
    /// </summary>
    public int Count = 10_000;
    public Pairing Pairs = Pairing.Near;
    public MatchKind Kind = MatchKind.Qualifier;
    /// <summary>
    /// Both stay null until --teams is given, and Parse sets them together, with FirstTeam never
    /// above LastTeam. A single index fills both: --teams 5 gives 5 and 5.
    /// </summary>
    public int? FirstTeam, LastTeam;
    public int Seasons = 100;
    /// <summary>
    /// Must hold at least one entry, because Lineup reads element 0; the order given on the command
    /// line therefore decides which manager the files and odds come from.
    /// </summary>
    public LineupPolicy[] Lineups = { LineupPolicy.Default };

    /// <summary>The first manager: the one whose careers the files and the odds are written for.</summary>
    public LineupPolicy Lineup => Lineups[0];
    public CareerKind Career = CareerKind.Classic;
    /// <summary>
    /// The tactic is a number on the scale Levers.ParseTactic returns, the same scale as
    /// WhatIfTactic.
    /// </summary>
    public int Tactic = Levers.Balanced;
    public float Condition = 1f;
    public SidePolicy Opponent = SidePolicy.Computer;
    public float Tired = 0.25f;
    public int Replays = 100;
    /// <summary>
    /// An index into Levers.TacticNames, which WhatIfsRun uses to label the row of replays with the
    /// other tactic.
    /// </summary>
    public int WhatIfTactic = 2;

    /// <summary>
    /// Built anew from Tactic and Condition at each read, so it follows later changes to either
    /// field. It shares its name with its type; uses such as Levers.Balanced still reach the type's
    /// static members.
    /// </summary>
    public Levers Levers => new(Tactic, Condition);
    /// <summary>
    /// Any whole number will do, negative ones included, since Parse reads it with Number and not
    /// Positive.
    /// </summary>
    public int Seed = 1;

    /// <summary>Careers are played for seeds Seed, Seed + 1, ... this many.</summary>
    public int SeedCount = 1;
    /// <summary>
    /// An upper limit: WorkPool.Run starts no more workers than it has jobs, so 16 threads for 3
    /// jobs gives 3 workers.
    /// </summary>
    public int Threads = Environment.ProcessorCount;
    // Null when not given: the game's content, and no files written.
    public string? Content;
    public string? Out;
    public string? Odds;
    public bool Quiet;
    public bool ShowHelp;

    /// <summary>
    /// These four lists hold the options that some modes refuse; Parse compares them with the names
    /// it has seen. An option in none of them, such as --seed, is accepted in every mode unless
    /// Parse names it itself. A new option that suits only some modes must be added here, or the
    /// others will take it and ignore it.
    /// </summary>
    private static readonly string[] MatchesOnly = { "--count", "--pairs", "--kind", "--condition" };
    /// <summary>
    /// The three other modes refuse all of these.
    /// </summary>
    private static readonly string[] CareersOnly = { "--teams", "--seasons", "--lineup", "--odds", "--career", "--seeds" };
    private static readonly string[] PoliciesOnly = { "--opponent", "--tired" };
    private static readonly string[] WhatIfOnly = { "--replays", "--what-if" };

    /// <summary>
    /// Throws OptionException on the first argument it can't read. An option given twice keeps its
    /// last value, so --count 5 --count 7 plays 7. Asking for help does not stop the walk: a
    /// malformed value beside --help still throws, and only the checks after the loop give way to
    /// it.
    /// </summary>
    public static SimOptions Parse(IReadOnlyList<string> args)
    {
        var o = new SimOptions();
        // Names as given, without any =value part, kept for the check against the mode after the
        // loop.
        var seen = new List<string>();
        int i = 0;
        // The mode counts only as the first argument. In "--quiet careers" the word careers is met
        // by the option loop instead and is refused as an unknown option.
        if (args.Count > 0 && !args[0].StartsWith('-'))
        {
            o.Mode = args[0] switch
            {
                "matches" => SimMode.Matches,
                "careers" => SimMode.Careers,
                "policies" => SimMode.Policies,
                "whatif" => SimMode.WhatIf,
                _ => throw new OptionException($"unknown mode \"{args[0]}\"; the modes are matches, careers, policies and whatif"),
            };
            // Set here, before the loop, so that an explicit --count overrides it.
            if (o.Mode == SimMode.Policies) o.Count = 20_000;
            if (o.Mode == SimMode.WhatIf) o.Count = 2_000;
            i = 1;
        }
        for (; i < args.Count; i++)
        {
            string name = args[i];
            string? value = null;
            // Splits "--name=value" at the first equals sign, so "--out=a=b" gives the name --out
            // and the value a=b. Without an equals sign value stays null and the next argument is
            // used when the option asks for one.
            int eq = name.IndexOf('=');
            if (name.StartsWith("--") && eq > 0)
            {
                value = name[(eq + 1)..];
                name = name[..eq];
            }
            // Call it once at most for each option: without an inline value it advances i past the
            // argument it returns, and a second call would swallow the next option. The argument
            // is taken whatever it starts with, which is what lets "--seed -5" work.
            string Value()
            {
                // An empty inline value, as in "--count=", is not null, so it is returned and left
                // to the option's own parser to judge.
                if (value != null) return value;
                if (i + 1 >= args.Count) throw new OptionException($"{name} needs a value");
                return args[++i];
            }
            switch (name)
            {
                case "--help": case "-h": o.ShowHelp = true; break;
                case "--quiet": o.Quiet = true; break;
                case "--count": o.Count = Positive(name, Value()); break;
                case "--seasons": o.Seasons = Positive(name, Value()); break;
                case "--threads": o.Threads = Positive(name, Value()); break;
                case "--seed": o.Seed = Number(name, Value()); break;
                case "--pairs":
                    // The last arm binds the value already read to v, so the message can quote it
                    // without a second call to Value. The other choices below follow the same
                    // pattern; all of them are case-sensitive.
                    o.Pairs = Value() switch
                    {
                        "near" => Pairing.Near,
                        "any" => Pairing.Any,
                        var v => throw new OptionException($"--pairs takes near or any, not \"{v}\""),
                    };
                    break;
                case "--kind":
                    o.Kind = Value() switch
                    {
                        "qualifier" => MatchKind.Qualifier,
                        "invitation" => MatchKind.Invitation,
                        "tournament" => MatchKind.Tournament,
                        var v => throw new OptionException($"--kind takes qualifier, invitation or tournament, not \"{v}\""),
                    };
                    break;
                case "--lineup": o.Lineups = Managers.Parse(Value()); break;
                case "--seeds": o.SeedCount = Positive(name, Value()); break;
                case "--career":
                    o.Career = Value() switch
                    {
                        "classic" => CareerKind.Classic,
                        "living" => CareerKind.Living,
                        var v => throw new OptionException($"--career takes classic or living, not \"{v}\""),
                    };
                    break;
                // Only the form and order of the range are checked, as no content has been read
                // yet to tell how many teams there are.
                case "--teams": (o.FirstTeam, o.LastTeam) = TeamRange(Value()); break;
                case "--tactic": o.Tactic = Levers.ParseTactic(Value()); break;
                case "--condition": o.Condition = ConditionValue(Value()); break;
                case "--opponent": o.Opponent = PolicyManager.Parse(name, Value()); break;
                case "--tired": o.Tired = ConditionValue(Value()); break;
                case "--replays": o.Replays = Positive(name, Value()); break;
                case "--what-if": o.WhatIfTactic = Levers.ParseTactic(Value()); break;
                case "--content":
                    // Made absolute against the current directory at once, and tested for
                    // game.json here so that a mistyped folder fails before any content is loaded;
                    // SimContent.Load tests for teamData.csv later.
                    o.Content = Path.GetFullPath(Value());
                    if (!File.Exists(Path.Combine(o.Content, "game.json")))
                        throw new OptionException($"--content {o.Content} holds no game.json");
                    break;
                case "--out": o.Out = Path.GetFullPath(Value()); break;
                case "--odds": o.Odds = Path.GetFullPath(Value()); break;
                // Quotes the whole argument, with any =value part, because name has lost it by
                // now; i still points at it since Value has not been called.
                default: throw new OptionException($"unknown option \"{args[i]}\"");
            }
            // Reached only by recognised options whose value was accepted, as the other cases
            // throw.
            seen.Add(name);
        }
        // Finds the first option given that the mode does not take, or null. It waits until after
        // the loop so that the options may come in any order. Policies also refuses --condition
        // and --tactic, which are named here because --tactic suits the three other modes and
        // --condition belongs with the matches options that policies otherwise takes. The last arm
        // serves careers, so a new mode needs an arm of its own or it gets the careers rules.
        var wrong = o.Mode switch
        {
            SimMode.Matches => seen.FirstOrDefault(n => CareersOnly.Contains(n) || PoliciesOnly.Contains(n) || WhatIfOnly.Contains(n)),
            SimMode.Policies => seen.FirstOrDefault(n => CareersOnly.Contains(n) || WhatIfOnly.Contains(n) || n is "--condition" or "--tactic"),
            SimMode.WhatIf => seen.FirstOrDefault(n => CareersOnly.Contains(n) || PoliciesOnly.Contains(n)),
            _ => seen.FirstOrDefault(n => MatchesOnly.Contains(n) || PoliciesOnly.Contains(n) || WhatIfOnly.Contains(n)),
        };
        // The odds file is written for one manager's careers, so a list of several in --lineup is
        // refused and not cut to the first.
        if (o.Odds != null && o.Lineups.Length > 1 && !o.ShowHelp)
            throw new OptionException("--odds takes one manager in --lineup");
        // Not raised when help is asked for, so "careers --count 5 --help" still parses.
        if (wrong != null && !o.ShowHelp)
            throw new OptionException($"{wrong} does not apply to {o.Mode.ToString().ToLowerInvariant()} mode");
        return o;
    }

    /// <summary>
    /// The invariant culture makes the result the same on every machine: a comma groups thousands,
    /// so "10,000" reads as 10000. A decimal point, stray text or a number too big for an int fails
    /// the parse and throws.
    /// </summary>
    private static int Number(string name, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out int n)
            ? n
            : throw new OptionException($"{name} takes a whole number, not \"{text}\"");

    /// <summary>
    /// For counts, where zero or less would leave nothing to do: "0" parses as a number and is then
    /// refused.
    /// </summary>
    private static int Positive(string name, string text)
    {
        int n = Number(name, text);
        return n >= 1 ? n : throw new OptionException($"{name} must be at least 1, not {n}");
    }

    /// <summary>
    /// The number style allows no sign and no exponent, so "-0.5" and "5e-1" fail to parse, while
    /// the comparison refuses "1.5". NaN fails that comparison too. The point is the decimal mark
    /// whatever the machine's culture.
    /// </summary>
    private static float ConditionValue(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float c) && c <= 1
            ? c
            : throw new OptionException($"--condition takes a number from 0 to 1, not \"{text}\"");

    /// <summary>
    /// Reads "A-B" or a single "A", both ends included: "0-9" gives (0, 9).
    /// </summary>
    private static (int, int) TeamRange(string text)
    {
        var parts = text.Split('-');
        // Each part must be digits alone and fit an int, which makes the two int.Parse calls below
        // certain to succeed. "-5" splits into an empty part and "5", and the empty part fails;
        // "1-2-3" has too many parts.
        bool ok = parts.Length is 1 or 2 && parts.All(p => int.TryParse(p, NumberStyles.None, CultureInfo.InvariantCulture, out _));
        if (!ok) throw new OptionException($"--teams takes a range such as 0-9, not \"{text}\"");
        int a = int.Parse(parts[0], CultureInfo.InvariantCulture);
        // With one part, the last is also the first, so "7" gives (7, 7).
        int b = int.Parse(parts[^1], CultureInfo.InvariantCulture);
        if (a > b) throw new OptionException($"--teams {text}: the first index is above the last");
        return (a, b);
    }
}
