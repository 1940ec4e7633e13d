using System.Text.Json;

namespace Gaffer.Bench;

/// <summary>Writes a saved career as the desktop host keeps it: prefs.json in the data folder, one JSON object of numbers and texts.</summary>
public static class SavedCareerFile
{
    public static string Write(string dataFolder)
    {
        var prefs = CareerScene.NewCareer();
        Directory.CreateDirectory(dataFolder);
        var path = Path.Combine(dataFolder, "prefs.json");
        using var file = File.Create(path);
        using var w = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        foreach (var (key, value) in prefs.Values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            if (value is int i) w.WriteNumber(key, i);
            else w.WriteString(key, (string)value);
        }
        w.WriteEndObject();
        return path;
    }
}
