using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Puts a scroll bar at a given point: 0 is the top of the list, 1 the bottom.</summary>
public sealed class AdjustScrollBar : Component
{
    public required ScrollBar targetScrollBar;

    public void ForceScrollBarPosition(float targetPos)
    {
        if (targetScrollBar == null) return;
        targetScrollBar.Value = targetPos;
    }
}
