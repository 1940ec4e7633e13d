namespace Gaffer.Services;

/// <summary>Resources read from files of a folder: "teamData" finds teamData.csv, "game" finds game.json.</summary>
public sealed class DirectoryResources : IResources
{
    private static readonly string[] Extensions = { "", ".csv", ".json", ".txt" };
    private readonly string _folder;
    private readonly ILog? _log;

    public DirectoryResources(string folder, ILog? log = null)
    {
        _folder = folder;
        _log = log;
    }

    public string Folder => _folder;

    /// <summary>The file a resource is read from, or null when there is none.</summary>
    public string? PathOf(string name)
    {
        // Names come from the game's own content, but never let one leave the folder.
        if (string.IsNullOrEmpty(name) || name.Contains('/') || name.Contains('\\') || name.Contains("..")) return null;
        foreach (var ext in Extensions)
        {
            var path = Path.Combine(_folder, name + ext);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    public string? GetText(string name)
    {
        var path = PathOf(name);
        if (path == null) return null;
        var problem = ContentFile.Problem(path, ContentFile.MaxTextBytes);
        if (problem != null)
        {
            _log?.Error($"Could not read {path}: {problem}");
            return null;
        }
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Error($"Could not read {path}: {e.Message}");
            return null;
        }
    }
}
