namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Whether every readable text of a screen has its room, from where the game drew it: no text over another, none
/// past the canvas, none spilling out of its own box (a line wider than it, wrapped lines taller than it). A
/// single line may stand taller than a tight box (its line's height is the font's size, the figures' ink less).
/// </summary>
public static class TextFitCheck
{
    // Anti-aliased edges and rounding: a pixel either way is no fault.
    private const float Slack = 1.5f;

    public static IEnumerable<string> Faults(IReadOnlyList<ShownElement> shown, float canvasWidth)
    {
        var texts = ShownTexts.Readable(shown, canvasWidth).Where(t => t.Drawn != null).ToList();
        foreach (var t in texts)
        {
            var d = t.Drawn!;
            if (d.X < -Slack || d.Right > canvasWidth + Slack) yield return $"{t.Name} \"{t.Text}\" is drawn past the canvas";
            bool lines = d.Height > 1.5f * d.Size;
            if (d.Width > t.Width + 2 * Slack || lines && d.Height > t.Height + 2 * Slack)
                yield return $"{t.Name} \"{t.Text}\" needs {d.Width:F0}x{d.Height:F0} at size {d.Size:F1}, its box is {t.Width:F0}x{t.Height:F0}";
        }
        for (int i = 0; i < texts.Count; i++)
            for (int j = i + 1; j < texts.Count; j++)
                if (Overlap(texts[i].Drawn!, texts[j].Drawn!))
                    yield return $"{texts[i].Name} \"{texts[i].Text}\" runs into {texts[j].Name} \"{texts[j].Text}\"";
    }

    private static bool Overlap(DrawnArea a, DrawnArea b) =>
        Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X) > Slack && Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y) > Slack;
}
