/*
 * Shows the career team's current lineup on the hub and remembers which slot is being filled.
 * Showing the hub starts a refresh that waits for the end of the frame, then fills the cards,
 * stars and money from the team record. SelectLineupList reads activeSlot from here and writes its
 * choice into the same startingLineup, so a later refresh picks it up.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Platform;

namespace Gaffer.Lineups;

/// <summary>The lineup hub: the career team's five slot cards, its star pictures, budget and what is left of it.</summary>
public sealed class SelectLineupHub : Component
{
    public GameController gameController;
    public TeamList teamList;
    public FaceList faceList;
    public StarList starList;
    public Button[] lineupButton = Array.Empty<Button>();
    public int activeSlot;
    public Picture teamDefendingStars;
    public Picture teamAttackingStars;
    public int teamDefendingStarCount;
    public int teamAttackingStarCount;
    public Label teamMatchBudgetText;
    public Label teamMatchCostText;

    public override void OnShow() => RefreshLineup();

    public void RefreshLineup() => StartSequence(DisplaySquadList());

    /// <summary>Remembers the slot the player is about to fill on the squad list.</summary>
    public void SetActiveSlot(int slotButton) => activeSlot = slotButton;

    private IEnumerable<Wait> DisplaySquadList()
    {
        yield return Wait.EndOfFrame;
        var team = teamList.teamStats[gameController.playerTeam];
        var l = team.startingLineup;
        // Card i shows lineup slot i, so there must not be more buttons than lineup slots.
        for (int i = 0; i < lineupButton.Length; i++)
            PlayerCard.Fill(lineupButton[i], team, l[i], faceList, starList);

        teamDefendingStarCount = DisplayRules.DefendingStarCount(team);
        teamAttackingStarCount = DisplayRules.AttackingStarCount(team);
        teamDefendingStars.Sprite = DisplayRules.StarSprite(starList, teamDefendingStarCount);
        teamAttackingStars.Sprite = DisplayRules.StarSprite(starList, teamAttackingStarCount);

        var culture = Services.Culture;
        teamMatchBudgetText.Text = DisplayRules.Money(team.teamMatchBudget, culture);
        int fees = 0;
        foreach (int p in l) fees += team.playerMatchFee[p];
        // This label shows the money left, not the cost: a budget of 1000 with fees of 750 reads
        // as 250.
        teamMatchCostText.Text = DisplayRules.Money(team.teamMatchBudget - fees, culture);
    }
}
