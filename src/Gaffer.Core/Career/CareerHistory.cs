using System.Runtime.InteropServices;
using Gaffer.Data;

namespace Gaffer.Career;

/// <summary>
/// The career's memory: one summary per finished season, kept when a new season starts and saved with the
/// career under keys of its own. The season being played is summed up from the career's own counts.
/// </summary>
public sealed class CareerHistory
{
    // One integer array per column, one entry per finished season; the squad columns hold fifteen entries a season.
    public const string YearKey = "historyYear";
    public const string QualifierWinsKey = "historyQualifierWins";
    public const string QualifierDrawsKey = "historyQualifierDraws";
    public const string QualifierLossesKey = "historyQualifierLosses";
    public const string QualifiedKey = "historyQualified";
    public const string RoundReachedKey = "historyRoundReached";
    public const string ChampionsKey = "historyChampions";
    public const string GoalsForKey = "historyGoalsFor";
    public const string GoalsAgainstKey = "historyGoalsAgainst";
    public const string SquadAppsKey = "historySquadApps";
    public const string SquadGoalsKey = "historySquadGoals";
    public const string SeasonStartCupWinsKey = "historySeasonStartCupWins";
    /// <summary>The players' ids of each season, saved once a career is living (not one of <see cref="Keys"/>, which every career saves).</summary>
    public const string SquadIdsKey = "historySquadIds";
    public const string ShootoutForKey = "historyShootoutFor";
    public const string ShootoutAgainstKey = "historyShootoutAgainst";
    /// <summary>Each finished season's what-if line (<see cref="WhatIfLine.Length"/> numbers a season), and the season under way's.</summary>
    public const string WhatIfKey = "historyWhatIf";
    public const string SeasonWhatIfKey = "seasonWhatIf";

    /// <summary>The what-if keys, saved only once the player has asked a what-if.</summary>
    public static readonly string[] WhatIfKeys = { WhatIfKey, SeasonWhatIfKey };

    public static readonly string[] Keys =
    {
        YearKey, QualifierWinsKey, QualifierDrawsKey, QualifierLossesKey, QualifiedKey, RoundReachedKey, ChampionsKey,
        GoalsForKey, GoalsAgainstKey, SquadAppsKey, SquadGoalsKey, ShootoutForKey, ShootoutAgainstKey, SeasonStartCupWinsKey,
    };

    private const int Squad = TeamStats.SquadSize;

    /// <summary>The finished seasons, oldest first.</summary>
    public readonly List<SeasonSummary> seasons = new();

    /// <summary>Tournaments won before this season began: the season is a champion's when the career's count has grown since.</summary>
    public int seasonStartCupWins;

    /// <summary>Of the what-ifs asked this season, the one that would have changed the most; null before the first.</summary>
    public WhatIfLine? seasonWhatIf;

    /// <summary>A what-if asked: kept as the season's when it would have changed more than the one kept; true when kept.</summary>
    public bool KeepWhatIf(WhatIfLine line)
    {
        if (seasonWhatIf != null && line.Change <= seasonWhatIf.Change) return false;
        seasonWhatIf = line;
        _whatIfsSaved = true;
        return true;
    }

    // The career has kept a what-if (or was read with its keys): from then on they are saved. A career that never
    // asks one saves what it always did.
    private bool _whatIfsSaved;

    /// <summary>The season being played (or just finished, until the next one starts), from the career's counts.</summary>
    public SeasonSummary Current(GameController gc)
    {
        var s = new SeasonSummary { year = gc.gameYear };
        // Every league fixture is one week; the week after the last one decides qualification.
        int played = Math.Clamp(gc.gameWeek - 1, 0, gc.fixtures.seasonFixtures.Length);
        for (int p = 0; p < played && p < gc.thisSeasonResults.Length; p++)
        {
            bool home = gc.fixtures.fixtureIsHome[p] != 0;
            int h = gc.thisSeasonHomeGoals[p], a = gc.thisSeasonAwayGoals[p];
            Tally.Up(ref s.goalsFor, home ? h : a);
            Tally.Up(ref s.goalsAgainst, home ? a : h);
            if (gc.IsInvitationFixture(p)) continue;
            switch (gc.thisSeasonResults[p])
            {
                case ResultCode.Win: Tally.Up(ref s.qualifierWins); break;
                case ResultCode.Draw: Tally.Up(ref s.qualifierDraws); break;
                default: Tally.Up(ref s.qualifierLosses); break;
            }
        }
        s.qualified = gc.gameWeek >= gc.tournamentStartWeek && gc.thisSeasonWins >= gc.PlayerTeamStats.winsRequired;
        if (s.qualified)
        {
            s.roundReached = gc.activeTournamentProgress;
            // The round in hand is played once the season is over (knocked out or the final won).
            int rounds = Math.Min(gc.seasonIsOver ? gc.activeTournamentProgress + 1 : gc.activeTournamentProgress, gc.thisSeasonCupResults.Length);
            for (int r = 0; r < rounds; r++)
            {
                // The career's team is always the away side of a tournament round.
                Tally.Up(ref s.goalsFor, gc.thisSeasonCupAwayGoals[r]);
                Tally.Up(ref s.goalsAgainst, gc.thisSeasonCupHomeGoals[r]);
            }
            s.champions = gc.allTimeCupWins > seasonStartCupWins;
            // A round drawn at full time was settled by its shoot-out.
            int last = rounds - 1;
            if (last >= 0 && gc.thisSeasonCupResults[last] == ResultCode.Draw && last < gc.thisSeasonCupAwayPenalties.Length)
            {
                s.shootoutFor = gc.thisSeasonCupAwayPenalties[last];
                s.shootoutAgainst = gc.thisSeasonCupHomePenalties[last];
            }
        }
        s.squadApps = (int[])gc.squadMemberSeasonApps.Clone();
        s.squadGoals = (int[])gc.squadMemberSeasonGoals.Clone();
        if (gc.world != null) s.squadIds = gc.world.squads[gc.playerTeam].Select(p => p.id).ToArray();
        s.whatIf = seasonWhatIf;
        return s;
    }

    /// <summary>Keeps the finished season; run as the next one starts, before the season's counts are reset.</summary>
    public void CloseSeason(GameController gc)
    {
        seasons.Add(Current(gc));
        seasonStartCupWins = gc.allTimeCupWins;
        seasonWhatIf = null;
    }

    /// <summary>A season's player the world no longer keeps (he left more than <see cref="World.LivingWorld.FormerYearsKept"/> years ago).</summary>
    public const string FormerPlayer = "a former player";

    /// <summary>The name of the player who held a squad place in a season: by his id where the season kept it, else the place's player now.</summary>
    public static string PlayerName(GameController gc, SeasonSummary s, int place)
    {
        var team = gc.PlayerTeamStats;
        if (s.squadIds.Length > place)
            return gc.world?.Find(s.squadIds[place]) is { } p ? p.Name : FormerPlayer;
        return team.playerFirstName[place] + " " + team.playerSecondName[place];
    }

    /// <summary>Every season the career remembers: the finished ones and the current one last.</summary>
    public IReadOnlyList<SeasonSummary> WithCurrent(GameController gc) => seasons.Append(Current(gc)).ToList();

    /// <summary>A saved column: one entry per finished season, or fifteen a season for the squad's counts; valid until the next column is asked for.</summary>
    public ReadOnlySpan<int> Column(string key)
    {
        _column.Clear();
        // Ids are kept once a career is living; seasons before it name their players by place.
        bool ids = seasons.Any(s => s.squadIds.Length > 0);
        foreach (var s in seasons)
        {
            if (key == SquadIdsKey)
            {
                if (ids) _column.AddRange(s.squadIds.Length > 0 ? s.squadIds : Enumerable.Repeat(-1, Squad));
            }
            else if (key == SquadAppsKey) _column.AddRange(s.squadApps);
            else if (key == SquadGoalsKey) _column.AddRange(s.squadGoals);
            else _column.Add(Entry(key, s));
        }
        return CollectionsMarshal.AsSpan(_column);
    }

    private readonly List<int> _column = new();

    private static int Entry(string key, SeasonSummary s) => key switch
    {
        YearKey => s.year,
        QualifierWinsKey => s.qualifierWins,
        QualifierDrawsKey => s.qualifierDraws,
        QualifierLossesKey => s.qualifierLosses,
        QualifiedKey => s.qualified ? 1 : 0,
        RoundReachedKey => s.roundReached,
        ChampionsKey => s.champions ? 1 : 0,
        GoalsForKey => s.goalsFor,
        GoalsAgainstKey => s.goalsAgainst,
        ShootoutForKey => s.shootoutFor,
        ShootoutAgainstKey => s.shootoutAgainst,
        _ => throw new ArgumentException("not a column of the history: " + key),
    };

    // The columns as read from the store, put together into seasons once all are in.
    private readonly Dictionary<string, int[]> _read = new();

    public void ReadColumn(string key, int[] values) => _read[key] = values;

    private int[] ReadOf(string key) => _read.TryGetValue(key, out var v) ? v : Array.Empty<int>();

    // The columns of one entry a season after the year, in the order Assemble reads them.
    private static readonly string[] PerSeasonKeys =
    {
        QualifierWinsKey, QualifierDrawsKey, QualifierLossesKey, QualifiedKey, RoundReachedKey, ChampionsKey, GoalsForKey, GoalsAgainstKey,
    };

    /// <summary>
    /// The seasons from the columns read. A career saved before the game kept a history has none and starts with
    /// an empty one; columns that do not agree are named and the history starts empty, the career itself kept.
    /// </summary>
    public void Assemble(CareerRepair repair)
    {
        seasons.Clear();
        var years = ReadOf(YearKey);
        int n = years.Length;
        var apps = ReadOf(SquadAppsKey);
        var goals = ReadOf(SquadGoalsKey);
        bool agree = apps.Length == n * Squad && goals.Length == n * Squad;
        var columns = new int[PerSeasonKeys.Length][];
        for (int c = 0; c < columns.Length; c++)
        {
            columns[c] = ReadOf(PerSeasonKeys[c]);
            agree &= columns[c].Length == n;
        }
        var ids = ReadOf(SquadIdsKey);
        // Kept only since shoot-outs were: a career saved before has no such columns, and no shoot-out known.
        var shootoutFor = Optional(ShootoutForKey, n, ref agree);
        var shootoutAgainst = Optional(ShootoutAgainstKey, n, ref agree);
        var whatIfs = ReadOf(WhatIfKey);
        // Once in the file, even damaged, the keys are written again: the next save puts them right.
        _whatIfsSaved = !repair.WasAbsent(WhatIfKey) || !repair.WasAbsent(SeasonWhatIfKey);
        seasonWhatIf = ReadSeasonWhatIf(repair, ReadOf(SeasonWhatIfKey));
        _read.Clear();
        if (!agree)
        {
            repair.Fault(YearKey, "Saved career: the history's columns do not agree in length; the history starts empty");
            return;
        }
        if (ids.Length != 0 && ids.Length != n * Squad)
        {
            repair.Fault(SquadIdsKey, "Saved career: the history's player ids do not agree with its seasons; its players are named by squad place");
            ids = Array.Empty<int>();
        }
        // Each value within what a season can hold, or the rows would draw nonsense.
        Bounded(repair, YearKey, years, 0, LoadUserData.LastYear);
        for (int c = 0; c < 3; c++) Bounded(repair, PerSeasonKeys[c], columns[c], 0, repair.FixtureCount);
        Bounded(repair, QualifiedKey, columns[3], 0, 1);
        Bounded(repair, RoundReachedKey, columns[4], SeasonSummary.NotQualified, repair.RoundCount - 1);
        Bounded(repair, ChampionsKey, columns[5], 0, 1);
        Bounded(repair, GoalsForKey, columns[6], 0, int.MaxValue);
        Bounded(repair, GoalsAgainstKey, columns[7], 0, int.MaxValue);
        Bounded(repair, SquadAppsKey, apps, 0, int.MaxValue);
        Bounded(repair, SquadGoalsKey, goals, 0, int.MaxValue);
        Bounded(repair, ShootoutForKey, shootoutFor, 0, int.MaxValue);
        Bounded(repair, ShootoutAgainstKey, shootoutAgainst, 0, int.MaxValue);
        for (int i = 0; i < n; i++)
            seasons.Add(new SeasonSummary
            {
                year = years[i],
                qualifierWins = columns[0][i],
                qualifierDraws = columns[1][i],
                qualifierLosses = columns[2][i],
                qualified = columns[3][i] != 0,
                roundReached = columns[4][i],
                champions = columns[5][i] != 0,
                goalsFor = columns[6][i],
                goalsAgainst = columns[7][i],
                shootoutFor = shootoutFor[i],
                shootoutAgainst = shootoutAgainst[i],
                squadApps = apps[(i * Squad)..((i + 1) * Squad)],
                squadGoals = goals[(i * Squad)..((i + 1) * Squad)],
                squadIds = ids.Length == 0 || ids[i * Squad] < 0 ? Array.Empty<int>() : ids[(i * Squad)..((i + 1) * Squad)],
            });
        ReadWhatIfs(repair, whatIfs);
    }

    // Kept only since the what-ifs were: a career saved before has none.
    private void ReadWhatIfs(CareerRepair repair, int[] lines)
    {
        if (lines.Length == 0) return;
        if (lines.Length != seasons.Count * WhatIfLine.Length)
        {
            repair.Fault(WhatIfKey, "Saved career: the history's what-ifs do not agree with its seasons; they are left out");
            return;
        }
        bool damaged = false;
        for (int i = 0; i < seasons.Count; i++)
        {
            seasons[i].whatIf = WhatIfLine.Read(lines.AsSpan(i * WhatIfLine.Length, WhatIfLine.Length), repair, out bool valid);
            damaged |= !valid;
        }
        if (damaged) repair.Fault(WhatIfKey, "Saved career: a season's what-if holds numbers no what-if has; it is left out");
    }

    private static WhatIfLine? ReadSeasonWhatIf(CareerRepair repair, int[] line)
    {
        if (line.Length == 0) return null;
        bool valid = false;
        var read = line.Length == WhatIfLine.Length ? WhatIfLine.Read(line, repair, out valid) : null;
        if (!valid) repair.Fault(SeasonWhatIfKey, "Saved career: this season's what-if holds numbers no what-if has; it is left out");
        return read;
    }

    private List<int> WhatIfColumn()
    {
        _column.Clear();
        foreach (var s in seasons)
            if (s.whatIf != null) s.whatIf.WriteTo(_column);
            else _column.AddRange(NoWhatIf);
        return _column;
    }

    private ReadOnlySpan<int> SeasonWhatIfNumbers()
    {
        _column.Clear();
        seasonWhatIf?.WriteTo(_column);
        return CollectionsMarshal.AsSpan(_column);
    }

    private static readonly int[] NoWhatIf = new int[WhatIfLine.Length];

    private static void Bounded(CareerRepair repair, string key, int[] values, int low, int high)
    {
        if (Array.TrueForAll(values, v => v >= low && v <= high)) return;
        repair.Repaired(key, $"holds a value outside {low}..{high}");
        for (int i = 0; i < values.Length; i++) values[i] = Math.Clamp(values[i], low, high);
    }

    private int[] Optional(string key, int seasons, ref bool agree)
    {
        var values = ReadOf(key);
        if (values.Length == 0) return new int[seasons];
        agree &= values.Length == seasons;
        return values;
    }

    /// <summary>The saved career's rows for the history, written and read after the career's own keys.</summary>
    public static IEnumerable<SavedKey> SavedKeys() =>
        Keys.Where(k => k != SeasonStartCupWinsKey)
            .Select(key => new SavedKey(key, (gc, w) => w.Ints(key, gc.history.Column(key)), (gc, r) => gc.history.ReadColumn(key, r.Ints(key))))
            // Written only once a career is living, so a classic career's save holds what it always did.
            .Append(new SavedKey(SquadIdsKey,
                (gc, w) => { if (gc.history.seasons.Any(s => s.squadIds.Length > 0)) w.Ints(SquadIdsKey, gc.history.Column(SquadIdsKey)); },
                (gc, r) => { if (gc.careerKind != CareerKind.Classic) gc.history.ReadColumn(SquadIdsKey, r.Ints(SquadIdsKey)); }))
            // Written once the player has asked a what-if, so a career that never did saves what it always did.
            .Append(new SavedKey(WhatIfKey,
                (gc, w) => { if (gc.history._whatIfsSaved) w.Ints(WhatIfKey, CollectionsMarshal.AsSpan(gc.history.WhatIfColumn())); },
                (gc, r) => gc.history.ReadColumn(WhatIfKey, r.Ints(WhatIfKey))))
            .Append(new SavedKey(SeasonWhatIfKey,
                (gc, w) => { if (gc.history._whatIfsSaved) w.Ints(SeasonWhatIfKey, gc.history.SeasonWhatIfNumbers()); },
                (gc, r) => gc.history.ReadColumn(SeasonWhatIfKey, r.Ints(SeasonWhatIfKey))))
            // Without the key the season under way has not been won yet: a career is saved as a season starts and after matches.
            .Append(new SavedKey(SeasonStartCupWinsKey,
                (gc, w) => w.Int(SeasonStartCupWinsKey, gc.history.seasonStartCupWins),
                (gc, r) => gc.history.seasonStartCupWins = r.Int(SeasonStartCupWinsKey, absent: gc.allTimeCupWins),
                r => r.Career.history.Assemble(r)));
}
