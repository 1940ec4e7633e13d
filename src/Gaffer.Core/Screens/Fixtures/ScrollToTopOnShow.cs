using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Puts a list back at its top each time its screen opens, however it was opened.</summary>
public sealed class ScrollToTopOnShow : Component
{
    /// <summary>Where a scroll bar's top is: 0 (1 is the bottom).</summary>
    public const float Top = 0f;

    public required AdjustScrollBar adjustScrollBar;

    public override void OnShow() => adjustScrollBar.ForceScrollBarPosition(Top);
}
