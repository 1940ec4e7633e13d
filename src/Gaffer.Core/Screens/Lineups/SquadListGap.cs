using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Places the "in this slot now" note where the hidden entry of the active slot's own player stands.</summary>
public sealed class SquadListGap : Component
{
    public required GameController gameController;
    public required SelectLineupHub selectLineupHub;
    public required Label gapText;
    public required Element[] entries;

    public override void OnShow() => Place();

    public void Place() => gapText.Position = entries[gameController.PlayerTeamStats.startingLineup[selectLineupHub.activeSlot]].Position;
}
