/*
 * Blends, scales and re-alphas byte colours one channel at a time, holding no state.
 */
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Textures;

/// <summary>Colour helpers the painters share.</summary>
public static class Shades
{
    public static Color Mix(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new Color(
            (int)MathF.Round(a.R + (b.R - a.R) * t),
            (int)MathF.Round(a.G + (b.G - a.G) * t),
            (int)MathF.Round(a.B + (b.B - a.B) * t),
            (int)MathF.Round(a.A + (b.A - a.A) * t));
    }

    /// <summary>
    /// Alpha is kept; each product is held to 0..255 and its fraction dropped, so 250, 194, 46 at
    /// 1.12 gives 255, 217, 51.
    /// </summary>
    public static Color Shade(Color c, float factor) =>
        new((int)Math.Clamp(c.R * factor, 0, 255), (int)Math.Clamp(c.G * factor, 0, 255), (int)Math.Clamp(c.B * factor, 0, 255), (int)c.A);

    public static Color WithAlpha(Color c, int alpha) => new(c.R, c.G, c.B, alpha);
}
