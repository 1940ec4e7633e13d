using Gaffer.Career;

namespace Gaffer.Layout;

/// <summary>The last step of the career layout, once every screen exists: stand-ins for missing screens, overlays on top.</summary>
public static class CareerNavigation
{
    public static void Finish(GameObjects g)
    {
        g.FixturesScreen ??= PlaceholderScreenLayout.Build(g, "FixturesPlaceholderScreen", "FIXTURES");
        g.StatsScreen ??= PlaceholderScreenLayout.Build(g, "StatsPlaceholderScreen", "STATISTICS");
        g.LineupHubScreen ??= PlaceholderScreenLayout.Build(g, "LineupHubPlaceholderScreen", "EDIT LINEUP");
        foreach (var s in new[] { g.FixturesScreen, g.StatsScreen, g.LineupHubScreen, g.SquadListScreen })
            g.Flow.AddScreen(s);
        g.ResetEntireGame = g.Scene.Add(new ResetEntireGame());
        g.PreMatchLineupsDisplay.selectLineups = g.SelectLineups;
        g.Flow.BringOverlaysToFront();
    }
}
