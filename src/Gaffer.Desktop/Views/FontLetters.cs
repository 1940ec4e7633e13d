using System.Text;
using StbTrueTypeSharp;

namespace Gaffer.Desktop.Views;

/// <summary>
/// Whether a font has the letters the game draws. A font without them draws nothing for them, and no text of the
/// game would be seen: the game's own letters (printable ASCII) must all be there; the few symbols it also draws
/// and the letters German and Spanish add are only named when missing. Asked only of a font <see cref="FontFileCheck"/> passed.
/// </summary>
public static unsafe class FontLetters
{
    // Printable ASCII, letters and digits first, so a message naming what is missing starts with what a player reads.
    private static readonly string Required = new(Enumerable.Range(0x21, 0x7E - 0x21 + 1).Select(c => (char)c)
        .OrderBy(c => char.IsLetter(c) ? 0 : char.IsDigit(c) ? 1 : 2).ToArray());
    public const string Symbols = "£−—–·±…›✓★◉●◷▲▼↑↓◀▶⚠";

    /// <summary>The letters the German and Spanish texts have beyond ASCII, capitals included (some texts are shown in capitals).</summary>
    public const string Languages = "ÄÖÜäöüßÁÉÍÑÓÚáéíñóúü¡¿ªº";

    /// <summary>The letters of the text the font has no glyph for; "" when it has them all, or null when it cannot be read.</summary>
    public static string? Missing(byte[] font, string letters)
    {
        var info = new StbTrueType.stbtt_fontinfo();
        var missing = new StringBuilder();
        fixed (byte* data = font)
        {
            if (StbTrueType.stbtt_InitFont(info, data, 0) == 0) return null;
            foreach (var rune in letters.EnumerateRunes())
                if (StbTrueType.stbtt_FindGlyphIndex(info, rune.Value) == 0) missing.Append(rune.ToString());
        }
        return missing.ToString();
    }

    /// <summary>Null when the font has every letter the game needs, else what it lacks.</summary>
    public static string? Problem(byte[] font)
    {
        var missing = Missing(font, Required);
        if (missing == null) return "its character map cannot be read";
        return missing.Length == 0 ? null : $"it has no glyphs for {missing.Length} of the game's letters (\"{Shortened(missing)}\")";
    }

    private static string Shortened(string text) => text.Length <= 24 ? text : text[..24] + "…";
}
