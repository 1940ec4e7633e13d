using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Platform;

namespace Gaffer.Layout;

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
        problem = TeamDataCheck.Problem(settings.teams, scene.Services.Resources, scene.Services.Log);
        if (problem != null)
        {
            scene.Services.Log.Error(problem);
            ContentErrorLayout.Build(scene, problem);
            return;
        }
        var g = new GameObjects(scene, settings);
        scene.Objects = g;

        ModelLayout.Build(g);
        AudioLayout.Build(g);
        g.Flow = new ScreenFlow(scene.Root, scene.Services.Log);
        TeamChoiceLayout.Build(g);
        PlayMenuLayout.Build(g);
        SettingsLayout.Build(g);
        PreMatchLayout.Build(g);
        MatchScreenLayout.Build(g);
        PostMatchLayout.Build(g);
        StartScreenLayout.Build(g);
        SquadLayouts.Build(g);
        MilestoneLayout.Build(g);
        ConfirmDialogLayout.Build(g);
        CareerNavigation.Finish(g);

        DeviceLayout.Build(g);
        AudioLayout.WireCrossFades(g);
        KeyLayout.Build(g);
        AudioLayout.AddClickToEveryButton(g);
    }

    /// <summary>One match outside the career (the host's match option, tests): home and away teams, the player's team, the kind.</summary>
    public static void BuildSingleMatch(Scene scene, int home, int away, int player, MatchKind kind) =>
        SingleMatchLayout.Build(scene, home, away, player, kind);

    /// <summary>A headless game scene, as tests and benchmarks drive it.</summary>
    public static Scene CreateScene(GameServices services) => new(services, Build);
}
