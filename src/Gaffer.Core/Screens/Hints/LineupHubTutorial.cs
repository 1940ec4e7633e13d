using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The lineup hub's hint: one player card, for the player in lineup slot 3.</summary>
public sealed class LineupHubTutorial : HintPanel
{
    public required GameController gameController;
    public required Button playerLineupButton;

    public override void UpdateDisplay()
    {
        var gc = gameController;
        var team = gc.PlayerTeamStats;
        PlayerCard.Fill(playerLineupButton, team, team.startingLineup[3], gc.faceList, gc.starList);
    }
}
