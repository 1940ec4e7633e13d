using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.World;

namespace Gaffer.Screens;

/// <summary>Builds the game's scene: every object, screen and binding.</summary>
public static class GameLayout
{
    public static void Build(Scene scene)
    {
        var settings = GameSettings.Load(scene.Services.Resources, scene.Services.Log, out var problem);
        if (settings == null)
        {
            ContentErrorLayout.Build(scene, problem);
            return;
        }
        // Without the team data every team would be empty: the career must not start on it.
        problem = TeamDataCheck.Problem(settings.teams, scene.Services.Resources, SceneTeamData.Of(scene));
        if (problem != null)
        {
            scene.Services.Log.Error(problem);
            ContentErrorLayout.Build(scene, problem);
            return;
        }
        BuildCareer(scene, settings);
    }

    /// <summary>
    /// Each part is handed what it needs, so it is built after those. The screens exist from the start; the
    /// career's host is added first, as start-up steps run in the order they were added and the career's team
    /// records draw random numbers before anything else; the keyboard and the click of every button come last, as they cover every screen.
    /// </summary>
    private static void BuildCareer(Scene scene, GameSettings settings)
    {
        var log = scene.Services.Log;
        var screens = new CareerScreens(scene.Root);
        var gc = CareerFactory.Create(settings, SceneTeamData.Of(scene), CareerServices.Of(scene.Services),
            WorldContent.Load(scene.Services.Resources, log, settings.teams));
        scene.Add(new CareerHost(gc));
        var (fader, click) = AudioLayout.Build(scene);
        var flow = scene.Add(new ScreenFlow(scene.Root, log));
        var confirmDialog = new ConfirmDialog { screen = screens.ConfirmDialog };
        var computerLineups = scene.Add(new SelectLineups { gameController = gc, teamList = gc.teamList });
        // Added to the scene after the screens are built; the screens tell it their wide arrangements as they are.
        var wide = new WideArrangement();

        var teamChoice = TeamChoiceLayout.Build(scene.Services, screens, flow, gc, settings);
        var playMenu = PlayMenuLayout.Build(screens, flow, gc);
        var settingsParts = SettingsLayout.Build(scene, screens, flow, gc, settings.links, confirmDialog, playMenu.DeleteKeystore, wide);
        var preMatch = PreMatchLayout.Build(screens, flow, gc, computerLineups);
        var match = MatchScreenLayout.Build(screens.Match, settings.match, gc, scene.Services.Audio, keepsWithCareer: true);
        var (postMatchContinue, whatIf, whatIfBack) = PostMatchLayout.Build(screens, flow, gc, match.Engine, match.MatchDay, wide);
        StartScreenLayout.Build(screens, gc, settingsParts.MuteAudio, settings.highestSelectableTeamIndex);
        var profile = PlayerProfileLayout.Build(screens, flow, gc);
        var hub = LineupHubLayout.Build(screens, flow, gc, profile.Profile);
        var squadListBack = SquadListLayout.Build(screens, flow, gc, hub.Hub, profile.Profile, wide);
        var fixturesBack = FixturesLayout.Build(screens, flow, gc, settings, wide);
        var statsBack = StatsLayout.Build(screens, flow, gc, profile.Profile);
        var historyBack = HistoryLayout.Build(screens, flow, gc, settings, wide);
        var worldBack = WorldLayout.Build(screens, flow, gc);
        var hints = HintsLayout.Build(screens, flow, gc, teamChoice.Confirm);
        DeveloperPanelLayout.Build(scene, screens.PreMatch, computerLineups, preMatch.Display);
        var milestones = MilestoneLayout.Build(screens, flow, gc, playMenu.Display);
        var careersBack = CareersLayout.Build(scene, screens, flow, gc, settings, confirmDialog, wide);
        var confirmNo = ConfirmDialogLayout.Build(screens.ConfirmDialog, flow, confirmDialog);
        scene.Add(new ResetEntireGame());
        flow.BringOverlaysToFront();
        var parts = scene.Add(new CareerParts
        {
            Screens = screens,
            TeamChoice = teamChoice,
            PlayMenu = playMenu,
            Settings = settingsParts,
            PreMatch = preMatch,
            Match = match,
            PostMatchContinue = postMatchContinue,
            WhatIf = whatIf,
            WhatIfBack = whatIfBack,
            Profile = profile,
            LineupHub = hub,
            SquadListBack = squadListBack,
            FixturesBack = fixturesBack,
            StatsBack = statsBack,
            HistoryBack = historyBack,
            WorldBack = worldBack,
            CareersBack = careersBack,
            Hints = hints,
            Milestones = milestones,
            ConfirmNo = confirmNo,
        });

        // In a wide window the match screen has the feed, the controls and the statistics beside the pitch, and
        // the play menu its next match and menu beside the season.
        scene.Add(wide);
        MatchScreenLayout.ArrangeWide(wide, screens.Match, match);
        wide.TwoColumns(screens.PlayMenu, (_, top) => top >= PlayMenuLayout.PlayTop ? PlayMenuLayout.PlayTop - PlayMenuLayout.SeasonTop : null,
            down: PlayMenuLayout.WideDown);
        // The hub's squad forecast, opened over the cards in portrait, stands in the first column.
        wide.TwoColumns(screens.LineupHub,
            (block, top) => block != hub.Forecast.panel && top >= LineupHubLayout.CardsTop ? LineupHubLayout.CardsTop - LineupHubLayout.PanelTop : null,
            down: LineupHubLayout.WideDown, moved: () => hub.Forecast.Arrange(scene.Width >= WideArrangement.TwoColumnsFrom));
        DeviceLayout.Build(scene, screens, match.Engine);
        AudioLayout.WireCrossFades(parts, fader);
        KeyLayout.Build(scene, parts);
        AudioLayout.AddClickToEveryButton(scene.Root, click);
    }

    /// <summary>One match outside the career (the host's match option, tests): home and away teams, the player's team, the kind.</summary>
    public static void BuildSingleMatch(Scene scene, int home, int away, int player, MatchKind kind) =>
        SingleMatchLayout.Build(scene, home, away, player, kind);
}
