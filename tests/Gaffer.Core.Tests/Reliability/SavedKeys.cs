using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Tests.Career;
using Gaffer.World;
using Gaffer.Testing;

namespace Gaffer.Tests.Reliability;

/// <summary>
/// How each key of a saved career of the test game may be damaged: every key of the career's own key table has a
/// case here (a test fails for a key without one), so the damaged-save property test damages every key the
/// career saves.
/// </summary>
public static class SavedKeys
{
    /// <summary>What a key holds, which decides the damage done to it and what the load must say of it.</summary>
    public enum Holds
    {
        Number,
        Text,
        /// <summary>An array of a fixed length in the test game.</summary>
        Array,
        /// <summary>A column of the history: one entry per finished season (or per squad member of each), repaired with the other columns.</summary>
        History,
        /// <summary>A column of a living career's world: read for a living career only, and repaired with the other columns of its part.</summary>
        World,
    }

    private const int HistoryLength = 3;

    private static readonly Dictionary<string, (Holds Holds, int Length)> Cases = new()
    {
        [SavedCareer.VersionKey] = (Holds.Text, 0),
        ["playerTeam"] = (Holds.Number, 0),
        ["playerTeamWins"] = (Holds.Number, 0),
        ["playerTeamDraws"] = (Holds.Number, 0),
        ["playerTeamLosses"] = (Holds.Number, 0),
        ["gameYear"] = (Holds.Number, 0),
        ["gameWeek"] = (Holds.Number, 0),
        ["playerTeamLineup"] = (Holds.Array, 5),
        ["playerCondition"] = (Holds.Array, 15),
        ["fixtureProgress"] = (Holds.Number, 0),
        ["thisSeasonResults"] = (Holds.Array, TestContent.Fixtures),
        ["thisSeasonHomeGoals"] = (Holds.Array, TestContent.Fixtures),
        ["thisSeasonAwayGoals"] = (Holds.Array, TestContent.Fixtures),
        ["thisSeasonCupResults"] = (Holds.Array, 3),
        ["thisSeasonCupHomeGoals"] = (Holds.Array, 3),
        ["thisSeasonCupAwayGoals"] = (Holds.Array, 3),
        ["thisSeasonCupHomePenalties"] = (Holds.Array, 3),
        ["thisSeasonCupAwayPenalties"] = (Holds.Array, 3),
        ["currentHomeTeam"] = (Holds.Number, 0),
        ["currentAwayTeam"] = (Holds.Number, 0),
        ["thisSeasonWins"] = (Holds.Number, 0),
        ["thisSeasonInvitationWins"] = (Holds.Number, 0),
        ["squadMemberSeasonApps"] = (Holds.Array, 15),
        ["squadMemberSeasonGoals"] = (Holds.Array, 15),
        ["squadMemberAllTimeApps"] = (Holds.Array, 15),
        ["squadMemberAllTimeGoals"] = (Holds.Array, 15),
        ["seasonFixtures"] = (Holds.Array, TestContent.Fixtures),
        ["fixtureIsHome"] = (Holds.Array, TestContent.Fixtures),
        ["tournamentFixtures"] = (Holds.Array, 3),
        ["tournamentIsActive"] = (Holds.Number, 0),
        ["activeTournamentID"] = (Holds.Number, 0),
        ["activeTournamentProgress"] = (Holds.Number, 0),
        ["allTimeCupWins"] = (Holds.Number, 0),
        ["seasonIsOver"] = (Holds.Number, 0),
        ["milestoneToShow"] = (Holds.Number, 0),
        [CareerHistory.YearKey] = (Holds.History, HistoryLength),
        [CareerHistory.QualifierWinsKey] = (Holds.History, HistoryLength),
        [CareerHistory.QualifierDrawsKey] = (Holds.History, HistoryLength),
        [CareerHistory.QualifierLossesKey] = (Holds.History, HistoryLength),
        [CareerHistory.QualifiedKey] = (Holds.History, HistoryLength),
        [CareerHistory.RoundReachedKey] = (Holds.History, HistoryLength),
        [CareerHistory.ChampionsKey] = (Holds.History, HistoryLength),
        [CareerHistory.GoalsForKey] = (Holds.History, HistoryLength),
        [CareerHistory.GoalsAgainstKey] = (Holds.History, HistoryLength),
        [CareerHistory.ShootoutForKey] = (Holds.History, HistoryLength),
        [CareerHistory.ShootoutAgainstKey] = (Holds.History, HistoryLength),
        [CareerHistory.SquadAppsKey] = (Holds.History, HistoryLength * 15),
        [CareerHistory.SquadGoalsKey] = (Holds.History, HistoryLength * 15),
        [CareerHistory.SeasonStartCupWinsKey] = (Holds.Number, 0),
        ["teamLineups"] = (Holds.Array, TestContent.Teams),
        ["randomState"] = (Holds.Array, SeededRandom.Length),
        // Empty between matches; a match in progress of any length other than its own is no match.
        [SavedCareer.MatchInProgressKey] = (Holds.Array, 300),
        ["careerKind"] = (Holds.Number, 0),
        ["livingFromNextSeason"] = (Holds.Number, 0),
        [CareerHistory.SquadIdsKey] = (Holds.History, HistoryLength * 15),
        // The what-if lines go with the history: a line that does not hold together is left out with the others kept.
        [CareerHistory.WhatIfKey] = (Holds.History, HistoryLength * WhatIfLine.Length),
        [CareerHistory.SeasonWhatIfKey] = (Holds.History, WhatIfLine.Length),
        [SavedWorld.StateKey] = (Holds.World, 5),
        [SavedWorld.PlayersKey] = (Holds.World, TestContent.Teams * 15 * 7),
        [SavedWorld.SkillsKey] = (Holds.World, TestContent.Teams * 15 * 3),
        [SavedWorld.NamesKey] = (Holds.Text, 0),
        [SavedWorld.NationsKey] = (Holds.World, TestContent.Teams * 7),
        [SavedWorld.NationPointsKey] = (Holds.World, TestContent.Teams * 3),
        // A classic career has no former players and no skill charts: a length of one such row each.
        [SavedWorld.FormerKey] = (Holds.World, 9),
        [SavedWorld.FormerSkillsKey] = (Holds.World, 3),
        [SavedWorld.FormerNamesKey] = (Holds.Text, 0),
        [SavedWorld.SeasonsKey] = (Holds.World, 2),
        [SavedWorld.SeasonSkillsKey] = (Holds.World, 2),
        // The off-season's report: its eight figures, then ids.
        [SavedWorld.OffSeasonKey] = (Holds.World, 8),
        [SavedWorld.OffSeasonChangesKey] = (Holds.World, 1),
        // Not the career's: the sound switch, kept in the same store.
        ["Audio Playing"] = (Holds.Number, 0),
    };

    /// <summary>The keys the career saves that have no damage case here.</summary>
    public static IEnumerable<string> WithoutACase() => SavedCareer.Keys.Select(k => k.Key).Where(k => !Cases.ContainsKey(k));

    public static readonly string[] All = Cases.Keys.ToArray();

    public static Holds Of(string key) => Cases[key].Holds;

    public static bool IsArray(string key) => Of(key) is Holds.Array or Holds.History or Holds.World;

    public static int Length(string key) => Cases[key].Length;

    /// <summary>Arrays that careers saved before them lack: an absent (or empty) one reads as zeros, or the start-up's values, with no line.</summary>
    public static readonly string[] LaterArrays = { "thisSeasonCupHomePenalties", "thisSeasonCupAwayPenalties", "teamLineups", "randomState", SavedCareer.MatchInProgressKey };

    /// <summary>Integer keys that index something of the content, and the values they may take in the test game.</summary>
    public static readonly Dictionary<string, (int low, int high)> IndexRanges = new()
    {
        ["fixtureProgress"] = (0, TestContent.Fixtures - 1),
        ["activeTournamentProgress"] = (0, 2),
        ["activeTournamentID"] = (0, 0),
        ["currentHomeTeam"] = (0, TestContent.Teams - 1),
        ["currentAwayTeam"] = (0, TestContent.Teams - 1),
        ["milestoneToShow"] = (0, (int)Milestone.TournamentWon),
        ["careerKind"] = (0, (int)CareerKind.Living),
    };

    /// <summary>Arrays whose entries index squad members or teams, or are a state of the random source.</summary>
    public static readonly string[] IndexArrays = { "playerTeamLineup", "seasonFixtures", "tournamentFixtures", "playerCondition", "teamLineups", "randomState" };

    /// <summary>The names a repair line may give a key: the fixture list is repaired as one, the history's columns as one.</summary>
    public static string[] NamesOf(string key) =>
        key == "fixtureIsHome" ? new[] { key, "seasonFixtures" }
        : Of(key) == Holds.History ? new[] { key, "history" }
        : new[] { key };
}
