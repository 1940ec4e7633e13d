/*
 * Paints star ratings, a trophy and a ball in code, each by a method that lays signed distance
 * shapes onto a Canvas the caller supplies. Later fills cover earlier ones, so the order of calls
 * within a picture matters. Nothing is kept between calls. Coordinates are canvas pixels with y
 * growing downwards, counted from the top left corner, and nothing scales to the canvas: shapes
 * beyond its edges are cut off.
 */
using Vector2 = System.Numerics.Vector2;
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Textures;

/// <summary>The small pictures: star ratings, the trophy and the ball.</summary>
public static class BadgePainter
{
    public const int StarSlot = 32;
    public const int StarSlots = 5;
    private static readonly Color Gold = new(255, 200, 46);
    private static readonly Color DimOutline = new(160, 170, 186, 150);

    /// <summary>Five slots: value/2 gold stars, a half star for an odd value, dim outlines for the rest.</summary>
    public static void Stars(Canvas c, int value)
    {
        // Limits the rating to 0 to 10 half stars, two per slot.
        value = Math.Clamp(value, 0, StarSlots * 2);
        for (int s = 0; s < StarSlots; s++)
        {
            float cx = s * StarSlot + StarSlot / 2f, cy = StarSlot / 2f + 1;
            var star = Sdf.Star(cx, cy, 14, 6);
            float x0 = s * StarSlot, x1 = x0 + StarSlot;
            // Half stars left for this slot: with value 7, slots 0 to 2 get 2, slot 3 gets 1 and
            // slot 4 gets 0 (from -1).
            int filled = Math.Clamp(value - s * 2, 0, 2);
            if (filled < 2)
                c.Fill((x, y) => MathF.Abs(Sdf.Polygon(x, y, star)) - 0.9f, DimOutline, x0, 0, x1, StarSlot);
            if (filled == 2)
                c.Fill((x, y) => Sdf.Polygon(x, y, star), (x, y) => Shades.Mix(new Color(255, 226, 110), Gold, (y - 4) / 18f), x0, 0, x1, StarSlot);
            else if (filled == 1)
                c.Fill((x, y) => MathF.Max(Sdf.Polygon(x, y, star), x - cx), (x, y) => Shades.Mix(new Color(255, 226, 110), Gold, (y - 4) / 18f), x0, 0, x1, StarSlot);
        }
    }

    public const int TrophyWidth = 96;
    public const int TrophyHeight = 128;

    public static void Trophy(Canvas c)
    {
        var dark = new Color(168, 112, 20);
        var light = new Color(255, 226, 120);
        // Metal: bright where the light catches it, a little left of centre.
        Func<float, float, Color> metal = (x, y) => Shades.Mix(light, dark, MathF.Abs(x - 40) / 34f);
        const float cx = 48;
        // The handles come first, cut at x = 28 and x = 68, so that the bowl painted next hides
        // their inner ends.
        c.Fill((x, y) => MathF.Max(Sdf.Ring(x, y, 20, 40, 12, 3.2f), x - 28), metal, 0, 20, 30, 60);
        c.Fill((x, y) => MathF.Max(Sdf.Ring(x, y, 76, 40, 12, 3.2f), 68 - x), metal, 66, 20, 96, 60);
        // Max cuts the tall ellipse to its part below y = 16; Min then joins the flat rim ellipse
        // to it.
        c.Fill((x, y) => MathF.Min(MathF.Max(Sdf.Ellipse(x, y, cx, 16, 31, 54), 16 - y), Sdf.Ellipse(x, y, cx, 16, 31, 6)), metal, 14, 8, 82, 72);
        c.Fill((x, y) => Sdf.Ellipse(x, y, cx, 16, 26, 4), new Color(130, 84, 14), 20, 10, 76, 22);
        var stem = new[] { new Vector2(cx - 6, 66), new Vector2(cx + 6, 66), new Vector2(cx + 4, 92), new Vector2(cx - 4, 92) };
        c.Fill((x, y) => Sdf.Polygon(x, y, stem), metal, 38, 62, 58, 94);
        c.Fill((x, y) => Sdf.Ellipse(x, y, cx, 80, 9, 4), metal, 36, 74, 60, 86);
        c.Fill((x, y) => Sdf.RoundBox(x, y, 28, 92, 68, 106, 3), metal, 26, 90, 70, 108);
        c.Fill((x, y) => Sdf.RoundBox(x, y, 22, 104, 74, 124, 3), new Color(92, 58, 30), 20, 102, 76, 126);
        c.Fill((x, y) => Sdf.RoundBox(x, y, 34, 109, 62, 119, 2), (x, y) => Shades.Mix(light, dark, 0.4f), 32, 107, 64, 121);
    }

    public const int BallSize = 64;

    public static void Ball(Canvas c)
    {
        const float cx = 32, cy = 32, r = 29;
        c.Fill((x, y) => Sdf.Circle(x, y, cx, cy, r), (x, y) => Shades.Mix(new Color(255, 255, 255), new Color(176, 182, 192), MathF.Sqrt((x - 24) * (x - 24) + (y - 22) * (y - 22)) / 44f));
        var dark = new Color(30, 32, 38);
        c.Fill((x, y) => Sdf.Polygon(x, y, Pentagon(cx, cy, 9.5f, 0)), dark);
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            float px = cx + MathF.Cos(a) * 24, py = cy + MathF.Sin(a) * 24;
            // The turn puts the first corner at angle a + pi, pointing at the ball's centre, 24 -
            // 8.5 = 15.5 from it; the seam below runs from 9.5 to 17 and so meets it.
            c.Fill((x, y) => Sdf.Polygon(x, y, Pentagon(px, py, 8.5f, a + MathF.PI / 2 + MathF.PI)), dark);
            float sx = cx + MathF.Cos(a) * 9.5f, sy = cy + MathF.Sin(a) * 9.5f;
            c.Fill((x, y) => Sdf.Segment(x, y, sx, sy, cx + MathF.Cos(a) * 17, cy + MathF.Sin(a) * 17, 0.8f), dark);
        }
        c.Fill((x, y) => Sdf.Ring(x, y, cx, cy, r - 0.4f, 0.8f), new Color(60, 64, 72));
        // Must stay last: the outer patches reach about 31 from the centre, past the radius of 29,
        // and are trimmed here.
        c.Clip((x, y) => Sdf.Circle(x, y, cx, cy, r + 0.6f));
    }

    private static Vector2[] Pentagon(float cx, float cy, float r, float turn)
    {
        var p = new Vector2[5];
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2 + turn + i * 2 * MathF.PI / 5;
            p[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return p;
    }
}
