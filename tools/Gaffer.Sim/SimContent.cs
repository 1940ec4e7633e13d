using Gaffer.Data;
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

    /// <summary>
    /// What the game logs reading the content and starting a career on it, the check that would keep the game from
    /// starting a career first: the simulator plays the records as the game repairs them.
    /// </summary>
    private static IReadOnlyList<string> StartUpProblems(string folder)
    {
        var log = new CapturedLog();
        var resources = new DirectoryResources(folder, log);
        var career = new HeadlessCareer(resources, new RestartableRandom(1), log: log);
        var problem = TeamDataCheck.Problem(career.Settings.teams, resources, new ImportData(resources, new QuietServices()));
        return (problem == null ? log.Errors : log.Errors.Prepend(problem)).Concat(log.Warnings).ToList();
    }
}
