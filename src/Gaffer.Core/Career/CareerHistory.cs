using Gaffer.Data;
using Gaffer.Platform;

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

    public static readonly string[] Keys =
    {
        YearKey, QualifierWinsKey, QualifierDrawsKey, QualifierLossesKey, QualifiedKey, RoundReachedKey, ChampionsKey,
        GoalsForKey, GoalsAgainstKey, SquadAppsKey, SquadGoalsKey, SeasonStartCupWinsKey,
    };

    private const int Squad = TeamStats.SquadSize;

    /// <summary>The finished seasons, oldest first.</summary>
    public readonly List<SeasonSummary> seasons = new();

    /// <summary>Tournaments won before this season began: the season is a champion's when the career's count has grown since.</summary>
    public int seasonStartCupWins;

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
            s.goalsFor += home ? h : a;
            s.goalsAgainst += home ? a : h;
            if (gc.IsInvitationFixture(p)) continue;
            switch (gc.thisSeasonResults[p])
            {
                case ResultCode.Win: s.qualifierWins++; break;
                case ResultCode.Draw: s.qualifierDraws++; break;
                default: s.qualifierLosses++; break;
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
                s.goalsFor += gc.thisSeasonCupAwayGoals[r];
                s.goalsAgainst += gc.thisSeasonCupHomeGoals[r];
            }
            s.champions = gc.allTimeCupWins > seasonStartCupWins;
        }
        s.squadApps = (int[])gc.squadMemberSeasonApps.Clone();
        s.squadGoals = (int[])gc.squadMemberSeasonGoals.Clone();
        return s;
    }

    /// <summary>Keeps the finished season; run as the next one starts, before the season's counts are reset.</summary>
    public void CloseSeason(GameController gc)
    {
        seasons.Add(Current(gc));
        seasonStartCupWins = gc.allTimeCupWins;
    }

    /// <summary>Every season the career remembers: the finished ones and the current one last.</summary>
    public IReadOnlyList<SeasonSummary> WithCurrent(GameController gc) => seasons.Append(Current(gc)).ToList();

    public void Save(IPreferenceStore prefs)
    {
        Store(prefs, YearKey, s => s.year);
        Store(prefs, QualifierWinsKey, s => s.qualifierWins);
        Store(prefs, QualifierDrawsKey, s => s.qualifierDraws);
        Store(prefs, QualifierLossesKey, s => s.qualifierLosses);
        Store(prefs, QualifiedKey, s => s.qualified ? 1 : 0);
        Store(prefs, RoundReachedKey, s => s.roundReached);
        Store(prefs, ChampionsKey, s => s.champions ? 1 : 0);
        Store(prefs, GoalsForKey, s => s.goalsFor);
        Store(prefs, GoalsAgainstKey, s => s.goalsAgainst);
        ArrayCodec.StoreInts(prefs, SquadAppsKey, seasons.SelectMany(s => s.squadApps).ToArray());
        ArrayCodec.StoreInts(prefs, SquadGoalsKey, seasons.SelectMany(s => s.squadGoals).ToArray());
        prefs.SetInt(SeasonStartCupWinsKey, seasonStartCupWins);
    }

    private void Store(IPreferenceStore prefs, string key, Func<SeasonSummary, int> column) =>
        ArrayCodec.StoreInts(prefs, key, seasons.Select(column).ToArray());

    /// <summary>
    /// Reads the history saved with the career. A career saved before the game kept one starts with an empty
    /// history; a damaged one is logged and starts empty too, so the career itself always plays on.
    /// </summary>
    public void Load(IPreferenceStore prefs, ILog log, int allTimeCupWins)
    {
        seasons.Clear();
        // Without the key the current season has not been won yet: saves come at season starts and after matches.
        seasonStartCupWins = prefs.HasKey(SeasonStartCupWinsKey) ? prefs.GetInt(SeasonStartCupWinsKey) : allTimeCupWins;
        if (!prefs.HasKey(YearKey))
        {
            log.Info("Saved career has no history yet: it starts empty");
            return;
        }
        int[] read(string key) => ArrayCodec.ReadInts(prefs, log, key);
        var years = read(YearKey);
        var columns = new[] { QualifierWinsKey, QualifierDrawsKey, QualifierLossesKey, QualifiedKey, RoundReachedKey, ChampionsKey, GoalsForKey, GoalsAgainstKey }
            .Select(read).ToArray();
        var apps = read(SquadAppsKey);
        var goals = read(SquadGoalsKey);
        int n = years.Length;
        if (columns.Any(c => c.Length != n) || apps.Length != n * Squad || goals.Length != n * Squad)
        {
            log.Error("Saved career: the history's columns do not agree in length; the history starts empty");
            return;
        }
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
                squadApps = apps[(i * Squad)..((i + 1) * Squad)],
                squadGoals = goals[(i * Squad)..((i + 1) * Squad)],
            });
    }
}
