using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

public class StartScreenTests
{
    [SkippableFact]
    public void First_frame_shows_the_title_in_gold_on_the_start_screen()
    {
        using var game = GameProcess.Start();
        var image = PngImage.Load(game.Screenshot("start-screen"));
        var canvas = Canvas.InWindow(image.Width, image.Height);

        Assert.True(image.DistinctColors() > 50, "the frame looks blank");
        // The title band of the start screen: logical y 320..410 holds "GAFFER" in the accent gold.
        var (x0, y0) = canvas.ToWindow(0, 320);
        var (x1, y1) = canvas.ToWindow(539, 410);
        int gold = image.Count(x0, y0, x1, y1, p => p.r > 200 && p.g > 150 && p.g < 215 && p.b < 110);
        Assert.True(gold > (x1 - x0) * (y1 - y0) / 20, $"only {gold} gold pixels in the title band");
        // Above the band is the plain background: no gold there.
        var (_, top) = canvas.ToWindow(0, 100);
        Assert.Equal(0, image.Count(x0, top, x1, top + 50, p => p.r > 200 && p.g > 150 && p.b < 110));
        Assert.Empty(game.Problems());
    }
}
