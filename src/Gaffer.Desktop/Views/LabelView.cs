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
    private float _drawnSize;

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
        _label.Wrap = _element.Wrap;
        _label.Font = Font();
        var c = _element.Color;
        // A colour the game already faded (a disabled squad entry, a fee it cannot pay) is drawn as the game chose it.
        bool greyOut = dimmed && c.Saturated.A >= 1f;
        _label.TextColor = Colors.Premultiplied(greyOut ? Colors.Disabled(c) with { A = c.A * 0.7f } : c);
        // Myra draws a label inside a disabled button in its style's disabled colour: make that ours too.
        _label.DisabledTextColor = _label.TextColor;
        _label.TextAlign = _element.Align switch
        {
            TextAlign.Left => TextHorizontalAlignment.Left,
            TextAlign.Right => TextHorizontalAlignment.Right,
            _ => TextHorizontalAlignment.Center,
        };
        LayoutText();
    }

    /// <summary>
    /// The font at the player's text size. A larger size takes the room its box has: where the text would no longer
    /// fit (a line wider than the box, wrapped lines taller than it) it grows as far as it fits, never below the
    /// layout's own size.
    /// </summary>
    private FontStashSharp.SpriteFontBase Font()
    {
        float size = _drawnSize = _element.FontSize * Context.TextScale;
        var font = Context.Fonts.Get(size, _element.Bold);
        if (Context.TextScale <= 1f || string.IsNullOrEmpty(_element.Text)) return font;
        int w = (int)_element.Width, h = (int)_element.Height;
        while (size > _element.FontSize && !Fits(font, w, h))
        {
            size = _drawnSize = Math.Max(_element.FontSize, size - 1f);
            font = Context.Fonts.Get(size, _element.Bold);
        }
        return font;
    }

    private bool Fits(FontStashSharp.SpriteFontBase font, int w, int h)
    {
        if (!_element.Wrap) return font.MeasureString(_element.Text).X <= w;
        _label.Font = font;
        _label.Width = w;
        return _label.Measure(new Point(w, 100000)).Y <= h;
    }

    /// <summary>
    /// The text as the font library shows it literally. Its labels read "/c[red]", "/n" and the like as commands
    /// (and throw on some), but texts come from the content and the saved career, so every "/" is doubled,
    /// which the library shows as one.
    /// </summary>
    public static string PlainText(string text) => text.Replace("/", "//", StringComparison.Ordinal);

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
        float left = _element.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => w - textWidth,
            _ => (w - textWidth) / 2,
        };
        Context.TextAreas[_element] = new DrawnText(left, (h - text.Y) / 2, textWidth, text.Y, _drawnSize);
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
