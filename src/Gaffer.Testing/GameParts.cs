/*
 * Finds a built scene's components and elements on demand and remembers them, handing back null
 * rather than throwing when the scene has no such component or element. The properties go through
 * One (a component by type), On (a component by type and element) or Named (an element by name),
 * and these share the dictionary behind Cached. Career data is reached through the CareerHost
 * component. An instance belongs to one build of its scene, so callers pass their last one to Of
 * before using it again after a possible rebuild.
 */
#nullable disable
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Season;

namespace Gaffer.Testing;

/// <summary>
/// The parts of a built game scene that tests, tools and benchmarks reach for: screens and controls by the
/// names the layout gave them, components by their type. Each is looked up once, on first use; a reloaded
/// scene needs new parts (<see cref="Of"/> makes them when the scene was rebuilt).
/// </summary>
public sealed class GameParts
{
    /// <summary>
    /// Holds components and elements together, so the keys of One, On and Named must not collide.
    /// The StatsScreen component is stored under its type's full name, the screen under plain
    /// "StatsScreen".
    /// </summary>
    private readonly Dictionary<string, object> _found = new();
    /// <summary>
    /// Stays null until a load yields settings, so a failed load is tried again at the next read.
    /// </summary>
    private GameSettings _settings;

    private GameParts(Scene scene)
    {
        Scene = scene;
        // Copied, not read through later: Of compares this number with the scene's current one to
        // notice a rebuild.
        Generation = scene.Generation;
    }

    public Scene Scene { get; }
    private int Generation { get; }

    /// <summary>The parts of the scene as it is now built; <paramref name="last"/> is kept while the scene was not rebuilt.</summary>
    public static GameParts Of(Scene scene, GameParts last = null) =>
        last != null && last.Scene == scene && last.Generation == scene.Generation ? last : new GameParts(scene);

    /// <summary>The content's settings, read again from the scene's resources.</summary>
    public GameSettings Settings => _settings ??= GameSettings.Load(Scene.Services.Resources, Scene.Services.Log, out _);

    /// <summary>The career, which every season rule holds.</summary>
    public GameController GameController => One<CareerHost>()?.career;
    /// <summary>
    /// Read through the career at each call and not cached, so a list the career replaces is seen
    /// at once; null when the scene has no career.
    /// </summary>
    public TeamList TeamList => GameController?.teamList;
    public Fixtures Fixtures => GameController?.fixtures;
    public SaveUserData SaveUserData => GameController?.saveUserData;
    public LoadUserData LoadUserData => GameController?.loadUserData;
    public ScreenFlow Flow => One<ScreenFlow>();
    public KeyInput KeyInput => One<KeyInput>();
    public MatchEngine MatchEngine => One<MatchEngine>();
    public SelectTeam SelectTeam => One<SelectTeam>();
    public SelectLineups SelectLineups => One<SelectLineups>();
    public SelectLineupHub SelectLineupHub => One<SelectLineupHub>();
    public SelectLineupList SelectLineupList => One<SelectLineupList>();
    public PlayMenuDisplay PlayMenuDisplay => One<PlayMenuDisplay>();
    public PreMatchLineupsDisplay PreMatchLineupsDisplay => One<PreMatchLineupsDisplay>();
    public PostMatch PostMatch => One<PostMatch>();
    public FixturesDisplay FixturesDisplay => One<FixturesDisplay>();
    public StatsScreen Stats => One<StatsScreen>();
    public MuteAudio MuteAudio => One<MuteAudio>();
    public DeleteKeystore DeleteKeystore => One<DeleteKeystore>();
    public ResetEntireGame ResetEntireGame => One<ResetEntireGame>();
    public PlayMenuTutorial PlayMenuTutorial => One<PlayMenuTutorial>();
    public LineupHubTutorial LineupHubTutorial => One<LineupHubTutorial>();
    public NewYearScreen NewYearScreen => One<NewYearScreen>();
    public NewTournamentScreen NewTournamentScreen => One<NewTournamentScreen>();

    /// <summary>
    /// HintTrigger sits on more than one screen, so its type alone would not tell which is meant.
    /// </summary>
    public HintTrigger PlayMenuHintTrigger => On<HintTrigger>(PlayMenuScreen);
    public HintTrigger LineupHubHintTrigger => On<HintTrigger>(LineupHubScreen);

    public Screen StartScreen => Named<Screen>("StartScreen");
    public Screen TeamChoiceScreen => Named<Screen>("TeamChoiceScreen");
    public Screen PlayMenuScreen => Named<Screen>("PlayMenuScreen");
    public Screen SettingsScreen => Named<Screen>("SettingsScreen");
    public Screen PreMatchScreen => Named<Screen>("PreMatchScreen");
    public Screen MatchScreen => Named<Screen>("MatchScreen");
    public Screen PostMatchScreen => Named<Screen>("PostMatchScreen");
    public Screen LineupHubScreen => Named<Screen>("LineupHubScreen");
    public Screen SquadListScreen => Named<Screen>("SquadListScreen");
    public Screen FixturesScreen => Named<Screen>("FixturesScreen");
    public Screen StatsScreen => Named<Screen>("StatsScreen");
    public Screen HistoryScreen => Named<Screen>("HistoryScreen");
    public Screen PlayerProfileScreen => Named<Screen>("PlayerProfileScreen");
    public Screen PlayMenuHint => Named<Screen>("PlayMenuHint");
    public Screen LineupHubHint => Named<Screen>("LineupHubHint");
    public Screen TournamentWinScreen => Named<Screen>("TournamentWinScreen");
    public Screen ConfirmDialogScreen => Named<Screen>("ConfirmDialogScreen");

    /// <summary>
    /// The property and the layout's name can differ: here the lookup is for "ConfirmTeamButton",
    /// and StartStatusText looks for "StartStatus".
    /// </summary>
    public Button TeamConfirmButton => Named<Button>("ConfirmTeamButton");
    public Button StartMatchButton => Named<Button>("StartMatchButton");
    public Button ReturnToMenuButton => Named<Button>("ReturnToMenuButton");
    public Slider TacticSlider => Named<Slider>("TacticSlider");
    public Slider SpeedSlider => Named<Slider>("SpeedSlider");
    public Label StartStatusText => Named<Label>("StartStatus");

    private T One<T>() where T : Component => Cached(typeof(T).FullName, () => Scene.Find<T>());

    /// <summary>
    /// The element must not be null, since its name goes into the key; the match itself is by
    /// reference, not by name.
    /// </summary>
    private T On<T>(Element element) where T : Component =>
        Cached(typeof(T).FullName + "@" + element.Name, () => Scene.Components.OfType<T>().FirstOrDefault(c => c.element == element));

    /// <summary>
    /// An element of that name but another type gives null, just as a missing one does.
    /// </summary>
    private T Named<T>(string name) where T : Element => Cached(name, () => Scene.Root.Find(name) as T);

    private T Cached<T>(string key, Func<T> find) where T : class
    {
        // The cast requires that a key is asked for with the same type each time.
        if (_found.TryGetValue(key, out var hit)) return (T)hit;
        var found = find();
        // A miss is not stored, so a part added to the scene later is still found by the next
        // call.
        if (found != null) _found[key] = found;
        return found;
    }
}
