using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The world of a living career: every nation by rank, its move since last season, its strength and last season's result, in one scrolling page; the career's nation marked.</summary>
public static class WorldLayout
{
    private const float RowHeight = 46, RowStep = 50, RowsTop = 70;

    /// <summary>Returns the back button, which Escape presses.</summary>
    public static Button Build(CareerScreens screens, ScreenFlow flow, GameController gc)
    {
        var screen = flow.AddScreen(screens.World);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "WorldBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "WorldTitle", 120, 12, 300, 48, "WORLD", Theme.Heading, bold: true, color: Theme.Accent);

        var view = screen.Add(new ScrollView("WorldScroll", 0, 72, 540, 888));
        var content = view.Content;
        UiKit.Text(content, "WorldNote", 12, 0, 516, 40, "Ranked by results over the last seasons. Strength: the best keeper and four best outfield players.", 13, wrap: true, color: Theme.TextDim);
        UiKit.Text(content, "WorldRankTag", 16, 44, 60, 22, "RANK", 12, TextAlign.Left, Theme.TextDim, bold: true);
        UiKit.Text(content, "WorldNationTag", 150, 44, 180, 22, "NATION", 12, TextAlign.Left, Theme.TextDim, bold: true);
        UiKit.Text(content, "WorldStrengthTag", 310, 44, 80, 22, "STRENGTH", 12, TextAlign.Right, Theme.TextDim, bold: true);
        UiKit.Text(content, "WorldLastTag", 388, 44, 120, 22, "LAST SEASON", 12, TextAlign.Right, Theme.TextDim, bold: true);
        int teams = gc.teamList.teamStats.Length;
        var rows = new Picture[teams];
        for (int i = 0; i < teams; i++)
        {
            // Clear of the scroll bar at the right.
            var row = rows[i] = UiKit.Box(content, "WorldRow" + i, 8, RowsTop + i * RowStep, 508, RowHeight, Theme.Panel);
            UiKit.Text(row, "WorldRank" + i, 6, 0, 40, RowHeight, "", Theme.Body, TextAlign.Right, bold: true);
            UiKit.Text(row, "WorldMove" + i, 50, 0, 50, RowHeight, "", 14, TextAlign.Left, bold: true);
            UiKit.Box(row, "WorldFlag" + i, 100, 9, 42, 28, Rgba.White);
            // The longest names ("Bosnia and Herzegovina", longer still in some languages) need the room up to the strength's figures.
            UiKit.Text(row, "WorldName" + i, 148, 0, 204, RowHeight, "", 16, TextAlign.Left, bold: true);
            UiKit.Text(row, "WorldStrength" + i, 352, 0, 30, RowHeight, "", 17, TextAlign.Right);
            UiKit.Text(row, "WorldLast" + i, 386, 0, 114, RowHeight, "", 14, TextAlign.Right, Theme.TextDim);
        }
        content.Height = RowsTop + teams * RowStep + 12;
        screen.AddComponent(new WorldDisplay { gameController = gc, rows = rows });
        screen.AddComponent(new ListTextRoom(view, () => { }));
        var adjust = screen.AddComponent(new AdjustScrollBar { targetScrollBar = new ScrollBar(view) });
        screen.AddComponent(new ScrollToTopOnShow { adjustScrollBar = adjust });
        back.OnPress(() => flow.Show(screens.PlayMenu));
        return back;
    }
}
