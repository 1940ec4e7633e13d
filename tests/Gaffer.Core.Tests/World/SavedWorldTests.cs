using Gaffer.Career;
using Gaffer.Testing;
using Gaffer.Tests.Career;
using Gaffer.World;

namespace Gaffer.Tests.World;

public class SavedWorldTests
{
    private static Dictionary<string, object> Saved(HeadlessGame game)
    {
        game.Career.saveUserData.SaveData();
        return game.MemoryStore.Values.ToDictionary(kv => kv.Key, kv => kv.Value);
    }

    private static MemoryPreferenceStore Copy(IReadOnlyDictionary<string, object> values, Func<string, bool>? keep = null)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in values)
        {
            if (keep != null && !keep(key)) continue;
            if (value is int i) store.SetInt(key, i);
            else store.SetString(key, (string)value);
        }
        return store;
    }

    // Ten seasons, and then as many matches of the eleventh.
    private static HeadlessGame TenSeasons(RestartableRandom random, int matches = 0)
    {
        var game = LivingGame.Start(CareerKind.Living, random);
        for (int s = 0; s < 10; s++)
        {
            LivingGame.PlaySeason(game);
            game.Career.AdvanceSeason();
        }
        var season = new RulesSeason(game.Career);
        for (int m = 0; m < matches; m++) season.PlayMatch();
        return game;
    }

    [Fact]
    public void APlayerWithAPotentialFarAboveTheRestIsSavedAndReadBackWhole()
    {
        // A call-up's potential comes from a spread with no upper end: a rare one lies far above every skill.
        var game = TenSeasons(new RestartableRandom(5));
        var world = game.Career.world!;
        world.Active.First().potential = 3.7f;
        if (world.former.Count > 0) world.former[0].potential = 2.6f;
        world.columns = null;
        var saved = Saved(game);

        var reopened = TestContent.Game(new RestartableRandom(77), Copy(saved), living: true).Start();
        reopened.Scene.Tick(10f);
        Assert.Empty(reopened.Log.Errors);
        Assert.Equal(3.7f, reopened.Career.world!.Active.First().potential);
        Assert.Equal(saved, Saved(reopened));
    }

    [Fact]
    public void ACareerSavedAfterTenSeasonsReopensByteForByteAndPlaysOnAsOneNeverClosed()
    {
        var never = TenSeasons(new RestartableRandom(3), matches: 4);
        Assert.NotEmpty(never.Career.world!.former);
        var saved = Saved(never);
        Assert.Contains(SavedWorld.PlayersKey, saved.Keys);

        // A new scene with a random source of its own: the saved file alone says where everything stands.
        var reopened = TestContent.Game(new RestartableRandom(77), Copy(saved), living: true).Start();
        reopened.Scene.Tick(10f);
        Assert.Empty(reopened.Log.Errors);
        Assert.Equal(CareerKind.Living, reopened.Career.careerKind);
        Assert.Equal(saved, Saved(reopened));

        foreach (var game in new[] { never, reopened })
            for (int s = 0; s < 3; s++)
            {
                LivingGame.PlaySeason(game);
                game.Career.AdvanceSeason();
            }
        Assert.Equal(Saved(never), Saved(reopened));
        var team = reopened.Career.PlayerTeamStats;
        Assert.Equal(never.Career.PlayerTeamStats.playerSecondName, team.playerSecondName);
    }

    [Fact]
    public void AnOldSaveWithoutTheNewKeysLoadsAsClassicAndOnceSwitchedEvolvesFromItsNextSeason()
    {
        var classic = LivingGame.Start(CareerKind.Classic);
        LivingGame.PlaySeason(classic);
        var old = Copy(Saved(classic), key => !SavedCareer.KindKeys.Contains(key));

        var loaded = TestContent.Game(prefs: old, living: true).Start();
        loaded.Scene.Tick(10f);
        var gc = loaded.Career;
        Assert.Empty(loaded.Log.Errors);
        Assert.Equal(CareerKind.Classic, gc.careerKind);
        Assert.Null(gc.world);
        var team = gc.PlayerTeamStats;
        var ages = Enumerable.Range(0, 15).Select(p => gc.AgeShown(team, p)).ToArray();

        Assert.True(gc.MakeLivingFromNextSeason());
        Assert.False(gc.MakeLivingFromNextSeason() && gc.careerKind == CareerKind.Living);
        var switched = TestContent.Game(prefs: Copy(old.Values), living: true).Start();
        switched.Scene.Tick(10f);
        Assert.True(switched.Career.livingFromNextSeason);
        Assert.Equal(CareerKind.Classic, switched.Career.careerKind);

        switched.Career.AdvanceSeason();
        Assert.Equal(CareerKind.Living, switched.Career.careerKind);
        Assert.False(switched.Career.livingFromNextSeason);
        var world = switched.Career.world!;
        // Everyone is a year older than the classic career showed him, and the world moved on.
        var squad = world.squads[switched.Career.playerTeam];
        Assert.Equal(ages.Select(a => a + 1), squad.Where(p => p.joinedYear == 0).Select(p => p.age).Concat(
            squad.Where(p => p.joinedYear > 0).Select(p => ages[p.place] + 1)));
        Assert.NotNull(world.random);
        Assert.Equal(squad.Select(p => p.defending), switched.Career.PlayerTeamStats.playerDefendingSkill);
        Assert.NotEqual(team.playerDefendingSkill, switched.Career.PlayerTeamStats.playerDefendingSkill);
    }

    public static IEnumerable<object[]> Damages() => new[]
    {
        new object[] { SavedWorld.PlayersKey, "AQ==", true },             // an empty array
        new object[] { SavedWorld.NamesKey, "only one name", true },
        new object[] { SavedWorld.SkillsKey, "AA==", true },
        new object[] { SavedWorld.StateKey, "not base64 at all", true },
        new object[] { SavedWorld.NationsKey, "AQEAAAA=", true },         // one number where a table belongs
        new object[] { SavedWorld.FormerKey, "AQEAAAA=", false },
        new object[] { SavedWorld.SeasonsKey, "AQEAAAA=", false },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedWorldKeyIsNamedAndOnlyItsPartIsMadeAgain(string key, string damage, bool players)
    {
        var game = TenSeasons(new RestartableRandom(5));
        LivingGame.PlaySeason(game);
        var saved = Saved(game);
        var store = Copy(saved);
        store.SetString(key, damage);

        var loaded = TestContent.Game(new RestartableRandom(5), store, living: true).Start();
        loaded.Scene.Tick(10f);
        var gc = loaded.Career;
        Assert.Contains(loaded.Log.Errors, e => e.Contains(players ? "the players start again" : key == SavedWorld.FormerKey ? "former players" : "past skills"));
        Assert.Single(loaded.Log.Errors, e => e.StartsWith("Saved career"));
        Assert.Equal(CareerKind.Living, gc.careerKind);
        Assert.NotNull(gc.world);
        // Nothing of the career itself is lost.
        Assert.Equal(game.Career.gameYear, gc.gameYear);
        Assert.Equal(game.Career.history.seasons.Count, gc.history.seasons.Count);
        Assert.Equal(game.Career.squadMemberAllTimeApps, gc.squadMemberAllTimeApps);
        Assert.Equal(game.Career.playerTeamWins, gc.playerTeamWins);
        if (!players) Assert.Equal(game.Career.PlayerTeamStats.playerSecondName, gc.PlayerTeamStats.playerSecondName);
        // The repaired career plays on.
        gc.AdvanceSeason();
        LivingGame.PlaySeason(loaded);
    }
}
