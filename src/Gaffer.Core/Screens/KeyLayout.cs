#nullable disable
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Which button Escape and Enter press on each screen and overlay (Enter when no button holds the focus), and
/// what Left and Right browse on team choice. Enter tries its buttons in order and presses the first that is
/// shown and enabled; Escape leaves the match screen once the match is over. The reset question has no Enter: deleting a career takes a
/// deliberate click or press of its own button.
/// </summary>
public static class KeyLayout
{
    private static readonly (string screen, string back, string[] confirm)[] Table =
    {
        ("TeamChoiceScreen", null, new[] { "ConfirmTeamButton" }),
        ("NationListScreen", "NationListBack", new string[0]),
        ("PlayMenuScreen", null, new[] { "PlayMatchButton", "NewSeasonButton" }),
        ("PreMatchScreen", "PreMatchBackButton", new[] { "KickOffButton" }),
        ("MatchScreen", "ReturnToMenuButton", new[] { "StartMatchButton", "ReturnToMenuButton" }),
        ("PostMatchScreen", "PostMatchContinueButton", new[] { "PostMatchContinueButton" }),
        ("LineupHubScreen", "HubBack", new string[0]),
        ("SquadListScreen", "SquadBack", new string[0]),
        ("FixturesScreen", "FixturesBack", new string[0]),
        ("StatsScreen", "StatsBack", new string[0]),
        ("HistoryScreen", "HistoryBack", new string[0]),
        ("SettingsScreen", "SettingsBack", new string[0]),
        ("PrivacyScreen", "PrivacyBack", new string[0]),
        ("PlayMenuHint", "PlayMenuHintClose", new[] { "PlayMenuHintClose" }),
        ("LineupHubHint", "LineupHubHintClose", new[] { "LineupHubHintClose" }),
        ("NewYearScreen", "NewYearCloseButton", new[] { "NewYearCloseButton" }),
        ("NewTournamentOverlay", "NewTournamentCloseButton", new[] { "NewTournamentCloseButton" }),
        ("TournamentWinScreen", "TournamentWinCloseButton", new[] { "TournamentWinCloseButton" }),
        ("ConfirmDialogScreen", "ConfirmNoButton", new string[0]),
        ("PlayerProfileScreen", "ProfileCloseButton", new[] { "ProfileCloseButton" }),
    };

    public static void Build(Scene scene, Screen matchScreen, MatchEngine engine)
    {
        var keys = BuildMatchKeys(scene, matchScreen, engine);
        foreach (var (screenName, back, confirm) in Table)
        {
            var screen = NamedElements.Find<Screen>(scene, screenName);
            if (screen == null) continue;
            if (back != null) keys.SetBack(screen, NamedElements.Find<Button>(scene, back));
            keys.SetConfirm(screen, confirm.Select(name => NamedElements.Find<Button>(scene, name)).ToArray());
        }
        var teamChoice = NamedElements.Find<Screen>(scene, "TeamChoiceScreen");
        if (teamChoice != null)
            keys.SetBrowse(teamChoice, NamedElements.Find<Button>(scene, "PreviousTeamButton"), NamedElements.Find<Button>(scene, "NextTeamButton"));
    }

    /// <summary>The keyboard of the match screen alone (a single match has no other screen).</summary>
    public static KeyInput BuildMatchKeys(Scene scene, Screen matchScreen, MatchEngine engine) => scene.Add(new KeyInput(scene.Root)
    {
        matchScreen = matchScreen,
        startMatchButton = engine.startMatchButton,
        speedSlider = engine.phaseDurationSlider,
        tacticSlider = engine.tacticSlider,
        pauseButton = NamedElements.Find<Button>(scene, "PauseButton"),
        finishNowButton = NamedElements.Find<Button>(scene, "FinishNowButton"),
    });
}
