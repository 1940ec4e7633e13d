using System.Diagnostics.CodeAnalysis;

namespace Gaffer.Services;

/// <summary>The persistent key-value store of integers and texts that holds the career and settings.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>
    /// Moves on whenever what the store holds may have changed (a value written, everything deleted or set aside):
    /// while it stands still, the store holds what was last written to it.
    /// </summary>
    int Version { get; }

    /// <summary>The stored integer, or the default when the key is absent or holds a text.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>The stored text, or the default when the key is absent or holds an integer.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue = "");

    void SetInt(string key, int value);

    /// <summary>False when the store refuses the value.</summary>
    bool SetString(string key, string value);

    void DeleteAll();

    /// <summary>
    /// Keeps everything stored so far apart, under a name that gives <paramref name="reason"/>'s kind, and starts
    /// the store empty: for a store the game cannot use but must not destroy.
    /// </summary>
    void SetAside(string reason);

    /// <summary>
    /// Keeps a copy of what was last read or saved, under a name that gives <paramref name="kind"/> and the time,
    /// before a change the player did not make (a repair) is saved over it; the values in the store stay as they are.
    /// </summary>
    void KeepCopy(string kind);
}
