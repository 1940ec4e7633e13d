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
        var services = HeadlessServices.Create(new SeededRandom(3));
        var scene = GameLayout.CreateScene(services);
        scene.Tick(1f / 60f);
        var g = GameParts.Of(scene);
        Assert.True(g.TeamChoiceScreen.Visible);
        Assert.True(g.Flow.Current == g.TeamChoiceScreen);
        g.TeamConfirmButton.Press();
        scene.Tick(1f / 60f);
        scene.Root.Get<Button>("PlayMatchButton").Press();
        scene.Tick(1f / 60f);
        scene.Root.Get<Button>("KickOffButton").Press();
        g.SpeedSlider.Drag(2);
        g.StartMatchButton.Press();
        Assert.True(scene.RunUntil(() => g.ReturnToMenuButton.IsShownInHierarchy, 900));
        g.ReturnToMenuButton.Press();
        Assert.Equal(2, g.GameController.gameWeek);
        Assert.NotEqual("", scene.Root.Get<Label>("PostMatchSummary").Text);
        Assert.Empty(((CapturedLog)services.Log).Errors);
    }
}
