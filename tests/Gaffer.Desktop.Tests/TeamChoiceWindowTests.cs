/*
 * Picks the third nation from the full list in the real window and checks that team choice then
 * shows the same name, which is read from the list before the press because that press leaves the
 * list.
 */
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

[Trait("Category", "Window")]
public class TeamChoiceWindowTests
{
    [SkippableFact]
    public void TheListOfAllNationsLeadsBackToTeamChoiceWithTheNationPicked()
    {
        using var game = GameProcess.Start();
        Assert.Equal("1 of 55", game.Element("TeamChoicePlace").Text);
        game.Screenshot("team-choice-odds");
        game.PressButton("AllNationsButton");
        var third = game.ElementAtRest("Nation2Name").Text;
        game.Screenshot("nation-list");
        game.PressButton("Nation2");
        Thread.Sleep(300);
        Assert.Equal(third, game.Element("TeamChoiceName").Text);
        Assert.Empty(game.Problems());
    }
}
