#nullable disable
using Gaffer.Runtime;
using FontStashSharp.RichText;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using MyraLabel = Myra.Graphics2D.UI.Label;

namespace Gaffer.Desktop.Views;

/// <summary>
/// A text: the game's font at the element's size, aligned, wrapped if asked, centred vertically in its box.
/// The box is a panel, so a label's child elements (a face beside a name) are drawn too.
/// </summary>
public sealed class LabelView : ElementView
{
    private readonly FixedPanel _box;
    private readonly MyraLabel _label = new();
    private readonly Gaffer.Runtime.Label _element;
    private System.Numerics.Vector2 _overflow;

    public LabelView(Gaffer.Runtime.Label element, ViewContext context) : base(element, context)
    {
        _element = element;
        _box = new FixedPanel(context.ToArrange);
        _box.Widgets.Add(_label);
    }

    public override Widget Widget => _box;

    protected override System.Numerics.Vector2 Overflow => _overflow;

    protected override void Apply(bool dimmed)
    {
        _label.Text = PlainText(_element.Text);
        _label.Font = Context.Fonts.Get(_element.FontSize, _element.Bold);
        var c = _element.Color;
        // A colour the game already faded (a disabled squad entry, a fee it cannot pay) is drawn as the game chose it.
        bool greyOut = dimmed && c.Saturated.A >= 1f;
        _label.TextColor = Colors.Premultiplied(greyOut ? Colors.Disabled(c) with { A = c.A * 0.7f } : c);
        // Myra draws a label inside a disabled button in its style's disabled colour: make that ours too.
        _label.DisabledTextColor = _label.TextColor;
        _label.Wrap = _element.Wrap;
        _label.TextAlign = _element.Align switch
        {
            TextAlign.Left => TextHorizontalAlignment.Left,
            TextAlign.Right => TextHorizontalAlignment.Right,
            _ => TextHorizontalAlignment.Center,
        };
        LayoutText();
    }

    /// <summary>
    /// The text as the font library shows it literally. Its labels read "/c[red]", "/n" and the like as commands
    /// (and throw on some), but texts come from the content and the saved career, so every "/" is doubled,
    /// which the library shows as one.
    /// </summary>
    public static string PlainText(string text) => text?.Replace("/", "//", StringComparison.Ordinal);

    protected override void Layout(int x, int y, int w, int h)
    {
        base.Layout(x, y, w, h);
        LayoutText();
    }

    private void LayoutText()
    {
        int w = _box.Width ?? 0, h = _box.Height ?? 0;
        _label.Left = 0;
        _label.Width = w;
        var text = _label.Measure(new Point(w, 100000));
        _label.Top = (h - text.Y) / 2;
        // A line wider than its box, or wrapped lines taller than it, are drawn past it: centred, or from one side
        // by the whole excess. The label is as wide as its box, so a single line is measured by the font.
        float textWidth = _element.Wrap || _label.Font == null ? text.X : _label.Font.MeasureString(_element.Text ?? "").X;
        _overflow = new System.Numerics.Vector2(Math.Max(0, (int)MathF.Ceiling(textWidth) - w), Math.Max(0, (text.Y - h + 1) / 2));
    }

    protected override void Attach(IReadOnlyList<ElementView> children)
    {
        foreach (var c in children) _box.Widgets.Add(c.Widget);
    }

    protected override void Detach()
    {
        _box.Widgets.Clear();
        _box.Widgets.Add(_label);
    }
}
