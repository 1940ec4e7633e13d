/*
 * Checks the first-time hints laid over the squad screens. The lineup hub's hint shows only once
 * its trigger is armed, whether before the screen opens or while it is open, and stays away after
 * being closed. The play menu's hint is opened directly here, to check that its sample card and
 * stars follow the team's current lineup.
 */
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;

namespace Gaffer.Tests.Screens;

public class FirstTimeHintTests
{
    [Fact]
    public void HubHintShowsOnceAfterANewCareerAndATapClosesIt()
    {
        var s = new SquadTestScene();
        // Player 10 stands in slot 3 and is the one the hint's card shows, so his condition is
        // lowered to 0.25 to get a red bar filled to a quarter.
        s.Team.startingLineup = new[] { 0, 3, 7, 10, 11 };
        s.Team.playerCondition[10] = 0.25f;
        s.G.LineupHubHintTrigger.Arm();

        s.Open(s.G.LineupHubScreen);
        Assert.True(s.G.LineupHubHint.IsShownInHierarchy);
        var card = s.G.LineupHubTutorial.playerLineupButton;
        Assert.Equal("First10 Last10", ((Label)card[PlayerCard.Name]).Text);
        var bar = (Picture)card[PlayerCard.ConditionBar];
        Assert.Equal((DisplayRules.ConditionRed, 0.25f), (bar.Color, bar.Fill));

        Assert.True(s.Press("LineupHubHintClose"));
        Assert.False(s.G.LineupHubHint.IsShownInHierarchy);

        // Leaves and reopens the hub without arming again: the one arming was used up by the first
        // showing.
        s.Press("HubBack");
        s.Open(s.G.LineupHubScreen);
        Assert.False(s.G.LineupHubHint.IsShownInHierarchy);
    }

    [Fact]
    public void NoHintWithoutANewCareer()
    {
        var s = new SquadTestScene();
        s.Open(s.G.LineupHubScreen);
        Assert.False(s.G.LineupHubHint.IsShownInHierarchy);
    }

    [Fact]
    public void ArmingWhileTheScreenIsOpenShowsTheHintAtOnce()
    {
        var s = new SquadTestScene();
        s.Open(s.G.LineupHubScreen);
        s.G.LineupHubHintTrigger.Arm();
        Assert.True(s.G.LineupHubHint.IsShownInHierarchy);
    }

    [Fact]
    public void PlayMenuHintFollowsTheLineup()
    {
        var s = new SquadTestScene();
        s.Open(s.G.PlayMenuHint);
        var hint = s.G.PlayMenuTutorial;
        Assert.Equal(new Sprite("face/8"), hint.statEditLineupButton.Sprite);
        Assert.Equal(DisplayRules.DefendingStarCount(s.Team), hint.teamDefendingStarCount);
        Assert.Equal(new Sprite("stars/" + DisplayRules.AttackingStarCount(s.Team)), hint.teamAttackingStars.Sprite);

        s.Press("PlayMenuHintClose");
        // Changed while the hint is closed, so the card can show face 9 only if opening reads the
        // lineup afresh.
        s.Team.startingLineup[3] = 9;
        s.Open(s.G.PlayMenuHint);
        Assert.Equal(new Sprite("face/9"), hint.statEditLineupButton.Sprite);
    }
}
