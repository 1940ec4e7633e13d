using System.Globalization;
using System.Text;
using Gaffer.Runtime;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>
/// Writes the scene's shown elements, one per line, so window tests can find what to click:
/// name, kind, the canvas rectangle (x, y, width, height of the unturned box about the world centre),
/// interactable (buttons and sliders) and text (labels; a button's caption; a slider's value; a scroll view's position).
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
        sb.Append(e.Name ?? "").Append('\t').Append(e.GetType().Name).Append('\t')
            .Append(F(c.X - e.Width / 2)).Append('\t').Append(F(c.Y - e.Height / 2)).Append('\t')
            .Append(F(e.Width)).Append('\t').Append(F(e.Height)).Append('\t')
            .Append(interactable).Append('\t').Append((text ?? "").ReplaceLineEndings(" ").Replace('\t', ' ')).Append('\n');
        foreach (var child in e.Children) Write(sb, child);
    }

    private static string F(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
}
