/*
 * Drives the real game through its screens in wide windows and in full screen, and measures on
 * screenshots how much of the window is not black. Shot waits for a named element to rest and
 * returns the picture's path, which Covered turns into a share for the play menu, the history, the
 * match and the team choice. The wide-window test keeps one game for both sizes, so each step
 * relies on the screen the step before it left open.
 */
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>Screens in a window wider than tall: the canvas takes the window's shape, the match puts its feed beside the pitch.</summary>
[Trait("Category", "Window")]
public class WideWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    /// <summary>The share of the window's columns and rows that are not wholly black: what the bars leave of it.</summary>
    private static double Covered(string png)
    {
        var image = PngImage.Load(png);
        // A pixel counts as lit when one channel is above 8, so nearly black bars still count as
        // bars, and one lit pixel is enough to light its whole column or row.
        bool Lit(int x0, int y0, int x1, int y1) => image.Count(x0, y0, x1, y1, p => p.r > 8 || p.g > 8 || p.b > 8) > 0;
        int columns = Enumerable.Range(0, image.Width).Count(x => Lit(x, 0, x + 1, image.Height));
        int rows = Enumerable.Range(0, image.Height).Count(y => Lit(0, y, image.Width, y + 1));
        // With 1440 of 1920 columns lit and every row lit this gives 0.75; the cast keeps the
        // whole product out of integer division.
        return columns / (double)image.Width * rows / image.Height;
    }

    /// <summary>
    /// The two must share some height and have no width in common: edges that touch pass as side by
    /// side, but boxes that only touch top to bottom share no row.
    /// </summary>
    private static bool SideBySide(ShownElement a, ShownElement b) =>
        a.Y < b.Y + b.Height && b.Y < a.Y + a.Height && (a.X + a.Width <= b.X || b.X + b.Width <= a.X);

    private static string Shot(GameProcess game, string name, string atRest)
    {
        game.ElementAtRest(atRest);
        Thread.Sleep(300);
        return game.Screenshot(name);
    }

    [SkippableFact]
    public void InWideWindowsTheCanvasCoversTheWindowAndTheMatchPutsTheFeedBesideThePitch()
    {
        using var game = GameProcess.Start(screen: "1920x1080", args: new[] { "--time-scale", "4" });
        foreach (var (w, h) in new[] { (1920, 1080), (1280, 800) })
        {
            Assert.True(game.Resize(w, h), $"no resize to {w}x{h}");
            string size = $"{w}x{h}";
            game.WaitForLog($"Canvas {Letterbox.WidthFor(w, h)}x960", Wait);
            // Only the first pass starts at the team choice; the second starts on the play menu,
            // where the first ended, and Enter there would go on towards a match.
            if (w == 1920)
            {
                game.MoveToLogical(270, 20);
                GameKeys.Press(game, "Enter");
                GameKeys.Press(game, "Escape");
            }
            double menu = Covered(Shot(game, $"wide-{size}-play-menu", "PlayMatchButton"));
            Assert.True(menu >= 0.8, $"the play menu covers {menu:P1} of a {size} window");

            Clicks.Press(game, "EditLineupButton");
            Shot(game, $"wide-{size}-hub", "HubBack");
            // Once closed the tip is gone, and in the second pass this Escape would leave the hub
            // before its slot is clicked.
            if (w == 1920) GameKeys.Press(game, "Escape"); // the hub's first-time tip
            Clicks.Press(game, "HubSlot3");
            Shot(game, $"wide-{size}-squad-list", "SquadBack");
            GameKeys.Press(game, "Escape");
            game.ElementAtRest("HubBack");
            GameKeys.Press(game, "Escape");
            Clicks.Press(game, "FixturesButton");
            Shot(game, $"wide-{size}-fixtures", "FixturesBack");
            GameKeys.Press(game, "Escape");
            Clicks.Press(game, "HistoryButton");
            double history = Covered(Shot(game, $"wide-{size}-history", "HistoryBack"));
            Assert.True(history >= 0.8, $"the history covers {history:P1} of a {size} window");
            GameKeys.Press(game, "Escape");
            Clicks.Press(game, "CareersButton");
            Shot(game, $"wide-{size}-careers", "CareersBack");
            GameKeys.Press(game, "Escape");
            Clicks.Press(game, "SettingsButton");
            Shot(game, $"wide-{size}-settings", "SettingsBack");
            GameKeys.Press(game, "Escape");

            Clicks.Press(game, "PlayMatchButton");
            Clicks.Press(game, "KickOffButton");
            GameKeys.Press(game, "Space");
            var pitch = game.ElementAtRest("PitchRotationHolder");
            var feed = game.Element("CommentaryBand");
            Assert.True(SideBySide(pitch, feed), $"pitch {pitch} and feed {feed} do not share a row");
            double match = Covered(Shot(game, $"wide-{size}-match", "PitchRotationHolder"));
            Assert.True(match >= 0.8, $"the match covers {match:P1} of a {size} window");
            GameKeys.Press(game, "F");
            game.Element("ReturnToMenuButton", Wait);
            GameKeys.Press(game, "Enter");
            Shot(game, $"wide-{size}-full-time", "PostMatchContinueButton");
            GameKeys.Press(game, "Enter");
            game.ElementAtRest("PlayMatchButton");
        }
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void InFullScreenOnAWideScreenTheCanvasCoversIt()
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(data, "settings.json"), "{\"display\": 1}");
            using var game = GameProcess.Start(dataDir: data, screen: "1920x1080", windowManager: true);
            game.WaitForLog("Full screen on (borderless)", Wait);
            // 960 x 1920 / 1080 is 1706.7, so a canvas 1707 wide has the screen's shape.
            game.WaitForLog("Canvas 1707x960", Wait);
            var g = game.WindowGeometry();
            Assert.Equal((1920, 1080), (g.width, g.height));
            double covered = Covered(Shot(game, "wide-full-screen-team-choice", "ConfirmTeamButton"));
            Assert.True(covered >= 0.8, $"full screen covers {covered:P1}");
            Assert.Empty(game.Problems());
        }
        finally
        {
            // The game is disposed on leaving the try block, before this runs; an IOException
            // while deleting the folder does not fail the test.
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }
}
