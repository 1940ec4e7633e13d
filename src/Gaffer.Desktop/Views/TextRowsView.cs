using Gaffer.Runtime;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using MyraLabel = Myra.Graphics2D.UI.Label;

namespace Gaffer.Desktop.Views;

/// <summary>
/// Rows of an icon and a line of text: two labels a row in one panel, each row centred in its share of the height.
/// Only the rows that changed are brought up to date (a feed's new line moves every text down, rarely an icon).
/// </summary>
public sealed class TextRowsView : ElementView
{
    private readonly FixedPanel _panel;
    private readonly TextRows _element;
    private readonly MyraLabel[] _icons;
    private readonly MyraLabel[] _texts;
    // What each row's labels show now, and how wide its text is drawn.
    private readonly TextRow?[] _shown;
    private readonly float[] _textWidths;
    private System.Numerics.Vector2 _overflow;

    public TextRowsView(TextRows element, ViewContext context) : base(element, context)
    {
        _element = element;
        _panel = new FixedPanel(context.ToArrange);
        _icons = new MyraLabel[element.Count];
        _texts = new MyraLabel[element.Count];
        _shown = new TextRow?[element.Count];
        _textWidths = new float[element.Count];
        for (int i = 0; i < element.Count; i++)
        {
            _panel.Widgets.Add(_icons[i] = new MyraLabel { TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center });
            _panel.Widgets.Add(_texts[i] = new MyraLabel { TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Left });
        }
    }

    public override Widget Widget => _panel;

    protected override System.Numerics.Vector2 Overflow => _overflow;

    protected override void Apply(bool dimmed)
    {
        bool changed = false;
        for (int i = 0; i < _element.Count; i++)
        {
            var row = _element.Row(i);
            var was = _shown[i];
            if (was == row) continue;
            _shown[i] = row;
            changed = true;
            var colour = Colors.Premultiplied(row.Color);
            // Icons always bold, as they are small.
            if (was?.Icon != row.Icon || was?.Color != row.Color)
                Show(_icons[i], row.Icon, Context.Fonts.Get(_element.FontSize * Context.TextScale, bold: true), colour);
            // Only a new icon can change its size; the text is placed again whatever changed.
            if (was?.Icon != row.Icon) Place(_icons[i], 0, IconWidth, i);
            Show(_texts[i], LabelView.PlainText(row.Text), Context.Fonts.Get(_element.FontSize * Context.TextScale, row.Bold), colour);
            _textWidths[i] = _texts[i].Font?.MeasureString(row.Text).X ?? 0;
            Place(_texts[i], IconWidth, TextWidth, i);
        }
        if (changed) MeasureOverflow();
    }

    private static void Show(MyraLabel label, string text, FontStashSharp.SpriteFontBase font, Color colour)
    {
        label.Text = text;
        label.Font = font;
        label.TextColor = colour;
    }

    protected override void Layout(int x, int y, int w, int h)
    {
        base.Layout(x, y, w, h);
        for (int i = 0; i < _element.Count; i++)
        {
            Place(_icons[i], 0, IconWidth, i);
            Place(_texts[i], IconWidth, TextWidth, i);
        }
        MeasureOverflow();
    }

    private int IconWidth => (int)_element.IconWidth;
    private int TextWidth => (_panel.Width ?? 0) - IconWidth;

    // A label in its row's share of the panel, centred vertically.
    private void Place(MyraLabel label, int left, int width, int row)
    {
        float rowHeight = (float)(_panel.Height ?? 0) / _element.Count;
        label.Left = left;
        label.Width = width;
        var size = label.Measure(new Point(width, 100000));
        label.Top = (int)MathF.Round(row * rowHeight) + (int)((rowHeight - size.Y) / 2);
    }

    // A line wider than its row is drawn past the panel's right edge, by the widest excess.
    private void MeasureOverflow()
    {
        _overflow = new System.Numerics.Vector2(Math.Max(0, (int)MathF.Ceiling(_textWidths.Max()) - TextWidth), 0);
    }
}
