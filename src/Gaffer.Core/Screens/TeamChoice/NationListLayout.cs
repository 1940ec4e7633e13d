/*
 * Builds a scrolling list with one empty row for each selectable team, and a NationList that fills
 * the rows when the screen is shown. Sorting rewrites the rows in place, so a button stays tied to
 * its place in the list, not to a nation. A press lets NationList turn that place into a team for
 * SelectTeam and then closes the overlay; Back closes it without changing the team.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The list of all nations, over team choice: a row per nation, sortable, each leading back to team choice with
/// that nation shown. An overlay, so team choice stays as it was underneath (showing it again would start it over).
/// </summary>
public static class NationListLayout
{
    private const float RowHeight = 70, RowStep = 76;

    /// <summary>Returns the way back, to the team choice.</summary>
    public static Button Build(CareerScreens screens, ScreenFlow flow, GameController gc, GameSettings settings, SelectTeam select)
    {
        var screen = flow.AddOverlay(screens.NationList);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "NationListBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "NationListTitle", 116, 12, 250, 48, "ALL NATIONS", Theme.Heading, bold: true, color: Theme.Accent);
        var sort = UiKit.Button(screen, "NationListSort", 372, 12, 156, 48, null, Theme.Secondary);
        var sortCaption = UiKit.Text(sort, "NationListSortCaption", 0, 0, 156, 48, NationList.ByStrengthCaption, Theme.Small, bold: true);

        var view = screen.Add(new ScrollView("NationListScroll", 0, 72, 540, 888) { WheelStep = RowStep });
        var content = view.Content;
        // The highest index is itself selectable and counting starts at 0: a highest of 54 gives
        // 55 rows.
        var rows = new NationRow[settings.highestSelectableTeamIndex + 1];
        for (int r = 0; r < rows.Length; r++) rows[r] = Row(content, "Nation" + r, 4 + r * RowStep);
        // With 55 rows this is 4 + 55 * 76 + 8 = 4192. The last row ends at 4 + 54 * 76 + 70 =
        // 4178, which leaves 14 free below it.
        content.Height = 4 + rows.Length * RowStep + 8;

        var list = screen.AddComponent(new NationList { gameController = gc, selectTeam = select, rows = rows, sortCaption = sortCaption });
        var adjust = screen.AddComponent(new AdjustScrollBar { targetScrollBar = new ScrollBar(view) });
        screen.AddComponent(new ScrollToTopOnShow { adjustScrollBar = adjust });
        for (int r = 0; r < rows.Length; r++)
        {
            // A copy for each round, as the handler runs only after r has reached rows.Length.
            int row = r;
            rows[r].button.OnPress(() =>
            {
                list.Choose(row);
                flow.Close(screen);
            });
        }
        sort.OnPress(list.ToggleSort);
        back.OnPress(() => flow.Close(screen));
        return back;
    }

    private static NationRow Row(Element parent, string name, float y)
    {
        var b = UiKit.Button(parent, name, 12, y, 516, RowHeight, null, Theme.Panel, "card");
        var place = UiKit.Text(b, name + "Place", 4, 0, 40, RowHeight, "", Theme.Small, color: Theme.TextDim, bold: true);
        var flag = UiKit.Box(b, name + "Flag", 48, 13, 66, 44, Rgba.White);
        var title = UiKit.Text(b, name + "Name", 126, 6, 240, 32, "", 18, TextAlign.Left, bold: true);
        var difficulty = UiKit.Text(b, name + "Difficulty", 126, 38, 100, 26, "", 14, TextAlign.Left, bold: true);
        var odds = UiKit.Text(b, name + "Odds", 226, 38, 280, 26, "", 14, TextAlign.Left, Theme.TextDim);
        var stars = UiKit.Box(b, name + "Stars", 372, 10, 130, 26, Rgba.White, new Sprite("stars/0"));
        // Place, name, difficulty and odds are all labels, so two of them swapped here would still
        // compile and show their texts in each other's position.
        return new NationRow(b, place, flag, title, difficulty, odds, stars);
    }
}
