namespace Gaffer.Screens;

/// <summary>Where a block of a scrolling list stands in a wide window: its column (0 or 1) and its top there.</summary>
public readonly record struct WidePlace(int Column, float Top);
