namespace Gaffer.Desktop.Views;

/// <summary>Where a label's text was drawn within its box, and at what font size.</summary>
public readonly record struct DrawnText(float X, float Y, float Width, float Height, float Size);
