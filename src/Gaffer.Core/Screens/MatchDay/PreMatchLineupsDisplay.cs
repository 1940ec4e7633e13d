/*
 * Fills the pre-match screen from the next fixture. Showing the screen starts a sequence that
 * waits for the end of the frame, then reads the home and away team indices from the game
 * controller and writes both columns from the teams they point to. Star ratings go through
 * DisplayRules, with the counts kept in fields beside their pictures, while fitness is worked out
 * here from the condition of the starting lineup. Lineup entries are squad indices, which look up
 * names, faces and condition alike.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// Both starting lineups side by side before kick-off: header, names, flags, faces, star ratings and each side's
/// fitness beside its stars (the stars come from raw skills, so a tired side shows its stars all the same).
/// </summary>
public sealed class PreMatchLineupsDisplay : Component
{
    public required GameController gameController;
    public required TeamList teamList;

    /// <summary>The computer lineup picker, held for the layout's developer controls.</summary>
    public required SelectLineups selectLineups;
    public required FlagList flagList;
    public required Label headerText;
    public required Label homeTeamName;

    /// <summary>The column heads: whose five each side's stars and names are, the player's marked as his.</summary>
    public Label? homeSideTag;
    public Label? awaySideTag;
    /// <summary>
    /// The head is joined first and then looked up in Texts as one string, so with the player at
    /// home the key is "HOME · YOUR FIVE" and the other side's is plain "AWAY".
    /// </summary>
    public const string HomeTag = "HOME", AwayTag = "AWAY", YourFive = " · YOUR FIVE";
    public required Picture homeTeamFlag;
    public Label[] homeTeamPlayerNameText = Array.Empty<Label>();
    public required Label awayTeamName;
    public required Picture awayTeamFlag;
    public Label[] awayTeamPlayerNameText = Array.Empty<Label>();
    public required Picture homeTeamDefendingStars;
    public required Picture homeTeamAttackingStars;
    public int homeTeamDefendingStarCount;
    public int homeTeamAttackingStarCount;
    public required Picture awayTeamDefendingStars;
    public required Picture awayTeamAttackingStars;
    public int awayTeamDefendingStarCount;
    public int awayTeamAttackingStarCount;
    public required Label homeTeamFitnessText;
    public required Label awayTeamFitnessText;

    public override void OnShow() => RefreshDisplayNames();

    /// <summary>
    /// Only starts the sequence: the labels still hold their former content when this returns, and
    /// change at the end of the frame.
    /// </summary>
    public void RefreshDisplayNames() => StartSequence(DisplayNames());

    private IEnumerable<Wait> DisplayNames()
    {
        // The fixture is read after this wait, so the columns show the teams as they stand at the
        // end of the frame, including a fixture set up after the screen opened.
        yield return Wait.EndOfFrame;
        var gc = gameController;
        headerText.Text = Texts[gc.NextMatchHeader];

        var home = teamList.teamStats[gc.currentHomeTeam];
        var away = teamList.teamStats[gc.currentAwayTeam];
        homeTeamName.Text = Texts[home.teamName];
        awayTeamName.Text = Texts[away.teamName];
        if (homeSideTag != null) homeSideTag.Text = Texts[HomeTag + (gc.currentHomeTeam == gc.playerTeam ? YourFive : "")];
        if (awaySideTag != null) awaySideTag.Text = Texts[AwayTag + (gc.currentAwayTeam == gc.playerTeam ? YourFive : "")];
        homeTeamFlag.Sprite = flagList.flagList[home.teamFlagNumber];
        awayTeamFlag.Sprite = flagList.flagList[away.teamFlagNumber];

        // The home array sets the count for both sides, so the away array and both starting
        // lineups must be at least as long.
        for (int i = 0; i < homeTeamPlayerNameText.Length; i++)
        {
            ShowPlayer(homeTeamPlayerNameText[i], home, home.startingLineup[i]);
            ShowPlayer(awayTeamPlayerNameText[i], away, away.startingLineup[i]);
        }

        homeTeamDefendingStarCount = DisplayRules.DefendingStarCount(home);
        homeTeamDefendingStars.Sprite = DisplayRules.StarSprite(gc.starList, homeTeamDefendingStarCount);
        homeTeamAttackingStarCount = DisplayRules.AttackingStarCount(home);
        homeTeamAttackingStars.Sprite = DisplayRules.StarSprite(gc.starList, homeTeamAttackingStarCount);
        awayTeamDefendingStarCount = DisplayRules.DefendingStarCount(away);
        awayTeamDefendingStars.Sprite = DisplayRules.StarSprite(gc.starList, awayTeamDefendingStarCount);
        awayTeamAttackingStarCount = DisplayRules.AttackingStarCount(away);
        awayTeamAttackingStars.Sprite = DisplayRules.StarSprite(gc.starList, awayTeamAttackingStarCount);
        ShowFitness(homeTeamFitnessText, home);
        ShowFitness(awayTeamFitnessText, away);
    }

    /// <summary>The mean condition of a side's five, 0..1.</summary>
    public static float LineupFitness(TeamStats team)
    {
        // Conditions of 0.9, 0.8, 0.7, 1.0 and 0.6 add up to 4.0, which over five players gives
        // 0.8. The lineup must not be empty, since its length is the divisor.
        float sum = 0;
        foreach (int q in team.startingLineup) sum += team.playerCondition[q];
        return sum / team.startingLineup.Length;
    }

    private static void ShowFitness(Label label, TeamStats team)
    {
        if (label == null) return;
        float fitness = LineupFitness(team);
        // Rounded to a whole percent for the text only, so 0.826 reads "83%" while the colour
        // below is chosen from the unrounded value.
        label.Text = NumberFormat.Plain((int)MathF.Round(fitness * 100)) + "%";
        label.Color = DisplayRules.ConditionColour(fitness);
    }

    // First name above surname; the label's first child shows the face.
    private void ShowPlayer(Label label, TeamStats team, int squadIndex)
    {
        // The squad index picks the same player from the team's parallel arrays; the face array
        // then holds a second index, into the face list shared by all teams.
        label.Text = team.playerFirstName[squadIndex] + "\n" + team.playerSecondName[squadIndex];
        ((Picture)label[0]).Sprite = gameController.faceList.faceList[team.playerFace[squadIndex]];
    }
}
