/*
 * Runs the game under a window manager and checks what the desktop does to it: restored place and
 * size, closing, covering, minimizing, full screen and the icon. OnScreen photographs the window
 * from the screen while the game's own screenshot gives the frame it drew; Differences compares
 * the two, so a picture drawn well but shown badly is caught. The tests of place and size write
 * window.json into a fresh folder before the game starts, and read it only after the game has
 * ended, since that file carries the state from run to run.
 */
using System.Diagnostics;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>The window on a desktop with a window manager (openbox): its place, its picture after the desktop touched it, its icon.</summary>
[Trait("Category", "Window")]
public class WindowManagerTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Polls every 150 ms and returns without a sign of failure when time runs out, so each caller
    /// asserts the outcome itself afterwards.
    /// </summary>
    private static void WaitUntil(Func<bool> condition, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (!condition() && DateTime.UtcNow < until) Thread.Sleep(150);
    }

    /// <summary>The window as the X server shows it (not the game's own back buffer), cut from a picture of the whole screen.</summary>
    private static PngImage OnScreen(GameProcess game, string name)
    {
        var path = Path.Combine(GameProcess.OutputFolder, name + ".png");
        var g = game.WindowGeometry();
        // The root window is photographed, so whatever lies over the game is in the picture too;
        // +repage drops the crop's offset, leaving an image that starts at 0,0 like the game's own
        // screenshot.
        Tool.Run(game.Display, "import", "-window", "root", "-crop", $"{g.width}x{g.height}+{g.x}+{g.y}", "+repage", "png24:" + path);
        return PngImage.Load(path);
    }

    /// <summary>Points of a grid where the screen differs from the frame the game drew (by more than a little).</summary>
    private static int Differences(PngImage screen, PngImage drawn)
    {
        Assert.Equal((drawn.Width, drawn.Height), (screen.Width, screen.Height));
        int differ = 0;
        // Starting at 1 and stopping short of 40 and 20 keeps the 39 x 19 = 741 points off the
        // window's edges; callers accept at most 7 that differ.
        for (int gy = 1; gy < 40; gy++)
        for (int gx = 1; gx < 20; gx++)
        {
            var a = screen.Pixel(gx * screen.Width / 20, gy * screen.Height / 40);
            var b = drawn.Pixel(gx * drawn.Width / 20, gy * drawn.Height / 40);
            // The three channel gaps are added: 100,100,100 against 120,120,120 gives 60 and still
            // passes, one step more counts.
            if (Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b) > 60) differ++;
        }
        return differ;
    }

    private static void WriteWindowSettings(string data, string json) => File.WriteAllText(Path.Combine(data, "window.json"), json);

    [SkippableFact]
    public void TheWindowOpensWhereItWasClosedHoweverOftenItIsRestarted()
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            WriteWindowSettings(data, "{\"Width\":500,\"Height\":900,\"X\":60,\"Y\":80}");
            // Each run opens at the place the run before it saved, so an error of a few pixels per
            // restart, such as a frame's height, would add up and fail a later run.
            for (int run = 0; run < 3; run++)
            {
                using var game = GameProcess.Start(data, windowManager: true);
                // The manager may place the window first and the game move it afterwards, hence
                // the wait; the assertion below decides.
                WaitUntil(() => game.WindowGeometry() is var g && (g.x, g.y) == (60, 80), TimeSpan.FromSeconds(8));
                var at = game.WindowGeometry();
                Assert.Equal((60, 80, 500, 900), (at.x, at.y, at.width, at.height));
                Assert.True(game.Close(Wait));
            }
            Assert.Contains("\"Y\":80", File.ReadAllText(Path.Combine(data, "window.json")));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [SkippableFact]
    public void AWindowClosedFromItsFrameTheMomentItOpensKeepsItsPlace()
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            WriteWindowSettings(data, "{\"Width\":500,\"Height\":900,\"X\":60,\"Y\":80}");
            for (int run = 0; run < 3; run++)
            {
                using var game = GameProcess.Launch(data, Array.Empty<string>(), windowManager: true);
                // The manager's close key, every few milliseconds from the start: the first to reach the window closes
                // it as soon as it is framed, before the game has set it back in its place.
                var keys = Process.Start(new ProcessStartInfo("xdotool")
                {
                    ArgumentList = { "key", "--repeat", "5000", "--delay", "3", "alt+F4" },
                    Environment = { ["DISPLAY"] = game.Display },
                    UseShellExecute = false,
                    RedirectStandardError = true,
                })!;
                try
                {
                    WaitUntil(() => game.HasExited, GameProcess.StartTimeout);
                }
                finally
                {
                    // 5000 presses 3 ms apart last some 15 seconds, so xdotool can still be
                    // sending when the game has gone and must be stopped here.
                    if (!keys.HasExited) keys.Kill();
                    keys.WaitForExit();
                }
                Assert.True(game.HasExited, "the window was never closed");
                // The file held this place before the launch, so the check fails if the game saves
                // a spot where the manager first framed it.
                Assert.Contains("\"X\":60,\"Y\":80", File.ReadAllText(Path.Combine(data, "window.json")));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [SkippableFact]
    public void ARememberedWindowLargerThanTheScreenAndOffItIsFittedOntoItAndDrawn()
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            // Saved on a 4K display far to the right; this display is 720 x 1280.
            WriteWindowSettings(data, "{\"Width\":3840,\"Height\":2160,\"X\":5000,\"Y\":5000}");
            using (var game = GameProcess.Start(data, windowManager: true))
            {
                Thread.Sleep(1500);
                var g = game.WindowGeometry();
                // Both corners must lie on the screen, so a window of fitting size that hangs over
                // an edge fails too.
                Assert.True(g.x >= 0 && g.y >= 0 && g.x + g.width <= 720 && g.y + g.height <= 1280, $"the window is at {g}");
                var screen = OnScreen(game, "fitted-window");
                Assert.True(screen.DistinctColors() > 50, "the window is blank");
                Assert.Empty(game.Problems());
                Assert.True(game.Close(Wait));
            }
            var saved = File.ReadAllText(Path.Combine(data, "window.json"));
            // The old width must be gone from the file: closing has to save the fitted size, or
            // the next start would read the oversized one again.
            Assert.DoesNotContain("3840", saved);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [SkippableFact]
    public void ThePictureIsWholeAgainAfterAWindowCoveredItAndAfterFullScreenOnAndOff()
    {
        using var game = GameProcess.Start(windowManager: true);
        Thread.Sleep(1000);
        var g = game.WindowGeometry();

        // Another window over the game, then gone: the part it covered shows the game again, not its leftovers.
        var cover = Process.Start(new ProcessStartInfo("display")
        {
            ArgumentList = { "-geometry", $"+{g.x + 40}+{g.y + 200}", "-size", "300x300", "xc:red" },
            Environment = { ["DISPLAY"] = game.Display },
            UseShellExecute = false,
        })!;
        try
        {
            Thread.Sleep(2500);
        }
        finally
        {
            cover.Kill();
            cover.WaitForExit();
        }
        // Time to repaint the uncovered part. In a 540 x 960 window 132 grid points lie under the
        // 300 x 300 cover, far above the 7 allowed, so leftovers that differ clearly from the game
        // cannot pass.
        Thread.Sleep(1000);
        var drawn = PngImage.Load(game.Screenshot("after-cover-drawn"));
        var uncovered = OnScreen(game, "after-cover-on-screen");
        Assert.True(Differences(uncovered, drawn) < 8, $"{Differences(uncovered, drawn)} points still show what covered the game");

        // Full screen on: the canvas fills the screen's height; off: the window is back as it was and drawn whole.
        game.Key("F11");
        Thread.Sleep(2500);
        var full = game.WindowGeometry();
        Assert.Equal((720, 1280), (full.width, full.height));
        Assert.True(Differences(OnScreen(game, "full-screen-on-screen"), PngImage.Load(game.Screenshot("full-screen-drawn"))) < 8, "full screen is not drawn whole");
        game.Key("F11");
        Thread.Sleep(2500);
        var back = game.WindowGeometry();
        Assert.Equal((g.width, g.height), (back.width, back.height));
        var windowed = OnScreen(game, "windowed-again-on-screen");
        Assert.True(Differences(windowed, PngImage.Load(game.Screenshot("windowed-again-drawn"))) < 8, "the window is not drawn whole after full screen");
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void AMinimizedMatchGoesOnUndrawnAndIsDrawnWholeWhenShownAgain()
    {
        using var game = GameProcess.Start(args: new[] { "--match", "0,1,0,qualifier", "--time-scale", "4" }, windowManager: true);
        Clicks.Press(game, "StartMatchButton");
        Tool.Run(game.Display, "xdotool", "windowminimize", game.WindowId);
        game.WaitForLog("Window hidden: nothing is drawn", TimeSpan.FromSeconds(10));
        // The match plays on while nothing of it is drawn.
        game.WaitForLog("Overlay: HALF TIME", TimeSpan.FromSeconds(60));
        // Restored only after half time: a match that paused while hidden would have timed out
        // above. --sync holds xdotool until the window is active.
        Tool.Run(game.Display, "xdotool", "windowactivate", "--sync", game.WindowId);
        game.WaitForLog("Window shown again: drawn whole", TimeSpan.FromSeconds(10));
        Thread.Sleep(1000);
        var drawn = PngImage.Load(game.Screenshot("after-minimized-drawn"));
        Assert.True(Differences(OnScreen(game, "after-minimized-on-screen"), drawn) < 8, "the window is not drawn whole after it was minimized");
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void TheWindowCarriesTheGamesOwnIcon()
    {
        using var game = GameProcess.Start(windowManager: true);
        // _NET_WM_ICON: width, height, then one ARGB value per pixel, row by row.
        var text = Tool.Run(game.Display, "xprop", "-notype", "-id", game.WindowId, "32c", "_NET_WM_ICON");
        // Everything after the equals sign is a comma-separated list; both decimal and 0x values
        // are read, so the parsing does not hang on how xprop prints them.
        var values = text[(text.IndexOf('=') + 1)..].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(v => v.StartsWith("0x") ? Convert.ToUInt32(v[2..], 16) : uint.Parse(v)).ToArray();
        Assert.Equal((64u, 64u), (values[0], values[1]));
        (int a, int r, int g, int b) At(int x, int y)
        {
            // The two leading sizes are skipped: pixel 8,8 is value 2 + 8 x 64 + 8 = 522. Alpha is
            // the top byte, then red, green and blue.
            uint p = values[2 + y * 64 + x];
            return ((int)(p >> 24), (int)(p >> 16 & 255), (int)(p >> 8 & 255), (int)(p & 255));
        }
        // Four points around the centre at 32,32; the brightest is judged, so dark patches under
        // up to three of them do no harm.
        var ball = new[] { At(20, 32), At(44, 32), At(32, 19), At(24, 44) }.MaxBy(p => p.r + p.g + p.b);
        var tile = At(8, 8);
        Assert.True(ball.a == 255 && ball.r > 180 && ball.g > 180 && ball.b > 180, $"no white ball: {ball}");
        Assert.True(tile.a == 255 && tile.g > tile.r + 40 && tile.g > tile.b + 30, $"no green tile: {tile}");
    }
}
