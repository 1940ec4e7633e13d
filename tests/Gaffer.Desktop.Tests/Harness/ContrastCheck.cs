namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// The contrast of each readable text in a screenshot: inside the text's box the commonest colour is its
/// background, and the pixel that stands out most from it is the text's own. Left out on purpose: texts the game
/// fades or greys (an alpha below 1 in the element list), texts on a button that cannot be pressed, and texts with
/// no plain colour behind them (over a face, a flag or the pitch: no colour fills even a third of the box).
/// </summary>
public static class ContrastCheck
{
    public const double Least = 4.5;
    private const double PlainShare = 1 / 3.0;

    private static double Luminance((byte r, byte g, byte b) p)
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
        double lb = Luminance(back);
        return counts.Keys.Max(c => Contrast(Luminance(c), lb));
    }

    /// <summary>Adds the screen's texts below the least contrast to low, each contrast read to read, and the texts with nothing plain behind them to noPlainBack.</summary>
    public static void Check(PngImage image, IReadOnlyList<ShownElement> shown, string shot, List<string> low, List<double> read, ISet<string> noPlainBack)
    {
        var canvas = Canvas.InWindow(image.Width, image.Height);
        foreach (var e in ShownTexts.Readable(shown, canvas.LogicalWidth))
        {
            if (e.Alpha < 1) continue;
            // Elements are listed in drawing order: a text on a button that cannot be pressed is greyed with it.
            if (shown.TakeWhile(b => !ReferenceEquals(b, e)).Any(b => b.Kind == "Button" && b.Interactable == false && ShownTexts.Inside(e, b))) continue;
            if (TextContrast(image, canvas, e) is not { } c)
            {
                noPlainBack.Add(e.Name);
                continue;
            }
            read.Add(c);
            if (c < Least) low.Add($"{shot}: {e.Name} \"{e.Text}\" {c:F2}");
        }
    }
}
