using System.Numerics;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Slides its screen in from the right, at the screen's own height, each time it is shown. The slide starts at
/// the canvas's right edge with the screen's first column on the canvas, so even the slide's first frame (drawn
/// before the eased move has gone a pixel) shows the screen coming, never a blank canvas. With "Reduce motion"
/// on, the screen shows at its place at once.
/// </summary>
public sealed class ScreenMoveIn : Component
{
    public const float StartX = Scene.CanvasWidth - 1;

    public float moveTime = 0.5f;

    private Vector2 _restPosition;
    private double _slideEndsAt = double.NegativeInfinity;

    public override void OnShow() => MoveScreen();

    public void MoveScreen()
    {
        if (element == null) return;
        // Shown again mid-slide: the screen's place is where the first slide was going, not where it is now.
        if (Scene.Time < _slideEndsAt) Tween.Place(element, _restPosition);
        _restPosition = element.Position;
        // Reduce motion: the screen is simply there.
        if (Services.PlayerSettings.ReduceMotion)
        {
            _slideEndsAt = double.NegativeInfinity;
            return;
        }
        _slideEndsAt = Scene.Time + moveTime;
        Tween.MoveFrom(element, new Vector2(StartX, element.Y), moveTime);
    }
}
