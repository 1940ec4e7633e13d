/*
 * Builds the fixtures screen once, as fixed elements that a FixturesDisplay fills from the career
 * at each showing. Build stacks the blocks with a running y and keeps the top and bottom of the
 * season and tournament blocks, so that the wide arrangement can set them side by side. The rows
 * and win labels go to the display, which finds a row's parts by index, so Row and FixturesDisplay
 * must agree on their order.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The fixtures screen: win counts, then a scrolling list of the season's fixtures and the tournament's rounds.</summary>
public static class FixturesLayout
{
    /// <summary>
    /// RowStep leaves a gap of 6 between rows and is also the list's wheel step.
    /// </summary>
    private const float RowWidth = 500, RowHeight = 62, RowStep = 68;

    /// <summary>Returns the way back.</summary>
    public static Button Build(CareerScreens screens, ScreenFlow flow, GameController gc, GameSettings settings, WideArrangement wide)
    {
        var screen = flow.AddScreen(screens.Fixtures);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "FixturesBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "FixturesTitle", 120, 12, 300, 48, "FIXTURES", Theme.Heading, bold: true, color: Theme.Accent);

        var view = screen.Add(new ScrollView("FixturesScroll", 0, 72, 540, 888) { WheelStep = RowStep });
        var content = view.Content;

        float y = 4;
        var winsRequired = WinBox(content, "WinsRequired", 12, y, "WINS NEEDED");
        var seasonWins = WinBox(content, "SeasonWins", 181, y, "QUALIFIER WINS");
        var invitationWins = WinBox(content, "InvitationWins", 350, y, "INVITATION WINS");
        y += 100;

        float seasonTop = y;
        UiKit.Text(content, "SeasonHeading", 12, y, 500, 32, "THIS SEASON", Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        y += 36;
        // The display reads the opponent and the home mark at the row's own index, so gc.fixtures
        // needs an entry for each row.
        var season = new Element[settings.fixturesPerSeason];
        for (int p = 0; p < season.Length; p++, y += RowStep)
            season[p] = Row(content, "Fixture" + p, y, "");

        float seasonBottom = y;
        y += 8;
        // In a wide window the tournament's rounds stand beside the season's fixtures, level with them.
        float tournamentTop = y;
        UiKit.Text(content, "TournamentHeading", 12, y, 500, 32, settings.tournaments[0].name.ToUpperInvariant(), Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        y += 36;
        // Rows come from the first tournament only; the display matches them by index to the
        // active tournament's round names and opponents.
        var rounds = new Element[settings.tournaments[0].rounds.Length];
        for (int r = 0; r < rounds.Length; r++, y += RowStep)
            rounds[r] = UnknownRound(Row(content, "Round" + r, y, (r + 1).ToString()));
        content.Height = y + 12;
        float tournamentBottom = y;
        var room = screen.AddComponent(new ListTextRoom(view, wide.Arrange));
        // The tops kept above are unscaled, hence the factor room.Scale. With 10 fixtures, 4
        // rounds and scale 1, seasonTop is 104, seasonBottom 820, tournamentTop 828 and
        // tournamentBottom 1136: the tournament moves up by 724 into column 1, and the height is
        // 820 + 12 in two columns, 1136 + 12 in one.
        wide.TwoColumnsInList(screen, view, (_, top) => top >= tournamentTop * room.Scale ? new WidePlace(1, top - (tournamentTop - seasonTop) * room.Scale) : null,
            () => content.Height = (wide.InTwoColumns ? Math.Max(seasonBottom, tournamentBottom - tournamentTop + seasonTop) : tournamentBottom) * room.Scale + 12);

        var display = screen.AddComponent(new FixturesDisplay
        {
            gameController = gc,
            fixtures = gc.fixtures,
            standardFixtureDisplay = season,
            tournamentFixtureDisplay = rounds,
            winsRequired = winsRequired,
            thisSeasonWins = seasonWins,
            thisSeasonInvitationalWins = invitationWins,
        });
        // A new season's list starts blank, at its top.
        gc.SeasonStarted += () =>
        {
            display.WipeFixtureDisplay();
            content.Y = 0;
        };
        var adjust = screen.AddComponent(new AdjustScrollBar { targetScrollBar = new ScrollBar(view) });
        screen.AddComponent(new ScrollToTopOnShow { adjustScrollBar = adjust });
        back.OnPress(() => flow.Show(screens.PlayMenu));
        return back;
    }

    private static Label WinBox(Element parent, string name, float x, float y, string caption)
    {
        var box = UiKit.Box(parent, name + "Box", x, y, 162, 92, Theme.Panel);
        UiKit.Text(box, name + "Caption", 0, 8, 162, 24, caption, 14, color: Theme.TextDim);
        return UiKit.Text(box, name, 0, 34, 162, 50, "", Theme.Title, bold: true, color: Theme.Accent);
    }

    /// <summary>A round whose opponent is not drawn yet, as a career loaded in mid-tournament first sees its later rounds.</summary>
    private static Element UnknownRound(Element row)
    {
        ((Label)row[1]).Text = "?";
        // The display's progress view fades only part 3 of the later rounds and leaves their flags
        // alone, so the mark, opponent and flag must start out faded or hidden here.
        foreach (int part in new[] { 0, 1, 3 }) ((Label)row[part]).Color = FixturesDisplay.Faded;
        row[4].Hide();
        row[5].Hide();
        return row;
    }

    /// <summary>A row: 0 home/away mark or round number, 1 opponent, 2 result, 3 kind of match, 4 flag frame, 5 flag, 6 venue.</summary>
    private static Element Row(Element parent, string name, float y, string mark)
    {
        // The order of these calls gives the parts their indexes, so a new part belongs at the
        // end. The flag follows its frame and is 2 smaller on each side, which leaves the frame
        // showing as a border.
        var row = UiKit.Box(parent, name, 12, y, RowWidth, RowHeight, Theme.Panel);
        UiKit.Text(row, name + "Mark", 6, 0, 36, RowHeight, mark, Theme.Body, bold: true, color: Theme.Accent);
        UiKit.Text(row, name + "Opponent", 112, 4, 256, 30, "", 18, TextAlign.Left, bold: true);
        UiKit.Text(row, name + "Result", 370, 4, 122, 30, "", Theme.Body, TextAlign.Right, bold: true);
        UiKit.Text(row, name + "Kind", 112, 34, 380, 24, "", 14, TextAlign.Left, Theme.TextDim);
        UiKit.Box(row, name + "FlagFrame", 46, 12, 56, 38, Theme.TextDim);
        UiKit.Box(row, name + "Flag", 48, 14, 52, 34, Rgba.White);
        // Under the result, which is written home side first: where the match is played.
        UiKit.Text(row, name + "Venue", 262, 34, 230, 24, "", 14, TextAlign.Right, Theme.TextDim);
        return row;
    }
}
