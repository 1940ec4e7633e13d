/*
 * Pins how a career is written to the preference store and read back. MidCareer builds a career
 * with known values, which the tests save, change in the store or copy to a new one, and load
 * again. They cover the round trip, flags and absent values, a text the store refuses, the
 * version, the season history and the shoot-out goals. The exact saved text is held by two hashes,
 * so a change of format shows up even where saving and loading still agree with each other.
 */
using System.Security.Cryptography;
using System.Text;
using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

public class SavedCareerTests
{
    /// <summary>
    /// Written out here and not taken from SavedCareer, so a key renamed in the game fails the
    /// count of 31.
    /// </summary>
    public static readonly string[] Keys =
    {
        "playerTeam", "playerTeamWins", "playerTeamDraws", "playerTeamLosses", "gameYear", "gameWeek",
        "playerTeamLineup", "playerCondition", "fixtureProgress", "thisSeasonResults", "thisSeasonHomeGoals",
        "thisSeasonAwayGoals", "thisSeasonCupResults", "thisSeasonCupHomeGoals", "thisSeasonCupAwayGoals",
        "currentHomeTeam", "currentAwayTeam", "thisSeasonWins", "thisSeasonInvitationWins", "squadMemberSeasonApps",
        "squadMemberSeasonGoals", "squadMemberAllTimeApps", "squadMemberAllTimeGoals", "seasonFixtures",
        "fixtureIsHome", "tournamentFixtures", "tournamentIsActive", "activeTournamentID",
        "activeTournamentProgress", "allTimeCupWins", "seasonIsOver",
    };

    /// <summary>A career of the test game alone (no scene) in the middle of its second season, every field holding a value of its own.</summary>
    public static HeadlessCareer MidCareer(MemoryPreferenceStore? prefs = null)
    {
        // The seed is fixed, so the saved state of the random source is the same in each run.
        var game = new HeadlessCareer(TestContent.Content(), new SeededRandom(7), prefs ?? new MemoryPreferenceStore());
        var gc = game.Career;
        gc.playerTeam = 4;
        gc.playerTeamWins = 11; gc.playerTeamDraws = 3; gc.playerTeamLosses = 6;
        gc.gameYear = 1; gc.gameWeek = 7; gc.fixtureProgress = 6;
        var team = gc.PlayerTeamStats;
        team.startingLineup = new[] { 2, 3, 14, 8, 6 };
        // Runs from 0.01 to 0.885. The 0.01 has no exact binary form, so the exact comparison
        // after loading would show a condition that was rounded on its way through the store.
        team.playerCondition = Enumerable.Range(0, 15).Select(i => i / 16f + 0.01f).ToArray();
        // These results do not follow from the goals below: fixture 0 is a 2 although it ended 0-9
        // at home. A load that told intact results again from the goals would therefore be
        // noticed, and the repair tests can tell retold results from saved ones.
        gc.thisSeasonResults = new[] { 2, 1, 0, 2, 2, 1, 0, 0, 0, 0 };
        gc.thisSeasonHomeGoals = Enumerable.Range(0, 10).ToArray();
        // Home goals rise from 0 to 9 as away goals fall from 9 to 0, so no fixture is drawn and
        // the winner changes side between fixtures 4 and 5.
        gc.thisSeasonAwayGoals = Enumerable.Range(0, 10).Select(i => 9 - i).ToArray();
        gc.thisSeasonCupResults = new[] { 2, 1, 0 };
        gc.thisSeasonCupHomeGoals = new[] { 1, 2, 3 };
        gc.thisSeasonCupAwayGoals = new[] { 4, 2, 0 };
        // Team 9 is not the final's opponent, 8, so a load that set the sides up afresh without
        // need would show.
        gc.currentHomeTeam = 9; gc.currentAwayTeam = 4;
        gc.thisSeasonWins = 3; gc.thisSeasonInvitationWins = 1;
        gc.squadMemberSeasonApps = Enumerable.Range(0, 15).Select(i => i % 4).ToArray();
        gc.squadMemberSeasonGoals = Enumerable.Range(0, 15).Select(i => i % 3).ToArray();
        gc.squadMemberAllTimeApps = Enumerable.Range(0, 15).Select(i => 20 + i).ToArray();
        gc.squadMemberAllTimeGoals = Enumerable.Range(0, 15).Select(i => 2 * i).ToArray();
        // Positions 2, 5 and 8 hold teams from 12 up, the others teams from 0 to 11 without the
        // player's own 4; a list that breaks this pattern may be repaired on loading.
        gc.fixtures.seasonFixtures = new[] { 0, 1, 12, 3, 5, 13, 6, 7, 15, 9 };
        gc.fixtures.fixtureIsHome = new[] { 1, 0, 1, 0, 1, 0, 1, 0, 1, 0 };
        // One opponent for each round; with activeTournamentProgress at 2 the career stands in the
        // last one, against 8.
        gc.Tournament.roundOpponent = new[] { 10, 11, 8 };
        gc.tournamentIsActive = true; gc.activeTournamentID = 0; gc.activeTournamentProgress = 2;
        gc.allTimeCupWins = 2; gc.seasonIsOver = false;
        return game;
    }

    /// <summary>
    /// Narrows the store to the 31 keys above, since a save writes others too, such as the version.
    /// </summary>
    private static Dictionary<string, object> Career(MemoryPreferenceStore store) =>
        store.Values.Where(kv => Keys.Contains(kv.Key)).ToDictionary(kv => kv.Key, kv => kv.Value);

    [Fact]
    public void SaveWritesAll31KeysAndALoadedCareerSavesTheSameTextsAgain()
    {
        var first = MidCareer();
        first.Career.saveUserData.SaveData();
        var saved = Career(first.MemoryStore);
        Assert.Equal(31, saved.Count);
        // One leading byte of 1, then the five players as 32-bit numbers with the low byte first:
        // 1 + 5 * 4 = 21 bytes, stored as Base64.
        Assert.Equal(Convert.ToBase64String(new byte[] { 1, 2, 0, 0, 0, 3, 0, 0, 0, 14, 0, 0, 0, 8, 0, 0, 0, 6, 0, 0, 0 }), saved["playerTeamLineup"]);
        Assert.Equal(1, saved["tournamentIsActive"]);

        // Saving twice without a change leaves identical texts.
        first.Career.saveUserData.SaveData();
        Assert.Equal(saved, Career(first.MemoryStore));

        // A new store and a new career share no objects with the first, so what the second one
        // knows of this career came through the saved values.
        var copy = new MemoryPreferenceStore();
        copy.Load(first.MemoryStore.Values);
        var second = new HeadlessCareer(TestContent.Content(), new SeededRandom(7), copy);
        second.Career.loadUserData.LoadData();
        var gc = second.Career;
        Assert.Equal(4, gc.playerTeam);
        Assert.Equal(new[] { 2, 3, 14, 8, 6 }, gc.PlayerTeamStats.startingLineup);
        Assert.Equal(first.Career.PlayerTeamStats.playerCondition, gc.PlayerTeamStats.playerCondition);
        Assert.Equal(new[] { 10, 11, 8 }, gc.Tournament.roundOpponent);
        Assert.True(gc.tournamentIsActive);
        Assert.Equal((9, 4, 2, 7), (gc.currentHomeTeam, gc.currentAwayTeam, gc.allTimeCupWins, gc.gameWeek));
        Assert.Empty(second.CapturedLog.Errors);

        second.Career.saveUserData.SaveData();
        // Comparing the texts again covers the fields that are not checked one by one above.
        Assert.Equal(saved, Career(second.MemoryStore));
    }

    [Fact]
    public void FlagsReadAsTrueForAnyNonZeroValueAndAbsentIntegersAsZero()
    {
        var game = MidCareer();
        game.Career.saveUserData.SaveData();
        game.MemoryStore.SetInt("seasonIsOver", 2);
        game.MemoryStore.SetInt("tournamentIsActive", -5);
        // The same career object is loaded again and still holds 2 cup wins, so the 0 below must
        // be set by the load and cannot be a default left alone.
        var values = game.MemoryStore.Values.Where(kv => kv.Key != "allTimeCupWins").ToList();
        game.MemoryStore.Load(values);
        game.Career.loadUserData.LoadData();
        Assert.True(game.Career.seasonIsOver);
        Assert.True(game.Career.tournamentIsActive);
        Assert.Equal(0, game.Career.allTimeCupWins);
    }

    [Fact]
    public void ARefusedTextDoesNotStopTheRestOfTheSave()
    {
        var game = MidCareer();
        // The store refuses this one key; the save must carry on and write the other 30.
        game.MemoryStore.AcceptString = (key, _) => key != "playerTeamLineup";
        game.Career.saveUserData.SaveData();
        Assert.Equal(30, Career(game.MemoryStore).Count);
        Assert.False(game.MemoryStore.HasKey("playerTeamLineup"));
        Assert.True(game.MemoryStore.HasKey("seasonIsOver"));
    }

    // Kept since the career's other keys were pinned: the computer sides' lineups and the random source's state.
    private static readonly string[] KeptLater = { "teamLineups", "randomState", SavedCareer.MatchInProgressKey };

    // Every saved text and number of the career, one "key=value" line each in the order they are saved; but the
    // version, which changes with every release (its own test pins it), the keys kept later, and the kind of career
    // and a living career's keys, which are checked on their own; and the what-ifs, which a career that asked none
    // does not save.
    private static string SavedText(MemoryPreferenceStore store) =>
        string.Concat(SavedCareer.Keys
            .Where(k => k.Key != SavedCareer.VersionKey && !KeptLater.Contains(k.Key) && !SavedCareer.KindKeys.Contains(k.Key) && !SavedCareer.LivingOnlyKeys.Contains(k.Key)
                && !CareerHistory.WhatIfKeys.Contains(k.Key))
            .Select(k => $"{k.Key}={store.Values.GetValueOrDefault(k.Key)}\n"));

    [Fact]
    public void EverySaveCarriesTheGamesVersionAndACareerSavedBeforeVersionsWereKeptLoadsWithout()
    {
        var game = MidCareer();
        game.Career.saveUserData.SaveData();
        Assert.Equal(GameVersion.Current, game.MemoryStore.GetString(SavedCareer.VersionKey));
        // The version leads the list of keys.
        Assert.Equal(SavedCareer.VersionKey, SavedCareer.Keys[0].Key);

        // A version other than the current one, to show that loading keeps what the file says
        // until the next save.
        game.MemoryStore.SetString(SavedCareer.VersionKey, "0.9.1");
        game.Career.loadUserData.LoadData();
        Assert.Equal("0.9.1", game.Career.savedByVersion);
        // A save of this game writes its own version again.
        game.Career.saveUserData.SaveData();
        Assert.Equal(GameVersion.Current, game.MemoryStore.GetString(SavedCareer.VersionKey));

        game.MemoryStore.Load(game.MemoryStore.Values.Where(kv => kv.Key != SavedCareer.VersionKey).ToList());
        game.Career.loadUserData.LoadData();
        // The career held "0.9.1" from the load before, so a missing version has to clear it, and
        // without an error line.
        Assert.Equal("", game.Career.savedByVersion);
        Assert.Empty(game.CapturedLog.Errors);
    }

    /// <summary>
    /// ToHexString writes capital letters, so the pinned hashes must be in capitals as well.
    /// </summary>
    private static string Sha256(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void ACareerWithAHistorySavesExactlyThePinnedTextsAndAChangedHistoryIsSavedAgain()
    {
        // Pinned from the game's saved format: a change to these hashes changes every player's file.
        var game = MidCareer();
        // Three seasons that differ in each field that follows from the year: year 1 has 4 wins, 1
        // draw and 2 losses and did not qualify, year 2 has 3 wins and is the champions' season.
        var history = game.Career.history;
        for (int year = 0; year < 3; year++)
            history.seasons.Add(new SeasonSummary
            {
                year = year, qualifierWins = 5 - year, qualifierDraws = year, qualifierLosses = 2 * year, qualified = year != 1,
                roundReached = year == 1 ? SeasonSummary.NotQualified : year, champions = year == 2, goalsFor = 11 + year, goalsAgainst = 7 - year,
                squadApps = Enumerable.Range(0, 15).Select(i => (i + year) % 5).ToArray(),
                squadGoals = Enumerable.Range(0, 15).Select(i => i * year % 4).ToArray(),
            });
        history.seasonStartCupWins = 1;
        game.Career.saveUserData.SaveData();
        Assert.Equal("45841E3019C2D526C9DAB68F9B1DCB21ED469B42F965EC788B508D394DE6E645", Sha256(SavedText(game.MemoryStore)));
        // Even with no match in progress that key holds a text, the encoding of an empty list, so
        // it is not "" here and yet reads as no numbers below.
        Assert.All(KeptLater, k => Assert.NotEqual("", game.MemoryStore.GetString(k)));
        Assert.All(CareerHistory.WhatIfKeys, k => Assert.False(game.MemoryStore.HasKey(k)));
        // Between matches no match is in progress.
        Assert.Empty(ArrayCodec.ReadInts(game.MemoryStore, game.Career.Log, SavedCareer.MatchInProgressKey));
        // A classic career adds its kind and nothing of a living one.
        Assert.Equal(0, game.MemoryStore.GetInt("careerKind", -1));
        // The default of -1 tells an absent key from a saved 0.
        Assert.Equal(0, game.MemoryStore.GetInt("livingFromNextSeason", -1));
        Assert.DoesNotContain(game.MemoryStore.Values.Keys, SavedCareer.LivingOnlyKeys.Contains);

        // A season changed where it stands and one more kept: the next save holds both.
        history.seasons[0].goalsFor = 40;
        // The entry was 14 * 2 % 4 = 0. It changes inside an array the history already holds, so a
        // save that looked only for new seasons would miss it.
        history.seasons[2].squadGoals[14] = 9;
        history.seasons.Add(new SeasonSummary { year = 3 });
        game.Career.saveUserData.SaveData();
        Assert.Equal("52B20E9A7B897711A1158D76200B4CE44D2B5F8AA8E9DBE41571478D7035CDDB", Sha256(SavedText(game.MemoryStore)));
    }

    [Theory]
    [InlineData(false, 0)] // saved before shoot-outs were kept: zeros, nothing to say
    [InlineData(true, 1)]  // saved and emptied: a damaged value, named
    public void ARoundsShootOutSavedBeforeItWasKeptReadsAsNoneButAnEmptiedOneIsNamed(bool present, int errors)
    {
        var first = MidCareer();
        first.Career.saveUserData.SaveData();
        var store = first.MemoryStore;
        // Dropping the key makes the store look like one written before the key existed; storing
        // an empty list under it further down makes the damaged case.
        var kept = store.Values.Where(kv => kv.Key != "thisSeasonCupHomePenalties").ToList();
        var reopened = new MemoryPreferenceStore();
        reopened.Load(kept);
        if (present) ArrayCodec.StoreInts(reopened, "thisSeasonCupHomePenalties", Array.Empty<int>());
        var again = new HeadlessCareer(TestContent.Content(), new SeededRandom(7), reopened);
        again.Career.loadUserData.LoadData();

        // Both cases read as three zeros, one for each round; the error line is the only
        // difference.
        Assert.Equal(new int[3], again.Career.thisSeasonCupHomePenalties);
        Assert.Equal(errors, again.CapturedLog.Errors.Count(l => l.Contains("thisSeasonCupHomePenalties")));
        // The same count without the filter: no other key may be reported.
        Assert.Equal(errors, again.CapturedLog.Errors.Count());
    }
}
