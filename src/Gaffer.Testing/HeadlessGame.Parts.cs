using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Season;

namespace Gaffer.Testing;

// The scene's parts: screens and controls as the layouts returned them, components by their type. Each is looked up
// once, on first use, and again after the scene was rebuilt. A part the scene does not have fails where it is asked
// for, saying what is missing; CareerParts tells whether there is a career.
public sealed partial class HeadlessGame
{
    // Each part by its type, and the element it sits on for a component of a type that sits on several.
    private readonly Dictionary<(Type, Element?), object> _found = new();
    private int _foundInGeneration = -1;
    private GameSettings? _settings;

    /// <summary>The content's settings, read again from the scene's resources.</summary>
    public GameSettings Settings => _settings ??= GameSettings.Load(Services.Resources, Services.Log, out var problem)
        ?? throw new InvalidOperationException("The content has no settings: " + problem);

    /// <summary>The career the scene hosts.</summary>
    public GameController Career => Need<CareerHost>().career;
    public TeamList TeamList => Career.teamList;
    public Fixtures Fixtures => Career.fixtures;
    public SaveUserData SaveUserData => Career.saveUserData;
    public LoadUserData LoadUserData => Career.loadUserData;
    public ScreenFlow Flow => Need<ScreenFlow>();
    public KeyInput KeyInput => Need<KeyInput>();
    public MatchEngine MatchEngine => Need<MatchEngine>();
    public SelectTeam SelectTeam => Need<SelectTeam>();
    public SelectLineups SelectLineups => Need<SelectLineups>();
    public SelectLineupHub SelectLineupHub => Need<SelectLineupHub>();
    public SelectLineupList SelectLineupList => Need<SelectLineupList>();
    public PlayMenuDisplay PlayMenuDisplay => Need<PlayMenuDisplay>();
    public PreMatchLineupsDisplay PreMatchLineupsDisplay => Need<PreMatchLineupsDisplay>();
    public PostMatch PostMatch => Need<PostMatch>();
    public FixturesDisplay FixturesDisplay => Need<FixturesDisplay>();
    public StatsScreen Stats => Need<StatsScreen>();
    public MuteAudio MuteAudio => Need<MuteAudio>();
    public CareersDisplay CareersDisplay => Need<CareersDisplay>();
    public DeleteKeystore DeleteKeystore => Need<DeleteKeystore>();
    public ResetEntireGame ResetEntireGame => Need<ResetEntireGame>();
    public PlayMenuTutorial PlayMenuTutorial => Need<PlayMenuTutorial>();
    public LineupHubTutorial LineupHubTutorial => Need<LineupHubTutorial>();
    public NewYearScreen NewYearScreen => Need<NewYearScreen>();
    public NewTournamentScreen NewTournamentScreen => Need<NewTournamentScreen>();

    public HintTrigger PlayMenuHintTrigger => On<HintTrigger>(PlayMenuScreen);
    public HintTrigger LineupHubHintTrigger => On<HintTrigger>(LineupHubScreen);

    /// <summary>The parts the career's layouts returned; null in a scene with no career (a single match, the content error screen).</summary>
    public CareerParts? CareerParts => One<CareerParts>();
    private CareerParts Parts => CareerParts ?? throw new InvalidOperationException("The scene holds no career");
    private CareerScreens Screens => Parts.Screens;

    public Screen StartScreen => Screens.Start;
    public Screen TeamChoiceScreen => Screens.TeamChoice;
    public Screen PlayMenuScreen => Screens.PlayMenu;
    public Screen SettingsScreen => Screens.Settings;
    public Screen PreMatchScreen => Screens.PreMatch;
    /// <summary>The career's match screen, or a single match's: the screen the engine sits on.</summary>
    public Screen MatchScreen => CareerParts?.Screens.Match ?? MatchEngine.element as Screen ?? throw new InvalidOperationException("The match engine sits on no screen");
    public Screen PostMatchScreen => Screens.PostMatch;
    public Screen LineupHubScreen => Screens.LineupHub;
    public Screen SquadListScreen => Screens.SquadList;
    public Screen FixturesScreen => Screens.Fixtures;
    public Screen StatsScreen => Screens.Stats;
    public Screen HistoryScreen => Screens.History;
    public Screen PlayerProfileScreen => Screens.PlayerProfile;
    public Screen PlayMenuHint => Screens.PlayMenuHint;
    public Screen LineupHubHint => Screens.LineupHubHint;
    public Screen TournamentWinScreen => Screens.TournamentWin;
    public Screen ConfirmDialogScreen => Screens.ConfirmDialog;

    public Button TeamConfirmButton => Parts.TeamChoice.Confirm;
    public Button PlayMatchButton => Parts.PlayMenu.PlayMatch;
    public Button NewSeasonButton => Parts.PlayMenu.NewSeason;
    public Button KickOffButton => Parts.PreMatch.KickOff;
    public Button StartMatchButton => MatchEngine.startMatchButton;
    public Button ReturnToMenuButton => MatchEngine.returnToMenuButton;
    public Button PostMatchContinueButton => Parts.PostMatchContinue;
    public Slider TacticSlider => MatchEngine.tacticSlider;
    public Slider SpeedSlider => MatchEngine.phaseDurationSlider;
    public Label StartStatusText => Need<StartScreenStatus>().statusText;

    private T Need<T>() where T : Component => One<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");

    private T? One<T>() where T : Component => Cached((typeof(T), null), () => Scene.Find<T>());

    private T On<T>(Element element) where T : Component =>
        Cached((typeof(T), element), () => Scene.Components.OfType<T>().FirstOrDefault(c => c.element == element))
        ?? throw new InvalidOperationException($"{element.Name} has no {typeof(T).Name}");

    private T? Cached<T>((Type, Element?) key, Func<T?> find) where T : class
    {
        if (_foundInGeneration != Scene.Generation)
        {
            // The scene was rebuilt: every part is a new one.
            _found.Clear();
            _foundInGeneration = Scene.Generation;
        }
        if (_found.TryGetValue(key, out var hit)) return (T)hit;
        var found = find();
        if (found != null) _found[key] = found;
        return found;
    }
}
