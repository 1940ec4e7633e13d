using Gaffer.Platform;

namespace Gaffer.Layout;

/// <summary>Runs an action each time the element it sits on is shown (a button that appears when something is over).</summary>
public sealed class WhenShown : Component
{
    public Action shown;

    public override void OnShow() => shown?.Invoke();
}
