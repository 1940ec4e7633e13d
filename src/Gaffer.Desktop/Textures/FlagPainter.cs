using Vector2 = System.Numerics.Vector2;
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Textures;

/// <summary>
/// Paints a flag from its design. Patterns: "h2"/"h3" bands top to bottom, "v2"/"v3" bands hoist to fly,
/// "nordic" (field, cross[, inner cross]), "cross" (field, centred cross), "saltire" (field, diagonal cross),
/// "disc" (field, centred disc), "canton" (stripe A, stripe B, canton), "triangle" (bands..., hoist triangle),
/// "h3emblem"/"v3emblem" (three bands and a small centred disc in the fourth colour), "crosslets" (field,
/// centred cross with a small cross in each quarter), "crossstar" (field, centred cross, six-pointed star,
/// disc on the star), "greek" (field, a short-armed cross clear of the edges), "taegeuk" (field, upper and
/// lower halves of the centred circle, the four bar marks), "h3thin" (field, a narrow band across the middle).
/// </summary>
public static class FlagPainter
{
    public const int Width = 192;
    public const int Height = 128;
    private static readonly Color Neutral = new(128, 132, 138);

    /// <summary>False when the pattern is unknown or lacks colours; the canvas then holds the neutral grey flag.</summary>
    public static bool Paint(Canvas c, FlagDesign design)
    {
        bool ok = design != null && PaintPattern(c, design.Pattern, design.Colors);
        if (!ok) c.Fill((x, y) => -1, Neutral);
        // A faint edge keeps light flags visible on light panels; rounded corners match the game's boxes.
        c.Fill((x, y) => MathF.Abs(Sdf.RoundBox(x, y, 0, 0, Width, Height, 7) + 1f) - 1f, new Color(0, 0, 0, 60));
        c.Clip((x, y) => Sdf.RoundBox(x, y, 0, 0, Width, Height, 7));
        return ok;
    }

    private static bool PaintPattern(Canvas c, string? pattern, Color[] k)
    {
        float w = Width, h = Height;
        switch (pattern)
        {
            case "h2" when k.Length >= 2: Bands(c, k, 2, horizontal: true); return true;
            case "h3" when k.Length >= 3: Bands(c, k, 3, horizontal: true); return true;
            case "v2" when k.Length >= 2: Bands(c, k, 2, horizontal: false); return true;
            case "v3" when k.Length >= 3: Bands(c, k, 3, horizontal: false); return true;
            case "nordic" when k.Length >= 2:
            {
                Field(c, k[0]);
                float cx = w * 0.36f, cy = h / 2;
                Cross(c, cx, cy, h * 0.1f, k[1]);
                if (k.Length >= 3) Cross(c, cx, cy, h * 0.05f, k[2]);
                return true;
            }
            case "cross" when k.Length >= 2:
                Field(c, k[0]);
                Cross(c, w / 2, h / 2, h * 0.1f, k[1]);
                return true;
            case "h3thin" when k.Length >= 2:
                Field(c, k[0]);
                c.Fill((x, y) => Sdf.Box(x, y, -1, h * 0.4f, w + 1, h * 0.6f), k[1]);
                return true;
            case "crosslets" when k.Length >= 2:
                Field(c, k[0]);
                Cross(c, w / 2, h / 2, h * 0.1f, k[1]);
                foreach (var (qx, qy) in new[] { (0.25f, 0.25f), (0.75f, 0.25f), (0.25f, 0.75f), (0.75f, 0.75f) })
                    c.Fill((x, y) => Greek(x, y, w * qx, h * qy, h * 0.1f, h * 0.035f), k[1]);
                return true;
            case "crossstar" when k.Length >= 4:
            {
                Field(c, k[0]);
                Cross(c, w / 2, h / 2, h * 0.1f, k[1]);
                // The star is edged in the cross's colour, so its points show on the field too.
                var edge = Sdf.Star(w / 2, h / 2, h * 0.25f, h * 0.15f, points: 6);
                var star = Sdf.Star(w / 2, h / 2, h * 0.21f, h * 0.125f, points: 6);
                c.Fill((x, y) => Sdf.Polygon(x, y, edge), k[1]);
                c.Fill((x, y) => Sdf.Polygon(x, y, star), k[2]);
                c.Fill((x, y) => Sdf.Circle(x, y, w / 2, h / 2, h * 0.07f), k[3]);
                return true;
            }
            case "greek" when k.Length >= 2:
                Field(c, k[0]);
                c.Fill((x, y) => Greek(x, y, w / 2, h / 2, h * 0.31f, h * 0.1f), k[1]);
                return true;
            case "taegeuk" when k.Length >= 4:
                Taegeuk(c, k);
                return true;
            case "saltire" when k.Length >= 2:
                Field(c, k[0]);
                c.Fill((x, y) => MathF.Min(Sdf.Segment(x, y, 0, 0, w, h, h * 0.1f), Sdf.Segment(x, y, 0, h, w, 0, h * 0.1f)), k[1]);
                return true;
            case "disc" when k.Length >= 2:
                Field(c, k[0]);
                c.Fill((x, y) => Sdf.Circle(x, y, w / 2, h / 2, h * 0.3f), k[1]);
                return true;
            case "canton" when k.Length >= 3:
            {
                const int stripes = 7;
                for (int i = 0; i < stripes; i++)
                {
                    float y0 = h * i / stripes, y1 = h * (i + 1) / stripes;
                    c.Fill((x, y) => Sdf.Box(x, y, -1, y0, w + 1, y1), k[i % 2], 0, y0, w, y1);
                }
                float ch = h * 4 / stripes;
                c.Fill((x, y) => Sdf.Box(x, y, -1, -1, w * 0.42f, ch), k[2], 0, 0, w * 0.42f, ch);
                return true;
            }
            case "triangle" when k.Length >= 2:
            {
                int bands = k.Length - 1;
                if (bands == 1) Field(c, k[0]);
                else Bands(c, k, bands, horizontal: true);
                var tri = new[] { new Vector2(-1, -1), new Vector2(w * 0.42f, h / 2), new Vector2(-1, h + 1) };
                c.Fill((x, y) => Sdf.Polygon(x, y, tri), k[^1]);
                return true;
            }
            case "h3emblem" when k.Length >= 4:
            case "v3emblem" when k.Length >= 4:
                Bands(c, k, 3, horizontal: pattern == "h3emblem");
                c.Fill((x, y) => Sdf.Circle(x, y, w / 2, h / 2, h * 0.16f), k[3]);
                return true;
            default:
                return false;
        }
    }

    private static void Field(Canvas c, Color color) => c.Fill((x, y) => -1, color);

    private static void Bands(Canvas c, Color[] k, int n, bool horizontal)
    {
        // Each band runs to the far edge and the next one covers the rest, so no seam shows between them.
        for (int i = 0; i < n; i++)
        {
            float a = i == 0 ? -1 : (horizontal ? Height : Width) * i / (float)n;
            if (horizontal) c.Fill((x, y) => Sdf.Box(x, y, -1, a, Width + 1, Height + 1), k[i], 0, a - 1, Width, Height);
            else c.Fill((x, y) => Sdf.Box(x, y, a, -1, Width + 1, Height + 1), k[i], a - 1, 0, Width, Height);
        }
    }

    /// <summary>A cross of two equal arms, each reaching `arm` from the centre and `half` thick either side.</summary>
    private static float Greek(float x, float y, float cx, float cy, float arm, float half) =>
        MathF.Min(Sdf.Box(x, y, cx - arm, cy - half, cx + arm, cy + half), Sdf.Box(x, y, cx - half, cy - arm, cx + half, cy + arm));

    /// <summary>The circle of two interlocking halves, upper and lower, and three short bars towards each corner.</summary>
    private static void Taegeuk(Canvas c, Color[] k)
    {
        float cx = Width / 2f, cy = Height / 2f, r = Height * 0.25f;
        Field(c, k[0]);
        c.Fill((x, y) => MathF.Max(Sdf.Circle(x, y, cx, cy, r), y - cy), k[1]);
        c.Fill((x, y) => MathF.Max(Sdf.Circle(x, y, cx, cy, r), cy - y), k[2]);
        c.Fill((x, y) => Sdf.Circle(x, y, cx - r / 2, cy, r / 2), k[1]);
        c.Fill((x, y) => Sdf.Circle(x, y, cx + r / 2, cy, r / 2), k[2]);
        foreach (var (mx, my) in new[] { (0.2f, 0.22f), (0.8f, 0.22f), (0.2f, 0.78f), (0.8f, 0.78f) })
        {
            var at = new Vector2(Width * mx, Height * my);
            var inward = Vector2.Normalize(new Vector2(cx, cy) - at);
            var along = new Vector2(-inward.Y, inward.X) * Height * 0.1f;
            for (int bar = -1; bar <= 1; bar++)
            {
                var mid = at + inward * (bar * Height * 0.055f);
                c.Fill((x, y) => Sdf.Segment(x, y, mid.X - along.X, mid.Y - along.Y, mid.X + along.X, mid.Y + along.Y, Height * 0.018f), k[3]);
            }
        }
    }

    private static void Cross(Canvas c, float cx, float cy, float half, Color color) =>
        c.Fill((x, y) => MathF.Min(Sdf.Box(x, y, -1, cy - half, Width + 1, cy + half), Sdf.Box(x, y, cx - half, -1, cx + half, Height + 1)), color);
}
