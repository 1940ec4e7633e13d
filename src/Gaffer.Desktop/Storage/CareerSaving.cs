using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Desktop.Storage;

/// <summary>
/// Saves what changed after every frame; while that fails the window says so, and the next frames try again. A
/// career file set aside (unreadable at start, or unusable once loaded) is named on the screen it happened under.
/// </summary>
public sealed class CareerSaving
{
    private readonly CareerFiles _careers;
    private readonly Func<int> _currentCareer;
    private readonly JsonPreferenceStore _settings;
    private readonly Notices _notices;
    private readonly ILog _log;
    private bool _toldUnsavedAtClose;
    private string? _toldSetAside;
    // The newer career last told about: each one is told when it is opened.
    private JsonPreferenceStore? _toldNewerVersion;

    /// <param name="careers">Every career opened this run (the one played, and one just left for another).</param>
    /// <param name="currentCareer">The number of the career being played.</param>
    /// <param name="settings">The player's settings, in a file of their own: saved, and told about, the same way.</param>
    public CareerSaving(CareerFiles careers, Func<int> currentCareer, JsonPreferenceStore settings, Notices notices, ILog log)
    {
        _careers = careers;
        _currentCareer = currentCareer;
        _settings = settings;
        _log = log;
        _notices = notices;
    }

    /// <summary>Saves what changed (retryAtOnce: even if a failed save was just tried); true when all is saved.</summary>
    public bool SaveAndTell(bool retryAtOnce = false)
    {
        var current = _careers.Store(_currentCareer());
        if (current.NewerVersion != null && current != _toldNewerVersion)
        {
            _toldNewerVersion = current;
            _notices.Set("newer-version", "This career was saved by Gaffer {0}, newer than this one ({1}). " +
                "It is open read-only: nothing of it is saved until you play it with Gaffer {0} or later.", closable: true, current.NewerVersion, GameVersion.Current);
        }
        if (current.SetAsidePath != null && current.SetAsidePath != _toldSetAside)
        {
            _toldSetAside = current.SetAsidePath;
            _notices.Set("set-aside", "Your saved career could not be used. It was kept as {0}.", closable: true, _toldSetAside);
        }
        bool settingsSaved = _settings.SaveIfChanged(retryAtOnce);
        bool careerSaved = true;
        foreach (var career in _careers.Opened) careerSaved &= career.SaveIfChanged(retryAtOnce);
        if (careerSaved && settingsSaved)
        {
            _notices.Remove("saving");
            return true;
        }
        if (!_toldUnsavedAtClose)
            _notices.Set("saving", careerSaved ? "Your settings are not saved: {0}. The game keeps trying." : "Your career is not saved: {0}. The game keeps trying.",
                false, (careerSaved ? _settings.SaveProblem : CareerProblem) ?? "");
        return false;
    }

    private string? CareerProblem => _careers.Opened.Select(c => c.SaveProblem).FirstOrDefault(p => p != null);

    private string? SaveProblem => CareerProblem ?? _settings.SaveProblem;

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
            _notices.Set("saving", "Your last changes could not be saved ({0}). Close the window again to quit without them.", false, SaveProblem ?? "");
            _log.Warning("Close put off: the last changes are not saved");
            return true;
        }
        _log.Error($"Closing with the last changes not saved: {SaveProblem}");
        return false;
    }
}
