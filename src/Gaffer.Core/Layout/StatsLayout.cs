/*
 * Builds the statistics screen once and leaves filling it to a StatsScreen component. Build puts
 * the screen in the scene and in g.StatsScreen, creates the header and the squad rows with empty
 * texts, then hands both to the component, which it also keeps in g.Stats. The two period buttons
 * call that component, and Back goes through SquadScreenFlow. g.GameController has to be set
 * beforehand, because its value is read during the build.
 */
using Gaffer.Data;
using Gaffer.Platform;
using Gaffer.Screens;

namespace Gaffer.Layout;

/// <summary>The statistics screen: the squad with age, appearances and goals, this season or all time.</summary>
public static class StatsLayout
{
    private const float RowTop = 196, RowStep = 50, RowHeight = 46;

    public static void Build(GameObjects g)
    {
        var screen = g.StatsScreen = g.Scene.Root.Add(new Screen("StatsScreen"));
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "StatsBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "StatsTitle", 120, 12, 300, 48, "STATISTICS", Theme.Heading, bold: true, color: Theme.Accent);
        var thisSeason = UiKit.Button(screen, "StatsThisSeason", 12, 72, 252, 50, "THIS SEASON", Theme.Secondary, size: Theme.Small);
        var allTime = UiKit.Button(screen, "StatsAllTime", 276, 72, 252, 50, "ALL TIME", Theme.Secondary, size: Theme.Small);
        var header = UiKit.Text(screen, "StatsHeader", 12, 128, 516, 34, "", Theme.Body, bold: true);

        // The heads sit on the screen but the cells sit inside rows that start at x 12, so a
        // head's x is the cell's x plus 12: 56 gives 68, 306 gives 318, 374 gives 386 and 442
        // gives 454. Move a head and its cell together.
        UiKit.Text(screen, "StatsNameHead", 68, 164, 240, 28, "PLAYER", 14, TextAlign.Left, Theme.TextDim);
        UiKit.Text(screen, "StatsAgeHead", 318, 164, 64, 28, "AGE", 14, color: Theme.TextDim);
        UiKit.Text(screen, "StatsAppsHead", 386, 164, 64, 28, "APPS", 14, color: Theme.TextDim);
        UiKit.Text(screen, "StatsGoalsHead", 454, 164, 70, 28, "GOALS", 14, color: Theme.TextDim);

        var rows = new Element[TeamStats.SquadSize];
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i] = UiKit.Box(screen, "StatsRow" + i, 12, RowTop + i * RowStep, 516, RowHeight, i % 2 == 0 ? Theme.Panel : Theme.PanelLight);
            row.Add(new Picture("StatsFace" + i, 6, 3, 40, 40));
            UiKit.Text(row, "StatsName" + i, 56, 0, 244, RowHeight, "", 18, TextAlign.Left, bold: true);
            UiKit.Text(row, "StatsAge" + i, 306, 0, 64, RowHeight, "", 18);
            UiKit.Text(row, "StatsApps" + i, 374, 0, 64, RowHeight, "", 18);
            UiKit.Text(row, "StatsGoals" + i, 442, 0, 70, RowHeight, "", 18, color: Theme.Accent, bold: true);
        }

        var stats = g.Stats = screen.AddComponent(new StatsScreen { gameController = g.GameController, headerText = header, statsEntry = rows });
        thisSeason.OnPress(stats.DisplayThisSeason);
        allTime.OnPress(stats.DisplayAllTime);
        // The play menu is looked up when the button is pressed, so it may be created after this
        // screen.
        back.OnPress(() => SquadScreenFlow.BackToMenu(g, screen));
    }
}
