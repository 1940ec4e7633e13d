using Gaffer.Runtime;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>
/// A scroll view: a clipped Myra scroll viewer around the content element. Its position follows the element,
/// and the player's wheel or bar drags are written back to the element.
/// </summary>
public sealed class ScrollAreaView : ElementView
{
    private readonly RowScrollViewer _viewer = new() { ShowHorizontalScrollBar = false, ShowVerticalScrollBar = true, ClipToBounds = true };
    private readonly ScrollView _element;
    private int _shownOffset = -1;
    private bool _positionPending = true;

    public ScrollAreaView(ScrollView element, ViewContext context) : base(element, context)
    {
        _element = element;
        _viewer.WheelStep = element.WheelStep;
        context.ScrollAreas.Add(this);
    }

    public override Widget Widget => _viewer;

    protected override void Apply(bool dimmed) => _positionPending = true;

    protected override void Attach(IReadOnlyList<ElementView> children)
    {
        foreach (var c in children)
        {
            if (ReferenceEquals(c.Element, _element.Content)) _viewer.Content = c.Widget;
            else Context.WarnOnce($"Only the content of a scroll view is drawn (\"{_element.Name}\")");
        }
    }

    protected override void Detach() => _viewer.Content = null;

    /// <summary>After a layout, when the scroll range is known: show the element's position.</summary>
    public void ShowPosition()
    {
        if (!_positionPending || !_viewer.IsPlaced || !_viewer.Visible) return;
        int max = _viewer.ScrollMaximum.Y;
        _shownOffset = (int)MathF.Round(_element.ScrollPosition * max);
        _viewer.ScrollPosition = new Microsoft.Xna.Framework.Point(0, _shownOffset);
        _positionPending = false;
    }

    /// <summary>After input: a scroll by the player moves the element's position.</summary>
    public void TakeScrolling()
    {
        if (_positionPending || !_viewer.IsPlaced) return;
        int y = _viewer.ScrollPosition.Y, max = _viewer.ScrollMaximum.Y;
        if (y == _shownOffset || max <= 0) return;
        _shownOffset = y;
        _element.ScrollPosition = y / (float)max;
    }
}
