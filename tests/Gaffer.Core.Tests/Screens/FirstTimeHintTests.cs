/*
 * Checks when the first-time hints show and what they take from the career. The lineup hub's hint
 * depends on its trigger: armed beforehand it shows as the screen opens, armed with the screen
 * open it shows at once, and unarmed it stays hidden. The play menu's hint is opened directly, and
 * its pictures must match the lineup at each opening.
 */
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Tests.Screens;

public class FirstTimeHintTests
{
    [Fact]
    public void HubHintShowsOnceAfterANewCareerAndATapClosesIt()
    {
        var s = SquadContent.Game();
        // The hint's card is expected to show squad member 10, who stands at index 3 of this
        // lineup. Condition is indexed by squad member, not by place in the lineup.
        s.Career.PlayerTeamStats.startingLineup = new[] { 0, 3, 7, 10, 11 };
        s.Career.PlayerTeamStats.playerCondition[10] = 0.25f;
        s.LineupHubHintTrigger.Arm();

        s.Open(s.LineupHubScreen);
        Assert.True(s.LineupHubHint.IsShownInHierarchy);
        var card = s.LineupHubTutorial.playerLineupButton;
        Assert.Equal("First10 Last10", ((Label)card[PlayerCard.Name]).Text);
        var bar = (Picture)card[PlayerCard.ConditionBar];
        Assert.Equal((DisplayRules.ConditionRed, 0.25f), (bar.Color, bar.Fill));

        Assert.True(s.Tap("LineupHubHintClose"));
        Assert.False(s.LineupHubHint.IsShownInHierarchy);

        // Leaving and opening again shows that one arming serves for one showing.
        s.Tap("HubBack");
        s.Open(s.LineupHubScreen);
        Assert.False(s.LineupHubHint.IsShownInHierarchy);
    }

    [Fact]
    public void NoHintWithoutANewCareer()
    {
        var s = SquadContent.Game();
        s.Open(s.LineupHubScreen);
        Assert.False(s.LineupHubHint.IsShownInHierarchy);
    }

    [Fact]
    public void ArmingWhileTheScreenIsOpenShowsTheHintAtOnce()
    {
        var s = SquadContent.Game();
        s.Open(s.LineupHubScreen);
        s.LineupHubHintTrigger.Arm();
        Assert.True(s.LineupHubHint.IsShownInHierarchy);
    }

    [Fact]
    public void PlayMenuHintFollowsTheLineup()
    {
        var s = SquadContent.Game();
        s.Open(s.PlayMenuHint);
        var hint = s.PlayMenuTutorial;
        Assert.Equal(new Sprite("face/8"), hint.statEditLineupButton.Sprite);
        Assert.Equal(DisplayRules.DefendingStarCount(s.Career.PlayerTeamStats), hint.teamDefendingStarCount);
        Assert.Equal(new Sprite("stars/" + DisplayRules.AttackingStarCount(s.Career.PlayerTeamStats)), hint.teamAttackingStars.Sprite);

        s.Tap("PlayMenuHintClose");
        // The hint is closed before the change, so the new face can only come from opening it
        // again.
        s.Career.PlayerTeamStats.startingLineup[3] = 9;
        s.Open(s.PlayMenuHint);
        Assert.Equal(new Sprite("face/9"), hint.statEditLineupButton.Sprite);
    }
}
