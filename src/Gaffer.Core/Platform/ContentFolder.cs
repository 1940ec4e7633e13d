namespace Gaffer.Platform;

/// <summary>Finds the game's content folder: next to the program, or in a parent folder of it (a source checkout).</summary>
public static class ContentFolder
{
    public static string Find(string start = null)
    {
        var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory);
        for (var d = dir; d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "game.json"))) return candidate;
        }
        return Path.Combine(dir.FullName, "content");
    }
}
