using Gaffer.Services;

namespace Gaffer.Testing;

/// <summary>
/// Careers kept in stores in memory; the first may be a store the test made (in memory or a file). A store counts
/// as saved at each write: a minute after the one saved before.
/// </summary>
public sealed class MemoryCareerFiles : ICareerFiles
{
    private readonly Dictionary<int, IPreferenceStore> _stores = new();
    private readonly Dictionary<int, (int version, DateTime at)> _saved = new();
    private DateTime _clock = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public MemoryCareerFiles(IPreferenceStore? first = null)
    {
        if (first != null) _stores[1] = first;
    }

    public IReadOnlyList<int> Ids() => _stores.Where(kv => kv.Value.HasKey("playerTeam")).Select(kv => kv.Key).ToList();

    public IPreferenceStore Open(int id)
    {
        if (!_stores.TryGetValue(id, out var store)) _stores[id] = store = new MemoryPreferenceStore();
        return store;
    }

    public DateTime? LastSaved(int id)
    {
        if (!_stores.TryGetValue(id, out var store) || !store.HasKey("playerTeam")) return null;
        int version = (store as MemoryPreferenceStore)?.Version ?? 0;
        if (!_saved.TryGetValue(id, out var saved) || saved.version != version)
        {
            _clock = _clock.AddMinutes(1);
            _saved[id] = saved = (version, _clock);
        }
        return saved.at;
    }

    public void Delete(int id)
    {
        if (_stores.TryGetValue(id, out var store)) store.DeleteAll();
        _saved.Remove(id);
    }
}
