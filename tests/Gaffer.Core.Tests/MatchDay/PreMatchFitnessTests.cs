/*
 * Sets the condition of the player's five starters, opens the pre-match screen and checks that
 * their mean and its colour show on the player's side, home or away, while the untouched opponent
 * stays at 100%.
 */
using Gaffer.Data;
using Gaffer.Tests.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.MatchDay;

public class PreMatchFitnessTests
{
    [Theory]
    [InlineData(new[] { 1f, 1f, 1f, 1f, 1f }, "100%")]
    [InlineData(new[] { 0.65f, 0.25f, 0.9f, 0.5f, 0.4f }, "54%")]  // a tired side's stars stay as they were; its fitness shows it
    [InlineData(new[] { 0.3f, 0.3f, 0.3f, 0.3f, 0.32f }, "30%")]
    public void EachSideShowsItsLineupsMeanConditionBesideItsStarsInTheConditionColours(float[] conditions, string shown)
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        var gc = game.Career;
        var player = gc.PlayerTeamStats;
        // Conditions are stored by squad member, so each slot is looked up through the lineup. The
        // second case averages 2.7 / 5 = 54%, the third 1.52 / 5 = 30.4%, shown as 30%.
        for (int s = 0; s < 5; s++) player.playerCondition[player.startingLineup[s]] = conditions[s];
        game.Press("PlayMatchButton");
        game.Frame();

        bool playerHome = gc.currentHomeTeam == gc.playerTeam;
        var mine = game.Find<Gaffer.Runtime.Label>(playerHome ? "HomeFitness" : "AwayFitness");
        var theirs = game.Find<Gaffer.Runtime.Label>(playerHome ? "AwayFitness" : "HomeFitness");
        Assert.Equal(shown, mine.Text);
        Assert.Equal(DisplayRules.ConditionColour(conditions.Average()), mine.Color);
        Assert.Equal(("100%", DisplayRules.ConditionGreen), (theirs.Text, theirs.Color));
    }
}
