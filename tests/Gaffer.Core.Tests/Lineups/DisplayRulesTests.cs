/*
 * Fixes the rules that turn team data into what the screens show: star counts, condition colour
 * and bar fill, and money texts. They are static functions of their arguments, so no scene is
 * needed.
 */
using Gaffer.Data;

namespace Gaffer.Tests.Lineups;

public class DisplayRulesTests
{
    /// <summary>
    /// The skill is multiplied by ten and rounded, with exact halves going to the even number: 2.5
    /// gives 2, 3.5 gives 4 and 7.5 gives 8.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(0.35f, 4)]
    [InlineData(0.75f, 8)]
    [InlineData(1.0f, 10)]
    [InlineData(0.04f, 0)]
    public void StarValueRoundsHalvesToEven(float skill, int stars) => Assert.Equal(stars, DisplayRules.StarValue(skill));

    [Fact]
    public void TeamStarCountsAreIntegerMeansOfTheLineup()
    {
        var t = new TeamStats("T");
        // Defending uses the first three slots: (2 + 8 + 5) / 3 = 5. Attacking uses the last two:
        // (2 + 5) / 2 = 3, with the remainder dropped.
        t.startingLineup = new[] { 0, 3, 7, 8, 11 };
        t.playerDefendingSkill[0] = 0.25f; t.playerDefendingSkill[3] = 0.75f; t.playerDefendingSkill[7] = 0.5f;
        t.playerAttackingSkill[8] = 0.25f; t.playerAttackingSkill[11] = 0.5f;
        Assert.Equal(5, DisplayRules.DefendingStarCount(t));
        Assert.Equal(3, DisplayRules.AttackingStarCount(t));
    }

    /// <summary>
    /// Both colour limits belong to the better colour. The fill equals the condition until it falls
    /// below 0.1, where it is held.
    /// </summary>
    [Theory]
    [InlineData(0.75f, "green", 0.75f)]
    [InlineData(0.5f, "yellow", 0.5f)]
    [InlineData(0.49f, "red", 0.49f)]
    [InlineData(0.05f, "red", 0.1f)]
    public void ConditionColourAndMinimumFill(float condition, string colour, float fill)
    {
        var expected = colour switch { "green" => DisplayRules.ConditionGreen, "yellow" => DisplayRules.ConditionYellow, _ => DisplayRules.ConditionRed };
        Assert.Equal(expected, DisplayRules.ConditionColour(condition));
        Assert.Equal(fill, DisplayRules.ConditionFill(condition));
    }

    [Fact]
    public void MoneyTextsGroupBudgetsButNotFees()
    {
        var uk = System.Globalization.CultureInfo.GetCultureInfo("en-GB");
        Assert.Equal("£12,500", DisplayRules.Money(12500, uk));
        Assert.Equal("£0", DisplayRules.Money(0, uk));
        // Culture data may write the minus as U+2212, so it is mapped to a hyphen before
        // comparing.
        Assert.Equal("£-300", DisplayRules.Money(-300, uk).Replace("−", "-"));
        Assert.Equal("£1250", DisplayRules.Fee(1250));
    }
}
