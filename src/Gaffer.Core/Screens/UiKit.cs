using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Small factories the screen layouts share: a label, a captioned button, a panel. A label's text is given in
/// English and shown in the player's language (see <see cref="Gaffer.Language.GameTexts"/>): a new text goes into
/// content/texts-en.json, with its German and Spanish into texts-de.json and texts-es.json.
/// </summary>
public static class UiKit
{
    public static Label Text(Element parent, string name, float x, float y, float w, float h, string text = "",
        float size = Theme.Body, TextAlign align = TextAlign.Center, Rgba? color = null, bool bold = false, bool wrap = false)
    {
        var l = parent.Add(new Label(name, x, y, w, h) { FontSize = size, Align = align, Bold = bold, Wrap = wrap });
        l.Text = Shown(parent, text);
        l.Color = color ?? Theme.Text;
        return l;
    }

    public static Button Button(Element parent, string name, float x, float y, float w, float h, string? caption,
        Rgba? color = null, string style = "default", float size = Theme.Body)
    {
        var b = parent.Add(new Button(name, x, y, w, h) { Style = style });
        b.Color = color ?? Theme.Secondary;
        if (caption != null) Text(b, name + "Caption", 0, 0, w, h, caption, size, bold: true);
        return b;
    }

    public static Picture Box(Element parent, string name, float x, float y, float w, float h, Rgba color, Sprite? sprite = null)
    {
        var p = parent.Add(new Picture(name, x, y, w, h, sprite));
        p.Color = color;
        return p;
    }

    /// <summary>The English text in the language of the scene the element is in; as it is outside a scene.</summary>
    public static string Shown(Element inScene, string english) => inScene.Scene?.Services.Texts[english] ?? english;
}
