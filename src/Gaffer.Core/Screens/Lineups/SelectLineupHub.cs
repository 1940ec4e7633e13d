using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The lineup hub: the career team's five slot cards, its star pictures, budget and what is left of it.</summary>
public sealed class SelectLineupHub : Component
{
    public required GameController gameController;
    public required TeamList teamList;
    public required FaceList faceList;
    public required StarList starList;
    public Button[] lineupButton = Array.Empty<Button>();
    public int activeSlot;
    public required Picture teamDefendingStars;
    public required Picture teamAttackingStars;

    /// <summary>The best affordable five's stars, in groups shown only while they differ from the five picked.</summary>
    public Picture? bestDefendingStars;
    public Picture? bestAttackingStars;
    public Element[] bestFive = Array.Empty<Element>();
    public int teamDefendingStarCount;
    public int teamAttackingStarCount;
    public required Label teamMatchBudgetText;
    public required Label teamMatchCostText;
    public required Label helpText;

    /// <summary>The squad's fitness over the next matches, shown again with every redraw.</summary>
    public HubForecast? forecast;

    public const string HelpClick = "Click a player to pick someone else";
    // The assistant always picks for today's match alone: a manager who plans plays his young players himself.
    public const string HelpPicked = "The strongest five for today: click a player to change him";
    public const string HelpNoneFit = "No five players fit the budget";

    public override void OnShow()
    {
        if (helpText != null) helpText.Text = Texts[HelpClick];
        RefreshLineup();
    }

    public void RefreshLineup() => StartSequence(DisplaySquadList());

    /// <summary>Remembers the slot the player is about to fill on the squad list.</summary>
    public void SetActiveSlot(int slotButton) => activeSlot = slotButton;

    /// <summary>"Pick for me": the best five the budget allows for today's fitness, shown at once and still open to change.</summary>
    public void PickForMe()
    {
        var team = teamList.teamStats[gameController.playerTeam];
        var best = LineupPicker.Best(team);
        if (best == null)
        {
            Log.Info("Pick for me: no five players fit the budget; the lineup stays as it is");
            if (helpText != null) helpText.Text = Texts[HelpNoneFit];
            return;
        }
        best.CopyTo(team.startingLineup, 0);
        if (helpText != null) helpText.Text = Texts[HelpPicked];
        RefreshLineup();
    }

    private IEnumerable<Wait> DisplaySquadList()
    {
        yield return Wait.EndOfFrame;
        var team = teamList.teamStats[gameController.playerTeam];
        var l = team.startingLineup;
        for (int i = 0; i < lineupButton.Length; i++)
            PlayerCard.Fill(lineupButton[i], team, l[i], faceList, starList);

        teamDefendingStarCount = DisplayRules.DefendingStarCount(team);
        teamAttackingStarCount = DisplayRules.AttackingStarCount(team);
        teamDefendingStars.Sprite = DisplayRules.StarSprite(starList, teamDefendingStarCount);
        teamAttackingStars.Sprite = DisplayRules.StarSprite(starList, teamAttackingStarCount);
        if (bestDefendingStars is { } bestDefending && bestAttackingStars is { } bestAttacking) ShowBestFive(team, bestDefending, bestAttacking);

        var culture = Services.Culture;
        teamMatchBudgetText.Text = DisplayRules.Money(team.teamMatchBudget, culture);
        int fees = 0;
        foreach (int p in l) fees += team.playerMatchFee[p];
        teamMatchCostText.Text = DisplayRules.Money(team.teamMatchBudget - fees, culture);
        forecast?.Refresh();
    }

    private void ShowBestFive(TeamStats team, Picture bestDefending, Picture bestAttacking)
    {
        var best = LineupPicker.Best(team) ?? team.startingLineup;
        int defending = DisplayRules.DefendingStarCount(team, best), attacking = DisplayRules.AttackingStarCount(team, best);
        bool differs = defending != teamDefendingStarCount || attacking != teamAttackingStarCount;
        bestDefending.Sprite = DisplayRules.StarSprite(starList, defending);
        bestAttacking.Sprite = DisplayRules.StarSprite(starList, attacking);
        foreach (var group in bestFive) group.SetVisible(differs);
    }
}
