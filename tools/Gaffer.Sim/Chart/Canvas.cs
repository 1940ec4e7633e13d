/*
 * Holds a picture as one row-by-row array of pixels and draws by overwriting them, with no
 * blending, so a later shape covers an earlier one. The three line methods are built on the
 * rectangle fill and the disc on single pixels. Both of those clip to the picture, so a shape may
 * run over its edges.
 */
namespace Gaffer.Sim.Chart;

/// <summary>An RGB picture in memory (0xRRGGBB per pixel) with the few shapes a chart needs.</summary>
public sealed class Canvas
{
    private readonly uint[] _pixels;

    public Canvas(int width, int height, uint background)
    {
        Width = width;
        Height = height;
        _pixels = new uint[width * height];
        Array.Fill(_pixels, background);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Has no clipping of its own, unlike Set: in a 10 by 10 picture, x = 10, y = 0 reads the first
    /// pixel of row 1.
    /// </summary>
    public uint this[int x, int y] => _pixels[y * Width + x];

    public void Set(int x, int y, uint colour)
    {
        if (x >= 0 && y >= 0 && x < Width && y < Height) _pixels[y * Width + x] = colour;
    }

    public void FillRect(int x, int y, int width, int height, uint colour)
    {
        for (int j = Math.Max(0, y); j < Math.Min(Height, y + height); j++)
            for (int i = Math.Max(0, x); i < Math.Min(Width, x + width); i++)
                _pixels[j * Width + i] = colour;
    }

    /// <summary>
    /// Both ends are drawn, hence the + 1: 3 to 7 fills 5 pixels, in either order.
    /// </summary>
    public void HorizontalLine(int x0, int x1, int y, uint colour, int thickness = 1) =>
        FillRect(Math.Min(x0, x1), y - thickness / 2, Math.Abs(x1 - x0) + 1, thickness, colour);

    public void VerticalLine(int x, int y0, int y1, uint colour, int thickness = 1) =>
        FillRect(x - thickness / 2, Math.Min(y0, y1), thickness, Math.Abs(y1 - y0) + 1, colour);

    /// <summary>A straight line of square dots, thick enough to read.</summary>
    public void Line(int x0, int y0, int x1, int y1, uint colour, int thickness)
    {
        // One dot for each pixel of the longer axis leaves no gaps. Equal ends give 0 steps, so
        // the divisions below are guarded and one dot is drawn.
        int steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (int s = 0; s <= steps; s++)
        {
            int x = steps == 0 ? x0 : x0 + (x1 - x0) * s / steps;
            int y = steps == 0 ? y0 : y0 + (y1 - y0) * s / steps;
            FillRect(x - thickness / 2, y - thickness / 2, thickness, thickness, colour);
        }
    }

    public void Disc(int cx, int cy, int radius, uint colour)
    {
        for (int y = -radius; y <= radius; y++)
            for (int x = -radius; x <= radius; x++)
                if (x * x + y * y <= radius * radius) Set(cx + x, cy + y, colour);
    }
}
