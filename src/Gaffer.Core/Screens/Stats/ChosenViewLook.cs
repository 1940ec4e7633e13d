using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Lights the button of the view on show and dims the other, so the player sees which view is open.</summary>
public sealed class ChosenViewLook : Component
{
    public required Button[] viewButtons;

    /// <summary>The view the screen opens on each time it is shown.</summary>
    public required Button openingView;

    public override void OnShow() => Choose(openingView);

    public void Choose(Button chosen)
    {
        foreach (var b in viewButtons) b.Color = b == chosen ? Theme.Secondary : Theme.PanelLight;
    }
}
