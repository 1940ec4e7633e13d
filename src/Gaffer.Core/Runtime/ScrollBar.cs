namespace Gaffer.Runtime;

/// <summary>The bar of a scroll view: 0 at the top, 1 at the bottom.</summary>
public class ScrollBar
{
    private readonly ScrollView _view;

    public ScrollBar(ScrollView view) => _view = view;

    public float Value { get => _view.ScrollPosition; set => _view.ScrollPosition = value; }
}
