/*
 * Drives one game process by key presses alone and checks the result through its element list and
 * screenshots. The focus ring is not read from the element list but from a pixel: LeftEdge samples
 * the same spot before and after Tab, and Near compares it with Accent.
 */
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>The keyboard in the real window: the nations browse by arrows, and the focus Tab moves is seen.</summary>
[Trait("Category", "Window")]
public class KeyboardWindowTests
{
    private static readonly (int r, int g, int b) Accent = (250, 194, 46);

    /// <summary>The colour just inside the left edge of an element, halfway down.</summary>
    private static (int r, int g, int b) LeftEdge(string png, ShownElement e)
    {
        var image = PngImage.Load(png);
        var (x, y) = Canvas.InWindow(image.Width, image.Height).ToWindow(e.X + 1.5f, e.CenterY);
        var p = image.Pixel(x, y);
        return (p.r, p.g, p.b);
    }

    /// <summary>
    /// Each channel must differ by less than 40, so against Accent red passes from 211, green from
    /// 155 to 233 and blue from 7 to 85.
    /// </summary>
    private static bool Near((int r, int g, int b) a, (int r, int g, int b) b) =>
        Math.Abs(a.r - b.r) < 40 && Math.Abs(a.g - b.g) < 40 && Math.Abs(a.b - b.b) < 40;

    [SkippableFact]
    public void ArrowsBrowseTheNationsAndTheFocusedButtonWearsARingThatEnterPresses()
    {
        using var game = GameProcess.Start();
        string first = game.Element("TeamChoiceName").Text;
        GameKeys.Press(game, "Right");
        Assert.NotEqual(first, game.Element("TeamChoiceName").Text);
        GameKeys.Press(game, "Left");
        Assert.Equal(first, game.Element("TeamChoiceName").Text);
        GameKeys.Press(game, "Enter");
        game.Element("PlayMenuHintClose");
        GameKeys.Press(game, "Escape");
        Thread.Sleep(300);

        // This rectangle serves both screenshots, so the button must not move between them.
        var settings = game.Element("SettingsButton");
        var before = LeftEdge(game.Screenshot("keyboard-no-focus"), settings);
        GameKeys.Press(game, "Tab"); // the Careers button above it
        GameKeys.Press(game, "Tab");
        Thread.Sleep(200);
        var focused = LeftEdge(game.Screenshot("keyboard-focus-on-settings"), settings);
        // Without this check, an edge already in the accent colour would pass the next one with no
        // ring drawn.
        Assert.False(Near(before, Accent), $"the edge was already the ring's colour: {before}");
        Assert.True(Near(focused, Accent), $"no focus ring on the Settings button: {focused}");

        GameKeys.Press(game, "Enter");
        game.Element("KeysTitle");
        Assert.Contains(game.Elements(), e => e.Text == "move between buttons");
        Assert.Empty(game.Problems());
    }
}
