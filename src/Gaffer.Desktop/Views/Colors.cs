using Gaffer.Runtime;
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Views;

/// <summary>Game colours as the renderer wants them: saturated and premultiplied by alpha.</summary>
public static class Colors
{
    public static Color Premultiplied(Rgba c)
    {
        var s = c.Saturated;
        return new Color(s.R * s.A, s.G * s.A, s.B * s.A, s.A);
    }

    public static Rgba Lighter(Rgba c, float amount) => new(c.R + (1 - c.R) * amount, c.G + (1 - c.G) * amount, c.B + (1 - c.B) * amount, c.A);

    public static Rgba Darker(Rgba c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    /// <summary>The greyed-out form of a colour, for disabled controls.</summary>
    public static Rgba Disabled(Rgba c)
    {
        var s = c.Saturated;
        float grey = 0.3f * s.R + 0.59f * s.G + 0.11f * s.B;
        float g = 0.22f + grey * 0.25f;
        return new Rgba(g, g + 0.01f, g + 0.03f, s.A * 0.85f);
    }

    public static Color Multiply(Color a, Color b) =>
        new(a.R * b.R / 255, a.G * b.G / 255, a.B * b.B / 255, a.A * b.A / 255);
}
