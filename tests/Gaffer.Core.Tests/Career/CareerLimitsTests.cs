/*
 * Drives careers to the ends of their number ranges and checks that saving and loading them needs
 * no repair. NewCareer starts a game with a confirmed team, each test pushes its values to a limit
 * or damages the store, and Restarted saves, copies the stored values into another store and opens
 * a second game from them. An empty error log after that load is the proof that the saved state
 * was valid. The history test is the reverse: it plants bad values and expects one named repair.
 */
using Gaffer.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>Counts and years at the ends of their ranges: nothing turns negative, and every career saved loads without a repair.</summary>
public class CareerLimitsTests
{
    /// <summary>A career picked, then changed by the test, saved, and opened again as a restart would.</summary>
    private static HeadlessGame Restarted(HeadlessGame game)
    {
        game.Career.saveUserData.SaveData();
        var again = new MemoryPreferenceStore();
        // The second game starts from the stored values alone, so a value held only in the first
        // game's memory would be missing here.
        again.Load(game.MemoryStore.Values);
        var loaded = TestContent.Game(prefs: again).Start();
        loaded.Scene.Tick(10f);
        Assert.True(loaded.PlayMenuScreen.Visible);
        return loaded;
    }

    private static HeadlessGame NewCareer()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Scene.Tick(10f);
        return game;
    }

    [Fact]
    public void EveryCounterAtItsLimitStaysThereThroughASeasonAndLoadsUnrepaired()
    {
        var game = NewCareer();
        var gc = game.Career;
        // The counters start full, so a single further win, draw, loss, appearance or goal in the
        // season below would wrap a plain addition to a negative number.
        gc.playerTeamWins = gc.playerTeamDraws = gc.playerTeamLosses = int.MaxValue;
        Array.Fill(gc.squadMemberAllTimeApps, int.MaxValue);
        Array.Fill(gc.squadMemberAllTimeGoals, int.MaxValue);
        var loaded = Restarted(game);
        Assert.Empty(loaded.Log.Errors);

        new RulesSeason(loaded.Career).PlaySeason();

        var after = Restarted(loaded);
        Assert.Empty(after.Log.Errors);
        var c = after.Career;
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (c.playerTeamWins, c.playerTeamDraws, c.playerTeamLosses));
        Assert.All(c.squadMemberAllTimeApps, n => Assert.Equal(int.MaxValue, n));
        Assert.All(c.squadMemberAllTimeGoals, n => Assert.Equal(int.MaxValue, n));
        Assert.All(c.squadMemberSeasonApps, n => Assert.InRange(n, 0, int.MaxValue));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 2, 5, int.MaxValue)]
    [InlineData(int.MaxValue - 5, 5, int.MaxValue)]
    [InlineData(7, 0, 7)]
    public void ATallyStopsAtTheLargestInteger(int count, int by, int expected)
    {
        // From int.MaxValue - 2, adding 5 would overflow and must stop at the maximum; from
        // int.MaxValue - 5 the same step lands on it exactly.
        Tally.Up(ref count, by);
        Assert.Equal(expected, count);
    }

    [Fact]
    public void TheLastYearIsReachedAndPlayedAgainAndEverySeasonOfItLoadsUnrepaired()
    {
        var game = NewCareer();
        game.Career.gameYear = LoadUserData.LastYear - 1;
        var career = Restarted(game);
        // The first pass moves from LastYear - 1 to LastYear; the other two must leave the year
        // there.
        for (int season = 0; season < 3; season++)
        {
            new RulesSeason(career.Career).PlaySeason();
            career = Restarted(career);
            Assert.Empty(career.Log.Errors);
            Assert.Equal(LoadUserData.LastYear, career.Career.gameYear);
            // Year 0 is a season too, so at one cup a season the wins can't pass the year plus
            // one.
            Assert.InRange(career.Career.allTimeCupWins, 0, career.Career.gameYear + 1);
        }
        Assert.Equal("Year: " + (2000 + LoadUserData.LastYear), career.Text("PlayMenuYear"));
    }

    /// <summary>
    /// Each column holds one entry per season, three in all, with at least one out of range.
    /// </summary>
    public static TheoryData<string, int[]> HistoryDamage => new()
    {
        { CareerHistory.YearKey, new[] { 0, int.MaxValue, 2 } },
        { CareerHistory.QualifierWinsKey, new[] { -1, 0, 0 } },
        { CareerHistory.QualifierLossesKey, new[] { 0, 99, 0 } },
        { CareerHistory.QualifiedKey, new[] { 1, 7, 0 } },
        { CareerHistory.RoundReachedKey, new[] { 99, -5, 0 } },
        { CareerHistory.ChampionsKey, new[] { -1, 0, 0 } },
        { CareerHistory.GoalsAgainstKey, new[] { 0, int.MinValue, 0 } },
    };

    [Theory]
    [MemberData(nameof(HistoryDamage))]
    public void AHistoryValueOutOfRangeIsRepairedNamingItsKeyAndTheRestIsKept(string key, int[] column)
    {
        var game = NewCareer();
        var season = new RulesSeason(game.Career);
        for (int s = 0; s < 3; s++) season.PlaySeason();
        game.Career.saveUserData.SaveData();
        // The damage goes in after SaveData, which would otherwise write the good column over it.
        ArrayCodec.StoreInts(game.Prefs, key, column);

        var loaded = TestContent.Game(prefs: game.Prefs).Start();
        loaded.Scene.Tick(10f);

        Assert.Single(loaded.Log.Errors, e => e.Contains(key) && e.Contains("repaired"));
        Assert.Equal(3, loaded.Career.history.seasons.Count);
        foreach (var s in loaded.Career.history.seasons)
        {
            Assert.InRange(s.year, 0, LoadUserData.LastYear);
            // The bound is three times the fixtures because it allows each of the three counts to
            // reach a full season by itself.
            Assert.InRange(s.qualifierWins + s.qualifierDraws + s.qualifierLosses, 0, 3 * TestContent.Fixtures);
            Assert.InRange(s.roundReached, SeasonSummary.NotQualified, TestContent.Rounds.Length - 1);
            Assert.InRange(s.goalsAgainst, 0, int.MaxValue);
        }
        Assert.Contains(loaded.MemoryStore.KeptCopies, c => c.kind == "before-repair");
    }
}
