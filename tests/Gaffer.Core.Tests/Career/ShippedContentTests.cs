/*
 * Plays a new career's first match on the content HeadlessGame uses when it is given none, from
 * team choice to the return to the menu, so that content must load, reach week 2 and log no error.
 */
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

public class ShippedContentTests
{
    [Fact]
    public void TheShippedContentPlaysANewCareersFirstMatch()
    {
        var g = new HeadlessGame(random: new SeededRandom(3)).Start();
        var scene = g.Scene;
        Assert.True(g.TeamChoiceScreen.Visible);
        Assert.True(g.Flow.Current == g.TeamChoiceScreen);
        g.TeamConfirmButton.Press();
        scene.Tick(1f / 60f);
        scene.Root.Get<Button>("PlayMatchButton").Press();
        scene.Tick(1f / 60f);
        scene.Root.Get<Button>("KickOffButton").Press();
        g.SpeedSlider.Drag(2);
        g.StartMatchButton.Press();
        // Waits for the return button, with 900 as the limit.
        Assert.True(scene.RunUntil(() => g.ReturnToMenuButton.IsShownInHierarchy, 900));
        g.ReturnToMenuButton.Press();
        Assert.Equal(2, g.Career.gameWeek);
        Assert.NotEqual("", scene.Root.Get<Label>("PostMatchSummary").Text);
        Assert.Empty(g.Log.Errors);
    }
}
