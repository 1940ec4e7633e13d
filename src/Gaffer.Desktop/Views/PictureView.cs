using Gaffer.Runtime;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>A picture: its sprite (or a plain rectangle), tint with alpha, fill fraction and world turn.</summary>
public sealed class PictureView : ElementView
{
    private readonly PictureWidget _widget;
    private readonly Picture _picture;

    public PictureView(Picture picture, ViewContext context) : base(picture, context)
    {
        _picture = picture;
        _widget = new PictureWidget(context.ToArrange);
    }

    public override Widget Widget => _widget;

    protected override void Apply(bool dimmed)
    {
        _widget.Texture = Context.Sprites.Get(_picture.Sprite?.Name);
        // Pictures keep the game's own colour inside a disabled button: the game fades what it means to
        // fade (a squad entry's face and stars) and leaves a condition bar opaque on purpose.
        _widget.Tint = Colors.Premultiplied(_picture.Color);
        _widget.Fill = _picture.Fill;
    }

    protected override void Layout(int x, int y, int w, int h)
    {
        base.Layout(x, y, w, h);
        // Only 0 and 180 keep the box; the turn is drawn about the centre either way.
        _widget.Turn = Turned(_picture.WorldRotation);
    }

    protected override void Attach(IReadOnlyList<ElementView> children)
    {
        foreach (var c in children) _widget.Widgets.Add(c.Widget);
    }

    protected override void Detach() => _widget.Widgets.Clear();
}
