using System.Reflection;

namespace Gaffer.Services;

/// <summary>
/// Finds the game's content folder: the one beside the program, or, for a program run from inside the checkout it
/// was built from (tests, tools, a debug build), that checkout's own content/. No other folder is searched, so a
/// stray content folder somewhere above an installed game is never picked up.
/// </summary>
public static class ContentFolder
{
    public static string Find(string? programFolder = null, string? sourceRoot = null)
    {
        programFolder = Path.GetFullPath(programFolder ?? AppContext.BaseDirectory);
        var beside = Path.Combine(programFolder, "content");
        if (HasContent(beside)) return beside;
        sourceRoot ??= typeof(ContentFolder).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "SourceRoot")?.Value;
        if (string.IsNullOrEmpty(sourceRoot)) return beside;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(sourceRoot));
        var source = Path.Combine(root, "content");
        bool runFromSource = programFolder.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return runFromSource && HasContent(source) ? source : beside;
    }

    private static bool HasContent(string folder) => File.Exists(Path.Combine(folder, "game.json"));
}
