using Gaffer.Data;
using Gaffer.Headless;
using Gaffer.Platform;

namespace Gaffer.Sim;

/// <summary>The content folder a run plays, with its settings read and checked as the game reads them.</summary>
public sealed class SimContent
{
    private SimContent(string folder, GameSettings settings)
    {
        Folder = folder;
        Settings = settings;
    }

    public string Folder { get; }
    public GameSettings Settings { get; }

    public static SimContent Load(string folder)
    {
        folder ??= ContentFolder.Find();
        var log = new QuietServices();
        var settings = GameSettings.Load(new DirectoryResources(folder, log), log, out var problem);
        if (settings == null) throw new OptionException($"the content in {folder} cannot be played: {problem}");
        if (!File.Exists(Path.Combine(folder, "teamData.csv"))) throw new OptionException($"the content in {folder} holds no teamData.csv");
        return new SimContent(folder, settings);
    }
}
