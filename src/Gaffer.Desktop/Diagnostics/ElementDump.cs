using System.Globalization;
using System.Text;
using Gaffer.Runtime;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>
/// Writes the scene's shown elements, one per line, so window tests can find what to click:
/// name, kind, the canvas rectangle (x, y, width, height of the unturned box about the world centre),
/// interactable (buttons and sliders), text (labels; a button's caption; a slider's value; a scroll view's position)
/// and a text's alpha (below 1 where the game fades or greys it on purpose); rows of text follow their element as
/// labels of their own.
/// </summary>
public static class ElementDump
{
    public static string Describe(Scene scene)
    {
        var sb = new StringBuilder();
        Write(sb, scene.Root);
        return sb.ToString();
    }

    private static void Write(StringBuilder sb, Element e)
    {
        if (!e.Visible) return;
        var c = e.WorldCenter;
        string interactable = e switch
        {
            Button b => b.Interactable ? "1" : "0",
            Slider s => s.Interactable ? "1" : "0",
            _ => "-",
        };
        string text = e switch
        {
            Label l => l.Text,
            Button b => b.Caption?.Text ?? "",
            Slider s => s.Value.ToString(CultureInfo.InvariantCulture),
            ScrollView v => v.ScrollPosition.ToString("0.###", CultureInfo.InvariantCulture),
            _ => "",
        };
        float left = c.X - e.Width / 2, top = c.Y - e.Height / 2;
        float alpha = e is Label label ? label.Color.A : 1f;
        Line(sb, e.Name, e.GetType().Name, left, top, e.Width, e.Height, interactable, text, alpha);
        if (e is TextRows rows) WriteRows(sb, rows, left, top);
        foreach (var child in e.Children) Write(sb, child);
    }

    // Each row as two labels of its own, the icon and the line, named after the rows and numbered from the top.
    private static void WriteRows(StringBuilder sb, TextRows rows, float left, float top)
    {
        float height = rows.Height / rows.Count;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows.Row(i);
            float y = top + i * height;
            Line(sb, rows.Name + "Icon" + i, nameof(Label), left, y, rows.IconWidth, height, "-", row.Icon, row.Color.A);
            Line(sb, rows.Name + "Line" + i, nameof(Label), left + rows.IconWidth, y, rows.Width - rows.IconWidth, height, "-", row.Text, row.Color.A);
        }
    }

    private static void Line(StringBuilder sb, string? name, string kind, float x, float y, float width, float height, string interactable, string text, float alpha) =>
        sb.Append(name ?? "").Append('\t').Append(kind).Append('\t')
            .Append(F(x)).Append('\t').Append(F(y)).Append('\t')
            .Append(F(width)).Append('\t').Append(F(height)).Append('\t')
            .Append(interactable).Append('\t').Append(text.ReplaceLineEndings(" ").Replace('\t', ' ')).Append('\t')
            .Append(alpha.ToString("0.###", CultureInfo.InvariantCulture)).Append('\n');

    private static string F(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
}
