using Gaffer.Services;
using Gaffer.Settings;

namespace Gaffer.Career;

/// <summary>
/// The player's careers: which one is being played (remembered in the settings, so the game opens it again at the
/// next start), the others, a new one and a deletion. The scene always plays the current one through
/// <see cref="Store"/>; opening another or starting a new one changes the current career, and the caller rebuilds
/// the scene so it loads from there.
/// </summary>
public sealed class CareerShelf
{
    public const string CurrentKey = "currentCareer";
    /// <summary>How many careers the shelf keeps at most.</summary>
    public const int Capacity = 20;

    private readonly ICareerFiles _files;
    private readonly PlayerSettings _settings;
    // The current career's number and store, looked up once: the career reads and writes every key through them.
    private int _currentId;
    private IPreferenceStore? _current;

    public CareerShelf(ICareerFiles files, PlayerSettings settings)
    {
        _files = files;
        _settings = settings;
        Store = new CurrentCareerStore(this);
    }

    /// <summary>The store of whichever career is current, for the scene's services.</summary>
    public IPreferenceStore Store { get; }

    /// <summary>
    /// The career being played: the one the settings name, else (a first start after an update, settings lost) the
    /// one saved last, else the first.
    /// </summary>
    public int CurrentId
    {
        get
        {
            if (_currentId > 0) return _currentId;
            int id = _settings.Get(CurrentKey, 0, 1, int.MaxValue);
            if (id == 0) id = _files.Ids().OrderByDescending(i => _files.LastSaved(i) ?? DateTime.MinValue).ThenBy(i => i).FirstOrDefault();
            MakeCurrent(id > 0 ? id : 1);
            return _currentId;
        }
    }

    public IPreferenceStore Current => _current ??= _files.Open(CurrentId);

    private void MakeCurrent(int id)
    {
        _currentId = id;
        _current = null;
        _settings.Set(CurrentKey, id);
    }

    /// <summary>The careers that have been saved (a nation chosen), the current one first, then the last played first.</summary>
    public IReadOnlyList<int> Saved()
    {
        int current = CurrentId;
        return _files.Ids().Where(id => _files.Open(id).HasKey("playerTeam"))
            .OrderByDescending(id => id == current)
            .ThenByDescending(id => _files.LastSaved(id) ?? DateTime.MinValue)
            .ThenBy(id => id)
            .ToList();
    }

    public IPreferenceStore StoreOf(int id) => _files.Open(id);

    public DateTime? LastSaved(int id) => _files.LastSaved(id);

    /// <summary>True while another career can be started.</summary>
    public bool HasRoom => Saved().Count < Capacity;

    /// <summary>Makes a saved career the current one.</summary>
    public void Open(int id)
    {
        if (id > 0) MakeCurrent(id);
    }

    /// <summary>Makes a new, empty career current (the scene then opens team choice for it); its number is returned.</summary>
    public int StartNew()
    {
        int id = _files.Ids().Where(i => _files.Open(i).HasKey("playerTeam")).DefaultIfEmpty(0).Max() + 1;
        // A number started but never saved (team choice left) is used again rather than skipped.
        _files.Delete(id);
        MakeCurrent(id);
        return id;
    }

    /// <summary>
    /// Deletes a career. The current one is emptied where it is, so the game restarts on a new career of the same
    /// number; the others and the settings are kept.
    /// </summary>
    public void Delete(int id) => _files.Delete(id);
}
