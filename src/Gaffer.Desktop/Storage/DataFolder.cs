namespace Gaffer.Desktop.Storage;

/// <summary>
/// Where the game keeps its log, analytics, preferences and window settings:
/// $GAFFER_DATA_DIR when set (tests point it at a fresh folder), else the system's own place (<see cref="SystemDataFolder"/>).
/// </summary>
public static class DataFolder
{
    public const string OverrideVariable = "GAFFER_DATA_DIR";
    private const string ProbeName = ".write-test";

    /// <summary>
    /// The data folder, created and known to take files; null when it cannot be had (problem says why, naming
    /// the folder), and the game then plays without saving.
    /// </summary>
    public static string? Resolve(out string? problem)
    {
        problem = null;
        var dir = Environment.GetEnvironmentVariable(OverrideVariable);
        if (string.IsNullOrWhiteSpace(dir))
        {
            dir = SystemDataFolder.ForThisSystem();
            if (dir == null)
            {
                problem = "there is no home folder to keep the career in (HOME is not set)";
                return null;
            }
        }
        try
        {
            dir = Path.GetFullPath(dir);
            Directory.CreateDirectory(dir);
            // A folder can exist and still refuse files (read-only, another owner's): find out now, not at the first save.
            var probe = Path.Combine(dir, ProbeName);
            File.Delete(probe);
            File.WriteAllBytes(probe, Array.Empty<byte>());
            File.Delete(probe);
            return dir;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"the data folder {dir} cannot be used ({e.Message.TrimEnd('.')})";
            return null;
        }
    }
}
