using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>
/// The root of the widget tree: draws its widgets only inside <see cref="Clip"/>, on black, so one changed part
/// of the canvas is redrawn over the last frame and the rest is left as it was.
/// </summary>
public sealed class ClippedPanel : Panel
{
    public Rectangle Clip { get; set; } = new(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight);

    public override void InternalRender(RenderContext context)
    {
        var old = context.Scissor;
        var clip = Rectangle.Intersect(old, Clip);
        if (clip.IsEmpty) return;
        context.Scissor = clip;
        context.FillRectangle(clip, Color.Black);
        base.InternalRender(context);
        context.Scissor = old;
    }
}
