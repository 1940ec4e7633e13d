using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The fitness forecast on the lineup hub: beside each of the five, his condition at the next three kick-offs if
/// he plays them all, and a warning where he is likely to be unfit for a knock-out match; and the whole squad's forecast
/// for each plan (plays all, or rests one of the three). A portrait window opens the squad's forecast over the
/// cards; a wide one shows it beside them.
/// </summary>
public sealed class HubForecast : Component
{
    public required GameController gameController;

    /// <summary>Per lineup slot: the caption of its line, and the figures for the next kick-offs on it.</summary>
    public Label[] slotNames = Array.Empty<Label>();
    public string[] slotCaptions = Array.Empty<string>();
    public Label[][] slotFigures = Array.Empty<Label[]>();

    /// <summary>The squad's forecast, the button that opens it, and what it covers while open.</summary>
    public required Element panel;
    public required Button toggle;
    public Element[] covered = Array.Empty<Element>();
    public Label[] fixtureLines = Array.Empty<Label>();
    public Button[] planButtons = Array.Empty<Button>();
    public Label[] rowNames = Array.Empty<Label>();
    public Label[][] rowFigures = Array.Empty<Label[]>();

    /// <summary>The plan shown for the squad: 0 plays every match, k rests the k-th.</summary>
    public int plan;

    public const string Unfit = "⚠ unfit for the {0}";
    public const string LikelyUnfit = "⚠ likely unfit for the {0}";
    public const string OpenCaption = "Forecast";
    public const string CloseCaption = "Lineup";
    public static readonly string[] Ordinals = { "1st", "2nd", "3rd" };
    public static readonly string[] PlanCaptions = { "Plays all", "Rests 1st", "Rests 2nd", "Rests 3rd" };
    public const string After = "After";
    public const string MatchLine = "{0} · {1} v {2}";
    public const string NewSeasonLine = "{0} · {1}, new season";

    private FitnessForecast? _forecast;
    private bool _wide, _open;

    /// <summary>Open over the cards (a portrait window).</summary>
    public bool IsOpen => _open;

    /// <summary>Works the forecast out again for the squad and lineup as they are now, and shows it.</summary>
    public void Refresh()
    {
        _forecast = FitnessForecast.Of(gameController);
        ShowSlots(_forecast);
        ShowSquad(_forecast);
    }

    public void ChoosePlan(int chosen)
    {
        plan = chosen;
        if (_forecast != null) ShowSquad(_forecast);
    }

    /// <summary>Opens the squad's forecast over the cards, or closes it.</summary>
    public void Toggle()
    {
        _open = !_open;
        Place();
    }

    /// <summary>Closes the squad's forecast if it is open over the cards; false when it was not.</summary>
    public bool Close()
    {
        if (!_open) return false;
        _open = false;
        Place();
        return true;
    }

    /// <summary>In a wide window the squad's forecast stands beside the cards, always shown.</summary>
    public void Arrange(bool wide)
    {
        _wide = wide;
        Place();
    }

    public override void OnShow()
    {
        _open = false;
        Place();
    }

    private void Place()
    {
        bool shown = _wide || _open;
        panel.SetVisible(shown);
        toggle.SetVisible(!_wide);
        if (toggle.Caption is { } caption) caption.Text = Texts[_open ? CloseCaption : OpenCaption];
        foreach (var block in covered) block.SetVisible(_wide || !_open);
    }

    private void ShowSlots(FitnessForecast forecast)
    {
        var team = gameController.PlayerTeamStats;
        for (int s = 0; s < slotNames.Length; s++)
        {
            int place = team.startingLineup[s];
            var points = forecast.IfPlaysAll(place);
            for (int k = 0; k < slotFigures[s].Length; k++)
                Figure(slotFigures[s][k], k < forecast.Fixtures.Count ? points[k] : null, k > 0 ? "› " : "");
            var risk = forecast.RiskOf(place);
            slotNames[s].Text = risk == null ? Texts[slotCaptions[s]]
                : Texts.Format(risk.Chance >= 1 ? Unfit : LikelyUnfit, Texts[forecast.Fixtures[risk.Match].Header]);
            slotNames[s].Color = risk == null ? Theme.TextDim : DisplayRules.ConditionTextRed;
        }
    }

    private void ShowSquad(FitnessForecast forecast)
    {
        var team = gameController.PlayerTeamStats;
        var fixtures = forecast.Fixtures;
        for (int k = 0; k < fixtureLines.Length; k++)
            fixtureLines[k].Text = k < fixtures.Count ? Describe(k, fixtures[k]) : "";
        if (plan > fixtures.Count) plan = 0;
        for (int i = 0; i < planButtons.Length; i++)
        {
            planButtons[i].SetVisible(i <= fixtures.Count);
            planButtons[i].Color = i == plan ? Theme.Primary : Theme.PanelLight;
        }
        for (int place = 0; place < rowNames.Length; place++)
        {
            bool inFive = Array.IndexOf(team.startingLineup, place) >= 0;
            rowNames[place].Text = (inFive ? "● " : "") + team.playerFirstName[place] + " " + team.playerSecondName[place];
            rowNames[place].Color = inFive ? Theme.Accent : Theme.Text;
            var points = plan == 0 ? forecast.IfPlaysAll(place) : forecast.IfRests(place, plan - 1);
            // The last column is the condition after the last match ahead.
            var figures = rowFigures[place];
            for (int k = 0; k < figures.Length; k++)
            {
                Figure(figures[k], k == figures.Length - 1 ? points[^1] : k < fixtures.Count ? points[k] : null, "");
                // The match he rests is shown dim: he sits it out at that condition.
                if (k == plan - 1) figures[k].Color = Theme.TextDim;
            }
        }
    }

    /// <summary>"1st · Semi-Final v Italy", "3rd · Euro Qualifier, new season".</summary>
    private string Describe(int k, ForecastFixture fixture)
    {
        if (fixture.Opponent < 0) return Texts.Format(NewSeasonLine, Texts[Ordinals[k]], Texts[fixture.Header]);
        return Texts.Format(MatchLine, Texts[Ordinals[k]], Texts[fixture.Header], Texts[gameController.teamList.teamStats[fixture.Opponent].teamName]);
    }

    /// <summary>"65%" when known exactly, else "40–65%"; coloured by the middle of the range, as likely above as below.</summary>
    private static void Figure(Label label, ConditionOutlook? outlook, string before)
    {
        if (outlook == null)
        {
            label.Text = "";
            return;
        }
        int low = DisplayRules.ConditionPercent(outlook.Low), high = DisplayRules.ConditionPercent(outlook.High);
        label.Text = before + (low == high ? "" : NumberFormat.Plain(low) + "–") + DisplayRules.ConditionFigure(outlook.High);
        label.Color = DisplayRules.ConditionTextColour(outlook.Median);
    }
}
