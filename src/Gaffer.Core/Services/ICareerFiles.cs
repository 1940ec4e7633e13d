namespace Gaffer.Services;

/// <summary>
/// Where the careers are kept, one store each, numbered from 1 (the host: one file each in the data folder; tests:
/// stores in memory). A career exists once its store holds anything.
/// </summary>
public interface ICareerFiles
{
    /// <summary>The numbers of the careers kept, in any order.</summary>
    IReadOnlyList<int> Ids();

    /// <summary>The store of career id, opened once and kept open; empty for a number not used yet.</summary>
    IPreferenceStore Open(int id);

    /// <summary>When career id was last saved; null if it never was.</summary>
    DateTime? LastSaved(int id);

    /// <summary>Deletes career id for good (only after the player confirmed it).</summary>
    void Delete(int id);
}
