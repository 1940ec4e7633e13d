/*
 * Paints three white rounded shapes once, as nine-patch textures, and builds every button
 * background by tinting them. The constructor makes the shapes; Apply picks the colours for a
 * style and has Box stack the tinted shapes into a new brush for each state that shows something.
 * Those brushes all draw from the same three textures, so this object must outlive the buttons it
 * has styled. Apply also leaves the focus flag in a field that Box reads, so the flag has to be
 * set before the first Box call.
 */
using Gaffer.Desktop.Textures;
using Gaffer.Runtime;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;
using Myra.Graphics2D.TextureAtlases;
using MyraButton = Myra.Graphics2D.UI.Button;

namespace Gaffer.Desktop.Views;

/// <summary>
/// The looks of the button styles in their four states (normal, hover, pressed, disabled), tinted by the
/// button's colour: "default" a rounded box, "primary" a brighter box with a light rim, "card" a panel in the
/// colour with a lighter edge, "flat" only a hover shade, "hidden" nothing at all. The button holding the
/// keyboard's focus wears a thick ring in the accent colour over its look.
/// </summary>
public sealed class ButtonLooks : IDisposable
{
    private const int Corner = 10;
    private static readonly Rgba FocusRing = new(0.98f, 0.76f, 0.18f, 1f);
    private readonly Texture2D _fillTexture, _rimTexture, _ringTexture;
    private readonly NinePatchRegion _fill, _rim, _ring;
    /// <summary>
    /// Holds only for the Apply call in progress; each call overwrites it, so it says nothing about
    /// any particular button afterwards.
    /// </summary>
    private bool _focused;

    public ButtonLooks(GraphicsDevice device)
    {
        const int size = 32;
        var fill = new Canvas(size, size);
        fill.Fill((x, y) => Sdf.RoundBox(x, y, 0, 0, size, size, Corner), Color.White);
        var rim = new Canvas(size, size);
        // Taking the absolute value of the shifted distance turns the solid box into an outline:
        // the result is negative only for distances between -2.4 and 0, a band 2.4 pixels wide
        // just inside the edge. The ring below gets 5 pixels the same way.
        rim.Fill((x, y) => MathF.Abs(Sdf.RoundBox(x, y, 0, 0, size, size, Corner) + 1.2f) - 1.2f, Color.White);
        var ring = new Canvas(size, size);
        ring.Fill((x, y) => MathF.Abs(Sdf.RoundBox(x, y, 0, 0, size, size, Corner) + 2.5f) - 2.5f, Color.White);
        _fillTexture = fill.ToTexture(device);
        _rimTexture = rim.ToTexture(device);
        _ringTexture = ring.ToTexture(device);
        // One pixel more than the corner radius keeps the whole curve in the unstretched patches:
        // 11 pixels on each side of 32 leave a 10 pixel middle to stretch.
        var pad = new Thickness(Corner + 1);
        _fill = new NinePatchRegion(_fillTexture, new Rectangle(0, 0, size, size), pad);
        _rim = new NinePatchRegion(_rimTexture, new Rectangle(0, 0, size, size), pad);
        _ring = new NinePatchRegion(_ringTexture, new Rectangle(0, 0, size, size), pad);
    }

    public void Apply(MyraButton b, string style, Rgba color, bool focused = false)
    {
        _focused = focused && style != "hidden";
        switch (style)
        {
            case "hidden":
                b.Background = b.OverBackground = b.PressedBackground = b.DisabledBackground = null;
                break;
            case "flat":
                // An unfocused flat button needs no brush at rest, but a focused one needs a clear
                // box to carry the ring.
                b.Background = _focused ? Box(Rgba.Clear) : null;
                b.OverBackground = Box(color.WithAlpha(color.A * 0.22f));
                b.PressedBackground = Box(color.WithAlpha(color.A * 0.4f));
                b.DisabledBackground = null;
                break;
            case "card":
                // Lighter takes the share of the way to white, Darker the share of brightness
                // kept: a channel of 0.5 becomes 0.58 with Lighter 0.16 and 0.4 with Darker 0.8.
                b.Background = Box(color, Colors.Lighter(color, 0.16f));
                b.OverBackground = Box(Colors.Lighter(color, 0.07f), Colors.Lighter(color, 0.4f));
                b.PressedBackground = Box(Colors.Darker(color, 0.8f), Colors.Lighter(color, 0.25f));
                b.DisabledBackground = Box(Colors.Darker(Colors.Disabled(color), 0.7f), Colors.Disabled(color));
                break;
            case "primary":
                b.Background = Box(color, Colors.Lighter(color, 0.45f));
                b.OverBackground = Box(Colors.Lighter(color, 0.07f), Colors.Lighter(color, 0.6f));
                b.PressedBackground = Box(Colors.Darker(color, 0.75f), Colors.Lighter(color, 0.3f));
                b.DisabledBackground = Box(Colors.Disabled(color));
                break;
            default:
                b.Background = Box(color);
                b.OverBackground = Box(Colors.Lighter(color, 0.07f));
                b.PressedBackground = Box(Colors.Darker(color, 0.72f));
                b.DisabledBackground = Box(Colors.Disabled(color));
                break;
        }
        b.Border = b.OverBorder = b.DisabledBorder = b.FocusedBorder = null;
        b.FocusedBackground = null;
    }

    private IBrush Box(Rgba fill, Rgba? rim = null)
    {
        var layers = new List<(NinePatchRegion, Color)> { (_fill, Colors.Premultiplied(fill)) };
        if (rim != null) layers.Add((_rim, Colors.Premultiplied(rim.Value)));
        if (_focused) layers.Add((_ring, Colors.Premultiplied(FocusRing)));
        return new ShapeBrush(layers.ToArray());
    }

    public void Dispose()
    {
        _fillTexture.Dispose();
        _rimTexture.Dispose();
        _ringTexture.Dispose();
    }
}
