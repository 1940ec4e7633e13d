using Gaffer.Screens;
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Textures;

/// <summary>
/// The pitch, painted at the size the match screen shows it, with mown stripes, its lines, centre circle, boxes and a goal at the top and bottom.
/// The turf colour tells the kind of match: blue for qualifiers, green for invitations, gold for the tournament.
/// </summary>
public static class PitchPainter
{
    public const int Width = (int)MatchPitchLayout.Width;
    public const int Height = (int)MatchPitchLayout.Height;

    public static (Color light, Color dark)? Turf(string kind) => kind switch
    {
        "blue" => (new Color(58, 118, 160), new Color(48, 104, 146)),
        "green" => (new Color(64, 146, 72), new Color(54, 130, 62)),
        "yellow" => (new Color(176, 156, 64), new Color(160, 140, 54)),
        _ => null,
    };

    public static void Paint(Canvas c, Color light, Color dark)
    {
        const int stripes = 14;
        for (int i = 0; i < stripes; i++)
        {
            // Each stripe reaches a pixel into the next, which is painted over it, so no seam shows.
            float y0 = i == 0 ? -1 : Height * i / (float)stripes, y1 = Height * (i + 1) / (float)stripes + 1;
            c.Fill((x, y) => Sdf.Box(x, y, -1, y0, Width + 1, y1 + 1), i % 2 == 0 ? light : dark, 0, y0 - 1, Width, y1);
        }

        var line = new Color(255, 255, 255, 215);
        const float hw = 1.4f;
        const float left = 18, right = Width - 18, top = 26, bottom = Height - 26;
        const float cx = Width / 2f, cy = Height / 2f;
        c.Fill((x, y) => MathF.Abs(Sdf.Box(x, y, left, top, right, bottom)) - hw, line);
        c.Fill((x, y) => Sdf.Segment(x, y, left, cy, right, cy, hw), line, left - 2, cy - 3, right + 2, cy + 3);
        c.Fill((x, y) => Sdf.Ring(x, y, cx, cy, 48, hw), line, cx - 52, cy - 52, cx + 52, cy + 52);
        c.Fill((x, y) => Sdf.Circle(x, y, cx, cy, 3), line, cx - 5, cy - 5, cx + 5, cy + 5);

        foreach (var end in new[] { -1f, 1f })
        {
            // Distances measured from the goal line into the field.
            float goalLine = end < 0 ? top : bottom;
            float In(float depth) => goalLine - end * depth;
            Box(c, cx - 104, In(0), cx + 104, In(92), line, hw);
            Box(c, cx - 46, In(0), cx + 46, In(32), line, hw);
            // The spot the match puts a penalty's ball on.
            float spotY = end < 0 ? MatchPitchLayout.PenaltySpotFromEnd : Height - MatchPitchLayout.PenaltySpotFromEnd;
            c.Fill((x, y) => Sdf.Circle(x, y, cx, spotY, 2.6f), line, cx - 4, spotY - 4, cx + 4, spotY + 4);
            float boxEdge = In(92);
            c.Fill((x, y) => MathF.Max(Sdf.Ring(x, y, cx, spotY, 48, hw), end < 0 ? boxEdge - y : y - boxEdge), line, cx - 52, spotY - 52, cx + 52, spotY + 52);
            // The goal behind the line: a net and its frame.
            float g0 = MathF.Min(goalLine, goalLine + end * 16), g1 = MathF.Max(goalLine, goalLine + end * 16);
            c.Fill((x, y) => Sdf.Box(x, y, cx - 30, g0, cx + 30, g1), new Color(20, 24, 30, 90), cx - 32, g0 - 2, cx + 32, g1 + 2);
            c.Fill((x, y) => MathF.Min(
                    MathF.Max(MathF.Abs(((x - cx + 300) % 6) - 3) - 0.45f, Sdf.Box(x, y, cx - 30, g0, cx + 30, g1)),
                    MathF.Max(MathF.Abs(((y + 300) % 6) - 3) - 0.45f, Sdf.Box(x, y, cx - 30, g0, cx + 30, g1))),
                new Color(255, 255, 255, 70), cx - 32, g0 - 2, cx + 32, g1 + 2);
            c.Fill((x, y) => MathF.Abs(Sdf.Box(x, y, cx - 30, g0, cx + 30, g1)) - 1.6f, new Color(250, 250, 250), cx - 33, g0 - 3, cx + 33, g1 + 3);
        }
        foreach (var (px, py) in new[] { (left, top), (right, top), (left, bottom), (right, bottom) })
            c.Fill((x, y) => MathF.Max(Sdf.Ring(x, y, px, py, 8, hw), Sdf.Box(x, y, left, top, right, bottom)), line, px - 11, py - 11, px + 11, py + 11);
    }

    private static void Box(Canvas c, float x0, float ya, float x1, float yb, Color color, float hw)
    {
        float y0 = MathF.Min(ya, yb), y1 = MathF.Max(ya, yb);
        c.Fill((x, y) => MathF.Abs(Sdf.Box(x, y, x0, y0, x1, y1)) - hw, color, x0 - 3, y0 - 3, x1 + 3, y1 + 3);
    }
}
