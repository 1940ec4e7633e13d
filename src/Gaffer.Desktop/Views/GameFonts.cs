using FontStashSharp;

namespace Gaffer.Desktop.Views;

/// <summary>DejaVu Sans, regular and bold, from content/fonts; glyphs are rasterised on demand at any size.</summary>
public sealed class GameFonts
{
    private readonly FontSystem _regular = new();
    private readonly FontSystem _bold = new();

    public GameFonts(string contentFolder)
    {
        _regular.AddFont(File.ReadAllBytes(Path.Combine(contentFolder, "fonts", "DejaVuSans.ttf")));
        _bold.AddFont(File.ReadAllBytes(Path.Combine(contentFolder, "fonts", "DejaVuSans-Bold.ttf")));
    }

    public SpriteFontBase Get(float size, bool bold = false) =>
        (bold ? _bold : _regular).GetFont(Math.Clamp(size, 4f, 400f));
}
