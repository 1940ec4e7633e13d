/*
 * Spoils one saved value at a time in a mid-season career, loads it and checks both the repaired
 * field and the error line that names its key. Each row of Cases gives the key, the way to spoil
 * it and the test for the repair. Fixture lists and tournament draws are made anew at random, so
 * two helpers check the rules such a list keeps instead of fixed numbers. A last test loads a
 * store that holds nothing but a team.
 */
using Gaffer.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>A saved career the content cannot hold is repaired field by field, each with an error line, and plays on.</summary>
public class SavedCareerRepairTests
{
    /// <summary>
    /// Stores the numbers in the career's own encoding, so the text decodes well and the load has
    /// to object to the numbers or their count.
    /// </summary>
    private static void Ints(MemoryPreferenceStore p, string key, params int[] v) => p.SetString(key, ArrayCodec.Encode(v));

    /// <summary>
    /// ToList finishes the filtering before Load touches the store that the filter reads from.
    /// </summary>
    private static void Drop(MemoryPreferenceStore p, string key) => p.Load(p.Values.Where(kv => kv.Key != key).ToList());

    /// <summary>
    /// A key may have several rows, one for each way its value can be unusable. In the first row
    /// the goals run 0-9, 1-8, 2-7 and so on: fixture 1 ended 1-8 with the player away, a win told
    /// as 2, and fixture 5 ended 5-4 with him away, a loss told as 0. A lineup with one bad entry
    /// is replaced whole by 1, 5, 9, 10, 11, while a progress out of range moves to the nearest
    /// end, 12 to 9 and -1 to 0.
    /// </summary>
    public static TheoryData<string, Action<MemoryPreferenceStore>, Func<GameController, bool>> Cases => new()
    {
        // The results are told again from the goals kept beside them (the player is at home in the even fixtures).
        { "thisSeasonResults", p => Ints(p, "thisSeasonResults", 2, 2, 2), gc => gc.thisSeasonResults.SequenceEqual(new[] { 0, 2, 0, 2, 0, 0, 2, 0, 2, 0 }) },
        { "thisSeasonCupHomeGoals", p => Drop(p, "thisSeasonCupHomeGoals"), gc => gc.thisSeasonCupHomeGoals.SequenceEqual(new int[3]) },
        { "squadMemberAllTimeGoals", p => p.SetString("squadMemberAllTimeGoals", "%%%"), gc => gc.squadMemberAllTimeGoals.SequenceEqual(new int[15]) },
        { "squadMemberSeasonApps", p => Ints(p, "squadMemberSeasonApps", new int[16]), gc => gc.squadMemberSeasonApps.Length == 15 },
        { "playerCondition", p => Ints(p, "playerCondition", 1, 1), gc => gc.PlayerTeamStats.playerCondition.All(c => c == 1f) && gc.PlayerTeamStats.playerCondition.Length == 15 },
        { "playerTeamLineup", p => Ints(p, "playerTeamLineup", 1, 5, 5, 10, 11), gc => gc.PlayerTeamStats.startingLineup.SequenceEqual(new[] { 1, 5, 9, 10, 11 }) },
        { "playerTeamLineup", p => Ints(p, "playerTeamLineup", 3, 5, 9, 10, 11), gc => gc.PlayerTeamStats.startingLineup.SequenceEqual(new[] { 1, 5, 9, 10, 11 }) },
        { "playerTeamLineup", p => Ints(p, "playerTeamLineup", 1, 5, 9, 15, 11), gc => gc.PlayerTeamStats.startingLineup.SequenceEqual(new[] { 1, 5, 9, 10, 11 }) },
        { "playerTeamLineup", p => Ints(p, "playerTeamLineup", 1, 5, 9, 10), gc => gc.PlayerTeamStats.startingLineup.SequenceEqual(new[] { 1, 5, 9, 10, 11 }) },
        { "seasonFixtures", p => Ints(p, "seasonFixtures", 0, 1, 12, 3, 5, 13, 6, 7, 99, 9), IsFreshFixtureList },
        { "fixtureIsHome", p => Ints(p, "fixtureIsHome", 1, 0, 1), IsFreshFixtureList },
        { "tournamentFixtures", p => Ints(p, "tournamentFixtures", 10, 11), gc => IsFreshDraw(gc.Tournament.roundOpponent, gc.playerTeam) },
        { "tournamentFixtures", p => Ints(p, "tournamentFixtures", 10, -1, 3), gc => IsFreshDraw(gc.Tournament.roundOpponent, gc.playerTeam) },
        { "fixtureProgress", p => p.SetInt("fixtureProgress", 12), gc => gc.fixtureProgress == 9 },
        { "fixtureProgress", p => p.SetInt("fixtureProgress", -1), gc => gc.fixtureProgress == 0 },
        { "activeTournamentProgress", p => p.SetInt("activeTournamentProgress", 5), gc => gc.activeTournamentProgress == 2 },
        { "activeTournamentID", p => p.SetInt("activeTournamentID", 3), gc => gc.activeTournamentID == 0 },
        { "milestoneToShow", p => p.SetInt("milestoneToShow", 7), gc => gc.milestoneToShow == Milestone.None },
        // The saved career is in the final (round 2, opponent 8): the sides are set up afresh from it.
        { "currentHomeTeam", p => p.SetInt("currentHomeTeam", 99), gc => (gc.currentHomeTeam, gc.currentAwayTeam) == (8, 4) },
    };

    private static bool IsFreshFixtureList(GameController gc)
    {
        var fx = gc.fixtures;
        // Invitation fixtures are left out, as their opponents, 12 and up, lie outside the 0 to 11
        // that the others are drawn from.
        var qualifiers = fx.seasonFixtures.Where((_, p) => !gc.IsInvitationFixture(p)).ToArray();
        return fx.seasonFixtures.Length == 10 && fx.fixtureIsHome.SequenceEqual(new[] { 1, 0, 1, 0, 1, 0, 1, 0, 1, 0 })
            && qualifiers.All(t => t >= 0 && t <= 11 && t != gc.playerTeam) && qualifiers.Distinct().Count() == qualifiers.Length
            && fx.seasonFixtures[2] == 12 && fx.seasonFixtures[5] == 13 && fx.seasonFixtures[8] >= 14;
    }

    /// <summary>
    /// Three different opponents from 0 to 11, none of them the player's own team.
    /// </summary>
    private static bool IsFreshDraw(int[] opponents, int playerTeam) =>
        opponents.Length == 3 && opponents.All(t => t >= 0 && t <= 11 && t != playerTeam) && opponents.Distinct().Count() == 3;

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachUnusableFieldIsRepairedWithAnErrorNamingItsKey(string key, Action<MemoryPreferenceStore> spoil, Func<GameController, bool> repaired)
    {
        // The career's lineup is 2, 3, 14, 8, 6, so finding 1, 5, 9, 10, 11 after the load proves
        // a repair and not a leftover.
        var game = SavedCareerTests.MidCareer();
        game.Career.saveUserData.SaveData();
        spoil(game.MemoryStore);

        game.Career.loadUserData.LoadData();

        Assert.True(repaired(game.Career));
        // Counts the repair lines alone, which leaves room for other errors about the same value.
        var repairLine = Assert.Single(game.CapturedLog.Errors, e => e.Contains("repaired"));
        // The space after the key keeps a longer key with the same beginning from passing, such as
        // playerTeamLineup for playerTeam.
        Assert.StartsWith("Saved career: " + key + " ", repairLine);
        // The career is whole again: saving and loading it once more needs no repair.
        game.Career.saveUserData.SaveData();
        // The log still holds the first load's lines, so the second load is judged by the count
        // not growing.
        int errors = game.CapturedLog.Errors.Count();
        game.Career.loadUserData.LoadData();
        Assert.Equal(errors, game.CapturedLog.Errors.Count());
    }

    [Fact]
    public void ACareerSavedByAnOlderVersionWithOnlyATeamStartsItsSeasonFromScratch()
    {
        var game = TestContent.Game().Start();
        game.Prefs.SetInt("playerTeam", 3);
        game.Career.loadUserData.LoadData();
        var gc = game.Career;
        // With no fixtures or draw in the store, the load has to make both, and they must keep the
        // same rules as repaired ones.
        Assert.True(IsFreshFixtureList(gc));
        Assert.True(IsFreshDraw(gc.Tournament.roundOpponent, 3));
        Assert.Equal(new[] { 1, 5, 9, 10, 11 }, gc.PlayerTeamStats.startingLineup);
        Assert.Equal(new int[10], gc.thisSeasonResults);
        Assert.Equal((3, gc.fixtures.seasonFixtures[0]), (gc.currentHomeTeam, gc.currentAwayTeam)); // fixture 0 is at home
        // Passes with no errors too; those that are logged must come from loading the career.
        Assert.All(game.Log.Errors, e => Assert.StartsWith("Saved career: ", e));
    }
}
