using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The twelve numbered elements of a player card: 0 position letter, 1 face, 2 name, 3 "DEF",
/// 4 defending stars, 5 "ATT", 6 attacking stars, 7 bar background, 8 condition bar, 9 fee, 10 marker,
/// 11 the condition as a figure; a squad list entry has a thirteenth, 12, the reason it cannot be chosen.
/// </summary>
public static class PlayerCard
{
    public const int Letter = 0, Face = 1, Name = 2, DefendingLabel = 3, DefendingStars = 4,
        AttackingLabel = 5, AttackingStars = 6, BarBackground = 7, ConditionBar = 8, Fee = 9, Marker = 10, ConditionFigure = 11, Reason = 12;

    /// <summary>Fills face, name, both star pictures, the condition bar and its figure, and the fee for squad member p.</summary>
    public static void Fill(Element card, TeamStats team, int p, FaceList faces, StarList stars)
    {
        ((Picture)card[Face]).Sprite = faces.faceList[team.playerFace[p]];
        ((Label)card[Name]).Text = team.playerFirstName[p] + " " + team.playerSecondName[p];
        ((Picture)card[DefendingStars]).Sprite = DisplayRules.StarSprite(stars, DisplayRules.StarValue(team.playerDefendingSkill[p]));
        ((Picture)card[AttackingStars]).Sprite = DisplayRules.StarSprite(stars, DisplayRules.StarValue(team.playerAttackingSkill[p]));
        var bar = (Picture)card[ConditionBar];
        float condition = team.playerCondition[p];
        bar.Fill = DisplayRules.ConditionFill(condition);
        bar.Color = DisplayRules.ConditionColour(condition);
        ((Label)card[ConditionFigure]).Text = DisplayRules.ConditionFigure(condition);
        ((Label)card[Fee]).Text = DisplayRules.Fee(team.playerMatchFee[p]);
    }
}
