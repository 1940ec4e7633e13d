using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>Sliders and the keyboard shortcuts of the host, on a single match.</summary>
public class ControlTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    [SkippableFact]
    public void Dragging_a_slider_knob_snaps_it_to_the_stops()
    {
        using var game = GameProcess.Start(args: new[] { "--match", "0,1,0,qualifier" });
        var slider = game.Elements().First(e => e.Kind == "Slider");
        Assert.Equal("1", slider.Text);
        float y = slider.CenterY;
        game.DragLogical(slider.CenterX, y, slider.X + slider.Width - 2, y);
        game.WaitForLog($"Slider {slider.Name} set to 2", Wait);
        game.DragLogical(slider.X + slider.Width - 4, y, slider.X + 2, y, steps: 16);
        game.WaitForLog($"Slider {slider.Name} set to 0", Wait);
        Assert.Equal("0", game.Element(slider.Name).Text);
    }

    [SkippableFact]
    public void F11_toggles_full_screen_and_back()
    {
        // Without a window manager the X window keeps its size; the game's back buffer shows the switch.
        using var game = GameProcess.Start();
        game.MoveToLogical(270, 480);
        Thread.Sleep(150);
        game.Key("F11");
        game.WaitForLog("Full screen on", Wait);
        Thread.Sleep(200);
        var full = PngImage.Load(game.Screenshot("full-screen"));
        game.Key("F11");
        game.WaitForLog("Full screen off", Wait);
        Thread.Sleep(200);
        var back = PngImage.Load(game.Screenshot("windowed-again"));
        Assert.Equal((720, 1280), (full.Width, full.Height));
        Assert.Equal((540, 960), (back.Width, back.Height));
        Assert.Empty(game.Problems());
    }
}
