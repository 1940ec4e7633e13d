using Gaffer.Desktop.Audio;
using Gaffer.Desktop.Services;
using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Textures;
using Gaffer.Desktop.Views;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Settings;

namespace Gaffer.Desktop;

/// <summary>
/// The start-up work that needs no window: the fonts read and checked, the pictures named, the services made and
/// the scene built (its first frame, which opens the saved career, runs later on the main thread). It runs on a
/// thread of its own while the main thread opens the window and its GL context, and is waited for before the
/// first widget is made. Nothing here calls SDL, GL or the UI library.
/// </summary>
public sealed class SceneStart
{
    public const string SettingsFileName = "settings.json";

    public required string Content { get; init; }
    /// <summary>The game's fonts, or the built-in one when they cannot be used (the scene then says why).</summary>
    public required GameFonts Fonts { get; init; }
    public required PictureCatalogue Pictures { get; init; }
    public required CareerFiles CareerFiles { get; init; }
    public required CareerShelf Careers { get; init; }
    /// <summary>The player's settings, in a file of their own beside the careers.</summary>
    public required JsonPreferenceStore SettingsStore { get; init; }
    public required PlayerSettings Settings { get; init; }
    public required FileAnalytics Analytics { get; init; }
    public required MonoGameAudio Audio { get; init; }
    public required Scene Scene { get; init; }

    /// <summary>Starts the work on a thread of its own (the pool's threads are making the sounds meanwhile).</summary>
    public static Task<SceneStart> Begin(HostOptions options, string? dataFolder, string? folderInUse, ILog log, Notices notices, Task<Dictionary<string, Pcm>> sounds) =>
        Task.Factory.StartNew(() => Run(options, dataFolder, folderInUse, log, notices, sounds), CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static SceneStart Run(HostOptions options, string? dataFolder, string? folderInUse, ILog log, Notices notices, Task<Dictionary<string, Pcm>> sounds)
    {
        var content = ContentFolder.Find();
        var fonts = GameFonts.Load(content, log, out var fontProblem);
        var pictures = new PictureCatalogue(SpriteLibrary.Painters(content, log));
        var settingsStore = new JsonPreferenceStore(dataFolder, log, SettingsFileName);
        var settings = new PlayerSettings(settingsStore) { PauseAtHalfTimeByDefault = options.HalfTimePause ?? options.Match == null };
        var careerFiles = new CareerFiles(dataFolder, log);
        var careers = new CareerShelf(careerFiles, settings);
        // The career played is read here, off the window's thread, as it always was.
        log.Info($"Career {careers.CurrentId} ({CareerFiles.FileName(careers.CurrentId)}) is the one played");
        _ = careers.Current;
        var analytics = new FileAnalytics(dataFolder == null ? null : Path.Combine(dataFolder, "analytics.jsonl"), log);
        var audio = new MonoGameAudio(log, sounds);

        // Logged so that a run can be replayed: the same seed and the same choices play the same matches.
        int seed = options.Seed ?? Environment.TickCount;
        log.Info($"Random seed {seed} (replay with --seed {seed})");
        var services = new GameServices
        {
            Random = new SeededRandom(seed),
            Log = log,
            Prefs = careers.Store,
            Careers = careers,
            PlayerSettings = settings,
            Resources = new DirectoryResources(content, log),
            Analytics = analytics,
            Audio = audio,
            DisplaySleep = new SdlDisplaySleep(log),
            Links = new XdgLinkOpener(log),
            Pictures = pictures,
            DeveloperMode = options.DeveloperMode,
            Notices = notices,
        };
        var match = options.Match;
        Action<Scene> build = fontProblem != null
            ? scene => ContentErrorLayout.Build(scene, fontProblem)
            : folderInUse != null
            ? scene => ContentErrorLayout.Build(scene,
                $"Another copy of Gaffer is already playing from the data folder {folderInUse}. This copy neither plays nor saves anything, so the career there stays as that copy keeps it.",
                "Gaffer is already running", "Carry on in the other window, or close it and this one and start the game again.")
            : match == null
            ? GameLayout.Build
            : scene => GameLayout.BuildSingleMatch(scene, match.Home, match.Away, match.Player, match.Kind);
        // The notices go over whatever the layout built.
        var built = new Scene(services, scene => { build(scene); NoticeBarLayout.Build(scene); });
        return new SceneStart
        {
            Content = content,
            Fonts = fonts,
            Pictures = pictures,
            CareerFiles = careerFiles,
            Careers = careers,
            SettingsStore = settingsStore,
            Settings = settings,
            Analytics = analytics,
            Audio = audio,
            Scene = built,
        };
    }
}
