namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Where the game's 540 x 960 canvas sits in a window of a given size (the game's own letterbox rule). Tests use
/// it to turn a logical point into window pixels, for clicks and for reading screenshots.
/// </summary>
public readonly record struct Canvas(int X, int Y, int Width, int Height)
{
    public static Canvas InWindow(int windowWidth, int windowHeight)
    {
        var r = Letterbox.Fit(windowWidth, windowHeight);
        return new Canvas(r.X, r.Y, r.Width, r.Height);
    }

    /// <summary>The window pixel at the centre of a logical point.</summary>
    public (int x, int y) ToWindow(float logicalX, float logicalY) =>
        ((int)(X + (logicalX + 0.5f) * Width / Letterbox.CanvasWidth), (int)(Y + (logicalY + 0.5f) * Height / Letterbox.CanvasHeight));
}
