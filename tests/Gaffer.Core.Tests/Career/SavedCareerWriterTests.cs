/*
 * Checks which values a career save writes by comparing the store with a reference save. Each test
 * starts from a mid-season career, saves it once so that the writer has a last save to compare
 * with, then changes the career, the store or both and saves again. Whole gives the expected
 * content, and the store's Version shows how many writes took place.
 */
using Gaffer.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>A save writes only what changed while the store is as the last save left it, and everything once anything else touched it.</summary>
public class SavedCareerWriterTests
{
    // The career as a save into an empty store writes it.
    private static Dictionary<string, object> Whole(GameController gc)
    {
        // An empty store and a new SaveUserData have no earlier save to build on, so everything is
        // written.
        var fresh = new MemoryPreferenceStore();
        new SaveUserData(gc, fresh).SaveData();
        return new Dictionary<string, object>(fresh.Values);
    }

    public static TheoryData<string, Action<MemoryPreferenceStore>> Meddling => new()
    {
        { "a number written over", p => p.SetInt("gameWeek", 99) },
        { "an array written over", p => p.SetString("thisSeasonResults", ArrayCodec.Encode(new[] { 7 })) },
        { "a text written over", p => p.SetString(SavedCareer.VersionKey, "0.0.1") },
        { "everything deleted", p => p.DeleteAll() },
        { "set aside", p => p.SetAside("a test") },
        { "read again from elsewhere", p => p.Load(new Dictionary<string, object> { ["playerTeam"] = 1 }) },
    };

    [Theory]
    [MemberData(nameof(Meddling))]
    public void AStoreTouchedSinceTheLastSaveGetsTheWholeCareerAgain(string what, Action<MemoryPreferenceStore> meddle)
    {
        var career = SavedCareerTests.MidCareer();
        var gc = career.Career;
        var store = career.MemoryStore;
        gc.saveUserData.SaveData();
        gc.playerTeamWins++;
        // The second save follows a single change, so the store is in the state where a save
        // writes only differences when meddle touches it.
        gc.saveUserData.SaveData();

        meddle(store);
        gc.saveUserData.SaveData();

        Assert.True(Whole(gc).OrderBy(kv => kv.Key).SequenceEqual(store.Values.OrderBy(kv => kv.Key)), what);
    }

    [Fact]
    public void ASaveWithNothingChangedWritesNothingAndAChangeWritesOnlyItself()
    {
        var career = SavedCareerTests.MidCareer();
        var gc = career.Career;
        var store = career.MemoryStore;
        gc.saveUserData.SaveData();
        int version = store.Version;

        gc.saveUserData.SaveData();
        Assert.Equal(version, store.Version);

        gc.playerTeamWins++;
        gc.thisSeasonResults[0] = 1;
        gc.saveUserData.SaveData();
        // Two values changed, the win count and the results array, and each write raises Version
        // by one.
        Assert.Equal(version + 2, store.Version);
        Assert.True(Whole(gc).OrderBy(kv => kv.Key).SequenceEqual(store.Values.OrderBy(kv => kv.Key)));
    }

    [Fact]
    public void ATextTheStoreRefusedIsWrittenAgainAtTheNextSave()
    {
        var career = SavedCareerTests.MidCareer();
        var gc = career.Career;
        var store = career.MemoryStore;
        gc.saveUserData.SaveData();
        // Refuses only the results text. The save must not count it as written, or the next save
        // would see no change and skip it.
        store.AcceptString = (key, _) => key != "thisSeasonResults";
        gc.thisSeasonResults[0] = 1;
        gc.saveUserData.SaveData();
        store.AcceptString = null;

        gc.saveUserData.SaveData();

        Assert.Equal(Whole(gc)["thisSeasonResults"], store.Values["thisSeasonResults"]);
    }
}
