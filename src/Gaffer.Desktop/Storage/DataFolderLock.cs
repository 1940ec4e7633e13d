namespace Gaffer.Desktop.Storage;

/// <summary>
/// One copy of the game at a time writes to a data folder (its careers and the settings they share): the copy that
/// starts first holds gaffer.lock in it, locked by the system for as long as that copy runs. A second copy finds
/// the lock taken and saves nothing there. The system lets go of the lock when the holder ends in any way (closed,
/// crashed, killed), so a lock left by a game that died never blocks the next start.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "gaffer.lock";
    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// The lock on the folder, or null when another copy holds it (heldElsewhere is then true). A folder that takes
    /// no lock file at all (read-only, say) gives null without heldElsewhere: there is nothing to write over there.
    /// </summary>
    public static DataFolderLock? Take(string folder, out bool heldElsewhere)
    {
        heldElsewhere = false;
        var path = Path.Combine(folder, FileName);
        try
        {
            // Opened for no sharing: the runtime takes the system's exclusive lock on the file, or fails at once.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            var mark = System.Text.Encoding.UTF8.GetBytes($"{Environment.ProcessId}\n");
            file.SetLength(0);
            file.Write(mark);
            file.Flush();
            return new DataFolderLock(file);
        }
        catch (IOException) when (File.Exists(path))
        {
            heldElsewhere = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
