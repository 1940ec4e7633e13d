using Gaffer.Platform;

namespace Gaffer.Layout;

/// <summary>Puts a scroll view back at its top each time its screen opens.</summary>
public sealed class ScrollToTopOnShow : Component
{
    public ScrollView view;

    public override void OnShow()
    {
        view.Position = 0;
        view.Content.Y = 0;
    }
}
