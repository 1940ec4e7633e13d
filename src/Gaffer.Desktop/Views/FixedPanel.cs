using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>
/// A panel the game sizes and places itself (Width, Height, Left, Top, nothing else). What changes inside it
/// (a new text, a child shown or hidden) cannot change its own size, so instead of passing the change up to
/// the root, which has Myra lay out the whole tree (every widget of every screen, allocating as it walks), it
/// is only queued to arrange itself again before the next draw. Its own size or visibility changing is passed
/// up as usual, as its parent must place it again. It draws only the children whose drawing meets the area
/// being drawn, so a partial redraw touches the widgets in the changed area and passes the rest by.
/// </summary>
public class FixedPanel : Panel
{
    private readonly List<FixedPanel> _toArrange;
    private bool _arranged;
    private bool _queued;
    private int? _arrangedWidth;
    private int? _arrangedHeight;
    private bool _seenVisible;

    /// <param name="toArrange">The panels waiting to arrange themselves, shared by the whole tree.</param>
    public FixedPanel(List<FixedPanel> toArrange) => _toArrange = toArrange;

    public override void InvalidateMeasure()
    {
        bool own = !_arranged || Width == null || Height == null || Width != _arrangedWidth || Height != _arrangedHeight || Visible != _seenVisible;
        _seenVisible = Visible;
        if (own)
        {
            base.InvalidateMeasure();
            return;
        }
        InvalidateArrange();
        if (_queued) return;
        _queued = true;
        _toArrange.Add(this);
    }

    public override void InternalRender(RenderContext context)
    {
        // Drawn at the canvas's own size (into the canvas, or straight into a window of that size): the scissor is
        // in canvas pixels, as the views' areas are.
        var clip = context.Scissor;
        var children = Widgets;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Tag is ElementView view && !view.TreeArea.Intersects(clip)) continue;
            child.Render(context);
        }
    }

    /// <summary>Arranges what changed inside, within the bounds its parent gave it last.</summary>
    public void ArrangeQueued()
    {
        _queued = false;
        UpdateArrange();
    }

    protected override void InternalArrange()
    {
        _arranged = true;
        _arrangedWidth = Width;
        _arrangedHeight = Height;
        _seenVisible = Visible;
        base.InternalArrange();
    }
}
