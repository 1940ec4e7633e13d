using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

public class KeyboardWindowTests
{
    // The result is logged when a match ends: its condition burn.
    private const string MatchOver = "randomConditionBurn";

    private static bool PlayMatchGreen((byte r, byte g, byte b, byte a) p) => p.g > 110 && p.g > p.r + 60 && p.g > p.b + 30;

    [SkippableFact]
    public void The_keyboard_alone_starts_a_career_and_plays_a_match()
    {
        using var game = GameProcess.Start(args: new[] { "--time-scale", "30" });
        // Without a window manager the keyboard goes to the window under the pointer.
        game.MoveToLogical(270, 20);
        Thread.Sleep(500);

        void Key(string name) => GameKeys.Press(game, name);

        Key("Enter");    // manage the offered team
        Key("Escape");   // the first-time tip
        Key("Enter");    // play match
        Key("Enter");    // kick off
        Key("Space");    // start the match
        Key("3");        // at full speed
        game.WaitForLog(MatchOver, TimeSpan.FromSeconds(120));
        Key("Enter");    // on to the result
        Key("Enter");    // and back to the play menu
        Thread.Sleep(800); // the menu slides in

        var image = PngImage.Load(game.Screenshot("keyboard-back-at-the-menu"));
        var canvas = Canvas.InWindow(image.Width, image.Height);
        var (x0, y0) = canvas.ToWindow(400, 580);
        var (x1, y1) = canvas.ToWindow(515, 605);
        int green = image.Count(x0, y0, x1, y1, PlayMatchGreen);
        Assert.True(green > (x1 - x0) * (y1 - y0) / 2, $"the play menu's play-match button is not in sight ({green} green pixels)");
        Assert.Empty(game.Problems());
    }
}
