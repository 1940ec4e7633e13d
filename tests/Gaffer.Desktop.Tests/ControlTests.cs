using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>Sliders and the keyboard shortcuts of the host, on a single match.</summary>
[Trait("Category", "Window")]
public class ControlTests
{
    [SkippableFact]
    public void DraggingASliderKnobSnapsItToTheStops()
    {
        using var game = GameProcess.Start(args: new[] { "--match", "0,1,0,qualifier" });
        // The match screen opens in the frames after the first.
        var until = DateTime.UtcNow.AddSeconds(10);
        ShownElement? slider;
        while ((slider = game.Elements().FirstOrDefault(e => e.Kind == "Slider")) == null && DateTime.UtcNow < until) Thread.Sleep(100);
        Assert.NotNull(slider);
        Assert.Equal("1", slider.Text);
        float y = slider.CenterY;
        DragUntilLogged(game, slider.CenterX, y, slider.X + slider.Width - 2, $"Slider {slider.Name} set to 2");
        DragUntilLogged(game, slider.X + slider.Width - 4, y, slider.X + 2, $"Slider {slider.Name} set to 0");
        Assert.Equal("0", game.Element(slider.Name).Text);
    }

    /// <summary>A drag along a slider, tried again if the game did not take it (a press lost under load).</summary>
    private static void DragUntilLogged(GameProcess game, float x0, float y, float x1, string line)
    {
        for (int attempt = 0; attempt < 3; attempt++)
        {
            game.DragLogical(x0, y, x1, y, steps: 16);
            try
            {
                game.WaitForLog(line, TimeSpan.FromSeconds(3));
                return;
            }
            catch (TimeoutException) { }
        }
        throw new TimeoutException($"The game never logged \"{line}\"");
    }

    /// <summary>A key press that may be lost under load is tried again until the game logs what it did.</summary>
    private static void PressUntilLogged(GameProcess game, string key, string line)
    {
        int before = game.ReadLog().Split('\n').Count(l => l.EndsWith(line));
        for (int attempt = 0; attempt < 3; attempt++)
        {
            game.Key(key);
            try
            {
                game.WaitForLog(line, TimeSpan.FromSeconds(3), before + 1);
                return;
            }
            catch (TimeoutException) { }
        }
        throw new TimeoutException($"The game never logged \"{line}\" for {key}");
    }

    [SkippableFact]
    public void F11WithNoWindowManagerKeepsDrawingTheWholeWindowItHas()
    {
        // Without a window manager nobody makes the X window full screen: it keeps its size, and so does the frame.
        using var game = GameProcess.Start();
        game.MoveToLogical(270, 480);
        Thread.Sleep(150);
        PressUntilLogged(game, "F11", "Full screen on");
        game.WaitForLog("Full screen was not granted", TimeSpan.FromSeconds(5));
        Thread.Sleep(300);
        var full = PngImage.Load(game.Screenshot("full-screen-refused"));
        Assert.Equal((540, 960), (full.Width, full.Height));
        Assert.Equal(game.WindowGeometry().width, full.Width);
        PressUntilLogged(game, "F11", "Full screen off");
        Thread.Sleep(200);
        var back = PngImage.Load(game.Screenshot("windowed-again"));
        Assert.Equal((540, 960), (back.Width, back.Height));
        Assert.Empty(game.Problems());
    }
}
