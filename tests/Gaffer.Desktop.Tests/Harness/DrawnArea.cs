namespace Gaffer.Desktop.Tests.Harness;

/// <summary>Where a text was drawn on the canvas, and at what font size.</summary>
public sealed record DrawnArea(float X, float Y, float Width, float Height, float Size)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
}
