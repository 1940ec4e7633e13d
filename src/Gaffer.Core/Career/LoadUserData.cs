#nullable enable
using Gaffer.Data;
using Gaffer.Platform;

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
        var reader = new SavedCareerReader(_prefs, _log);
        foreach (var key in SavedCareer.Keys) key.Read(_career, reader);
        foreach (var key in SavedCareer.Keys) key.Repair?.Invoke(repair);
        RepairSeason(repair);
    }

    /// <summary>A keeper in slot 0 and four different outfield players in slots 1-4.</summary>
    public static bool IsValidLineup(int[] lineup) =>
        lineup.Length == TeamStats.LineupSize
        && lineup[0] >= 0 && lineup[0] <= 2
        && lineup.Skip(1).All(p => p >= 3 && p < TeamStats.SquadSize)
        && lineup.Distinct().Count() == lineup.Length;

    // What no single key can check: the week against the season's course, and the sides of the next match.
    private void RepairSeason(CareerRepair r)
    {
        var gc = _career;
        // The week decides qualification when it reaches the tournament's start; one past it would never end the season.
        bool seasonRunning = !gc.tournamentIsActive && !gc.seasonIsOver;
        if (seasonRunning && (gc.gameWeek < 1 || gc.gameWeek >= gc.tournamentStartWeek))
        {
            r.Repaired("gameWeek", $"is {gc.gameWeek}, outside the season's weeks 1..{gc.tournamentStartWeek - 1}");
            gc.gameWeek = gc.fixtureProgress + 1;
        }
        if (!r.IsTeam(gc.currentHomeTeam) || !r.IsTeam(gc.currentAwayTeam))
        {
            r.Repaired("currentHomeTeam", $"and currentAwayTeam ({gc.currentHomeTeam}, {gc.currentAwayTeam}) are not both teams of the game");
            gc.SetUpNextFixture();
        }
        else if (gc.currentHomeTeam != gc.playerTeam && gc.currentAwayTeam != gc.playerTeam)
        {
            // A career saved by an older version before its first match was set up: no fault, the sides are set up now.
            gc.SetUpNextFixture();
        }
    }
}
