using System.Globalization;
using System.Text;
using Gaffer.Runtime;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>
/// Writes the scene's shown elements, one per line, so window tests can find what to click:
/// name, kind, the canvas rectangle (x, y, width, height of the unturned box about the world centre),
/// interactable (buttons and sliders), text (labels; a button's caption; a slider's value; a scroll view's position)
/// a text's alpha (below 1 where the game fades or greys it on purpose) and, for a label drawn, where its text was
/// drawn (canvas x, y, width, height) and at what font size; rows of text follow their element as labels of their own.
/// </summary>
public static class ElementDump
{
    public static string Describe(Scene scene, IReadOnlyDictionary<Label, Views.DrawnText> textAreas)
    {
        var sb = new StringBuilder();
        Write(sb, scene.Root, textAreas);
        return sb.ToString();
    }

    private static void Write(StringBuilder sb, Element e, IReadOnlyDictionary<Label, Views.DrawnText> textAreas)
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
        string drawn = e is Label shown && textAreas.TryGetValue(shown, out var area)
            ? $"\t{F(left + area.X)}\t{F(top + area.Y)}\t{F(area.Width)}\t{F(area.Height)}\t{F(area.Size)}"
            : "";
        Line(sb, e.Name, e.GetType().Name, left, top, e.Width, e.Height, interactable, text, alpha, drawn);
        if (e is TextRows rows) WriteRows(sb, rows, left, top);
        foreach (var child in e.Children) Write(sb, child, textAreas);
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

    private static void Line(StringBuilder sb, string? name, string kind, float x, float y, float width, float height, string interactable, string text, float alpha,
        string drawn = "") =>
        sb.Append(name ?? "").Append('\t').Append(kind).Append('\t')
            .Append(F(x)).Append('\t').Append(F(y)).Append('\t')
            .Append(F(width)).Append('\t').Append(F(height)).Append('\t')
            .Append(interactable).Append('\t').Append(text.ReplaceLineEndings(" ").Replace('\t', ' ')).Append('\t')
            .Append(alpha.ToString("0.###", CultureInfo.InvariantCulture)).Append(drawn).Append('\n');

    private static string F(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
}
