using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Sits on a screen and shows its hint panel the first time the screen opens after a new career was
/// confirmed in this run. Nothing is stored: a loaded career shows no hints.
/// </summary>
public sealed class HintTrigger : Component
{
    public required Element hint;
    public bool hintDue;

    /// <summary>A new career was confirmed: the hint shows now if its screen is open, else the next time it opens.</summary>
    public void Arm()
    {
        hintDue = true;
        if (element != null && element.IsShownInHierarchy) OnShow();
    }

    public override void OnShow()
    {
        if (!hintDue) return;
        hintDue = false;
        hint.Show();
    }
}
