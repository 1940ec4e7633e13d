/*
 * Writes the player's team name, looked up in the texts, into the champions' label each time the
 * screen is shown.
 */
using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The tournament-win screen: the champions' name.</summary>
public sealed class TournamentWin : Component
{
    public required GameController gameController;
    public required Label upperBodyText;

    public override void OnShow() => upperBodyText.Text = Texts[gameController.PlayerTeamStats.teamName];
}
