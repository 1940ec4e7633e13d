using System.Text.Json;
using Gaffer.Career;
using Gaffer.Layout;
using Gaffer.Platform;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>Reads a prefs.json as the game would and tells whether it holds a whole career.</summary>
public static class SavedCareerFile
{
    public const int CareerKeys = 31;

    /// <summary>The file's values; fails the test when the file is no JSON object of numbers and texts.</summary>
    public static Dictionary<string, object> Read(string path)
    {
        var text = File.ReadAllText(path);
        using var doc = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (var p in doc.RootElement.EnumerateObject())
            values[p.Name] = p.Value.ValueKind == JsonValueKind.Number ? p.Value.GetInt32() : p.Value.GetString();
        return values;
    }

    /// <summary>
    /// A headless game over the values: it must open the saved career on the play menu with no error line.
    /// Returns the career's year.
    /// </summary>
    public static int AssertWholeCareer(Dictionary<string, object> values, string what)
    {
        Assert.True(values.Count >= CareerKeys, $"{what}: only {values.Count} keys: {string.Join(", ", values.Keys)}");
        var store = new MemoryPreferenceStore();
        store.Load(values);
        var services = GameServices.Headless(prefs: store);
        var scene = GameLayout.CreateScene(services);
        var g = (GameObjects)scene.Objects;
        Assert.True(scene.RunUntil(() => g.PlayMenuScreen.Visible, 1f), $"{what}: the saved career did not open");
        Assert.Empty(((CapturedLog)services.Log).Errors);
        return g.GameController.gameYear;
    }

    /// <summary>
    /// What holds for every career the game saves (a new career or a new season): fitness in 0..1, the season's
    /// counts empty, its calendar at the start, and five appearances for every match of the career.
    /// </summary>
    public static void AssertCareerInvariants(Dictionary<string, object> values)
    {
        var store = new MemoryPreferenceStore();
        store.Load(values);
        var log = new CapturedLog();
        int[] ints(string key) => ArrayCodec.ReadInts(store, log, key);
        Assert.True(LoadUserData.IsValidLineup(ints("playerTeamLineup")));
        Assert.All(ArrayCodec.ReadFloats(store, log, "playerCondition"), c => Assert.InRange(c, 0f, 1f));
        Assert.Equal(1, store.GetInt("gameWeek"));
        Assert.Equal(0, store.GetInt("fixtureProgress"));
        Assert.Equal(0, store.GetInt("seasonIsOver"));
        Assert.All(ints("squadMemberSeasonApps"), a => Assert.Equal(0, a));
        Assert.All(ints("squadMemberSeasonGoals"), a => Assert.Equal(0, a));
        int matches = store.GetInt("playerTeamWins") + store.GetInt("playerTeamDraws") + store.GetInt("playerTeamLosses");
        Assert.Equal(5 * matches, ints("squadMemberAllTimeApps").Sum());
        Assert.All(ints("squadMemberAllTimeGoals"), g => Assert.True(g >= 0));
        Assert.Empty(log.Errors);
    }
}
