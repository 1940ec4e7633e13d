/*
 * Refreshes the hint's three pictures from the career team's present lineup and skills, read
 * through gameController each time UpdateDisplay runs.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The play menu's hint: repeats the lineup button's face and the career team's two star pictures.</summary>
public sealed class PlayMenuTutorial : HintPanel
{
    public required GameController gameController;
    public required Picture statEditLineupButton;
    public required Picture teamDefendingStars;
    public required Picture teamAttackingStars;
    public int teamDefendingStarCount;
    public int teamAttackingStarCount;

    public override void UpdateDisplay()
    {
        var gc = gameController;
        var team = gc.PlayerTeamStats;
        // Lineup slot 3 holds a squad index, and playerFace turns that into a face index: with
        // squad member 8 in the slot, the picture is faceList[playerFace[8]].
        statEditLineupButton.Sprite = gc.faceList.faceList[team.playerFace[team.startingLineup[3]]];
        teamDefendingStarCount = DisplayRules.DefendingStarCount(team);
        teamDefendingStars.Sprite = DisplayRules.StarSprite(gc.starList, teamDefendingStarCount);
        teamAttackingStarCount = DisplayRules.AttackingStarCount(team);
        teamAttackingStars.Sprite = DisplayRules.StarSprite(gc.starList, teamAttackingStarCount);
    }
}
