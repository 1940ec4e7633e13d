using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Textures;

/// <summary>The window's icon: the game's ball on a tile of pitch green with a gold rim, painted like every other picture.</summary>
public static class IconPainter
{
    public const int Size = BadgePainter.BallSize;

    /// <summary>
    /// The icon's pixels at <paramref name="pixels"/> a side (the window's 64 by default), row by row, in straight
    /// (not premultiplied) alpha as window systems take them.
    /// </summary>
    public static Color[] Paint(int pixels = Size)
    {
        float scale = pixels / (float)Size;
        var tile = new Canvas(pixels, pixels, scale);
        tile.Fill((x, y) => Sdf.RoundBox(x, y, 0.5f, 0.5f, Size - 0.5f, Size - 0.5f, 12), new Color(214, 168, 40));
        tile.Fill((x, y) => Sdf.RoundBox(x, y, 3, 3, Size - 3, Size - 3, 10), (x, y) => Shades.Mix(new Color(46, 150, 86), new Color(22, 96, 54), y / Size));
        var ball = new Canvas(pixels, pixels, scale);
        BadgePainter.Ball(ball);
        var under = tile.ToPixels();
        var over = ball.ToPixels();
        var icon = new Color[under.Length];
        for (int i = 0; i < icon.Length; i++)
        {
            // Both premultiplied: the ball over the tile, then back to straight alpha.
            float keep = 1 - over[i].A / 255f;
            float r = over[i].R + under[i].R * keep, g = over[i].G + under[i].G * keep, b = over[i].B + under[i].B * keep;
            float a = over[i].A + under[i].A * keep;
            icon[i] = a <= 0 ? Color.Transparent : new Color(
                (int)MathF.Round(Math.Min(255, r * 255 / a)), (int)MathF.Round(Math.Min(255, g * 255 / a)), (int)MathF.Round(Math.Min(255, b * 255 / a)), (int)MathF.Round(a));
        }
        return icon;
    }
}
