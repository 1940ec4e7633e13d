using Gaffer.Data;
using Gaffer.Platform;
using Gaffer.Services;

namespace Gaffer.Tests.Services;

public class DeviceUtilityTests
{
    private readonly Scene _scene = new(GameServices.Headless(), null);

    [Fact]
    public void ASlideInStartsAgainFromTheSameFarRightPointEachTimeTheScreenIsShown()
    {
        var screen = _scene.Root.Add(new Screen("Menu"));
        screen.Y = 40;
        screen.AddComponent(new ScreenMoveIn());
        _scene.Tick(0.1f);

        screen.Show();
        Assert.Equal(3000f, screen.X);
        Assert.Equal(40f, screen.Y);
        _scene.Tick(0.2f);
        Assert.InRange(screen.X, 1f, 2999f);

        // Shown again mid-slide: the same start, and it still settles at its own place.
        screen.Hide();
        screen.Show();
        Assert.Equal(3000f, screen.X);
        _scene.RunUntil(() => !_scene.Tween.IsBusy, 2f);
        Assert.Equal(0f, screen.X);
        Assert.Equal(40f, screen.Y);

        screen.Hide();
        screen.Show();
        Assert.Equal(3000f, screen.X);
        _scene.RunUntil(() => !_scene.Tween.IsBusy, 2f);
        Assert.Equal(0f, screen.X);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -600f)]
    public void ForcingTheScrollBarPutsTheListAtThatEnd(float target, float contentY)
    {
        var view = _scene.Root.Add(new ScrollView("List", 0, 100, 540, 400));
        view.Content.Height = 1000;
        view.ScrollPosition = 0.5f;
        var adjust = view.AddComponent(new AdjustScrollBar { targetScrollBar = new ScrollBar(view) });

        adjust.ForceScrollBarPosition(target);

        Assert.Equal(target, view.ScrollPosition);
        Assert.Equal(contentY, view.Content.Y);
    }

    [Fact]
    public void LinksHandTheirAddressesToTheSystemAndDimmingFollowsTheMatch()
    {
        var links = new LinkSettings
        {
            packageId = "com.example.gaffer",
            storeReview = "market://details?id=",
            privacyPolicy = "https://example.com/privacy-policy-english",
            socialProfile = "https://social.example/gaffer",
        };
        var device = (RecordingDevice)_scene.Services.Links;
        var dimming = _scene.Add(new ScreenDimming());

        _scene.Add(new LeaveReview { links = links }).GoToReview();
        _scene.Add(new PrivacyPolicy { links = links }).OpenURL();
        _scene.Add(new TwitterLink { links = links }).OpenURL();
        dimming.DisableScreenDimming();
        Assert.False(device.SleepAllowed);
        dimming.EnableScreenDimming();

        Assert.Equal(new[]
        {
            "open market://details?id=com.example.gaffer",
            "open https://example.com/privacy-policy-english",
            "open https://social.example/gaffer",
            "never sleep",
            "follow system",
        }, device.Calls);
    }
}
