using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Services;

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

    public override void OnShow()
    {
        var gc = gameController;
        playMenuDisplay.TriggerRefreshDisplay();
        calendarText.Text = "Year: " + NumberFormat.Plain(gc.gameYear + 2000);
        upperBodyText.Text = "A new season has begun!";
        playerTeamWins.Text = NumberFormat.Plain(gc.playerTeamWins);
        playerTeamDraws.Text = NumberFormat.Plain(gc.playerTeamDraws);
        playerTeamLosses.Text = NumberFormat.Plain(gc.playerTeamLosses);
        allTimeCupWins.Text = NumberFormat.Plain(gc.allTimeCupWins);
        cupImage.Color = gc.allTimeCupWins != 0 ? PlayMenuDisplay.CupWon : PlayMenuDisplay.CupNotWon;
    }
}
