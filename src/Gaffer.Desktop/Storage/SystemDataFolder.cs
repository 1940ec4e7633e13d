using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Gaffer.Desktop.Storage;

/// <summary>
/// Where each system keeps a program's own files: $XDG_DATA_HOME/gaffer (else ~/.local/share/gaffer) on Linux,
/// %APPDATA%\Gaffer on Windows, ~/Library/Application Support/Gaffer on macOS. A build from source and a
/// downloaded one both ask here, so each finds the other's career.
/// </summary>
public static class SystemDataFolder
{
    /// <summary>The folder for this machine's system; null when there is no home folder to put it in.</summary>
    public static string? ForThisSystem()
    {
        var system = OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
        var folder = For(system, Environment.GetEnvironmentVariable);
        // Builds before this one kept Windows and macOS careers in the local application-data folder: one found
        // there is used where it is, until the folder of the convention exists.
        var earlier = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Choose(folder, string.IsNullOrEmpty(earlier) ? null : Path.Combine(earlier, "gaffer"));
    }

    public static string? For(OSPlatform system, Func<string, string?> variable)
    {
        if (system == OSPlatform.Windows)
        {
            var roaming = variable("APPDATA");
            return string.IsNullOrEmpty(roaming) ? null : Path.Combine(roaming, "Gaffer");
        }
        var home = variable("HOME");
        if (system == OSPlatform.OSX) return IsRooted(home) ? Path.Combine(home, "Library", "Application Support", "Gaffer") : null;
        // A relative XDG_DATA_HOME is to be ignored, as the XDG rules say.
        var data = variable("XDG_DATA_HOME");
        if (IsRooted(data)) return Path.Combine(data, "gaffer");
        return IsRooted(home) ? Path.Combine(home, ".local", "share", "gaffer") : null;
    }

    /// <summary>The conventional folder, or the earlier one while only that one exists.</summary>
    public static string? Choose(string? conventional, string? earlier)
    {
        if (conventional == null) return earlier;
        bool onlyEarlier = earlier != null && earlier != conventional && !Directory.Exists(conventional) && Directory.Exists(earlier);
        return onlyEarlier ? earlier : conventional;
    }

    private static bool IsRooted([NotNullWhen(true)] string? path) => !string.IsNullOrEmpty(path) && path.StartsWith('/');
}
