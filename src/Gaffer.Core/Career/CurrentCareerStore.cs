/*
 * Forwards each store call to the shelf's `Current`, looked up again every time, so the one
 * instance given to the scene's services follows a switch of career.
 */
using System.Diagnostics.CodeAnalysis;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>The store of the career the shelf holds current, whichever that is at the moment of the call.</summary>
public sealed class CurrentCareerStore : IPreferenceStore
{
    private readonly CareerShelf _shelf;

    /// <summary>
    /// Runs inside the shelf's own constructor, so it only keeps the reference: reading `Current`
    /// here would already pick a career and write it to the settings.
    /// </summary>
    public CurrentCareerStore(CareerShelf shelf) => _shelf = shelf;

    public bool HasKey(string key) => _shelf.Current.HasKey(key);
    public int Version => _shelf.Current.Version;
    public int GetInt(string key, int defaultValue = 0) => _shelf.Current.GetInt(key, defaultValue);
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "") => _shelf.Current.GetString(key, defaultValue);
    public void SetInt(string key, int value) => _shelf.Current.SetInt(key, value);
    public bool SetString(string key, string value) => _shelf.Current.SetString(key, value);
    /// <summary>
    /// Empties the current career only; the shelf's current number stays as it is.
    /// </summary>
    public void DeleteAll() => _shelf.Current.DeleteAll();
    public void SetAside(string reason) => _shelf.Current.SetAside(reason);
    public void KeepCopy(string kind) => _shelf.Current.KeepCopy(kind);
}
