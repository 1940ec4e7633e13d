namespace Gaffer.Layout;

/// <summary>The squad, fixtures and statistics screens with their hints, built after the career screens they hang on.</summary>
public static class SquadLayouts
{
    public static void Build(GameObjects g)
    {
        LineupHubLayout.Build(g);
        SquadListLayout.Build(g);
        FixturesLayout.Build(g);
        StatsLayout.Build(g);
        HistoryLayout.Build(g);
        PlayerProfileLayout.Build(g);
        HintsLayout.Build(g);
        DeveloperPanelLayout.Build(g);
    }
}
