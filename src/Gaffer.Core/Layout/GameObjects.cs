/*
 * Carries the references that the layout steps share while one scene is built. GameLayout.Build
 * creates it once the settings have loaded and the team data has passed its check, stores it in
 * scene.Objects and hands it to one layout after another. Each step fills in fields that later
 * steps read, so the order of those calls matters: a field is null until its layout has run.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Lineups;
using Gaffer.Platform;
using Gaffer.Screens;
using Gaffer.Season;
using Gaffer.Services;

namespace Gaffer.Layout;

/// <summary>The object graph of one scene: every component and screen, as the layout wired them.</summary>
public sealed class GameObjects
{
    /// <summary>
    /// Sets just the two inputs that the layouts start from; everything else is left null for them
    /// to assign.
    /// </summary>
    public GameObjects(Scene scene, GameSettings settings)
    {
        Scene = scene;
        Settings = settings;
    }

    public Scene Scene { get; }
    public GameSettings Settings { get; }

    /// <summary>
    /// ModelLayout.Build, the first layout to run, assigns this group, and the controller is given
    /// the same list instances, so both routes reach one set of data.
    /// </summary>
    public TeamList TeamList;
    public FaceList FaceList;
    public FlagList FlagList;
    public StarList StarList;
    public GameController GameController;
    public TournamentList TournamentList;
    public Fixtures Fixtures;
    public SaveUserData SaveUserData;
    public LoadUserData LoadUserData;

    public Screen StartScreen;
    public Label StartStatusText;

    public MatchEngine MatchEngine;
    public Screen MatchScreen;
    /// <summary>
    /// DeviceLayout hooks display dimming to this button and the next without a null check, so both
    /// must be assigned before it runs.
    /// </summary>
    public Button StartMatchButton;
    public Button ReturnToMenuButton;
    public Slider TacticSlider;
    public Slider SpeedSlider;
    // Set by the career screens' layouts; the squad screens read them when they are built.
    public Screen PlayMenuScreen;
    public Screen PreMatchScreen;
    public Button TeamConfirmButton;

    // The career loop: start-up, team choice, play menu, match day, milestones, resets.
    public ScreenFlow Flow;
    public BootFlow BootFlow;
    public Screen TeamChoiceScreen;
    public SelectTeam SelectTeam;
    /// <summary>
    /// Not the fixture manager that ModelLayout creates, which is reachable only through
    /// LoadUserData.fixtureManager.
    /// </summary>
    public FixtureManager PlayMenuFixtureManager;
    public PlayMenuDisplay PlayMenuDisplay;
    public MuteAudio MuteAudio;
    public DeleteKeystore DeleteKeystore;
    public ResetEntireGame ResetEntireGame;
    public PreMatchLineupsDisplay PreMatchLineupsDisplay;
    public Screen PostMatchScreen;
    public PostMatch PostMatch;
    public NewYearScreen NewYearScreen;
    public NewTournamentScreen NewTournamentScreen;
    public Screen TournamentWinScreen;
    public TournamentWin TournamentWin;
    public Screen ConfirmDialogScreen;
    public ConfirmDialog ConfirmDialog;

    // Squad, fixtures and statistics screens.
    public Screen LineupHubScreen;
    public Screen SquadListScreen;
    public Label SquadListGapText;
    public Screen FixturesScreen;
    public Screen StatsScreen;
    public SelectLineupHub SelectLineupHub;
    public SelectLineupList SelectLineupList;
    public SelectLineups SelectLineups;
    public FixturesDisplay FixturesDisplay;
    /// <summary>
    /// The statistics component; the StatsScreen field above is the Screen element, which
    /// DeviceLayout gives its slide-in.
    /// </summary>
    public Gaffer.Screens.StatsScreen Stats;

    // The career's memory: history and player profiles.
    public Screen HistoryScreen;
    public Screen PlayerProfileScreen;
    public PlayerProfile PlayerProfile;

    // First-time hints.
    public Screen PlayMenuHint;
    public Screen LineupHubHint;
    public PlayMenuTutorial PlayMenuTutorial;
    public LineupHubTutorial LineupHubTutorial;
    public HintTrigger PlayMenuHintTrigger;
    public HintTrigger LineupHubHintTrigger;

    public AudioFadeScript AudioFadeScript;
    public PlayButtonSound PlayButtonSound;
    /// <summary>
    /// Assigned late, by DeviceLayout.Build, so earlier layouts would still read null here.
    /// </summary>
    public ScreenDimming ScreenDimming;
    public KeyInput KeyInput;
    public Screen SettingsScreen;
}
