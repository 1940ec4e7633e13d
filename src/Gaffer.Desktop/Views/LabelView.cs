using FontStashSharp.RichText;
using Gaffer.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using MyraLabel = Myra.Graphics2D.UI.Label;

namespace Gaffer.Desktop.Views;

/// <summary>A text: the game's font at the element's size, aligned, wrapped if asked, centred vertically in its box.</summary>
public sealed class LabelView : ElementView
{
    private readonly MyraLabel _label = new();
    private readonly Gaffer.Platform.Label _element;

    public LabelView(Gaffer.Platform.Label element, ViewContext context) : base(element, context) => _element = element;

    public override Widget Widget => _label;

    protected override void Apply(bool dimmed)
    {
        _label.Text = _element.Text;
        _label.Font = Context.Fonts.Get(_element.FontSize, _element.Bold);
        var c = _element.Color;
        _label.TextColor = Colors.Premultiplied(dimmed ? Colors.Disabled(c) with { A = c.A * 0.7f } : c);
        _label.Wrap = _element.Wrap;
        _label.TextAlign = _element.Align switch
        {
            TextAlign.Left => TextHorizontalAlignment.Left,
            TextAlign.Right => TextHorizontalAlignment.Right,
            _ => TextHorizontalAlignment.Center,
        };
    }

    protected override void Layout(int x, int y, int w, int h)
    {
        _label.Left = x;
        _label.Width = w;
        _label.Height = null;
        int textHeight = _label.Measure(new Point(w, 100000)).Y;
        _label.Top = y + (h - textHeight) / 2;
    }
}
