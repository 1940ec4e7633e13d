using Gaffer.Tests.Career;

namespace Gaffer.Tests.Reliability;

/// <summary>The keys of a saved career of the test game and what each holds.</summary>
public static class SavedKeys
{
    private static readonly Dictionary<string, int> ArrayLengths = new()
    {
        ["playerTeamLineup"] = 5,
        ["playerCondition"] = 15,
        ["thisSeasonResults"] = TestGame.Fixtures,
        ["thisSeasonHomeGoals"] = TestGame.Fixtures,
        ["thisSeasonAwayGoals"] = TestGame.Fixtures,
        ["thisSeasonCupResults"] = 3,
        ["thisSeasonCupHomeGoals"] = 3,
        ["thisSeasonCupAwayGoals"] = 3,
        ["squadMemberSeasonApps"] = 15,
        ["squadMemberSeasonGoals"] = 15,
        ["squadMemberAllTimeApps"] = 15,
        ["squadMemberAllTimeGoals"] = 15,
        ["seasonFixtures"] = TestGame.Fixtures,
        ["fixtureIsHome"] = TestGame.Fixtures,
        ["tournamentFixtures"] = 3,
        ["thisSeasonCupHomePenalties"] = 3,
        ["thisSeasonCupAwayPenalties"] = 3,
    };

    public static readonly string[] Ints =
    {
        "playerTeam", "playerTeamWins", "playerTeamDraws", "playerTeamLosses", "gameYear", "gameWeek", "fixtureProgress",
        "currentHomeTeam", "currentAwayTeam", "thisSeasonWins", "thisSeasonInvitationWins", "tournamentIsActive",
        "activeTournamentID", "activeTournamentProgress", "allTimeCupWins", "seasonIsOver", "Audio Playing",
    };

    public static readonly string[] All = Ints.Concat(ArrayLengths.Keys).ToArray();

    public static bool IsArray(string key) => ArrayLengths.ContainsKey(key);

    /// <summary>Arrays that careers saved before them lack: an absent one reads as zeros with no line.</summary>
    public static readonly string[] LaterArrays = { "thisSeasonCupHomePenalties", "thisSeasonCupAwayPenalties" };

    public static int Length(string key) => ArrayLengths[key];

    /// <summary>Integer keys that index something of the content, and the values they may take in the test game.</summary>
    public static readonly Dictionary<string, (int low, int high)> IndexRanges = new()
    {
        ["fixtureProgress"] = (0, TestGame.Fixtures - 1),
        ["activeTournamentProgress"] = (0, 2),
        ["activeTournamentID"] = (0, 0),
        ["currentHomeTeam"] = (0, TestGame.Teams - 1),
        ["currentAwayTeam"] = (0, TestGame.Teams - 1),
    };

    /// <summary>Arrays whose entries index squad members or teams.</summary>
    public static readonly string[] IndexArrays = { "playerTeamLineup", "seasonFixtures", "tournamentFixtures", "playerCondition" };

    /// <summary>The names a repair line may give a key: the fixture list is repaired as one.</summary>
    public static string[] NamesOf(string key) => key == "fixtureIsHome" ? new[] { key, "seasonFixtures" } : new[] { key };
}
