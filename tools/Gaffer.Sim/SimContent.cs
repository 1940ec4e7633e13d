using Gaffer.Data;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Sim;

/// <summary>The content folder a run plays, with its settings read and checked as the game reads them.</summary>
public sealed class SimContent
{
    private SimContent(string folder, GameSettings settings, IReadOnlyList<string> problems)
    {
        Folder = folder;
        Settings = settings;
        Problems = problems;
    }

    public string Folder { get; }
    public GameSettings Settings { get; }

    /// <summary>The warnings and errors the game logs while it starts on this content: a damaged file still plays, repaired.</summary>
    public IReadOnlyList<string> Problems { get; }

    public static SimContent Load(string? folder)
    {
        folder ??= ContentFolder.Find();
        var log = new QuietServices();
        var settings = GameSettings.Load(new DirectoryResources(folder, log), log, out var problem);
        if (settings == null) throw new OptionException($"the content in {folder} cannot be played: {problem}");
        if (!File.Exists(Path.Combine(folder, "teamData.csv"))) throw new OptionException($"the content in {folder} holds no teamData.csv");
        return new SimContent(folder, settings, StartUpProblems(folder));
    }

    private static IReadOnlyList<string> StartUpProblems(string folder)
    {
        var services = HeadlessServices.Create(new RestartableRandom(1), new DirectoryResources(folder));
        var scene = GameLayout.CreateScene(services);
        scene.Tick(1 / 60f);
        var log = (CapturedLog)services.Log;
        return log.Errors.Concat(log.Warnings).ToList();
    }
}
