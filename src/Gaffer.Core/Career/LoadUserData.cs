using Gaffer.Data;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// Reads the saved career back from the preference store. A saved field that the game's content
/// cannot hold (an array of another length, an index outside the content) is logged and repaired
/// to a new career's value, so the career goes on.
/// </summary>
public sealed class LoadUserData
{
    public static readonly int[] OpeningLineup = { 1, 5, 9, 10, 11 };

    private readonly GameController _career;
    private readonly IPreferenceStore _prefs;
    private readonly ILog _log;

    public LoadUserData(GameController career, IPreferenceStore prefs, ILog log)
    {
        _career = career;
        _prefs = prefs;
        _log = log;
    }

    public void LoadData()
    {
        // The lists hold the content's lengths until a load replaces them (and a repaired load keeps them).
        var repair = new CareerRepair(_career, _log);
        var reader = new SavedCareerReader(_prefs, _log, repair);
        var keys = SavedCareer.Keys;
        for (int i = 0; i < keys.Length; i++) keys[i].Read(_career, reader);
        for (int i = 0; i < keys.Length; i++) keys[i].Repair?.Invoke(repair);
        RepairSeason(repair);
        _career.matchDay.Restore(_career.loadedMatchInProgress, repair);
        _career.loadedMatchInProgress = Array.Empty<int>();
        // What the content could not hold may come back with it: the career as it was is kept before the repair is saved.
        if (repair.Count > 0) _prefs.KeepCopy("before-repair");
    }

    /// <summary>A keeper in slot 0 and four different outfield players in slots 1-4.</summary>
    public static bool IsValidLineup(int[] lineup) => IsValidLineup(lineup.AsSpan());

    /// <inheritdoc cref="IsValidLineup(int[])"/>
    public static bool IsValidLineup(ReadOnlySpan<int> lineup)
    {
        if (lineup.Length != TeamStats.LineupSize || lineup[0] < 0 || lineup[0] > 2) return false;
        for (int i = 1; i < lineup.Length; i++)
        {
            if (lineup[i] < 3 || lineup[i] >= TeamStats.SquadSize) return false;
            // The keeper is never an outfield number, so only the outfield slots can repeat.
            for (int j = 1; j < i; j++)
                if (lineup[j] == lineup[i]) return false;
        }
        return true;
    }

    // What no single key can check: the counts, the results against their goals, the week against the
    // season's course, and the sides of the next match. A repaired field takes the fields that belong with it
    // along; where it cannot be made to agree with them, the season starts again.
    private void RepairSeason(CareerRepair r)
    {
        var gc = _career;
        bool sidesLost = !r.IsTeam(gc.currentHomeTeam) || !r.IsTeam(gc.currentAwayTeam);
        if (sidesLost)
            r.Repaired("currentHomeTeam", $"and currentAwayTeam ({gc.currentHomeTeam}, {gc.currentAwayTeam}) are not both teams of the game");
        RepairCounts(r);
        bool restarted = SeasonCannotAgree(r);
        if (restarted) RestartSeason(r);
        else RepairResults(r);

        // The week decides qualification when it reaches the tournament's start; one past it would never end the season.
        bool seasonRunning = !gc.tournamentIsActive && !gc.seasonIsOver;
        if (seasonRunning && (gc.gameWeek < 1 || gc.gameWeek >= gc.tournamentStartWeek))
        {
            r.Repaired("gameWeek", $"is {gc.gameWeek}, outside the season's weeks 1..{gc.tournamentStartWeek - 1}");
            gc.gameWeek = gc.fixtureProgress + 1;
        }
        else if (seasonRunning && r.WasRepaired("fixtureProgress"))
        {
            // Each league match is a week: the sound week says where the season stands.
            gc.fixtureProgress = Math.Clamp(gc.gameWeek - 1, 0, r.FixtureCount - 1);
        }

        // A career saved by an older version before its first match was set up names neither side: no fault.
        if (sidesLost || restarted || (gc.currentHomeTeam != gc.playerTeam && gc.currentAwayTeam != gc.playerTeam))
            gc.SetUpNextFixture();
    }

    /// <summary>The highest career year, so the year shown ("Year: 9999") keeps four figures.</summary>
    public const int LastYear = 7999;

    private void RepairCounts(CareerRepair r)
    {
        var gc = _career;
        gc.gameYear = r.InRange("gameYear", gc.gameYear, 0, LastYear);
        gc.playerTeamWins = r.InRange("playerTeamWins", gc.playerTeamWins, 0, int.MaxValue);
        gc.playerTeamDraws = r.InRange("playerTeamDraws", gc.playerTeamDraws, 0, int.MaxValue);
        gc.playerTeamLosses = r.InRange("playerTeamLosses", gc.playerTeamLosses, 0, int.MaxValue);
        // At most one cup a season.
        gc.allTimeCupWins = r.InRange("allTimeCupWins", gc.allTimeCupWins, 0, gc.gameYear + 1);
        gc.thisSeasonWins = r.InRange("thisSeasonWins", gc.thisSeasonWins, 0, r.FixtureCount);
        gc.thisSeasonInvitationWins = r.InRange("thisSeasonInvitationWins", gc.thisSeasonInvitationWins, 0, gc.invitationalWeek.Length);
        NotNegative(r, "squadMemberSeasonApps", gc.squadMemberSeasonApps);
        NotNegative(r, "squadMemberSeasonGoals", gc.squadMemberSeasonGoals);
        NotNegative(r, "squadMemberAllTimeApps", gc.squadMemberAllTimeApps);
        NotNegative(r, "squadMemberAllTimeGoals", gc.squadMemberAllTimeGoals);
        NotNegative(r, "thisSeasonHomeGoals", gc.thisSeasonHomeGoals);
        NotNegative(r, "thisSeasonAwayGoals", gc.thisSeasonAwayGoals);
        NotNegative(r, "thisSeasonCupHomeGoals", gc.thisSeasonCupHomeGoals);
        NotNegative(r, "thisSeasonCupAwayGoals", gc.thisSeasonCupAwayGoals);
        NotNegative(r, "thisSeasonCupHomePenalties", gc.thisSeasonCupHomePenalties);
        NotNegative(r, "thisSeasonCupAwayPenalties", gc.thisSeasonCupAwayPenalties);
        // A player's goals need his appearances: goals whose appearances were lost go with them.
        if (r.WasRepaired("squadMemberAllTimeApps")) Array.Clear(gc.squadMemberAllTimeGoals);
    }

    private static void NotNegative(CareerRepair r, string key, int[] counts)
    {
        if (!counts.AsSpan().ContainsAnyInRange(int.MinValue, -1)) return;
        r.Repaired(key, "holds a count below 0");
        for (int i = 0; i < counts.Length; i++) counts[i] = Math.Max(counts[i], 0);
    }

    // Goals cannot be made up, nor a season's appearances: when they were lost the season cannot be told again.
    private bool SeasonCannotAgree(CareerRepair r)
    {
        var gc = _career;
        return r.WasRepaired("thisSeasonHomeGoals") || r.WasRepaired("thisSeasonAwayGoals")
            || r.WasRepaired("thisSeasonCupHomeGoals") || r.WasRepaired("thisSeasonCupAwayGoals")
            || r.WasRepaired("squadMemberSeasonApps");
    }

    private void RestartSeason(CareerRepair r)
    {
        var gc = _career;
        _log.Error("Saved career: this season's results cannot be made to agree again; the season starts again from its first match, the career's totals kept");
        gc.fixtureProgress = 0;
        gc.gameWeek = 1;
        gc.thisSeasonWins = 0;
        gc.thisSeasonInvitationWins = 0;
        gc.tournamentIsActive = false;
        gc.seasonIsOver = false;
        gc.activeTournamentProgress = 0;
        gc.milestoneToShow = Milestone.None;
        gc.SizeArrays(r.FixtureCount, r.RoundCount);
        Array.Clear(gc.squadMemberSeasonApps);
        Array.Clear(gc.squadMemberSeasonGoals);
    }

    // A result code is 2, 1 or 0 from the player's side, as the goals say; a lost code is told again from them.
    private void RepairResults(CareerRepair r)
    {
        var gc = _career;
        bool league = Retell(r, "thisSeasonResults", gc.thisSeasonResults, gc.fixtures.fixtureIsHome, gc.thisSeasonHomeGoals, gc.thisSeasonAwayGoals);
        // In the tournament the player is always away; a level round went to penalties and keeps 1.
        Retell(r, "thisSeasonCupResults", gc.thisSeasonCupResults, null, gc.thisSeasonCupHomeGoals, gc.thisSeasonCupAwayGoals);
        if (!league) return;
        bool running = !gc.tournamentIsActive && !gc.seasonIsOver;
        int played = running ? gc.fixtureProgress : r.FixtureCount;
        gc.thisSeasonWins = Enumerable.Range(0, played).Count(p => gc.thisSeasonResults[p] == ResultCode.Win && !gc.IsInvitationFixture(p));
        gc.thisSeasonInvitationWins = Enumerable.Range(0, played).Count(p => gc.thisSeasonResults[p] == ResultCode.Win && gc.IsInvitationFixture(p));
    }

    /// <summary>True when any code was told again from its goals; the player is at home where <paramref name="atHome"/> says so (never when null).</summary>
    private static bool Retell(CareerRepair r, string key, int[] codes, int[]? atHome, int[] home, int[] away)
    {
        bool all = r.WasRepaired(key);
        if (!all && Array.TrueForAll(codes, IsResultCode)) return false;
        if (!all) r.Repaired(key, "holds a result other than 2, 1 or 0");
        for (int p = 0; p < codes.Length; p++)
        {
            if (!all && IsResultCode(codes[p])) continue;
            bool playerIsHome = atHome != null && atHome[p] != 0;
            int mine = playerIsHome ? home[p] : away[p], theirs = playerIsHome ? away[p] : home[p];
            codes[p] = mine > theirs ? ResultCode.Win : mine == theirs ? ResultCode.Draw : ResultCode.Loss;
        }
        return true;
    }

    private static bool IsResultCode(int code) => code >= ResultCode.Loss && code <= ResultCode.Win;
}
