using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>
/// Every text of every screen, read from screenshots at each text size: inside the text's box the commonest colour
/// is its background, and the pixel that stands out most from it is the text's own. Left out on purpose: texts the
/// game fades or greys (an alpha below 1 in the element list: the feed's older lines, rounds not yet known, squad
/// entries that cannot be chosen, bench players who may not come on; texts on a button that cannot be pressed),
/// texts under an overlay's shade, texts of a scrolling list not wholly in view, and texts with no plain colour behind them (over a face, a flag or the pitch:
/// no colour fills even a third of the box).
/// </summary>
[Trait("Category", "Window")]
[RunsLong]
public class ContrastWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);
    private const double Least = 4.5, PlainShare = 1 / 3.0;

    private static double Luminance((byte r, byte g, byte b, byte a) p)
    {
        static double Channel(byte v)
        {
            double c = v / 255.0;
            return c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Channel(p.r) + 0.7152 * Channel(p.g) + 0.0722 * Channel(p.b);
    }

    private static double Contrast(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

    /// <summary>The contrast of a text in a screenshot, or null when nothing plain is behind it.</summary>
    private static double? TextContrast(PngImage image, Canvas canvas, ShownElement e)
    {
        var (x0, y0) = canvas.ToWindow(e.X, e.Y);
        var (x1, y1) = canvas.ToWindow(e.X + e.Width - 1, e.Y + e.Height - 1);
        x0 = Math.Max(x0, 0); y0 = Math.Max(y0, 0);
        x1 = Math.Min(x1, image.Width - 1); y1 = Math.Min(y1, image.Height - 1);
        if (x1 <= x0 || y1 <= y0) return null;
        var counts = new Dictionary<(byte, byte, byte), int>();
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = image.Pixel(x, y);
                counts[(p.r, p.g, p.b)] = counts.GetValueOrDefault((p.r, p.g, p.b)) + 1;
            }
        var (back, share) = counts.MaxBy(c => c.Value);
        if (share < PlainShare * (x1 - x0 + 1) * (y1 - y0 + 1)) return null;
        double lb = Luminance((back.Item1, back.Item2, back.Item3, 255));
        return counts.Keys.Max(c => Contrast(Luminance((c.Item1, c.Item2, c.Item3, 255)), lb));
    }

    /// <summary>Lists the shown texts of the screen now on below the least contrast, and counts those read and left out.</summary>
    private static void Check(GameProcess game, string shot, List<string> low, List<double> read, ISet<string> noPlainBack)
    {
        Thread.Sleep(300);
        // Listed before and after the picture: a text that changed meanwhile (the match's commentary) may show
        // either, so it is not read.
        var before = game.Elements();
        var image = PngImage.Load(game.Screenshot(shot));
        var canvas = Canvas.InWindow(image.Width, image.Height);
        var shown = game.Elements();
        for (int i = 0; i < shown.Count; i++)
        {
            var e = shown[i];
            if (e.Kind != "Label" || string.IsNullOrWhiteSpace(e.Text) || e.Alpha < 1) continue;
            if (!before.Contains(e)) continue;
            // Elements are listed in drawing order: a text on a button that cannot be pressed is greyed with it,
            // and a text listed before a shade over the whole canvas lies under an overlay (a tip, a profile).
            if (shown.Take(i).Any(b => b.Kind == "Button" && b.Interactable == false && Inside(e, b))) continue;
            // A text in a scrolling list (inside the content listed right after its view) counts only wholly in view.
            if (Enumerable.Range(0, i - 1).Any(v => shown[v].Kind == "ScrollView" && Inside(e, shown[v + 1]) && !Inside(e, shown[v]))) continue;
            if (shown.Skip(i + 1).Any(o => o.Kind != "Label" && o.X <= 0 && o.Y <= 0 && o.Width >= canvas.LogicalWidth && o.Height >= Letterbox.CanvasHeight)) continue;
            if (TextContrast(image, canvas, e) is not { } c) { noPlainBack.Add(e.Name); continue; }
            read.Add(c);
            if (c < Least) low.Add($"{shot}: {e.Name} \"{e.Text}\" {c:F2}");
        }
    }

    private static bool Inside(ShownElement e, ShownElement box) =>
        e.X >= box.X && e.Y >= box.Y && e.X + e.Width <= box.X + box.Width && e.Y + e.Height <= box.Y + box.Height;

    private static void Open(GameProcess game, string button, string atRest)
    {
        Clicks.Press(game, button);
        game.ElementAtRest(atRest);
    }

    [SkippableFact]
    public void NoTextOfAnyScreenFallsBelowFourAndAHalfToOneAtAnyTextSize()
    {
        using var game = GameProcess.Start(args: new[] { "--time-scale", "4" });
        game.MoveToLogical(270, 20);
        GameKeys.Press(game, "Enter");
        GameKeys.Press(game, "Escape");
        var low = new List<string>();
        var read = new List<double>();
        var noPlainBack = new SortedSet<string>();
        foreach (var size in new[] { "normal", "large", "largest" })
        {
            void Shot(string screen) => Check(game, $"contrast-{size}-{screen}", low, read, noPlainBack);
            // A screen that scrolls is read again at its end, with the wheel.
            void ShotToTheEnd(string screen)
            {
                Shot(screen);
                if (game.Elements().LastOrDefault(e => e.Kind == "ScrollView") is not { } view) return;
                game.MoveToLogical(view.CenterX, view.CenterY);
                game.Wheel(40);
                Shot(screen + "-end");
            }
            game.ElementAtRest("PlayMatchButton");
            Shot("play-menu");
            Open(game, "EditLineupButton", "HubBack");
            if (size == "normal")
            {
                Shot("hub-tip");
                GameKeys.Press(game, "Escape");
            }
            Shot("hub");
            Open(game, "HubSlot3", "SquadBack");
            Shot("squad-list");
            Open(game, "SquadInfo5", "ProfileCloseButton");
            Shot("profile");
            Clicks.Press(game, "ProfileCloseButton");
            Open(game, "SquadBack", "HubBack");
            Open(game, "HubBack", "PlayMatchButton");
            foreach (var (button, back, screen) in new[]
            {
                ("FixturesButton", "FixturesBack", "fixtures"), ("StatsButton", "StatsBack", "statistics"),
                ("HistoryButton", "HistoryBack", "history"), ("CareersButton", "CareersBack", "careers"),
            })
            {
                Open(game, button, back);
                ShotToTheEnd(screen);
                Open(game, back, "PlayMatchButton");
            }
            Open(game, "SettingsButton", "SettingsBack");
            ShotToTheEnd("settings");
            Open(game, "SettingsBack", "PlayMatchButton");

            Open(game, "PlayMatchButton", "KickOffButton");
            Shot("pre-match");
            Clicks.Press(game, "KickOffButton");
            GameKeys.Press(game, "Space");
            game.ElementAtRest("PitchRotationHolder");
            Shot("match");
            GameKeys.Press(game, "F");
            game.Element("ReturnToMenuButton", Wait);
            GameKeys.Press(game, "Enter");
            game.ElementAtRest("PostMatchContinueButton");
            Shot("full-time");
            GameKeys.Press(game, "Enter");
            game.ElementAtRest("PlayMatchButton");

            if (size == "largest") break;
            Open(game, "SettingsButton", "TextSizeButton");
            Clicks.Press(game, "TextSizeButton");
            Open(game, "SettingsBack", "PlayMatchButton");
        }
        Console.WriteLine($"Texts read: {read.Count}, the lowest {read.Min():F2}; with no plain colour behind them: {string.Join(", ", noPlainBack)}");
        Assert.True(low.Count == 0, string.Join("\n", low));
        Assert.Empty(game.Problems());
    }
}
