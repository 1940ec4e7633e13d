using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The squad list: fills the hub's active slot. Only entries of the right position group, outside the
/// lineup and affordable with the fees of the other four lineup players may be chosen.
/// </summary>
public sealed class SelectLineupList : Component
{
    public static readonly Rgba Faded = new(255, 255, 255, 0.2f);
    /// <summary>The fee of a player too dear for the slot: a light red that reads on the faded entry.</summary>
    public static readonly Rgba FadedRed = new(1f, 0.45f, 0.45f, 0.9f);
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba OpaqueWhite = new(255, 255, 255, 255);

    public required GameController gameController;
    public required FaceList faceList;
    public required StarList starList;
    public required SelectLineupHub selectLineupHub;
    public Button[] squadButton = Array.Empty<Button>();
    public required Label teamMatchBudgetText;
    public required Label teamMatchCostText;
    public int teamCost;
    public required Button headerPlayerDisplay;

    private static readonly string[] SlotLetters = { "G", "D", "D", "A", "A" };
    // The squad's position groups, by squad index, in the letters of the lineup slots: keepers 0-2 "G", then four
    // each of defenders "D", midfielders who play either end "D/A", and forwards "A".
    public static readonly string[] GroupTags = { "G", "G", "G", "D", "D", "D", "D", "D/A", "D/A", "D/A", "D/A", "A", "A", "A", "A" };
    private const float LetterSize = 18, GroupTagSize = 11;
    public const string TooDear = SquadChoice.TooDear, InLineup = SquadChoice.InLineup, KeepersInGoalOnly = SquadChoice.KeepersInGoalOnly;
    private static readonly int[] TextElements = { PlayerCard.Letter, PlayerCard.Name, PlayerCard.DefendingLabel, PlayerCard.AttackingLabel, PlayerCard.Fee, PlayerCard.ConditionFigure };
    private static readonly int[] PictureElements = { PlayerCard.Face, PlayerCard.DefendingStars, PlayerCard.AttackingStars, PlayerCard.BarBackground };

    private TeamStats Team => gameController.teamList.teamStats[gameController.playerTeam];

    public override void OnShow()
    {
        ShowBudget();
        StartSequence(DisplaySquadList());
        HideActivePlayer();
        RestrictList();
    }

    /// <summary>Puts squad member <paramref name="player"/> into the active slot; the rules were applied when the list was shown.</summary>
    public void AssignPlayer(int player) => Team.startingLineup[selectLineupHub.activeSlot] = player;

    public void HideActivePlayer()
    {
        foreach (var b in squadButton) b.Show();
        squadButton[Team.startingLineup[selectLineupHub.activeSlot]].Hide();
    }

    public void RestrictList()
    {
        var team = Team;
        var l = team.startingLineup;
        int a = selectLineupHub.activeSlot;
        int available = team.teamMatchBudget - teamCost;

        // Lineup players carry the letter of their slot, the others the tag of their position group.
        for (int i = 0; i < squadButton.Length; i++) SetLetter(i, GroupTags[i], GroupTagSize);
        for (int slot = 0; slot < l.Length; slot++) SetLetter(l[slot], SlotLetters[slot], LetterSize);
        foreach (var b in squadButton) b[PlayerCard.Marker].Hide();

        for (int i = 0; i < squadButton.Length; i++)
        {
            if (SquadChoice.Refusal(team, a, i, available) is { } why) Disable(i, why);
            else Enable(i);
        }
    }

    private void SetLetter(int i, string text, float size)
    {
        var letter = (Label)squadButton[i][PlayerCard.Letter];
        letter.Text = text;
        letter.FontSize = size;
    }

    private IEnumerable<Wait> DisplaySquadList()
    {
        yield return Wait.EndOfFrame;
        var team = Team;
        int a = selectLineupHub.activeSlot;
        PlayerCard.Fill(headerPlayerDisplay, team, team.startingLineup[a], faceList, starList);
        headerPlayerDisplay[PlayerCard.Marker].Hide();
        ((Label)headerPlayerDisplay[PlayerCard.Letter]).Text = SlotLetters[a];
        for (int i = 0; i < squadButton.Length; i++)
            PlayerCard.Fill(squadButton[i], team, i, faceList, starList);
        ShowBudget();
    }

    private void ShowBudget()
    {
        var team = Team;
        var l = team.startingLineup;
        int a = selectLineupHub.activeSlot;
        teamMatchBudgetText.Text = DisplayRules.Money(team.teamMatchBudget, Services.Culture);
        teamCost = 0;
        foreach (int p in l) teamCost += team.playerMatchFee[p];
        teamCost -= team.playerMatchFee[l[a]];
        teamMatchCostText.Text = DisplayRules.Money(team.teamMatchBudget - teamCost, Services.Culture);
    }

    private void Enable(int i)
    {
        var card = squadButton[i];
        card.Interactable = true;
        foreach (int e in TextElements) ElementColour.Set(card[e], White);
        foreach (int e in PictureElements) ElementColour.Set(card[e], OpaqueWhite);
        ((Label)card[PlayerCard.Reason]).Text = "";
    }

    /// <summary>Greys the entry out and says why it cannot be chosen.</summary>
    private void Disable(int i, string reason)
    {
        var card = squadButton[i];
        card.Interactable = false;
        for (int e = PlayerCard.Letter; e <= PlayerCard.BarBackground; e++) ElementColour.Set(card[e], Faded);
        ElementColour.Set(card[PlayerCard.ConditionFigure], Faded);
        ElementColour.Set(card[PlayerCard.Fee], reason == TooDear ? FadedRed : Faded);
        ((Label)card[PlayerCard.Reason]).Text = Texts[reason];
    }
}
