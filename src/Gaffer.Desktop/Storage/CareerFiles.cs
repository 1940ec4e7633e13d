using System.Text.RegularExpressions;
using Gaffer.Services;

namespace Gaffer.Desktop.Storage;

/// <summary>
/// The careers in the data folder, one file each, written as prefs.json always was: the first is prefs.json itself
/// (so the career of an older version is the first career, its file untouched), the others career-N.json. Every
/// career opened stays open, and all of them are saved after each frame, so nothing is lost when the player
/// switches careers. Without a data folder the careers live in memory.
/// </summary>
public sealed partial class CareerFiles : ICareerFiles
{
    private readonly string? _folder;
    private readonly ILog _log;
    private readonly Dictionary<int, JsonPreferenceStore> _open = new();

    public CareerFiles(string? folder, ILog log)
    {
        _folder = folder;
        _log = log;
    }

    public static string FileName(int id) => id == 1 ? JsonPreferenceStore.FileName : $"career-{id}.json";

    /// <summary>The stores opened so far (the host saves each after every frame).</summary>
    public IEnumerable<JsonPreferenceStore> Opened => _open.Values;

    public IReadOnlyList<int> Ids()
    {
        var ids = new HashSet<int>(_open.Where(kv => kv.Value.HasKey("playerTeam")).Select(kv => kv.Key));
        if (_folder == null) return ids.ToList();
        try
        {
            foreach (var path in Directory.EnumerateFiles(_folder, "*.json"))
            {
                var name = Path.GetFileName(path);
                if (name == JsonPreferenceStore.FileName) ids.Add(1);
                else if (CareerName().Match(name) is { Success: true } m && int.TryParse(m.Groups[1].Value, out int id) && id > 1) ids.Add(id);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not list the careers in {_folder}: {e.Message}");
        }
        return ids.ToList();
    }

    public IPreferenceStore Open(int id) => Store(id);

    public JsonPreferenceStore Store(int id)
    {
        if (!_open.TryGetValue(id, out var store)) _open[id] = store = new JsonPreferenceStore(_folder, _log, FileName(id));
        return store;
    }

    public DateTime? LastSaved(int id)
    {
        if (_folder == null) return null;
        var file = new FileInfo(Path.Combine(_folder, FileName(id)));
        return file.Exists ? file.LastWriteTimeUtc : null;
    }

    public void Delete(int id) => Store(id).Delete();

    [GeneratedRegex(@"^career-(\d{1,6})\.json$")]
    private static partial Regex CareerName();
}
