using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Display sleep around a match, the slide-in of the main screens; built after every screen exists.</summary>
public static class DeviceLayout
{
    public static void Build(Scene scene, CareerScreens screens, MatchEngine engine)
    {
        var dimming = scene.Add(new ScreenDimming());
        engine.startMatchButton.OnPress(dimming.DisableScreenDimming);
        engine.returnToMenuButton.OnPress(dimming.EnableScreenDimming);

        foreach (var screen in SlidingScreens(screens))
            screen.AddComponent(new ScreenMoveIn());
    }

    /// <summary>The menus and match-day screens; the match screen itself stays put, as its ball and overlays move on it.</summary>
    private static Screen[] SlidingScreens(CareerScreens s) => new[]
    {
        s.PlayMenu, s.PreMatch, s.LineupHub, s.SquadList, s.Fixtures, s.Stats, s.Settings, s.Careers, s.PostMatch,
    };
}
