using System.Globalization;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>The display rules every squad screen shares: star values, team star counts, condition colours, money texts.</summary>
public static class DisplayRules
{
    public static readonly Rgba ConditionGreen = new(0, 1, 0, 1);
    public static readonly Rgba ConditionYellow = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Rgba ConditionRed = new(1, 0, 0, 1);

    /// <summary>The lowest conditions shown green and yellow; below yellow a bar is red.</summary>
    public const float GreenFrom = 0.75f, YellowFrom = 0.5f;

    /// <summary>A skill times ten, rounded to the nearest whole number with halves to even: 0..10.</summary>
    public static int StarValue(float skill) => (int)MathF.Round(skill * 10f, MidpointRounding.ToEven);

    /// <summary>Integer mean of the defending star values of slots 0-2, from raw skills.</summary>
    public static int DefendingStarCount(TeamStats team) => DefendingStarCount(team, team.startingLineup);

    /// <summary>The defending count of any five of the team, as if they were its lineup.</summary>
    public static int DefendingStarCount(TeamStats team, int[] l)
    {
        return (StarValue(team.playerDefendingSkill[l[0]]) + StarValue(team.playerDefendingSkill[l[1]]) + StarValue(team.playerDefendingSkill[l[2]])) / 3;
    }

    /// <summary>Integer mean of the attacking star values of slots 3-4, from raw skills.</summary>
    public static int AttackingStarCount(TeamStats team) => AttackingStarCount(team, team.startingLineup);

    /// <summary>The attacking count of any five of the team, as if they were its lineup.</summary>
    public static int AttackingStarCount(TeamStats team, int[] l)
    {
        return (StarValue(team.playerAttackingSkill[l[3]]) + StarValue(team.playerAttackingSkill[l[4]])) / 2;
    }

    /// <summary>Green from 0.75, yellow from 0.5, red below; both thresholds inclusive.</summary>
    public static Rgba ConditionColour(float condition) =>
        condition >= GreenFrom ? ConditionGreen : condition >= YellowFrom ? ConditionYellow : ConditionRed;

    /// <summary>
    /// The condition colour for a text rather than a bar: the bar's red is too dark to read on the game's dark
    /// panels, so a text takes a lighter red; green and yellow read as they are.
    /// </summary>
    public static Rgba ConditionTextColour(float condition) => condition >= YellowFrom ? ConditionColour(condition) : ConditionTextRed;

    public static readonly Rgba ConditionTextRed = new(1, 0.42f, 0.42f, 1);

    /// <summary>The bar's fill: the condition, but never less than 0.1.</summary>
    public static float ConditionFill(float condition) => condition < 0.1f ? 0.1f : condition;

    /// <summary>"65%": the condition as a figure, shown beside its bar so it never rests on the colour alone.</summary>
    public static string ConditionFigure(float condition) => NumberFormat.Plain(ConditionPercent(condition)) + "%";

    /// <summary>The condition in whole percent, as its figure shows it.</summary>
    public static int ConditionPercent(float condition) => (int)MathF.Round(condition * 100);

    /// <summary>Budget and remainder texts: "£" and the amount with group separators.</summary>
    public static string Money(int amount, CultureInfo culture) => NumberFormat.Money(amount, culture);

    /// <summary>A card's fee: "£" and the plain amount, no separators.</summary>
    public static string Fee(int fee) => "£" + NumberFormat.Plain(fee);

    /// <summary>The star picture for a count, clamped into the list.</summary>
    public static Sprite StarSprite(StarList stars, int count) => stars.starList[Math.Clamp(count, 0, stars.starList.Length - 1)];
}
