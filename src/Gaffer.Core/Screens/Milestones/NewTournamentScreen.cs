using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The qualification outcome at the tournament start week, chosen by whether the tournament is now active.</summary>
public sealed class NewTournamentScreen : Component
{
    public required GameController gameController;
    public required Label upperBodyText;
    public required Label lowerBodyText;

    public override void OnShow()
    {
        var name = gameController.PlayerTeamStats.teamName;
        if (gameController.tournamentIsActive)
        {
            upperBodyText.Text = "CONGRATULATIONS!";
            lowerBodyText.Text = name + " has qualified for the Euro Tournament!";
        }
        else
        {
            upperBodyText.Text = "UNLUCKY";
            lowerBodyText.Text = name + " haven't qualified for the Euro Tournament. Better luck next year.";
        }
    }
}
