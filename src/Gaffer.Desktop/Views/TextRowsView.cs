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
                Show(_icons[i], row.Icon, Context.Fonts.Get(_element.FontSize, bold: true), colour);
            Show(_texts[i], LabelView.PlainText(row.Text), Context.Fonts.Get(_element.FontSize, row.Bold), colour);
            _textWidths[i] = _texts[i].Font?.MeasureString(row.Text).X ?? 0;
            PlaceRow(i);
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
        for (int i = 0; i < _element.Count; i++) PlaceRow(i);
        MeasureOverflow();
    }

    // The row's labels in its share of the panel, centred vertically.
    private void PlaceRow(int i)
    {
        int w = _panel.Width ?? 0, h = _panel.Height ?? 0, iconWidth = (int)_element.IconWidth;
        float rowHeight = (float)h / _element.Count;
        int top = (int)MathF.Round(i * rowHeight);
        Place(_icons[i], 0, iconWidth, top, rowHeight);
        Place(_texts[i], iconWidth, w - iconWidth, top, rowHeight);
    }

    private static void Place(MyraLabel label, int left, int width, int top, float rowHeight)
    {
        label.Left = left;
        label.Width = width;
        var size = label.Measure(new Point(width, 100000));
        label.Top = top + (int)((rowHeight - size.Y) / 2);
    }

    // A line wider than its row is drawn past the panel's right edge, by the widest excess.
    private void MeasureOverflow()
    {
        int textWidth = (_panel.Width ?? 0) - (int)_element.IconWidth;
        _overflow = new System.Numerics.Vector2(Math.Max(0, (int)MathF.Ceiling(_textWidths.Max()) - textWidth), 0);
    }
}
