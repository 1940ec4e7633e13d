/*
 * Resizes the running game to fitting, odd and extreme shapes and checks that clicks, picture and
 * saved size hold up. The first test proves a click by the team name it changes, the second counts
 * black pixels in a screenshot against the canvas rectangle that Canvas.InWindow gives, and the
 * third runs the game twice on one folder, so that the second run depends on the window.json the
 * first one left.
 */
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>The window as a player uses it: any shape, clicks that land, a size that is remembered.</summary>
[Trait("Category", "Window")]
public class WindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    [SkippableFact]
    public void ClicksLandOnTheirButtonWhateverTheWindowShapeAndOddSizesDoNoHarm()
    {
        using var game = GameProcess.Start();
        foreach (var (w, h) in new[] { (540, 960), (300, 300), (1000, 500), (720, 1280), (333, 997) })
        {
            Assert.True(game.Resize(w, h), $"no resize to {w}x{h}");
            var before = game.Element("TeamChoiceName").Text;
            game.PressButton("NextTeamButton");
            Thread.Sleep(200);
            // A click that missed its button would leave the name as it was, so the change shows
            // that the click was mapped to the canvas at this size.
            Assert.NotEqual(before, game.Element("TeamChoiceName").Text);
        }
        foreach (var (w, h) in new[] { (1, 1), (0, 0), (7000, 7000), (2, 900) })
        {
            // The X server may refuse or adjust a size (0 becomes 1); the game must not mind either way.
            try { game.Resize(w, h); }
            catch (InvalidOperationException) { }
            Assert.False(game.HasExited, $"the game exited at {w}x{h}");
        }
        // Back at a normal size, the same game must still take clicks and draw: surviving the odd
        // sizes alone is not enough.
        Assert.True(game.Resize(540, 960));
        game.PressButton("NextTeamButton");
        var image = PngImage.Load(game.Screenshot("after-odd-sizes"));
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(image.DistinctColors() > 50);
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void APillarboxedWindowDrawsBarsAndTheCanvasBetweenThem()
    {
        // Wider than the widest canvas (a wide window's canvas takes the window's shape up to 1920 x 960).
        using var game = GameProcess.Start();
        Assert.True(game.Resize(2400, 500));
        var image = PngImage.Load(game.Screenshot("pillarbox"));
        var canvas = Canvas.InWindow(image.Width, image.Height);
        // At 500 high the widest canvas, 1920 x 960, is 1000 wide, which leaves bars of (2400 -
        // 1000) / 2 = 700.
        Assert.True(canvas.X > 300, $"canvas at x={canvas.X}");
        bool black((byte r, byte g, byte b, byte a) p) => p.r + p.g + p.b == 0;
        // The left bar must be black to the last pixel, 700 x 500 here, while the canvas may be
        // black in under a tenth of its area.
        Assert.Equal(canvas.X * image.Height, image.Count(0, 0, canvas.X, image.Height, black));
        Assert.True(image.Count(canvas.X, 0, canvas.X + canvas.Width, image.Height, black) < canvas.Width * image.Height / 10);
    }

    [SkippableFact]
    public void WindowSizeIsRememberedBetweenRuns()
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            // This block ends the first run before the second starts on the same folder.
            using (var first = GameProcess.Start(data))
            {
                Assert.True(first.Resize(400, 700));
                Assert.True(first.Close(Wait), "the game did not close on SIGTERM");
                Assert.Equal(0, first.ExitCode);
            }
            Assert.Contains("\"Width\":400", File.ReadAllText(Path.Combine(data, "window.json")));
            using var second = GameProcess.Start(data);
            // The X server applies the size a moment after the first frame.
            var until = DateTime.UtcNow.AddSeconds(3);
            var g = second.WindowGeometry();
            while ((g.width, g.height) != (400, 700) && DateTime.UtcNow < until)
            {
                Thread.Sleep(100);
                g = second.WindowGeometry();
            }
            Assert.Equal((400, 700), (g.width, g.height));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
