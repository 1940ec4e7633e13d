using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>A scroll viewer on which each notch of the wheel moves the list by one row of its own.</summary>
public sealed class RowScrollViewer : ScrollViewer
{
    private const float NotchDelta = 120;

    /// <summary>How far one notch scrolls, in canvas units; 0 or less keeps the toolkit's own step.</summary>
    public float WheelStep { get; set; }

    public override void OnMouseWheel(float delta)
    {
        if (WheelStep <= 0 || delta == 0)
        {
            base.OnMouseWheel(delta);
            return;
        }
        int notches = Math.Max(1, (int)MathF.Round(MathF.Abs(delta) / NotchDelta));
        int move = (int)MathF.Ceiling(WheelStep) * notches * -Math.Sign(delta);
        ScrollPosition = new Point(ScrollPosition.X, Math.Clamp(ScrollPosition.Y + move, 0, ScrollMaximum.Y));
    }
}
