/*
 * Builds the squad table once with empty cells, then hands the rows and the header to StatsScreen,
 * which writes the figures into them. ChosenViewLook colours the two view buttons; when the screen
 * is shown both components go back to the current season, so the figures and the lit button agree.
 * For the same reason a press on a view button has to reach both components. A press on a row
 * opens that squad member's profile.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The statistics screen: the squad with age, appearances and goals, this season or all time.</summary>
public static class StatsLayout
{
    private const float RowTop = 196, RowStep = 50, RowHeight = 46;

    /// <summary>Returns the way back.</summary>
    public static Button Build(CareerScreens screens, ScreenFlow flow, GameController gc, PlayerProfile profile)
    {
        var screen = flow.AddScreen(screens.Stats);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "StatsBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "StatsTitle", 120, 12, 300, 48, "STATISTICS", Theme.Heading, bold: true, color: Theme.Accent);
        var thisSeason = UiKit.Button(screen, "StatsThisSeason", 12, 72, 252, 50, "THIS SEASON", Theme.Secondary, size: Theme.Small);
        var allTime = UiKit.Button(screen, "StatsAllTime", 276, 72, 252, 50, "ALL TIME", Theme.Secondary, size: Theme.Small);
        var header = UiKit.Text(screen, "StatsHeader", 12, 128, 516, 34, "", Theme.Body, bold: true);

        // Headings are placed on the screen but cells inside a row that starts at x 12, so each
        // heading's x is its cell's plus 12: 50 becomes 62 for the name, 318 becomes 330 for the
        // age.
        UiKit.Text(screen, "StatsNameHead", 62, 164, 262, 28, "PLAYER (click for his profile)", 14, TextAlign.Left, Theme.TextDim);
        UiKit.Text(screen, "StatsAgeHead", 330, 164, 60, 28, "AGE", 14, color: Theme.TextDim);
        UiKit.Text(screen, "StatsAppsHead", 392, 164, 62, 28, "APPS", 14, color: Theme.TextDim);
        UiKit.Text(screen, "StatsGoalsHead", 456, 164, 68, 28, "GOALS", 14, color: Theme.TextDim);

        var rows = new Element[TeamStats.SquadSize];
        for (int i = 0; i < rows.Length; i++)
        {
            // A row is the player's card here: a click opens his profile.
            var row = rows[i] = UiKit.Button(screen, "StatsRow" + i, 12, RowTop + i * RowStep, 516, RowHeight, null, i % 2 == 0 ? Theme.Panel : Theme.PanelLight, "card");
            // The handler needs a copy: a for loop has one i for all its rounds, so by the time of
            // a press it would equal rows.Length.
            int p = i;
            ((Button)row).OnPress(() => profile.ShowPlayer(p));
            // StatsScreen finds these five by position, row[0] to row[4], so they have to be added
            // in this order.
            row.Add(new Picture("StatsFace" + i, 5, 4, 38, 38));
            UiKit.Text(row, "StatsName" + i, 50, 0, 264, RowHeight, "", 16, TextAlign.Left, bold: true);
            UiKit.Text(row, "StatsAge" + i, 318, 0, 60, RowHeight, "", 18);
            UiKit.Text(row, "StatsApps" + i, 380, 0, 62, RowHeight, "", 18);
            UiKit.Text(row, "StatsGoals" + i, 444, 0, 68, RowHeight, "", 18, color: Theme.Accent, bold: true);
        }

        var stats = screen.AddComponent(new StatsScreen { gameController = gc, headerText = header, statsEntry = rows });
        var look = screen.AddComponent(new ChosenViewLook { viewButtons = new[] { thisSeason, allTime }, openingView = thisSeason });
        thisSeason.OnPress(stats.DisplayThisSeason);
        thisSeason.OnPress(() => look.Choose(thisSeason));
        allTime.OnPress(stats.DisplayAllTime);
        allTime.OnPress(() => look.Choose(allTime));
        back.OnPress(() => flow.Show(screens.PlayMenu));
        return back;
    }
}
