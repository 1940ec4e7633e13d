using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using Gaffer.Career;
using Gaffer.Services;

namespace Gaffer.Desktop.Storage;

/// <summary>
/// The preference store as one JSON object in prefs.json: integers as JSON numbers, texts as strings. Any JSON
/// number that is a whole value in the integers' range reads as that integer (5, 5.0, 5e0); any other value is
/// kept as it was written (<see cref="KeptJson"/>): present, but no integer or text to the game.
/// Changes stay in memory until <see cref="SaveIfChanged"/> (the host calls it at the end of every frame and at
/// exit), which writes a temporary file in the same folder, flushes it to disk and renames it over the old one,
/// so a crash leaves either the old or the new file. A prefs.json that is a link is written through to the file
/// it points at. Only a regular file of a sane size is read; one that cannot be read (or anything else in its
/// place) is moved aside, never deleted. Without a folder the store lives in memory only.
/// </summary>
public sealed class JsonPreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.json";
    /// <summary>A career is a few kilobytes; anything this large is not one of ours.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    // The keys the game set this run; the others came from the file and are the first to go should it grow too large.
    private readonly HashSet<string> _set = new(StringComparer.Ordinal);
    private bool _trimCopyKept;
    private readonly ILog _log;
    private bool _dirty;
    private bool _lastSaveFailed;
    private bool _saveBlocked;
    private long _retryAt;
    // A failing save is tried again this often, not every frame.
    private const int RetryMilliseconds = 1000;

    /// <summary>The store of the named file in the folder (the career's prefs.json unless named).</summary>
    public JsonPreferenceStore(string? folder, ILog log, string fileName = FileName)
    {
        _log = log;
        if (folder == null) return;
        FilePath = Path.Combine(folder, fileName);
        DeleteStaleTemporary(FilePath + ".tmp");
        if (WritePath() != FilePath) DeleteStaleTemporary(WritePath() + ".tmp");
        Load();
        var savedBy = GetString(SavedCareer.VersionKey);
        if (GameVersion.IsLater(savedBy, GameVersion.Current))
        {
            // A newer game may keep what this one cannot read: its file is read, never written, moved or copied.
            NewerVersion = savedBy;
            _log.Warning($"{FilePath} was saved by Gaffer {savedBy}, newer than this {GameVersion.Current}: it is opened read-only");
        }
    }

    /// <summary>The version of the newer game that saved the file, which is then never written; else null.</summary>
    public string? NewerVersion { get; }

    public int Version { get; private set; }

    /// <summary>prefs.json in the data folder; null for a store in memory only.</summary>
    public string? FilePath { get; }

    // The file of a store that has one: the reads and writes of the file are reached only then.
    private string PathOnDisk => FilePath ?? throw new InvalidOperationException("A store in memory has no file");

    /// <summary>Where an unreadable file was kept this run, or null.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Why the last save failed, or null while the file is up to date.</summary>
    public string? SaveProblem { get; private set; }

    public bool HasKey(string key) => key != null && _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        key != null && _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "") =>
        key != null && _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value)
    {
        if (key == null) return;
        _set.Add(key);
        if (_values.TryGetValue(key, out var old) && old is int i && i == value) return;
        _values[key] = value;
        _dirty = true;
        Version++;
    }

    public bool SetString(string key, string value)
    {
        if (key == null) return false;
        value ??= "";
        _set.Add(key);
        if (_values.TryGetValue(key, out var old) && old is string s && s == value) return true;
        _values[key] = value;
        _dirty = true;
        Version++;
        return true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
        Version++;
    }

    /// <summary>
    /// Deletes the career for good: the values and the file (a link, not what it links to); the store stays open,
    /// empty. False, with an error line, when the file cannot be deleted.
    /// </summary>
    public bool Delete()
    {
        _values.Clear();
        Version++;
        _dirty = false;
        _lastSaveFailed = false;
        SaveProblem = null;
        if (FilePath == null) return true;
        try
        {
            File.Delete(FilePath);
            _log.Info($"Deleted {FilePath}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not delete {FilePath}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Writes the file if anything changed since the last write; true when the file is up to date. After a failure
    /// the next try waits a second, unless retryAtOnce (the last try at exit).
    /// </summary>
    public bool SaveIfChanged(bool retryAtOnce = false)
    {
        if (!_dirty || FilePath == null || NewerVersion != null) return true;
        if (_saveBlocked) return false;
        if (_lastSaveFailed && !retryAtOnce && Environment.TickCount64 < _retryAt) return false;
        var target = WritePath();
        var temporary = target + ".tmp";
        try
        {
            var data = Serialize();
            // The folder removed while the game runs: it is made again, or everything played since would be lost.
            var folder = Path.GetDirectoryName(target)!;
            if (!Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
                _log.Warning($"The folder {folder} was gone; made again to save into");
            }
            // Whatever was left there (a pipe would block the write) makes way.
            File.Delete(temporary);
            using (var fs = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(data);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
            _dirty = false;
            if (_lastSaveFailed) _log.Info($"Preferences saved to {target} again");
            _lastSaveFailed = false;
            SaveProblem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep the values in memory and try again next frame; say so once, not every frame.
            if (!_lastSaveFailed) _log.Error($"Could not save preferences to {target}: {e.Message}");
            _lastSaveFailed = true;
            _retryAt = Environment.TickCount64 + RetryMilliseconds;
            SaveProblem = e.Message.TrimEnd('.');
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>The file a save replaces: prefs.json, or the file it links to, so the link keeps receiving saves.</summary>
    private string WritePath()
    {
        try
        {
            var info = new FileInfo(PathOnDisk);
            if (info.LinkTarget == null) return PathOnDisk;
            return info.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? PathOnDisk;
        }
        catch (IOException)
        {
            // A loop of links: writing over prefs.json itself at least saves the career.
            return PathOnDisk;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// The file's bytes, never more than the store reads back: should they be, the keys the game did not set this
    /// run (another program's, an older version's) are left out, the largest first, each named in the log, after a
    /// copy of the file as it was is kept. A file still too large with only the game's own keys is not written.
    /// </summary>
    private byte[] Serialize()
    {
        var data = PlainJsonWriter.Write(_values.OrderBy(kv => kv.Key, StringComparer.Ordinal));
        if (data.Length <= MaxFileBytes) return data;
        var foreign = _values.Where(kv => !_set.Contains(kv.Key))
            .Select(kv => (kv.Key, Size: PlainJsonWriter.Size(kv.Key, kv.Value))).OrderByDescending(k => k.Size).ToList();
        long size = data.Length;
        int dropped = 0;
        while (size > MaxFileBytes && dropped < foreign.Count) size -= foreign[dropped++].Size;
        if (size > MaxFileBytes) throw new IOException($"the career would take {data.Length} bytes, more than the {MaxFileBytes} the game reads back");
        if (!_trimCopyKept)
        {
            KeepCopy("before-trim");
            // No copy, no trim: what would be left out is nowhere else.
            if (_saveBlocked) throw new IOException(SaveProblem);
            _trimCopyKept = true;
        }
        foreach (var (key, bytes) in foreign.Take(dropped))
        {
            _values.Remove(key);
            Version++;
            _log.Warning($"\"{key}\" ({bytes} bytes) left out of {FilePath}: not the game's own, and the file would grow past {MaxFileBytes} bytes");
        }
        return PlainJsonWriter.Write(_values.OrderBy(kv => kv.Key, StringComparer.Ordinal));
    }

    private void DeleteStaleTemporary(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
                _log.Info($"Removed {temporary} left over from an interrupted save");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Could not remove {temporary}: {e.Message}");
        }
    }

    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private void Load()
    {
        var here = new FileInfo(PathOnDisk);
        if (!here.Exists && !Directory.Exists(PathOnDisk) && here.LinkTarget == null) return;
        try
        {
            using var doc = JsonDocument.Parse(ReadWithoutMark(), Lenient);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file does not hold a JSON object");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.Number && WholeNumber(p.Value) is int i) _values[p.Name] = i;
                else if (p.Value.ValueKind == JsonValueKind.String && Text(p.Value) is string text) _values[p.Name] = text;
                else
                {
                    _values[p.Name] = new KeptJson(p.Value.GetRawText());
                    if (p.Value.ValueKind == JsonValueKind.Number)
                        _log.Warning($"{PathOnDisk}: \"{p.Name}\" is {Shortened(p.Value.GetRawText())}, not a whole number the game can hold");
                    else
                        _log.Info($"{PathOnDisk}: \"{p.Name}\" is neither a whole number nor a text; kept as it is");
                }
            }
        }
        // InvalidOperationException: a name or text that is not valid UTF-8, found only when it is read.
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            _values.Clear();
            MoveAside("unreadable", $"Could not read the preferences in {PathOnDisk} ({e.Message})");
        }
    }

    /// <summary>The number as an integer when it is a whole value in range, in whatever form it is written (0.0, 5e0, 1.0E2).</summary>
    private static int? WholeNumber(JsonElement number) => number.TryGetInt32(out var i) ? i : WholeNumber(number.GetRawText());

    /// <summary>
    /// Worked out from the digits, not through a binary fraction, so that 2147483647.0000000001 is no whole number
    /// and 1e-400 no zero. The reader has checked the form: digits, maybe a fraction, maybe an exponent.
    /// </summary>
    public static int? WholeNumber(string json)
    {
        int e = json.IndexOfAny(new[] { 'e', 'E' });
        var mantissa = e < 0 ? json : json[..e];
        if (!int.TryParse(e < 0 ? "0" : json[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var exponent)) return null;
        bool negative = mantissa.StartsWith('-');
        int dot = mantissa.IndexOf('.');
        var digits = (dot < 0 ? mantissa : mantissa.Remove(dot, 1)).TrimStart('-').TrimStart('0');
        if (dot >= 0) exponent -= mantissa.Length - dot - 1;
        // Trailing zeros move into the exponent, so what is left is the least digits that tell the value.
        int kept = digits.TrimEnd('0').Length;
        exponent += digits.Length - kept;
        digits = digits[..kept];
        if (digits.Length == 0) return 0;
        if (exponent < 0 || digits.Length + exponent > 10) return null;
        long value = long.Parse(digits, CultureInfo.InvariantCulture);
        for (int k = 0; k < exponent; k++) value *= 10;
        if (negative) value = -value;
        return value >= int.MinValue && value <= int.MaxValue ? (int)value : null;
    }

    /// <summary>The text, or null for one no program could have meant (half a surrogate pair, escaped): that one is kept as written.</summary>
    private static string? Text(JsonElement value)
    {
        try { return value.GetString(); }
        catch (InvalidOperationException) { return null; }
    }

    private static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + "...";

    /// <summary>
    /// The file's bytes without a UTF-8 byte-order mark (an editor's). Only a regular file is opened: a pipe would
    /// wait for a writer for ever and a device never ends, and they, like a file past the size limit, are refused.
    /// </summary>
    private ReadOnlyMemory<byte> ReadWithoutMark()
    {
        var info = new FileInfo(PathOnDisk);
        if (info.LinkTarget != null) info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        if (info == null || !info.Exists) throw new IOException(Directory.Exists(info?.FullName ?? PathOnDisk) ? "it is a folder" : "it links to nothing");
        // Pipes and devices report no length, and an empty file is unreadable anyway.
        if (info.Length == 0) throw new IOException("it is empty or not a regular file");
        if (info.Length > MaxFileBytes) throw new IOException($"it is {info.Length} bytes, more than a career ever takes");
        var bytes = new byte[info.Length];
        int read = 0;
        using (var fs = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.Read))
        {
            while (read < bytes.Length)
            {
                int n = fs.Read(bytes, read, bytes.Length - read);
                if (n == 0) break;
                read += n;
            }
        }
        int start = read >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        return bytes.AsMemory(start, read - start);
    }

    /// <summary>The file is kept as prefs.json.unusable-&lt;time&gt; and the store starts empty.</summary>
    public void SetAside(string reason)
    {
        _values.Clear();
        Version++;
        _dirty = false;
        if (FilePath != null && NewerVersion == null && Path.Exists(FilePath)) MoveAside("unusable", $"The preferences in {FilePath} cannot be used ({reason})");
    }

    /// <summary>The file as last read or saved is copied to prefs.json.&lt;kind&gt;-&lt;time&gt;.</summary>
    public void KeepCopy(string kind)
    {
        if (NewerVersion != null || !File.Exists(FilePath)) return;
        var copy = StampedPath(kind);
        try
        {
            File.Copy(FilePath, copy);
            _log.Warning($"The preferences in {FilePath} are about to change ({kind}); the file as it was is kept as {copy}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving now would overwrite the only copy of the career as it was, so this run does not save.
            _saveBlocked = true;
            SaveProblem = $"no copy of {FilePath} as it was ({kind}) could be kept ({e.Message.TrimEnd('.')})";
            _log.Error($"The preferences in {FilePath} are about to change ({kind}), but no copy of the file as it was could be kept ({e.Message}); this run will not save");
        }
    }

    private string StampedPath(string kind)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = $"{FilePath}.{kind}-{stamp}";
        for (int n = 2; Path.Exists(path); n++) path = $"{FilePath}.{kind}-{stamp}-{n}";
        return path;
    }

    private void MoveAside(string kind, string problem)
    {
        var aside = StampedPath(kind);
        try
        {
            // The entry itself moves: a link stays a link, a folder a folder; nothing is opened or copied.
            if (Directory.Exists(PathOnDisk) && new FileInfo(PathOnDisk).LinkTarget == null) Directory.Move(PathOnDisk, aside);
            else File.Move(PathOnDisk, aside);
            SetAsidePath = aside;
            _log.Error($"{problem}; kept it as {aside} and started afresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving now would overwrite the only copy, so this run keeps its preferences in memory.
            _saveBlocked = true;
            SaveProblem = $"{PathOnDisk} could not be moved aside ({e.Message.TrimEnd('.')})";
            _log.Error($"{problem}, nor could it be moved aside ({e.Message}); started afresh and will not save");
        }
    }
}
