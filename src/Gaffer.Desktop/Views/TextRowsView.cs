using Gaffer.Runtime;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using MyraLabel = Myra.Graphics2D.UI.Label;

namespace Gaffer.Desktop.Views;

/// <summary>Rows of an icon and a line of text: two labels a row in one panel, each row centred in its share of the height.</summary>
public sealed class TextRowsView : ElementView
{
    private readonly FixedPanel _panel;
    private readonly TextRows _element;
    private readonly MyraLabel[] _icons;
    private readonly MyraLabel[] _texts;
    private System.Numerics.Vector2 _overflow;

    public TextRowsView(TextRows element, ViewContext context) : base(element, context)
    {
        _element = element;
        _panel = new FixedPanel(context.ToArrange);
        _icons = new MyraLabel[element.Count];
        _texts = new MyraLabel[element.Count];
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
        for (int i = 0; i < _element.Count; i++)
        {
            var row = _element.Row(i);
            var colour = Colors.Premultiplied(row.Color);
            // Icons always bold, as they are small.
            Show(_icons[i], row.Icon, Context.Fonts.Get(_element.FontSize, bold: true), colour);
            Show(_texts[i], LabelView.PlainText(row.Text), Context.Fonts.Get(_element.FontSize, row.Bold), colour);
        }
        LayoutRows();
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
        LayoutRows();
    }

    private void LayoutRows()
    {
        int w = _panel.Width ?? 0, h = _panel.Height ?? 0, iconWidth = (int)_element.IconWidth, textWidth = w - iconWidth;
        float rowHeight = (float)h / _element.Count;
        float widest = 0;
        for (int i = 0; i < _element.Count; i++)
        {
            int top = (int)MathF.Round(i * rowHeight);
            Place(_icons[i], 0, iconWidth, top, rowHeight);
            Place(_texts[i], iconWidth, textWidth, top, rowHeight);
            if (_texts[i].Font != null) widest = Math.Max(widest, _texts[i].Font.MeasureString(_element.Row(i).Text).X);
        }
        // A line wider than its row is drawn past the panel's right edge, by the widest excess.
        _overflow = new System.Numerics.Vector2(Math.Max(0, (int)MathF.Ceiling(widest) - textWidth), 0);
    }

    // Places a label in its row, centred vertically.
    private static void Place(MyraLabel label, int left, int width, int top, float rowHeight)
    {
        label.Left = left;
        label.Width = width;
        var size = label.Measure(new Point(width, 100000));
        label.Top = top + (int)((rowHeight - size.Y) / 2);
    }
}
