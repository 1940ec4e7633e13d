using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The hub's fitness forecast: three figures on each slot's line, a button that opens the squad's forecast over the
/// cards, and that panel: the matches ahead, a choice of plan, and a row for each of the fifteen.
/// </summary>
public static class HubForecastLayout
{
    public const float FigureWidth = 70;
    // The panel fits in a wide window's first column under the help line, lowered as the hub's columns are.
    private const float PanelHeight = 600, RowsTop = 176, RowPitch = 25, CellsLeft = 222, CellWidth = 72;

    public const string Title = "FITNESS FORECAST";
    public const string PlayerHead = "PLAYER";
    public const string Legend = "Condition at each kick-off. A match tires by a random amount, so a range; a rest is exact. ● your five.";

    /// <summary>
    /// Adds the figures to each slot's line (its caption label given), the button and the panel; everything on the
    /// screen from the cards down is what the panel covers while open.
    /// </summary>
    public static HubForecast Build(Screen screen, GameController gc, Label[] slotNames, string[] slotCaptions)
    {
        var slotFigures = new Label[slotNames.Length][];
        for (int s = 0; s < slotNames.Length; s++)
        {
            var line = slotNames[s];
            slotFigures[s] = new Label[FitnessForecast.MatchesAhead];
            for (int k = 0; k < slotFigures[s].Length; k++)
                slotFigures[s][k] = UiKit.Text(screen, $"HubSlot{s}Forecast{k}", 528 - (FitnessForecast.MatchesAhead - k) * FigureWidth, line.Y,
                    FigureWidth, line.Height, "", 15, TextAlign.Right, bold: true);
        }
        var covered = screen.Children.Where(c => c.Y >= LineupHubLayout.CardsTop).ToArray();
        // Wide enough for "Aufstellung", its German caption while the forecast is open.
        var toggle = UiKit.Button(screen, "HubForecastButton", 404, 14, 124, 48, HubForecast.OpenCaption, Theme.Secondary, size: Theme.Small);

        var panel = UiKit.Box(screen, "HubForecast", 12, LineupHubLayout.CardsTop, 516, PanelHeight, Theme.Panel);
        UiKit.Text(panel, "HubForecastTitle", 12, 6, 300, 30, Title, 20, TextAlign.Left, Theme.Accent, bold: true);
        var fixtureLines = new Label[FitnessForecast.MatchesAhead];
        for (int k = 0; k < fixtureLines.Length; k++)
            fixtureLines[k] = UiKit.Text(panel, "HubForecastMatch" + k, 12, 40 + 20 * k, 492, 20, "", 14, TextAlign.Left, Theme.TextDim);
        var planButtons = new Button[HubForecast.PlanCaptions.Length];
        for (int i = 0; i < planButtons.Length; i++)
            planButtons[i] = UiKit.Button(panel, "HubForecastPlan" + i, 12 + i * 124, 104, 118, 36, HubForecast.PlanCaptions[i], Theme.PanelLight, size: 15);

        UiKit.Text(panel, "HubForecastPlayerHead", 48, RowsTop - 28, 172, 24, PlayerHead, 12, TextAlign.Left, Theme.TextDim, bold: true);
        var heads = HubForecast.Ordinals.Append(HubForecast.After).ToArray();
        for (int k = 0; k < heads.Length; k++)
            UiKit.Text(panel, "HubForecastHead" + k, CellsLeft + k * CellWidth, RowsTop - 28, CellWidth, 24, heads[k], 12, TextAlign.Right, Theme.TextDim, bold: true);
        var rowNames = new Label[TeamStats.SquadSize];
        var rowFigures = new Label[TeamStats.SquadSize][];
        for (int place = 0; place < rowNames.Length; place++)
        {
            float y = RowsTop + place * RowPitch;
            UiKit.Text(panel, $"HubForecastRow{place}Tag", 12, y, 34, RowPitch, SelectLineupList.GroupTags[place], 12, color: Theme.TextDim);
            rowNames[place] = UiKit.Text(panel, $"HubForecastRow{place}Name", 48, y, 172, RowPitch, "", 14, TextAlign.Left);
            rowFigures[place] = new Label[heads.Length];
            for (int k = 0; k < heads.Length; k++)
                rowFigures[place][k] = UiKit.Text(panel, $"HubForecastRow{place}Figure{k}", CellsLeft + k * CellWidth, y, CellWidth, RowPitch, "", 15, TextAlign.Right, bold: true);
        }
        UiKit.Text(panel, "HubForecastLegend", 12, RowsTop + rowNames.Length * RowPitch + 6, 492, 36, Legend, 13, TextAlign.Left, Theme.TextDim, wrap: true);
        panel.Hide();

        var forecast = screen.AddComponent(new HubForecast
        {
            gameController = gc,
            slotNames = slotNames,
            slotCaptions = slotCaptions,
            slotFigures = slotFigures,
            panel = panel,
            toggle = toggle,
            covered = covered,
            fixtureLines = fixtureLines,
            planButtons = planButtons,
            rowNames = rowNames,
            rowFigures = rowFigures,
        });
        toggle.OnPress(forecast.Toggle);
        for (int i = 0; i < planButtons.Length; i++)
        {
            int chosen = i;
            planButtons[i].OnPress(() => forecast.ChoosePlan(chosen));
        }
        return forecast;
    }
}
