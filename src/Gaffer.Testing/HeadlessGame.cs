using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;

namespace Gaffer.Testing;

/// <summary>
/// The game's scene with no window, for tests, tools and benchmarks: built by the game's layout (or another one)
/// on recording services, ticked frame by frame, its parts reached by their types as the layouts returned them,
/// and its career played by pressing its buttons. The career alone, with no scene, is <see cref="HeadlessCareer"/>'s.
/// </summary>
public sealed partial class HeadlessGame
{
    /// <summary>
    /// The game on recording services over these stores (in memory unless given): the same stores again are the game
    /// restarted. <paramref name="layout"/> builds another scene than the game's own (a single match, a test's components).
    /// </summary>
    public HeadlessGame(IResources? resources = null, IRandom? random = null, IPreferenceStore? prefs = null, IPreferenceStore? settings = null,
        ICareerFiles? careers = null, IPictures? pictures = null, bool developerMode = false, Action<Scene>? layout = null)
        : this(settings ?? new MemoryPreferenceStore(), resources, random, prefs, careers, pictures, developerMode, layout)
    {
    }

    private HeadlessGame(IPreferenceStore settings, IResources? resources, IRandom? random, IPreferenceStore? prefs,
        ICareerFiles? careers, IPictures? pictures, bool developerMode, Action<Scene>? layout)
        : this(HeadlessServices.Create(random, resources, prefs, pictures, settings, careers, developerMode), layout)
    {
        _settingsStore = settings;
    }

    /// <summary>The game on services made elsewhere (quiet ones, for a benchmark).</summary>
    public HeadlessGame(GameServices services, Action<Scene>? layout = null)
    {
        Services = services;
        Scene = new Scene(services, layout ?? GameLayout.Build);
    }

    /// <summary>A scene holding only the components a test adds, on recording services with no content.</summary>
    public static HeadlessGame Bare(IRandom random, IPreferenceStore? prefs = null) =>
        new(new MemoryResources(), random, prefs, layout: _ => { });

    public GameServices Services { get; }
    public Scene Scene { get; }

    private readonly IPreferenceStore? _settingsStore;

    /// <summary>The store of the player's settings, apart from the careers.</summary>
    public IPreferenceStore SettingsStore => _settingsStore ?? throw new InvalidOperationException("The game's settings are kept elsewhere");

    /// <summary>The store of the career being played.</summary>
    public IPreferenceStore Prefs => Services.Careers.Current;

    /// <summary>The store of the career being played, when it is one in memory.</summary>
    public MemoryPreferenceStore MemoryStore => Prefs as MemoryPreferenceStore ?? throw new InvalidOperationException("The career is saved elsewhere");

    public CapturedLog Log => Services.Log as CapturedLog ?? throw new InvalidOperationException("The game logs elsewhere");
    public CapturedAnalytics Analytics => Services.Analytics as CapturedAnalytics ?? throw new InvalidOperationException("The game's analytics go elsewhere");
    public RecordingAudio Audio => Services.Audio as RecordingAudio ?? throw new InvalidOperationException("The game plays its sounds elsewhere");

    /// <summary>The length of a frame this harness ticks: a 60th of a second unless a test plays in shorter ones.</summary>
    public float FrameLength { get; init; } = 1f / 60f;

    /// <summary>Run after every frame this harness ticks, for a test that watches what each frame showed.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The first frame: start-up screens decide, the career starts.</summary>
    public HeadlessGame Start()
    {
        Frame();
        return this;
    }

    /// <summary>One frame: of <see cref="FrameLength"/> unless said.</summary>
    public void Frame(float? seconds = null)
    {
        Scene.Tick(seconds ?? FrameLength);
        AfterFrame?.Invoke();
    }

    /// <summary>Frames for that long.</summary>
    public void Run(float seconds)
    {
        for (float t = 0; t < seconds - 1e-6f; t += FrameLength) Frame();
    }

    /// <summary>Frames until the condition holds, at most for that long; whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 600)
    {
        for (float t = 0; t < maxSeconds; t += FrameLength)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    /// <summary>Opens a screen as the menu would and lets the frame finish, so its redraw has run.</summary>
    public void Open(Screen screen)
    {
        screen.Show();
        Frame();
    }
}
