namespace Gaffer.Desktop.Storage;

/// <summary>
/// Where the game keeps its log, analytics, preferences and window settings:
/// $GAFFER_DATA_DIR when set (tests point it at a fresh folder), else $XDG_DATA_HOME/gaffer or ~/.local/share/gaffer.
/// </summary>
public static class DataFolder
{
    public const string OverrideVariable = "GAFFER_DATA_DIR";

    public static string Resolve()
    {
        var dir = Environment.GetEnvironmentVariable(OverrideVariable);
        if (string.IsNullOrWhiteSpace(dir))
        {
            // DoNotVerify: the default answers "" when the folder does not exist yet (a fresh home).
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            if (string.IsNullOrEmpty(local))
                local = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            dir = Path.Combine(local, "gaffer");
        }
        dir = Path.GetFullPath(dir);
        Directory.CreateDirectory(dir);
        return dir;
    }
}
