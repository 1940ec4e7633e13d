using System.Text.Json;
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
}
