/*
 * Draws a head-and-shoulders portrait by layering signed-distance shapes on a canvas from back to
 * front, so later fills cover earlier ones. Paint seeds one random generator from the number,
 * makes all its choices in a fixed order, then paints shirt, neck, ears, head, hair, beard, eyes,
 * nose and mouth. Hair draws the chosen style over the head, while Curls supplies the circles that
 * go behind it for style 2. Combining distances with Max intersects shapes, Min joins them, and a
 * negated distance cuts a shape out.
 */
using Vector2 = System.Numerics.Vector2;
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Textures;

/// <summary>
/// Player portraits: head and shoulders with a skin tone, hair style and colour, eyes, brows, mouth and
/// sometimes a beard. The same number always gives the same face.
/// </summary>
public static class FacePainter
{
    /// <summary>
    /// Paint uses literal pixel positions for this size (the centre line is x = 48), so changing it
    /// alone does not scale the face.
    /// </summary>
    public const int Size = 96;

    /// <summary>
    /// The draw picks an index from the palette's length, so adding, removing or reordering colours
    /// here or in the palettes below changes existing faces.
    /// </summary>
    private static readonly Color[] Skins =
    {
        new(255, 224, 196), new(245, 205, 170), new(232, 187, 148), new(214, 160, 118),
        new(190, 134, 94), new(160, 106, 70), new(122, 80, 52), new(92, 60, 40),
    };

    private static readonly Color[] Hairs =
    {
        new(28, 24, 22), new(58, 40, 28), new(96, 64, 38), new(140, 72, 36),
        new(196, 156, 88), new(226, 200, 130), new(150, 148, 144), new(40, 36, 48),
    };

    private static readonly Color[] Eyes = { new(70, 48, 30), new(40, 30, 24), new(60, 110, 150), new(80, 120, 80), new(110, 90, 60) };

    private static readonly Color[] Shirts =
    {
        new(200, 40, 48), new(30, 80, 170), new(240, 240, 240), new(30, 130, 70), new(250, 190, 40), new(24, 28, 40), new(120, 40, 130),
    };

    public static void Paint(Canvas c, int n)
    {
        // unchecked lets a large n wrap round instead of throwing. For example, n = 1 gives the
        // seed 112648.
        var rnd = new Random(unchecked(n * 7919 + 104729));
        // Each draw advances the same generator, so inserting or moving one changes every value
        // drawn after it.
        var skin = Skins[rnd.Next(Skins.Length)];
        var hair = Hairs[rnd.Next(Hairs.Length)];
        var eye = Eyes[rnd.Next(Eyes.Length)];
        var shirt = Shirts[rnd.Next(Shirts.Length)];
        int hairStyle = rnd.Next(6);
        // Out of ten equal outcomes, six leave the face shaven.
        int beard = rnd.Next(10); // 0-1 full beard, 2 stubble, 3 moustache, otherwise shaven
        int mouth = rnd.Next(3);
        float headW = 20.5f + (float)rnd.NextDouble() * 3f, headH = 25f + (float)rnd.NextDouble() * 3f;
        float browTilt = ((float)rnd.NextDouble() - 0.5f) * 3f;
        float eyeGap = 8.5f + (float)rnd.NextDouble() * 1.5f;
        var shade = Shades.Shade(skin, 0.82f);
        const float cx = 48, cy = 44;

        // Shoulders and shirt with a collar.
        c.Fill((x, y) => Sdf.Ellipse(x, y, cx, 104, 42, 26), (x, y) => Shades.Shade(shirt, 1.05f - (y - 80) / 120f), 0, 74, Size, Size);
        // The collar is the part of the ellipse below y = 78. The neck, painted next, covers its
        // middle down to y = 84, and the rim shows around it.
        c.Fill((x, y) => MathF.Max(Sdf.Ellipse(x, y, cx, 80, 11, 7), 78 - y), Shades.Shade(shirt, 0.75f), 34, 72, 62, 90);
        c.Fill((x, y) => Sdf.RoundBox(x, y, cx - 8, 58, cx + 8, 84, 4), shade, 36, 56, 60, 86);

        if (hairStyle == 2) // curls stand out behind the head
            foreach (var (px, py) in Curls(cx, cy, headW, headH))
                c.Fill((x, y) => Sdf.Circle(x, y, px, py, 8.5f), hair, px - 10, py - 10, px + 10, py + 10);

        // The ears go on before the head, which then hides their inner halves.
        c.Fill((x, y) => Sdf.Ellipse(x, y, cx - headW - 1, cy + 3, 4, 6.5f), shade, 16, 30, 36, 60);
        c.Fill((x, y) => Sdf.Ellipse(x, y, cx + headW + 1, cy + 3, 4, 6.5f), shade, 60, 30, 80, 60);
        // The shadow starts at 60 % of the half width and reaches a weight of 0.56 at the sides. A
        // second shadow starts 14 px below the centre and adds 0.4 at the chin when headH is 26.
        c.Fill((x, y) => Sdf.Ellipse(x, y, cx, cy, headW, headH),
            (x, y) => Shades.Mix(skin, shade, MathF.Max(0, (MathF.Abs(x - cx) / headW - 0.6f) * 1.4f) + MathF.Max(0, (y - cy - 14) / 30f)),
            cx - headW - 1, cy - headH - 1, cx + headW + 1, cy + headH + 1);

        // Hair must follow the head, or the face would cover it, and precede the eyes and brows,
        // which stay on top.
        Hair(c, hairStyle, hair, cx, cy, headW, headH);

        if (beard <= 2)
        {
            var beardColor = beard == 2 ? Shades.WithAlpha(hair, 90) : hair;
            // Keeps the head's outline, half a pixel wider, from y = 52 down, and cuts out an
            // ellipse around the mouth at y = 60. Stubble is the same shape in see-through hair
            // colour.
            c.Fill((x, y) => MathF.Max(MathF.Max(Sdf.Ellipse(x, y, cx, cy, headW + 0.5f, headH + 0.5f), cy + 8 - y),
                    -Sdf.Ellipse(x, y, cx, cy + 16, 7.5f, 4f)),
                beardColor, cx - headW - 2, cy + 6, cx + headW + 2, cy + headH + 2);
        }
        else if (beard == 3)
            c.Fill((x, y) => Sdf.Ellipse(x, y, cx, cy + 13.5f, 7.5f, 2.4f), hair, cx - 9, cy + 10, cx + 9, cy + 17);

        foreach (var side in new[] { -1f, 1f })
        {
            float ex = cx + side * eyeGap, ey = cy + 1;
            c.Fill((x, y) => Sdf.Ellipse(x, y, ex, ey, 4.6f, 3f), new Color(250, 250, 250), ex - 6, ey - 4, ex + 6, ey + 4);
            c.Fill((x, y) => Sdf.Circle(x, y, ex, ey, 2.4f), eye, ex - 3, ey - 3, ex + 3, ey + 3);
            c.Fill((x, y) => Sdf.Circle(x, y, ex, ey, 1.1f), new Color(10, 10, 12), ex - 2, ey - 2, ex + 2, ey + 2);
            // The glint sits up and to the right in both eyes, so it is not multiplied by side.
            c.Fill((x, y) => Sdf.Circle(x, y, ex + 0.9f, ey - 0.9f, 0.6f), new Color(255, 255, 255, 220), ex - 1, ey - 2, ex + 2, ey);
            float by = cy - 5.5f;
            // side reverses the tilt from one brow to the other. With browTilt within 1.5 either
            // way, it moves each end by at most 0.45 px.
            c.Fill((x, y) => Sdf.Segment(x, y, ex - 4.5f, by + side * browTilt * 0.3f + 0.6f, ex + 4.5f, by - side * browTilt * 0.3f, 1.2f),
                Shades.Shade(hair, 0.9f), ex - 7, by - 4, ex + 7, by + 4);
        }

        // Nose: a soft shadow line.
        c.Fill((x, y) => MathF.Min(Sdf.Segment(x, y, cx + 1, cy + 2, cx - 1.5f, cy + 9, 0.9f), Sdf.Segment(x, y, cx - 1.5f, cy + 9, cx + 2f, cy + 9.5f, 0.9f)),
            Shades.Shade(skin, 0.7f), cx - 4, cy, cx + 4, cy + 12);

        var lips = Shades.Mix(Shades.Shade(skin, 0.6f), new Color(150, 50, 50), 0.35f);
        float my = cy + 16;
        switch (mouth)
        {
            case 0: // smile
                // Only the ring's arc below y = 57 is kept, which leaves a curve with raised ends
                // and its lowest point near y = 60.5.
                c.Fill((x, y) => MathF.Max(Sdf.Ring(x, y, cx, my - 6, 6.5f, 1.1f), my - 3 - y), lips, cx - 9, my - 4, cx + 9, my + 3);
                break;
            case 1: // straight
                c.Fill((x, y) => Sdf.Segment(x, y, cx - 5, my, cx + 5, my, 1.1f), lips, cx - 7, my - 2, cx + 7, my + 2);
                break;
            default: // open grin
                c.Fill((x, y) => MathF.Max(Sdf.Ellipse(x, y, cx, my - 1, 6, 4), my - 1 - y), new Color(90, 30, 30), cx - 7, my - 2, cx + 7, my + 4);
                // The teeth use a smaller ellipse with the same centre, cut to the band from y =
                // 59 to 60.6, so the dark mouth shows around them.
                c.Fill((x, y) => MathF.Max(Sdf.Ellipse(x, y, cx, my - 1, 5, 3), MathF.Max(my - 1 - y, y - my - 0.6f)), new Color(245, 245, 240), cx - 6, my - 2, cx + 6, my + 1);
                break;
        }
    }

    private static void Hair(Canvas c, int style, Color hair, float cx, float cy, float w, float h)
    {
        float top = cy - h;
        switch (style)
        {
            case 0: // short crop with sideburns
                // The hairline drops away from the centre: with w = 22 it runs from y = 35 in the
                // middle to 40.5 at the sides, which forms the sideburns.
                c.Fill((x, y) => MathF.Max(Sdf.Ellipse(x, y, cx, cy - 4, w + 1.5f, h - 1), y - (cy - 9 + MathF.Abs(x - cx) * 0.25f)), hair, cx - w - 3, top - 3, cx + w + 3, cy);
                break;
            case 1: // buzz cut: a thin cap
                c.Fill((x, y) => MathF.Max(Sdf.Ellipse(x, y, cx, cy - 2, w + 0.8f, h), y - (cy - 12 + MathF.Abs(x - cx) * 0.35f)), Shades.WithAlpha(hair, 200), cx - w - 2, top - 2, cx + w + 2, cy);
                break;
            case 2: // curls: a fringe over the forehead
                c.Fill((x, y) => MathF.Max(Sdf.Ellipse(x, y, cx, cy - 6, w + 2, h - 3), y - (cy - 13)), hair, cx - w - 3, top - 4, cx + w + 3, cy);
                break;
            case 3: // bald, with a little hair left at the temples
                // Keeps only the strips more than w - 4.5 from the centre line, between y = 31 and
                // 45.
                c.Fill((x, y) => MathF.Max(MathF.Max(Sdf.Ellipse(x, y, cx, cy, w + 1, h), w - 4.5f - MathF.Abs(x - cx)), MathF.Max(y - (cy + 1), cy - 13 - y)), hair, cx - w - 2, cy - 15, cx + w + 2, cy + 3);
                break;
            case 4: // side parting with a swept fringe
            {
                // The points must follow the outline in order: over the crown from left to right,
                // then back along the fringe's lower edge.
                var fringe = new[] { new Vector2(cx - w - 1, cy - 6), new Vector2(cx - w + 2, top + 4), new Vector2(cx + 4, top - 3), new Vector2(cx + w + 2, top + 6), new Vector2(cx + w + 1, cy - 6), new Vector2(cx + 6, cy - 14), new Vector2(cx - 6, cy - 11) };
                c.Fill((x, y) => MathF.Min(Sdf.Polygon(x, y, fringe), MathF.Max(Sdf.Ellipse(x, y, cx, cy - 5, w + 1.5f, h - 1), y - (cy - 10))), hair, cx - w - 4, top - 5, cx + w + 4, cy);
                break;
            }
            default: // longer hair falling to the jaw
                // The opening for the face is the inner ellipse below y = 34 only, so hair still
                // covers the forehead above that line.
                c.Fill((x, y) => MathF.Max(MathF.Max(Sdf.Ellipse(x, y, cx, cy, w + 3.5f, h + 1), y - (cy + 14)), -MathF.Max(Sdf.Ellipse(x, y, cx, cy + 5, w - 2.5f, h - 2), cy - 10 - y)), hair, cx - w - 5, top - 3, cx + w + 5, cy + 16);
                break;
        }
    }

    /// <summary>
    /// Yields nine centres along the upper half of an ellipse, from left to right.
    /// </summary>
    private static IEnumerable<(float, float)> Curls(float cx, float cy, float w, float h)
    {
        for (int i = 0; i <= 8; i++)
        {
            // Angles run from pi to 2 pi, where the sine is negative and so points up the canvas.
            // With h = 26, i = 4 lands at the crown, y = 15.
            float a = MathF.PI * (1 + i / 8f);
            yield return (cx + MathF.Cos(a) * (w + 1), cy - 4 + MathF.Sin(a) * (h - 1));
        }
    }
}
