/*
 * Builds the career history page: a fixed header over a scrolling column that holds the cabinet,
 * the chart and the seasons' table. Build creates every row, bar and trophy slot up front, mostly
 * with blank text, and hands them to a CareerHistoryDisplay, which fills, hides and moves them
 * whenever the screen is shown. The two share a layout contract: the order of labels in a row, the
 * order of chart levels, and the base lines and steps passed over as numbers.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The career history: trophy cabinet, a chart of the round reached each year, and a row per season, all in one scrolling page.</summary>
public static class HistoryLayout
{
    /// <summary>
    /// These size the arrays the display fills. Seasons past MaxRows are only counted under the
    /// table, the chart keeps the latest ChartBars seasons, and a full cabinet uses its first slot
    /// to count older cups.
    /// </summary>
    public const int MaxRows = 40, ChartBars = 12, CabinetSlots = 6;
    private const float RowHeight = 64, RowStep = 70;
    /// <summary>
    /// Plot positions are measured in the scrolling content. The chart's children are placed
    /// relative to their panel at (12, ChartTop), which is why 12 and ChartTop are subtracted
    /// below.
    /// </summary>
    private const float ChartTop = 164, PlotTop = ChartTop + 40, PlotLeft = 112, PlotWidth = 400;

    /// <summary>Returns the way back.</summary>
    public static Button Build(CareerScreens screens, ScreenFlow flow, GameController gc, GameSettings settings, WideArrangement wide)
    {
        var screen = flow.AddScreen(screens.History);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "HistoryBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "HistoryTitle", 120, 12, 300, 48, "HISTORY", Theme.Heading, bold: true, color: Theme.Accent);

        var view = screen.Add(new ScrollView("HistoryScroll", 0, 72, 540, 888));
        var content = view.Content;

        // The trophy cabinet: a shelf of won trophies, each with its year.
        var cabinet = UiKit.Box(content, "CabinetPanel", 12, 4, 516, 150, Theme.Panel);
        UiKit.Text(cabinet, "CabinetTag", 14, 8, 300, 24, "TROPHY CABINET", Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        var cabinetText = UiKit.Text(cabinet, "CabinetText", 150, 8, 352, 24, "", 14, TextAlign.Right, Theme.TextDim);
        UiKit.Box(cabinet, "CabinetShelf", 14, 112, 488, 4, Theme.PanelLight);
        var trophies = new Picture[CabinetSlots];
        var trophyYears = new Label[CabinetSlots];
        for (int i = 0; i < CabinetSlots; i++)
        {
            // Six slots 81 apart start at 22, so the last label ends at 22 + 405 + 80 = 507,
            // inside the 516 wide panel. The trophy's centre, x + 12 + 28, is also the centre of
            // its 80 wide label.
            float x = 22 + i * 81;
            trophies[i] = UiKit.Box(cabinet, "CabinetTrophy" + i, x + 12, 40, 56, 70, Rgba.White, new Sprite("trophy/0"));
            trophyYears[i] = UiKit.Text(cabinet, "CabinetYear" + i, x, 118, 80, 24, "", 14, bold: true, color: Theme.Accent);
        }

        // The chart: one bar per season, as high as the tournament went.
        var rounds = settings.tournaments[0].rounds;
        // The order must match CareerHistoryDisplay.Level: 0 for not qualified, 1 + the round
        // reached, and champions last.
        var levels = new[] { "Not qualified" }.Concat(rounds).Append(CareerHistoryDisplay.Champions).ToArray();
        // The plot is shared equally by the levels: four rounds make six levels of 30 each. The
        // bottom is 204 + 180 = 384 in the content, or 220 inside the panel.
        float plotHeight = 180, level = plotHeight / levels.Length, bottom = PlotTop + plotHeight;
        var chart = UiKit.Box(content, "ChartPanel", 12, ChartTop, 516, 250, Theme.Panel);
        UiKit.Text(chart, "ChartTag", 14, 8, 300, 24, "HOW FAR EACH SEASON WENT", Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        for (int l = 0; l < levels.Length; l++)
        {
            // The line runs through the middle of its level, where a bar's top ends, since the
            // display makes bars (level + 0.5) levels high. With levels of 30, level 0 gives 384 -
            // 15 - 164 = 205, and a bar of 15 standing on 220 also tops out at 205.
            float y = bottom - (l + 0.5f) * level - ChartTop;
            UiKit.Box(chart, "ChartGrid" + l, PlotLeft - 12, y, PlotWidth + 4, 1, Theme.PanelLight);
            UiKit.Text(chart, "ChartLevel" + l, 4, y - 10, PlotLeft - 20, 20, levels[l], 13, TextAlign.Right, Theme.TextDim);
        }
        float slot = PlotWidth / ChartBars;
        var bars = new Picture[ChartBars];
        var years = new Label[ChartBars];
        for (int b = 0; b < ChartBars; b++)
        {
            float x = PlotLeft - 12 + b * slot;
            // The bar takes the middle 60% of its slot, about 20 of 33 units, leaving a gap on
            // both sides. Height, position and colour are starting values that ShowChart replaces.
            bars[b] = UiKit.Box(chart, "ChartBar" + b, x + slot * 0.2f, bottom - ChartTop - level / 2, slot * 0.6f, level / 2, CareerHistoryDisplay.OutColour);
            // Each year has its own slot, so a larger text shrinks to its slot rather than into the next year.
            years[b] = UiKit.Text(chart, "ChartYear" + b, x, bottom - ChartTop + 6, slot, 20, "", 12, color: Theme.TextDim);
        }

        // The seasons' table, in one group so that a wide window can stand it beside the cabinet and the chart.
        float tableTop = ChartTop + 260, rowsTop = 32;
        var table = content.Add(new Element("SeasonTable", 0, tableTop, 540, rowsTop + 12));
        UiKit.Text(table, "SeasonsTag", 24, 0, 100, 28, "SEASON", 13, TextAlign.Left, Theme.TextDim, bold: true);
        UiKit.Text(table, "SeasonsQualifierTag", 96, 0, 150, 28, "QUALIFIERS", 13, TextAlign.Left, Theme.TextDim, bold: true);
        UiKit.Text(table, "SeasonsTournamentTag", 226, 0, 200, 28, "TOURNAMENT", 13, TextAlign.Left, Theme.TextDim, bold: true);
        UiKit.Text(table, "SeasonsGoalsTag", 420, 0, 96, 28, "GOALS", 13, TextAlign.Right, Theme.TextDim, bold: true);
        var rows = new Element[MaxRows];
        for (int i = 0; i < MaxRows; i++)
        {
            var row = rows[i] = UiKit.Box(table, "HistoryRow" + i, 12, rowsTop + i * RowStep, 516, RowHeight, Theme.Panel);
            // The display reads these labels by position, row[0] to row[5], and casts the first
            // five to Label, so adding or reordering a child here means changing ShowRows too.
            UiKit.Text(row, "HistoryYear" + i, 10, 4, 76, 30, "", Theme.Body, TextAlign.Left, Theme.Accent, bold: true);
            UiKit.Text(row, "HistoryQualifiers" + i, 84, 4, 140, 30, "", 17, TextAlign.Left);
            UiKit.Text(row, "HistoryTournament" + i, 214, 4, 200, 30, "", 17, TextAlign.Left, bold: true);
            UiKit.Text(row, "HistoryGoals" + i, 410, 4, 94, 30, "", 17, TextAlign.Right);
            UiKit.Text(row, "HistoryScorer" + i, 84, 34, 420, 26, "", 15, TextAlign.Left, Theme.TextDim);
            UiKit.Text(row, "HistoryInProgress" + i, 10, 36, 72, 22, CareerHistoryDisplay.InProgress, 12, TextAlign.Left, Theme.Accent);
        }
        // It starts at the top of the rows; ShowRows moves it below the last row shown.
        var older = UiKit.Text(table, "HistoryOlder", 12, rowsTop, 516, 32, "", 15, color: Theme.TextDim);
        content.Height = tableTop + table.Height;
        // Both pairs of labels below start hidden at a provisional height. The display places each
        // pair at the table's current bottom and then extends the table, what-ifs first and former
        // players after them.
        var whatIfTag = UiKit.Text(table, "HistoryWhatIfTag", 24, rowsTop, 400, 26, "WHAT IF", 13, TextAlign.Left, Theme.TextDim, bold: true);
        var whatIfText = UiKit.Text(table, "HistoryWhatIfs", 24, rowsTop, 492, 24, "", 14, TextAlign.Left, wrap: true);
        whatIfTag.Hide();
        whatIfText.Hide();
        var formerTag = UiKit.Text(table, "FormerPlayersTag", 24, rowsTop, 400, 26, "FORMER PLAYERS", 13, TextAlign.Left, Theme.TextDim, bold: true);
        // Unlike the what-ifs this text does not wrap, as ShowFormer allows exactly one line's
        // height per entry.
        var formerText = UiKit.Text(table, "FormerPlayers", 24, rowsTop, 492, 24, "", 14, TextAlign.Left);
        formerTag.Hide();
        formerText.Hide();

        // The numbers passed here use different origins: leftColumnBottom is measured in the
        // content (164 + 250 + 12 = 426), rowsTop in the table, and chartBottom in the chart
        // panel.
        var display = screen.AddComponent(new CareerHistoryDisplay
        {
            gameController = gc,
            seasonRows = rows,
            content = content,
            table = table,
            leftColumnBottom = ChartTop + 250 + 12,
            rowsTop = rowsTop,
            rowStep = RowStep,
            olderText = older,
            trophies = trophies,
            trophyYears = trophyYears,
            cabinetText = cabinetText,
            chartBars = bars,
            chartYears = years,
            chartBottom = bottom - ChartTop,
            chartLevelHeight = level,
            whatIfTag = whatIfTag,
            whatIfText = whatIfText,
            formerTag = formerTag,
            formerText = formerText,
        });
        // Only the table gets a place of its own. FitContent is passed along because the content's
        // height depends on table.Y, which differs when the table stands beside the cabinet and
        // chart.
        wide.TwoColumnsInList(screen, view, (block, _) => block == table ? new WidePlace(1, 4) : null, display.FitContent);
        var adjust = screen.AddComponent(new AdjustScrollBar { targetScrollBar = new ScrollBar(view) });
        screen.AddComponent(new ScrollToTopOnShow { adjustScrollBar = adjust });
        back.OnPress(() => flow.Show(screens.PlayMenu));
        return back;
    }
}
