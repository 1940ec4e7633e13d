using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>
/// Draws a texture into its bounds, tinted, turned about its centre, and cut to the left Fill fraction; then
/// its children on top (a ball on the pitch, a badge on a card).
/// </summary>
public sealed class PictureWidget : FixedPanel
{
    public PictureWidget(List<FixedPanel> toArrange) : base(toArrange) { }

    /// <summary>Null draws nothing but the children.</summary>
    public Texture2D? Texture { get; set; }
    public Color Tint { get; set; } = Color.White;
    public float Fill { get; set; } = 1f;
    /// <summary>Degrees, clockwise.</summary>
    public float Turn { get; set; }

    public override void InternalRender(RenderContext context)
    {
        var b = ActualBounds;
        float fill = Math.Clamp(float.IsNaN(Fill) ? 0 : Fill, 0f, 1f);
        if (Texture != null && Tint.A > 0 && fill > 0 && b.Width > 0 && b.Height > 0)
        {
            var src = new Rectangle(0, 0, Math.Max(1, (int)MathF.Round(Texture.Width * fill)), Texture.Height);
            // The cut part stretches over the filled share of the box; a 1-pixel texture (a plain bar) cannot be cut by pixels.
            var scale = new Vector2(b.Width * fill / src.Width, b.Height / (float)Texture.Height);
            if (Turn == 0)
                SmoothDraw.Draw(context, Texture, new Vector2(b.X, b.Y), src, Tint, 0f, scale);
            else
            {
                // Turn about the centre of the full box (the renderer turns about the top-left corner), so a
                // turned bar empties towards the other side.
                float r = MathHelper.ToRadians(Turn);
                var (sin, cos) = MathF.SinCos(r);
                float hx = b.Width / 2f, hy = b.Height / 2f;
                var centre = new Vector2(b.X + hx, b.Y + hy);
                var corner = centre - new Vector2(hx * cos - hy * sin, hx * sin + hy * cos);
                SmoothDraw.Draw(context, Texture, corner, src, Tint, r, scale);
            }
        }
        base.InternalRender(context);
    }
}
