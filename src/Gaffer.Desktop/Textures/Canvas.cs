using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Gaffer.Desktop.Textures;

/// <summary>
/// A small software canvas for the game's procedural pictures. Shapes are signed distance functions in pixel
/// units (negative inside); coverage comes from the distance at the pixel centre, which anti-aliases every edge.
/// Pixels are kept premultiplied, as SpriteBatch and Myra expect. A canvas with a scale paints a picture drawn
/// for a smaller one larger (the icon at every size a desktop asks for): shapes keep their units, pixels grow.
/// </summary>
public sealed class Canvas
{
    private readonly float[] _r, _g, _b, _a;
    private readonly float _scale;

    public Canvas(int width, int height, float scale = 1)
    {
        Width = width;
        Height = height;
        _scale = scale;
        _r = new float[width * height];
        _g = new float[width * height];
        _b = new float[width * height];
        _a = new float[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public void Fill(Func<float, float, float> distance, Color color) => Fill(distance, (_, _) => color);

    public void Fill(Func<float, float, float> distance, Func<float, float, Color> color) => Fill(distance, color, 0, 0, Width / _scale, Height / _scale);

    public void Fill(Func<float, float, float> distance, Color color, float x0, float y0, float x1, float y1) =>
        Fill(distance, (_, _) => color, x0, y0, x1, y1);

    /// <summary>Paints over the bounding box (pixels outside it are left alone); the colour may vary per pixel.</summary>
    public void Fill(Func<float, float, float> distance, Func<float, float, Color> color, float x0, float y0, float x1, float y1)
    {
        float k = _scale;
        x0 *= k; y0 *= k; x1 *= k; y1 *= k;
        int ix0 = Math.Max(0, (int)MathF.Floor(x0) - 1), iy0 = Math.Max(0, (int)MathF.Floor(y0) - 1);
        int ix1 = Math.Min(Width, (int)MathF.Ceiling(x1) + 1), iy1 = Math.Min(Height, (int)MathF.Ceiling(y1) + 1);
        for (int y = iy0; y < iy1; y++)
        for (int x = ix0; x < ix1; x++)
        {
            float px = (x + 0.5f) / k, py = (y + 0.5f) / k;
            float coverage = Math.Clamp(0.5f - distance(px, py) * k, 0f, 1f);
            if (coverage <= 0) continue;
            var c = color(px, py);
            float a = c.A / 255f * coverage;
            int i = y * Width + x;
            float keep = 1 - a;
            _r[i] = c.R / 255f * a + _r[i] * keep;
            _g[i] = c.G / 255f * a + _g[i] * keep;
            _b[i] = c.B / 255f * a + _b[i] * keep;
            _a[i] = a + _a[i] * keep;
        }
    }

    /// <summary>Keeps only what lies inside the shape (rounded corners of a flag, the circle of a ball).</summary>
    public void Clip(Func<float, float, float> distance)
    {
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            float k = Math.Clamp(0.5f - distance((x + 0.5f) / _scale, (y + 0.5f) / _scale) * _scale, 0f, 1f);
            if (k >= 1) continue;
            int i = y * Width + x;
            _r[i] *= k; _g[i] *= k; _b[i] *= k; _a[i] *= k;
        }
    }

    public Color[] ToPixels()
    {
        var px = new Color[Width * Height];
        for (int i = 0; i < px.Length; i++)
            px[i] = new Color(Byte(_r[i]), Byte(_g[i]), Byte(_b[i]), Byte(_a[i]));
        return px;
    }

    public Texture2D ToTexture(GraphicsDevice device)
    {
        var t = new Texture2D(device, Width, Height);
        t.SetData(ToPixels());
        return t;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
