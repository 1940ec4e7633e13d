namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Where the game's canvas (960 high, 540 or as wide as the window's shape) sits in a window of a given size (the
/// game's own letterbox rule). Tests use it to turn a logical point into window pixels, for clicks and for reading
/// screenshots.
/// </summary>
public readonly record struct Canvas(int X, int Y, int Width, int Height, int LogicalWidth)
{
    public static Canvas InWindow(int windowWidth, int windowHeight)
    {
        int logical = Letterbox.WidthFor(windowWidth, windowHeight);
        var r = Letterbox.Fit(windowWidth, windowHeight, logical);
        return new Canvas(r.X, r.Y, r.Width, r.Height, logical);
    }

    /// <summary>The window pixel at the centre of a logical point.</summary>
    public (int x, int y) ToWindow(float logicalX, float logicalY) =>
        ((int)(X + (logicalX + 0.5f) * Width / LogicalWidth), (int)(Y + (logicalY + 0.5f) * Height / Letterbox.CanvasHeight));
}
