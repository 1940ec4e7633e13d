using System.Globalization;
using System.Text.Json;
using Gaffer.Platform;

namespace Gaffer.Desktop.Storage;

/// <summary>
/// The preference store as one JSON object in prefs.json: integers as JSON numbers, texts as strings.
/// Changes stay in memory until <see cref="SaveIfChanged"/> (the host calls it at the end of every frame and at
/// exit), which writes a temporary file in the same folder, flushes it to disk and renames it over the old one,
/// so a crash leaves either the old or the new file. A file that cannot be read is moved aside, never deleted.
/// </summary>
public sealed class JsonPreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private bool _dirty;
    private bool _lastSaveFailed;
    private bool _saveBlocked;

    public JsonPreferenceStore(string folder, ILog log)
    {
        _log = log;
        FilePath = Path.Combine(folder, FileName);
        DeleteStaleTemporary();
        Load();
    }

    public string FilePath { get; }
    private string TemporaryPath => FilePath + ".tmp";

    public bool HasKey(string key) => key != null && _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        key != null && _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        key != null && _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value)
    {
        if (key == null) return;
        if (_values.TryGetValue(key, out var old) && old is int i && i == value) return;
        _values[key] = value;
        _dirty = true;
    }

    public bool SetString(string key, string value)
    {
        if (key == null) return false;
        value ??= "";
        if (_values.TryGetValue(key, out var old) && old is string s && s == value) return true;
        _values[key] = value;
        _dirty = true;
        return true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
    }

    /// <summary>Writes the file if anything changed since the last write; true when the file is up to date.</summary>
    public bool SaveIfChanged()
    {
        if (!_dirty) return true;
        if (_saveBlocked) return false;
        try
        {
            var data = Serialize();
            using (var fs = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(data);
                fs.Flush(flushToDisk: true);
            }
            File.Move(TemporaryPath, FilePath, overwrite: true);
            _dirty = false;
            if (_lastSaveFailed) _log.Info($"Preferences saved to {FilePath} again");
            _lastSaveFailed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep the values in memory and try again next frame; say so once, not every frame.
            if (!_lastSaveFailed) _log.Error($"Could not save preferences to {FilePath}: {e.Message}");
            _lastSaveFailed = true;
            return false;
        }
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var kv in _values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            {
                if (kv.Value is int i) w.WriteNumber(kv.Key, i);
                else w.WriteString(kv.Key, (string)kv.Value);
            }
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void DeleteStaleTemporary()
    {
        try
        {
            if (File.Exists(TemporaryPath))
            {
                File.Delete(TemporaryPath);
                _log.Info($"Removed {TemporaryPath} left over from an interrupted save");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Could not remove {TemporaryPath}: {e.Message}");
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file does not hold a JSON object");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var i)) _values[p.Name] = i;
                else if (p.Value.ValueKind == JsonValueKind.String) _values[p.Name] = p.Value.GetString();
                else _log.Warning($"{FilePath}: \"{p.Name}\" is neither a whole number nor a text; left out");
            }
        }
        // InvalidOperationException: a name or text that is not valid UTF-8, found only when it is read.
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            _values.Clear();
            MoveAside("unreadable", $"Could not read the preferences in {FilePath} ({e.Message})");
        }
    }

    /// <summary>The file is kept as prefs.json.unusable-&lt;time&gt; and the store starts empty.</summary>
    public void SetAside(string reason)
    {
        _values.Clear();
        _dirty = false;
        if (File.Exists(FilePath)) MoveAside("unusable", $"The preferences in {FilePath} cannot be used ({reason})");
    }

    /// <summary>The file as last read or saved is copied to prefs.json.&lt;kind&gt;-&lt;time&gt;.</summary>
    public void KeepCopy(string kind)
    {
        if (!File.Exists(FilePath)) return;
        var copy = StampedPath(kind);
        try
        {
            File.Copy(FilePath, copy);
            _log.Warning($"The preferences in {FilePath} were repaired; the file as it was is kept as {copy}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving now would overwrite the only copy of the career as it was, so this run does not save.
            _saveBlocked = true;
            _log.Error($"The preferences in {FilePath} were repaired, but no copy of the file as it was could be kept ({e.Message}); this run will not save");
        }
    }

    private string StampedPath(string kind)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = $"{FilePath}.{kind}-{stamp}";
        for (int n = 2; File.Exists(path); n++) path = $"{FilePath}.{kind}-{stamp}-{n}";
        return path;
    }

    private void MoveAside(string kind, string problem)
    {
        var aside = StampedPath(kind);
        try
        {
            File.Move(FilePath, aside);
            _log.Error($"{problem}; kept it as {aside} and started afresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving now would overwrite the only copy, so this run keeps its preferences in memory.
            _saveBlocked = true;
            _log.Error($"{problem}, nor could it be moved aside ({e.Message}); started afresh and will not save");
        }
    }
}
