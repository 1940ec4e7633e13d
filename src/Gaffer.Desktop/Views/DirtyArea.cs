using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Views;

/// <summary>
/// The part of the canvas that changed since the last draw: where each changed element was drawn last time and
/// where it is now, in canvas pixels. The host redraws only that part and keeps the rest of the last frame.
/// </summary>
public sealed class DirtyArea
{
    private Rectangle _area;

    public bool IsEmpty => _area.IsEmpty;

    public void Add(Rectangle r)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        _area = _area.IsEmpty ? r : Rectangle.Union(_area, r);
    }

    /// <summary>The canvas's width now (it follows the window's shape).</summary>
    public int CanvasWidth { get; set; } = Letterbox.CanvasWidth;

    /// <summary>The area so far, cut to the canvas, and a fresh start for the next draw.</summary>
    public Rectangle Take()
    {
        var r = Rectangle.Intersect(_area, new Rectangle(0, 0, CanvasWidth, Letterbox.CanvasHeight));
        _area = Rectangle.Empty;
        return r;
    }
}
