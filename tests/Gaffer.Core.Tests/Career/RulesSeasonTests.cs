/*
 * Plays the same seeded career twice, once through the screens' buttons and once through
 * RulesSeason, and compares what PlaySeason returns and what the stores hold at the end.
 */
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>A career played by its rules alone is the career the screens play, draw for draw.</summary>
public class RulesSeasonTests
{
    private static HeadlessGame Confirmed(int seed)
    {
        var game = TestContent.Game(new RestartableRandom(seed)).Start();
        // Both games press the same buttons first, so they enter the season with the same team and
        // the same draws used.
        for (int i = 0; i < 3; i++) game.Press("NextTeamButton");
        game.Press("ConfirmTeamButton");
        game.Frame();
        return game;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TwoSeasonsByTheRulesSaveWhatTwoSeasonsByTheButtonsSave(int seed)
    {
        var byButtons = Confirmed(seed);
        var byRules = Confirmed(seed);
        var rules = new RulesSeason(byRules.Career);

        for (int season = 0; season < 2; season++)
            Assert.Equal(byButtons.PlaySeason(), rules.PlaySeason());

        // Sorted by key, so the order of writing does not count.
        Assert.Equal(byButtons.MemoryStore.Values.OrderBy(kv => kv.Key), byRules.MemoryStore.Values.OrderBy(kv => kv.Key));
        Assert.Equal(2, byRules.Career.gameYear);
    }
}
