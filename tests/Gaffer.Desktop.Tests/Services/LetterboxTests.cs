/*
 * Checks how the game canvas is placed in a window and how window points map back to it. The
 * canvas is 960 high and between 540 and 1920 wide; within those limits it takes the window's
 * shape, and beyond them bars fill the rest.
 */
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Tests.Services;

public class LetterboxTests
{
    /// <summary>
    /// In the pillarbox row, a 1920 x 960 canvas shown 500 high is 1000 wide, which leaves (3000 -
    /// 1000) / 2 = 1000 on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1000, 500, 0, 0, 1000, 500)]    // a wide window: the canvas takes its shape
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(3000, 500, 1000, 0, 1000, 500)] // wider than the widest canvas: pillarbox
    [InlineData(540, 2000, 0, 520, 540, 960)]   // letterbox
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void TheCanvasIsScaledToFitAndCentred(int w, int h, int x, int y, int fw, int fh) =>
        Assert.Equal(new Rectangle(x, y, fw, fh), Letterbox.Fit(w, h));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 700)]
    [InlineData(-5, 10)]
    public void AWindowWithoutAreaHasNoCanvasAndPointsMapFarOutside(int w, int h)
    {
        var fit = Letterbox.Fit(w, h);
        Assert.Equal(Rectangle.Empty, fit);
        // An empty fit has zero width and height, so there is no scale to divide by.
        var p = Letterbox.ToCanvas(new Point(0, 0), fit);
        Assert.True(p.X < -1000 && p.Y < -1000);
    }

    [Fact]
    public void WindowPointsMapBackToTheCanvasPointsTheyShow()
    {
        var fit = Letterbox.Fit(3000, 500);
        Assert.Equal(new Point(0, 0), Letterbox.ToCanvas(new Point(fit.X, fit.Y), fit, Letterbox.MaxCanvasWidth));
        var middle = Letterbox.ToCanvas(new Point(fit.X + fit.Width / 2, fit.Y + fit.Height / 2), fit, Letterbox.MaxCanvasWidth);
        Assert.InRange(middle.X, 959, 961);
        Assert.InRange(middle.Y, 479, 481);
        Assert.True(Letterbox.ToCanvas(new Point(10, 10), fit, Letterbox.MaxCanvasWidth).X < 0, "a point on the bar is outside the canvas");
        // The width is 960 x w / h, kept within 540 to 1920: 1920 x 1080 gives 1706.67, rounded to
        // 1707.
        Assert.Equal((540, 540, 1707, 1536, 1920), (Letterbox.WidthFor(540, 960), Letterbox.WidthFor(540, 2000), Letterbox.WidthFor(1920, 1080),
            Letterbox.WidthFor(1280, 800), Letterbox.WidthFor(3000, 500)));
    }
}
