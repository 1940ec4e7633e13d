using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>Writes the whole career to the preference store, key by key as <see cref="SavedCareer.Keys"/> lists them.</summary>
public sealed class SaveUserData
{
    private readonly GameController _career;
    private readonly SavedCareerWriter _writer;

    public SaveUserData(GameController career, IPreferenceStore prefs)
    {
        _career = career;
        _writer = new SavedCareerWriter(prefs);
    }

    public void SaveData()
    {
        var keys = SavedCareer.Keys;
        _writer.Begin();
        for (int i = 0; i < keys.Length; i++) keys[i].Write(_career, _writer);
        _writer.End();
    }
}
