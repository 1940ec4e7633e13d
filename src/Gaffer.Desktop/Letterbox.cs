using Microsoft.Xna.Framework;

namespace Gaffer.Desktop;

/// <summary>
/// The canvas in the window: 960 high, 540 wide (the layouts' own width) in a window as tall as 9:16 or taller, as
/// wide as the window's shape in a wider one (up to 1920), so a wide window or a full screen is covered; scaled to
/// fit, centred with bars where the shape still differs, and window points mapped back to it.
/// </summary>
public static class Letterbox
{
    public const int CanvasWidth = 540;
    public const int CanvasHeight = 960;
    public const int MaxCanvasWidth = 1920;

    /// <summary>The canvas's width for a window of the given size.</summary>
    public static int WidthFor(int windowWidth, int windowHeight) => windowWidth <= 0 || windowHeight <= 0
        ? CanvasWidth
        : (int)Math.Clamp(MathF.Round(CanvasHeight * (float)windowWidth / windowHeight), CanvasWidth, MaxCanvasWidth);

    /// <summary>The canvas's place in a window of the given size; empty when the window has no area.</summary>
    public static Rectangle Fit(int windowWidth, int windowHeight) => Fit(windowWidth, windowHeight, WidthFor(windowWidth, windowHeight));

    public static Rectangle Fit(int windowWidth, int windowHeight, int canvasWidth)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return Rectangle.Empty;
        float s = MathF.Min(windowWidth / (float)canvasWidth, windowHeight / (float)CanvasHeight);
        int w = Math.Min(windowWidth, (int)MathF.Round(canvasWidth * s)), h = Math.Min(windowHeight, (int)MathF.Round(CanvasHeight * s));
        return new Rectangle((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window point in canvas units; far outside the canvas when the window has no area.</summary>
    public static Point ToCanvas(Point window, Rectangle fit, int canvasWidth = CanvasWidth)
    {
        if (fit.Width <= 0 || fit.Height <= 0) return new Point(-100000, -100000);
        return new Point(
            (int)MathF.Floor((window.X - fit.X) * (float)canvasWidth / fit.Width),
            (int)MathF.Floor((window.Y - fit.Y) * (float)CanvasHeight / fit.Height));
    }
}
