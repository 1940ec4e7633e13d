/*
 * Fills the line-up screen from the two teams of the coming match each time it is shown. OnShow
 * and RefreshDisplayNames both start the DisplayNames sequence, which waits for the end of the
 * frame and then reads the teams afresh, so a refresh picks up a changed line-up. It only reads
 * the career and team data; what it writes are its own labels, pictures and star counts.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Lineups;
using Gaffer.Platform;

namespace Gaffer.Screens;

/// <summary>Both starting lineups side by side before kick-off: header, names, flags, faces and star ratings.</summary>
public sealed class PreMatchLineupsDisplay : Component
{
    public GameController gameController;
    public TeamList teamList;

    /// <summary>The computer lineup picker, held for the layout's developer controls.</summary>
    public SelectLineups selectLineups;
    public FlagList flagList;
    public Label headerText;
    public Label homeTeamName;
    public Picture homeTeamFlag;
    public Label[] homeTeamPlayerNameText = Array.Empty<Label>();
    public Label awayTeamName;
    public Picture awayTeamFlag;
    public Label[] awayTeamPlayerNameText = Array.Empty<Label>();
    public Picture homeTeamDefendingStars;
    public Picture homeTeamAttackingStars;
    public int homeTeamDefendingStarCount;
    public int homeTeamAttackingStarCount;
    public Picture awayTeamDefendingStars;
    public Picture awayTeamAttackingStars;
    public int awayTeamDefendingStarCount;
    public int awayTeamAttackingStarCount;

    public override void OnShow() => RefreshDisplayNames();

    public void RefreshDisplayNames() => StartSequence(DisplayNames());

    private IEnumerable<Wait> DisplayNames()
    {
        // Waiting lets the rest of the frame's work finish first, so changes made to the teams in
        // the same frame are included.
        yield return Wait.EndOfFrame;
        var gc = gameController;
        headerText.Text = gc.NextMatchHeader;

        var home = teamList.teamStats[gc.currentHomeTeam];
        var away = teamList.teamStats[gc.currentAwayTeam];
        homeTeamName.Text = home.teamName;
        awayTeamName.Text = away.teamName;
        homeTeamFlag.Sprite = flagList.flagList[home.teamFlagNumber];
        awayTeamFlag.Sprite = flagList.flagList[away.teamFlagNumber];

        // The home labels set the number of rows, so the away labels and both starting line-ups
        // need at least as many entries. With no labels the loop does nothing.
        for (int i = 0; i < homeTeamPlayerNameText.Length; i++)
        {
            // startingLineup holds squad indexes, not players: if entry 0 is 7, the first label
            // shows the player at squad index 7.
            ShowPlayer(homeTeamPlayerNameText[i], home, home.startingLineup[i]);
            ShowPlayer(awayTeamPlayerNameText[i], away, away.startingLineup[i]);
        }

        // Each count is kept in its field and also picks the sprite, so the number and the picture
        // agree.
        homeTeamDefendingStarCount = DisplayRules.DefendingStarCount(home);
        homeTeamDefendingStars.Sprite = DisplayRules.StarSprite(gc.starList, homeTeamDefendingStarCount);
        homeTeamAttackingStarCount = DisplayRules.AttackingStarCount(home);
        homeTeamAttackingStars.Sprite = DisplayRules.StarSprite(gc.starList, homeTeamAttackingStarCount);
        awayTeamDefendingStarCount = DisplayRules.DefendingStarCount(away);
        awayTeamDefendingStars.Sprite = DisplayRules.StarSprite(gc.starList, awayTeamDefendingStarCount);
        awayTeamAttackingStarCount = DisplayRules.AttackingStarCount(away);
        awayTeamAttackingStars.Sprite = DisplayRules.StarSprite(gc.starList, awayTeamAttackingStarCount);
    }

    // First name above surname; the label's first child shows the face.
    private void ShowPlayer(Label label, TeamStats team, int squadIndex)
    {
        // The names are looked up directly by squad index, while the face takes two steps:
        // playerFace gives an index into faceList.
        label.Text = team.playerFirstName[squadIndex] + "\n" + team.playerSecondName[squadIndex];
        ((Picture)label[0]).Sprite = gameController.faceList.faceList[team.playerFace[squadIndex]];
    }
}
