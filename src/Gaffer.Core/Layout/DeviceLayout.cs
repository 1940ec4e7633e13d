using Gaffer.Platform;
using Gaffer.Services;

namespace Gaffer.Layout;

/// <summary>Display sleep around a match, the slide-in of the main screens; built after every screen exists.</summary>
public static class DeviceLayout
{
    public static void Build(GameObjects g)
    {
        var dimming = g.ScreenDimming = g.Scene.Add(new ScreenDimming());
        g.StartMatchButton.OnPress(dimming.DisableScreenDimming);
        g.ReturnToMenuButton.OnPress(dimming.EnableScreenDimming);

        foreach (var screen in SlidingScreens(g))
            screen?.AddComponent(new ScreenMoveIn());
    }

    /// <summary>The menus and match-day screens; the match screen itself stays put, as its ball and overlays move on it.</summary>
    private static Screen[] SlidingScreens(GameObjects g) => new[]
    {
        g.PlayMenuScreen, g.PreMatchScreen, g.LineupHubScreen, g.SquadListScreen, g.FixturesScreen, g.StatsScreen,
        g.SettingsScreen, g.PostMatchScreen,
    };
}
