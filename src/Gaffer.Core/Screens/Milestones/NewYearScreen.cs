using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Data;
using Gaffer.Services;
using Gaffer.World;

namespace Gaffer.Screens;

/// <summary>The new-season screen: the new year and the career record, with the cup lit once one has been won.</summary>
public sealed class NewYearScreen : Component
{
    public required GameController gameController;
    public required PlayMenuDisplay playMenuDisplay;
    public required Label calendarText;
    public required Label upperBodyText;
    public required Label playerTeamWins;
    public required Label playerTeamDraws;
    public required Label playerTeamLosses;
    public required Label allTimeCupWins;
    public required Picture cupImage;

    // A living career's off-season: shown between the headline and the record, which moves down for it.
    private const float CardTop = 160, CardHeight = 620, LivingCardTop = 10, ScreenHeight = 960;
    public required Element card;
    public required Element offSeasonPanel;
    public required Element recordPart;
    public required Label standingText;
    public required Label departuresText;
    public required Label callUpsTag;
    public required Label callUpsText;
    public required Label risesText;
    public required Label fallsText;

    public override void OnShow()
    {
        var gc = gameController;
        ShowOffSeason(gc.world?.lastOffSeason);
        playMenuDisplay.TriggerRefreshDisplay();
        calendarText.Text = Texts.Format("Year: {0}", NumberFormat.Plain(gc.gameYear + 2000));
        upperBodyText.Text = Texts["A new season has begun!"];
        playerTeamWins.Text = NumberFormat.Plain(gc.playerTeamWins);
        playerTeamDraws.Text = NumberFormat.Plain(gc.playerTeamDraws);
        playerTeamLosses.Text = NumberFormat.Plain(gc.playerTeamLosses);
        allTimeCupWins.Text = NumberFormat.Plain(gc.allTimeCupWins);
        cupImage.Color = gc.allTimeCupWins != 0 ? PlayMenuDisplay.CupWon : PlayMenuDisplay.CupNotWon;
    }

    private const float LineHeight = 17;

    private static int Lines(string text) => text.Count(c => c == '\n') + 1;

    private void ShowOffSeason(OffSeason? report)
    {
        // A classic career's screen, or a living one whose report was lost with a damaged save.
        if (report == null || report.year != gameController.gameYear)
        {
            card.Y = CardTop;
            card.Height = CardHeight;
            recordPart.Y = 0;
            offSeasonPanel.Hide();
            return;
        }
        offSeasonPanel.Show();
        standingText.Text = OffSeasonText.Standing(Texts, report, DisplayRules.Money(report.budget, Services.Culture));
        departuresText.Text = OffSeasonText.Departures(Texts, report);
        callUpsText.Text = OffSeasonText.CallUps(Texts, report);
        // Each list sits right under its tag, however many lines it has; the record follows them.
        departuresText.Height = Lines(departuresText.Text) * LineHeight;
        callUpsTag.Y = departuresText.Y + departuresText.Height + 10;
        callUpsText.Y = callUpsTag.Y + 22;
        callUpsText.Height = Lines(callUpsText.Text) * LineHeight;
        float height = callUpsText.Y + callUpsText.Height + 12;
        offSeasonPanel.Height = height;
        recordPart.Y = height;
        card.Height = CardHeight + height;
        card.Y = Math.Max(LivingCardTop, (ScreenHeight - card.Height) / 2);
        risesText.Text = OffSeasonText.Changes(report, rises: true);
        fallsText.Text = OffSeasonText.Changes(report, rises: false);
    }
}
