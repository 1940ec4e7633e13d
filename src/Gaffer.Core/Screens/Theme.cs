using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The game's palette and type sizes, so every screen looks like the same game.</summary>
public static class Theme
{
    public static readonly Rgba Background = new(0.06f, 0.09f, 0.14f, 1f);
    public static readonly Rgba Panel = new(0.11f, 0.15f, 0.22f, 1f);
    public static readonly Rgba PanelLight = new(0.16f, 0.21f, 0.30f, 1f);
    public static readonly Rgba Accent = new(0.98f, 0.76f, 0.18f, 1f);
    // Dark enough for white text at 4.5 to 1 and more.
    public static readonly Rgba Primary = new(0.10f, 0.46f, 0.28f, 1f);
    public static readonly Rgba Secondary = new(0.18f, 0.36f, 0.62f, 1f);
    public static readonly Rgba Danger = new(0.72f, 0.18f, 0.18f, 1f);
    public static readonly Rgba Text = Rgba.White;
    public static readonly Rgba TextDim = new(0.72f, 0.77f, 0.85f, 1f);
    /// <summary>Second lines on coloured buttons (a key, a hint), where the dim text would be too faint.</summary>
    public static readonly Rgba TextOnColour = new(0.90f, 0.93f, 0.97f, 1f);
    public static readonly Rgba Overlay = new(0f, 0f, 0f, 0.75f);

    /// <summary>
    /// The sizes are constants because UiKit uses them as default parameter values, which a static
    /// readonly field cannot be.
    /// </summary>
    public const float Title = 44;
    public const float Heading = 30;
    public const float Body = 22;
    public const float Small = 17;
}
