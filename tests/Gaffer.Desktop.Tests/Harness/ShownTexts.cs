namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// The texts of a screen that a player can read, from the element list: a shown label with a text, not under an
/// overlay's shade (a tip, a profile, a confirmation, listed after the text and covering the canvas) and, in a
/// scrolling list, wholly in view (elements are listed in drawing order; a list's content right after its view).
/// </summary>
public static class ShownTexts
{
    public static IEnumerable<ShownElement> Readable(IReadOnlyList<ShownElement> shown, float canvasWidth)
    {
        for (int i = 0; i < shown.Count; i++)
        {
            var e = shown[i];
            if (e.Kind != "Label" || string.IsNullOrWhiteSpace(e.Text)) continue;
            if (Enumerable.Range(0, Math.Max(0, i - 1)).Any(v => shown[v].Kind == "ScrollView" && Inside(e, shown[v + 1]) && !Inside(e, shown[v]))) continue;
            if (shown.Skip(i + 1).Any(o => o.Kind != "Label" && o.X <= 0 && o.Y <= 0 && o.Width >= canvasWidth && o.Height >= Letterbox.CanvasHeight)) continue;
            yield return e;
        }
    }

    public static bool Inside(ShownElement e, ShownElement box) =>
        e.X >= box.X && e.Y >= box.Y && e.X + e.Width <= box.X + box.Width && e.Y + e.Height <= box.Y + box.Height;
}
