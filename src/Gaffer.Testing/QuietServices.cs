using System.Globalization;
using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Settings;

namespace Gaffer.Testing;

/// <summary>
/// Headless services that keep nothing, for benchmarks and the season simulator: the test recorders (captured
/// log, recorded sounds and analytics) grow with every run, which would charge their strings to the game and
/// slow the later runs.
/// </summary>
public sealed class QuietServices : ILog, IAudio, IAnalytics, IDisplaySleep, ILinkOpener
{
    private sealed class Silence : ISoundSource
    {
        private float _volume = 1f;

        public Silence(string name) => Name = name;

        public string Name { get; }
        public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }
        public bool IsPlaying { get; private set; }
        public void Play() => IsPlaying = true;
        public void Stop() => IsPlaying = false;
    }

    /// <summary>Quiet services over the game's content folder, or another one; a given audio replaces the silent one.</summary>
    public static GameServices Create(IRandom random, IPreferenceStore? prefs = null, string? contentFolder = null, IAudio? audio = null)
    {
        var quiet = new QuietServices();
        var settings = new PlayerSettings { PauseAtHalfTimeByDefault = false };
        var careers = new CareerShelf(new MemoryCareerFiles(prefs ?? new MemoryPreferenceStore()), settings);
        return new GameServices
        {
            Random = random,
            Log = quiet,
            Prefs = careers.Store,
            Careers = careers,
            PlayerSettings = settings,
            Resources = new DirectoryResources(contentFolder ?? ContentFolder.Find(), quiet),
            Analytics = quiet,
            Audio = audio ?? quiet,
            DisplaySleep = quiet,
            Links = quiet,
            Culture = CultureInfo.GetCultureInfo("en-GB"),
        };
    }

    public void Info(string text) { }
    public void Warning(string text) { }
    public void Error(string text) { }

    public ISoundSource CreateSource(string name, bool looped = false, float volume = 1f) => new Silence(name) { Volume = volume };
    public bool Paused { get; set; }
    public void StopAll() { }
    public void SetLevels(float music, float effects) { }

    public void LevelStart(int level) { }
    public void LevelComplete(int level) { }
    public void Custom(string name, IReadOnlyDictionary<string, int> values) { }

    public void NeverSleep() { }
    public void FollowSystem() { }

    public void Open(string address) { }
}
