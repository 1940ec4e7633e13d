using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Desktop.Storage;

/// <summary>
/// Saves what changed after every frame; while that fails the window says so, and the next frames try again. A
/// career file set aside (unreadable at start, or unusable once loaded) is named on the screen it happened under.
/// </summary>
public sealed class CareerSaving
{
    private readonly JsonPreferenceStore _prefs;
    private readonly JsonPreferenceStore _settings;
    private readonly Notices _notices;
    private readonly ILog _log;
    private bool _toldUnsavedAtClose;
    private string? _toldSetAside;
    private bool _toldNewerVersion;

    /// <param name="settings">The player's settings, in a file of their own: saved, and told about, the same way.</param>
    public CareerSaving(JsonPreferenceStore prefs, JsonPreferenceStore settings, Notices notices, ILog log)
    {
        _settings = settings;
        _log = log;
        _prefs = prefs;
        _notices = notices;
    }

    /// <summary>Saves what changed (retryAtOnce: even if a failed save was just tried); true when all is saved.</summary>
    public bool SaveAndTell(bool retryAtOnce = false)
    {
        if (_prefs.NewerVersion != null && !_toldNewerVersion)
        {
            _toldNewerVersion = true;
            _notices.Set("newer-version", $"This career was saved by Gaffer {_prefs.NewerVersion}, newer than this one ({GameVersion.Current}). " +
                $"It is open read-only: nothing of it is saved until you play it with Gaffer {_prefs.NewerVersion} or later.", closable: true);
        }
        if (_prefs.SetAsidePath != null && _prefs.SetAsidePath != _toldSetAside)
        {
            _toldSetAside = _prefs.SetAsidePath;
            _notices.Set("set-aside", $"Your saved career could not be used. It was kept as {_toldSetAside}.", closable: true);
        }
        bool settingsSaved = _settings.SaveIfChanged(retryAtOnce);
        bool careerSaved = _prefs.SaveIfChanged(retryAtOnce);
        if (careerSaved && settingsSaved)
        {
            _notices.Remove("saving");
            return true;
        }
        if (!_toldUnsavedAtClose)
            _notices.Set("saving", careerSaved
                ? $"Your settings are not saved: {_settings.SaveProblem}. The game keeps trying."
                : $"Your career is not saved: {_prefs.SaveProblem}. The game keeps trying.");
        return false;
    }

    private string? SaveProblem => _prefs.SaveProblem ?? _settings.SaveProblem;

    /// <summary>
    /// At close: true when the close is put off. The window's close button: the first time the player is told
    /// what would be lost and the game stays. A second close, or a session ending (SIGTERM, closeRequested),
    /// closes with the changes unsaved, which the log says.
    /// </summary>
    public bool PutOffClose(bool closeRequested)
    {
        if (SaveAndTell(retryAtOnce: true)) return false;
        if (!_toldUnsavedAtClose && !closeRequested)
        {
            _toldUnsavedAtClose = true;
            _notices.Set("saving", $"Your last changes could not be saved ({SaveProblem}). Close the window again to quit without them.");
            _log.Warning("Close put off: the last changes are not saved");
            return true;
        }
        _log.Error($"Closing with the last changes not saved: {SaveProblem}");
        return false;
    }
}
