using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Gaffer.Desktop.Textures;

/// <summary>A finished picture: premultiplied pixels ready for a texture (a quarter of a canvas's memory).</summary>
public sealed record PaintedPicture(int Width, int Height, Color[] Pixels)
{
    public static PaintedPicture From(Canvas c) => new(c.Width, c.Height, c.ToPixels());

    public Texture2D ToTexture(GraphicsDevice device)
    {
        var t = new Texture2D(device, Width, Height);
        t.SetData(Pixels);
        return t;
    }
}
