using Microsoft.Xna.Framework;

namespace Gaffer.Desktop;

/// <summary>Fits the 540 x 960 canvas into any window, centred with bars, and maps window points back to it.</summary>
public static class Letterbox
{
    public const int CanvasWidth = 540;
    public const int CanvasHeight = 960;

    /// <summary>The canvas's place in a window of the given size; empty when the window has no area.</summary>
    public static Rectangle Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return Rectangle.Empty;
        float s = MathF.Min(windowWidth / (float)CanvasWidth, windowHeight / (float)CanvasHeight);
        int w = (int)MathF.Round(CanvasWidth * s), h = (int)MathF.Round(CanvasHeight * s);
        return new Rectangle((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window point in canvas units; far outside the canvas when the window has no area.</summary>
    public static Point ToCanvas(Point window, Rectangle fit)
    {
        if (fit.Width <= 0 || fit.Height <= 0) return new Point(-100000, -100000);
        return new Point(
            (int)MathF.Floor((window.X - fit.X) * (float)CanvasWidth / fit.Width),
            (int)MathF.Floor((window.Y - fit.Y) * (float)CanvasHeight / fit.Height));
    }
}
