using Gaffer.Runtime;
using Gaffer.Tests.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Screens;

/// <summary>
/// Every text of every screen against what it is drawn on, from the element model: the nearest box, button or
/// screen behind it with a plain colour. Texts the game fades or greys on purpose (a colour with alpha below 1:
/// the feed's older lines, unknown rounds) and texts over pictures (flags, the pitch) are left out.
/// </summary>
public class ContrastTests
{
    private static double Luminance(Rgba c)
    {
        static double Channel(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
    }

    public static double Contrast(Rgba a, Rgba b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>The plain colour behind an element, or null when a picture (or nothing solid) is behind it.</summary>
    private static Rgba? Behind(Element e)
    {
        for (var p = e.Parent; p != null; p = p.Parent)
        {
            switch (p)
            {
                case Button b when b.Style != "hidden" && b.Style != "flat": return b.Color;
                case Picture pic when pic.Sprite != null: return null;
                case Picture pic when pic.Color.A >= 1: return pic.Color;
                case Screen s when s.Background.A >= 1: return s.Background;
            }
        }
        return null;
    }

    [Fact]
    public void EveryPlainTextOfEveryScreenHasAContrastOfAtLeastFourAndAHalfToOne()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        var low = new List<string>();
        foreach (var label in game.Scene.Root.Descendants().OfType<Label>())
        {
            if (string.IsNullOrEmpty(label.Text) && label.Name?.EndsWith("Caption") != true || label.Color.A < 1) continue;
            if (Behind(label) is not { } back) continue;
            double c = Contrast(label.Color, back);
            if (c < 4.5) low.Add($"{label.Name} {c:F2}");
        }
        Assert.True(low.Count == 0, string.Join("\n", low));
    }
}
