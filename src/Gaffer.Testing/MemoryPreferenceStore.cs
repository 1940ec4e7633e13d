using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Gaffer.Services;

namespace Gaffer.Testing;

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new();

    /// <summary>Tests set this to make the store refuse texts (key, value) it would not keep.</summary>
    public Func<string, string, bool>? AcceptString { get; set; }

    /// <summary>Counts writes, so a host can tell that a frame changed the store.</summary>
    public int Version { get; private set; }

    public IReadOnlyDictionary<string, object> Values => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value)
    {
        // The same number again keeps the box it is already in: a career saves most of its numbers unchanged.
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out _);
        if (slot is not int old || old != value) slot = value;
        Version++;
    }

    public bool SetString(string key, string value)
    {
        if (AcceptString != null && !AcceptString(key, value)) return false;
        _values[key] = value ?? "";
        Version++;
        return true;
    }

    public void DeleteAll()
    {
        _values.Clear();
        Version++;
    }

    /// <summary>The contents set aside so far, oldest first, each with its reason.</summary>
    public List<(string reason, IReadOnlyDictionary<string, object> values)> SetAsideCopies { get; } = new();

    public void SetAside(string reason)
    {
        SetAsideCopies.Add((reason, new Dictionary<string, object>(_values)));
        _values.Clear();
        Version++;
    }

    /// <summary>The copies kept so far, oldest first, each with its kind.</summary>
    public List<(string kind, IReadOnlyDictionary<string, object> values)> KeptCopies { get; } = new();

    /// <summary>Keeps the values as they are now: a memory store has no older saved state.</summary>
    public void KeepCopy(string kind) => KeptCopies.Add((kind, new Dictionary<string, object>(_values)));

    /// <summary>Replaces the whole content, as a store read from disk would.</summary>
    public void Load(IEnumerable<KeyValuePair<string, object>> values)
    {
        _values.Clear();
        foreach (var kv in values)
            if (kv.Value is int or string) _values[kv.Key] = kv.Value;
        Version++;
    }
}
