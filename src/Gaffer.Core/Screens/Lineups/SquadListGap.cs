using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Places the "in this slot now" note where the hidden entry of the active slot's own player stood.</summary>
public sealed class SquadListGap : Component
{
    public required GameController gameController;
    public required SelectLineupHub selectLineupHub;
    public required Label gapText;

    public override void OnShow() =>
        gapText.Y = SquadListLayout.EntryTop + gameController.PlayerTeamStats.startingLineup[selectLineupHub.activeSlot] * SquadListLayout.EntryStep;
}
