/*
 * Builds an event's JSON in memory, then appends it as a single line, so an exception while
 * building leaves no partial line in the file. The public event methods pass a name and a callback
 * for their own fields to Write, which adds the shared ones.
 */
using System.Globalization;
using System.Text.Json;
using Gaffer.Services;

namespace Gaffer.Desktop.Services;

/// <summary>Progress events as JSON lines in analytics.jsonl in the data folder; nothing leaves the machine.</summary>
public sealed class FileAnalytics : IAnalytics, IDisposable
{
    /// <summary>
    /// Null without a path or when opening failed; Write then drops events.
    /// </summary>
    private readonly LineFile? _file;
    private readonly ILog _log;

    /// <summary>Events to the file at path; none are kept when path is null (no data folder).</summary>
    public FileAnalytics(string? path, ILog log)
    {
        _log = log;
        if (path == null) return;
        _file = LineFile.Open(path, out var problem);
        if (problem != null) log.Warning($"Analytics are off: {problem}");
    }

    public void LevelStart(int level) => Write("level_start", w => w.WriteNumber("level", level));

    public void LevelComplete(int level) => Write("level_complete", w => w.WriteNumber("level", level));

    public void Custom(string name, IReadOnlyDictionary<string, int> values) => Write(name, w =>
    {
        w.WriteStartObject("values");
        // Null values give an empty object: "values":{}.
        foreach (var kv in values ?? new Dictionary<string, int>()) w.WriteNumber(kv.Key, kv.Value);
        w.WriteEndObject();
    });

    private void Write(string name, Action<Utf8JsonWriter> body)
    {
        if (_file == null) return;
        using var buffer = new MemoryStream();
        // Must close before the buffer is read, since disposing the writer flushes its pending
        // bytes.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTime.UtcNow.ToString("o", CultureInfo.InvariantCulture));
            w.WriteString("event", name ?? "");
            // Runs inside the open root object: LevelStart(3) adds "level":3 after "event".
            body(w);
            w.WriteEndObject();
        }
        var failure = _file.WriteLine(System.Text.Encoding.UTF8.GetString(buffer.ToArray()));
        // LineFile returns a reason only for its first failure, so this warns once.
        if (failure != null) _log.Warning($"Analytics are off for the rest of this run: an event could not be written ({failure.TrimEnd('.')})");
    }

    public void Dispose() => _file?.Dispose();
}
