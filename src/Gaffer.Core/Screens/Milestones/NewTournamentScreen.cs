/*
 * Writes the qualification headline and message whenever its screen is shown. One instance serves
 * the post-match panel and another the overlay, each with its own labels.
 */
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
        var name = Texts[gameController.PlayerTeamStats.teamName];
        // Read at the moment of showing, so the career must have settled the qualification before
        // the screen opens.
        if (gameController.tournamentIsActive)
        {
            upperBodyText.Text = Texts["CONGRATULATIONS!"];
            lowerBodyText.Text = Texts.Format("{0} has qualified for the Euro Tournament!", name);
        }
        else
        {
            upperBodyText.Text = Texts["UNLUCKY"];
            lowerBodyText.Text = Texts.Format("{0} haven't qualified for the Euro Tournament. Better luck next year.", name);
        }
    }
}
