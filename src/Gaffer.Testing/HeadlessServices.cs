using System.Globalization;
using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Settings;

namespace Gaffer.Testing;

/// <summary>The services of a headless scene, for tests, tools and benchmarks.</summary>
public static class HeadlessServices
{
    /// <summary>Recording services for a headless scene; content defaults to the game's own content folder; the developer panels show in developer mode.</summary>
    public static GameServices Create(IRandom? random = null, IResources? resources = null, IPreferenceStore? prefs = null, IPictures? pictures = null,
        IPreferenceStore? settings = null, ICareerFiles? careers = null, bool developerMode = false)
    {
        var device = new RecordingDevice();
        var log = new CapturedLog();
        // A harness's matches play through half time unless a test asks for the pause.
        var playerSettings = new PlayerSettings(settings ?? new MemoryPreferenceStore()) { PauseAtHalfTimeByDefault = false };
        var shelf = new CareerShelf(careers ?? new MemoryCareerFiles(prefs ?? new MemoryPreferenceStore()), playerSettings);
        return new GameServices
        {
            Random = random ?? new SeededRandom(1),
            Log = log,
            Prefs = shelf.Store,
            Careers = shelf,
            PlayerSettings = playerSettings,
            Resources = resources ?? new DirectoryResources(ContentFolder.Find(), log),
            Analytics = new CapturedAnalytics(),
            Audio = new RecordingAudio(),
            DisplaySleep = device,
            Links = device,
            Pictures = pictures,
            Culture = CultureInfo.GetCultureInfo("en-GB"),
            DeveloperMode = developerMode,
        };
    }
}
