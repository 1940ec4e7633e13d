using System.Globalization;

namespace Gaffer.Platform;

/// <summary>Everything the game reaches outside itself. The host fills it with real facilities, tests with recorders.</summary>
public sealed class GameServices
{
    public IRandom Random { get; init; }
    public ILog Log { get; init; }
    public IPreferenceStore Prefs { get; init; }
    public IResources Resources { get; init; }
    public IAnalytics Analytics { get; init; }
    public IAudio Audio { get; init; }
    public IDisplaySleep DisplaySleep { get; init; }
    public ILinkOpener Links { get; init; }
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;
    public bool DeveloperMode { get; init; }
    public Notices Notices { get; init; } = new();

    /// <summary>Recording services for a headless scene; content defaults to the game's own content folder.</summary>
    public static GameServices Headless(IRandom random = null, IResources resources = null, IPreferenceStore prefs = null)
    {
        var device = new RecordingDevice();
        var log = new CapturedLog();
        return new GameServices
        {
            Random = random ?? new SeededRandom(1),
            Log = log,
            Prefs = prefs ?? new MemoryPreferenceStore(),
            Resources = resources ?? new DirectoryResources(ContentFolder.Find(), log),
            Analytics = new CapturedAnalytics(),
            Audio = new RecordingAudio(),
            DisplaySleep = device,
            Links = device,
            Culture = CultureInfo.GetCultureInfo("en-GB"),
        };
    }
}
