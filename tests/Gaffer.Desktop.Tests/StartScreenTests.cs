using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

[Trait("Category", "Window")]
public class StartScreenTests
{
    private static bool Gold((byte r, byte g, byte b, byte a) p) => p.r > 200 && p.g > 150 && p.g < 215 && p.b < 110;

    [SkippableFact]
    public void FirstFrameIsDrawnWholeWithTheGoldTitleAndACleanLog()
    {
        // The game shoots its very first frame itself: the opening screens change at the end of it.
        using var game = GameProcess.Start(firstFrameShot: "first-frame");
        var image = PngImage.Load(game.SavedScreenshot("first-frame"));
        var canvas = Canvas.InWindow(image.Width, image.Height);

        Assert.True(image.DistinctColors() > 50, "the frame looks blank");
        // The opening screen's title is in the accent gold, in the upper part of the canvas.
        var (x0, y0) = canvas.ToWindow(0, 0);
        var (x1, y1) = canvas.ToWindow(539, 480);
        int gold = image.Count(x0, y0, x1, y1, Gold);
        Assert.True(gold > 500, $"only {gold} gold pixels in the upper half");
        // A window that had not caught up with its size left the top of the first frame black.
        var (cx, cy) = canvas.ToWindow(20, 20);
        var corner = image.Pixel(cx, cy);
        Assert.True(corner.r + corner.g + corner.b > 20, $"the top-left corner is black: {corner}");
        Assert.Empty(game.Problems());
    }
}
