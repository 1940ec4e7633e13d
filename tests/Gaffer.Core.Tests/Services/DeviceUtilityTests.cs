/*
 * Covers small helpers that act on a scene: the slide-in of a screen, forcing a scroll bar to one
 * end, opening links, screen dimming and the check of web addresses. The scene runs on headless
 * services, and the tests move time on by hand with Tick or RunUntil. Link and dimming requests
 * end up in a recording device and refusals in a captured log, so both can be compared as text.
 */
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Services;

public class DeviceUtilityTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so no case sees
    /// another's screens, settings or recorded calls.
    /// </summary>
    private readonly Scene _scene = new(HeadlessServices.Create(), null);

    [Fact]
    public void ASlideInStartsAgainAtTheCanvassRightEdgeEachTimeTheScreenIsShown()
    {
        var screen = _scene.Root.Add(new Screen("Menu"));
        screen.Y = 40;
        screen.AddComponent(new ScreenMoveIn());
        _scene.Tick(0.1f);

        screen.Show();
        Assert.Equal(ScreenMoveIn.StartX, screen.X);
        // The start is exactly one unit inside the right edge, not outside the canvas.
        Assert.InRange(Scene.CanvasWidth - screen.X, 1f, 1f); // its first column on the canvas from the start
        Assert.Equal(40f, screen.Y);
        _scene.Tick(0.2f);
        Assert.InRange(screen.X, 1f, ScreenMoveIn.StartX - 1);

        // Shown again mid-slide: the same start, and it still settles at its own place.
        screen.Hide();
        // The slide is cut short with X part of the way in. If that X were taken as the screen's
        // own place, the next slide would settle there and not at 0.
        screen.Show();
        Assert.Equal(ScreenMoveIn.StartX, screen.X);
        _scene.RunUntil(() => !_scene.Tween.IsBusy, 2f);
        Assert.Equal(0f, screen.X);
        Assert.Equal(40f, screen.Y);

        screen.Hide();
        screen.Show();
        Assert.Equal(ScreenMoveIn.StartX, screen.X);
        _scene.RunUntil(() => !_scene.Tween.IsBusy, 2f);
        Assert.Equal(0f, screen.X);
    }

    [Fact]
    public void WithReducedMotionAScreenShowsAtItsPlaceAtOnceEvenMidSlide()
    {
        var screen = _scene.Root.Add(new Screen("Menu"));
        screen.AddComponent(new ScreenMoveIn());
        _scene.Tick(0.1f);
        screen.Show();
        _scene.Tick(0.1f);
        Assert.InRange(screen.X, 1f, ScreenMoveIn.StartX - 1);

        // The setting changes while a slide is under way, so showing the screen again must both
        // end that slide and place the screen at 0. The later tick proves that no leftover
        // movement pulls it away.
        _scene.Services.PlayerSettings.ReduceMotion = true;
        screen.Hide();
        screen.Show();
        Assert.Equal(0f, screen.X);
        _scene.Tick(0.1f);
        Assert.Equal(0f, screen.X);
        Assert.False(_scene.Tween.IsBusy);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -600f)]
    public void ForcingTheScrollBarPutsTheListAtThatEnd(float target, float contentY)
    {
        var view = _scene.Root.Add(new ScrollView("List", 0, 100, 540, 400));
        view.Content.Height = 1000;
        // Starting halfway means that both targets, 0 and 1, need a real move.
        view.ScrollPosition = 0.5f;
        var adjust = view.AddComponent(new AdjustScrollBar { targetScrollBar = new ScrollBar(view) });

        adjust.ForceScrollBarPosition(target);

        Assert.Equal(target, view.ScrollPosition);
        // The content is 1000 high in a view of 400, so the far end shifts it by 600 upwards,
        // which gives -600.
        Assert.Equal(contentY, view.Content.Y);
    }

    [Fact]
    public void LinksHandOnlyHttpsAddressesToTheSystemAndDimmingFollowsTheMatch()
    {
        var links = new LinkSettings
        {
            packageId = "com.example.gaffer",
            storeReview = "market://details?id=",
            socialProfile = "https://social.example/gaffer",
        };
        var device = (RecordingDevice)_scene.Services.Links;
        var dimming = _scene.Add(new ScreenDimming());

        _scene.Add(new LeaveReview { links = links }).GoToReview();
        _scene.Add(new TwitterLink { links = links }).OpenURL();
        _scene.Add(new TwitterLink { links = new LinkSettings { socialProfile = "--help" } }).OpenURL();
        dimming.DisableScreenDimming();
        Assert.False(device.SleepAllowed);
        dimming.EnableScreenDimming();

        // Three links were tried but only one "open" is recorded. The review address, joined from
        // storeReview and packageId, and "--help" are not https, so they leave warnings only.
        Assert.Equal(new[]
        {
            "open https://social.example/gaffer",
            "never sleep",
            "follow system",
        }, device.Calls);
        var log = (CapturedLog)_scene.Services.Log;
        Assert.Contains(log.Warnings, w => w.Contains("market://details?id=com.example.gaffer"));
        Assert.Contains(log.Warnings, w => w.Contains("--help"));
    }

    [Theory]
    [InlineData("https://social.example/gaffer?x=1&y=2", true)]
    [InlineData("https://store.example/app/com.gaffer", true)]
    [InlineData("market://details?id=com.gaffer", false)]
    [InlineData("http://example.org/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("-https://example.org/", false)]
    [InlineData("--version", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("https://example.org/\n", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyAWholeHttpsAddressIsOpenable(string? address, bool openable)
    {
        // The null-conditional call passes a null address on to IsOpenable, which must answer
        // false and not throw.
        Assert.Equal(openable, WebAddress.IsOpenable(address?.Replace("\\n", "\n")));
    }
}
