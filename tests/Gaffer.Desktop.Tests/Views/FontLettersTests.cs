/*
 * Checks that the shipped fonts can draw the game's symbols and every language's texts, and that a
 * font lacking them is refused with a reason. WithoutLatin makes such a font by editing the
 * character map in the bytes of a shipped one, following the big-endian layout of TrueType files.
 * The result must still pass FontFileCheck, so that the refusal by FontLetters comes from the
 * missing letters and not from a broken file.
 */
using System.Buffers.Binary;
using Gaffer.Desktop.Views;

namespace Gaffer.Desktop.Tests.Views;

public class FontLettersTests
{
    private static byte[] Shipped(string file) => File.ReadAllBytes(Path.Combine(Gaffer.Services.ContentFolder.Find(), "fonts", file));

    /// <summary>
    /// The font with every character below U+007F taken out of its character maps (a font for another script):
    /// each range that starts there is made to start after it, so the rasteriser finds no glyph for them.
    /// </summary>
    public static byte[] WithoutLatin(byte[] original)
    {
        // The edits are made in a copy, so the caller's bytes stay as they were.
        var font = (byte[])original.Clone();
        var span = font.AsSpan();
        int tables = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        int cmap = -1;
        // Table records are 16 bytes each and start at byte 12, with the tag first and the table's
        // offset 8 bytes in.
        for (int i = 0; i < tables; i++)
            if (System.Text.Encoding.ASCII.GetString(font, 12 + 16 * i, 4) == "cmap") cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(12 + 16 * i + 8)..]);
        int maps = BinaryPrimitives.ReadUInt16BigEndian(span[(cmap + 2)..]);
        for (int m = 0; m < maps; m++)
        {
            // Map records are 8 bytes each after a 4-byte header and hold their offset in the last
            // 4. That offset counts from the start of the cmap table, not of the file.
            int at = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(span[(cmap + 8 + 8 * m)..]);
            int format = BinaryPrimitives.ReadUInt16BigEndian(span[at..]);
            if (format == 4)
            {
                // Format 4 stores twice the number of segments. The end codes start at byte 14,
                // and the start codes follow them after 2 bytes of padding: with 3 segments, at 16
                // + 6 = 22.
                int segments = BinaryPrimitives.ReadUInt16BigEndian(span[(at + 6)..]) / 2;
                for (int s = 0; s < segments; s++)
                {
                    int end = BinaryPrimitives.ReadUInt16BigEndian(span[(at + 14 + 2 * s)..]);
                    var start = span[(at + 16 + 2 * segments + 2 * s)..];
                    // A segment from 0x20 to 0x7E gets the start 0x7F, past its end, and so holds
                    // nothing. One from 0x20 to 0xFF also starts at 0x7F but keeps its upper part.
                    if (BinaryPrimitives.ReadUInt16BigEndian(start) < 0x7F) BinaryPrimitives.WriteUInt16BigEndian(start, (ushort)Math.Min(end + 1, 0x7F));
                }
            }
            else if (format == 12)
            {
                int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(at + 12)..]);
                for (int g = 0; g < groups; g++)
                {
                    // Format 12 has groups of 12 bytes: first character, last character and first
                    // glyph, each 4 bytes long.
                    var group = span[(at + 16 + 12 * g)..];
                    uint end = BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
                    if (BinaryPrimitives.ReadUInt32BigEndian(group) < 0x7F) BinaryPrimitives.WriteUInt32BigEndian(group, Math.Min(end + 1, 0x7F));
                }
            }
        }
        return font;
    }

    [Theory]
    [InlineData("DejaVuSans.ttf")]
    [InlineData("DejaVuSans-Bold.ttf")]
    public void TheShippedFontsHaveEveryLetterAndMarkTheGameDraws(string file)
    {
        var font = Shipped(file);
        Assert.Null(FontLetters.Problem(font));
        Assert.Equal("", FontLetters.Missing(font, FontLetters.Symbols + FontLetters.Languages));
    }

    [Theory]
    [InlineData("DejaVuSans.ttf")]
    [InlineData("DejaVuSans-Bold.ttf")]
    public void TheShippedFontsHaveEveryCharacterOfEveryLanguagesTexts(string file)
    {
        var font = Shipped(file);
        var content = new Gaffer.Services.DirectoryResources(Gaffer.Services.ContentFolder.Find());
        for (int language = 0; language < Gaffer.Language.GameLanguage.Codes.Length; language++)
        {
            var table = Gaffer.Language.TextTable.Parse(content.GetText(Gaffer.Language.GameLanguage.TableName(language))!, out _)!;
            // A key without a text of its own counts as its own text. Line breaks are left out, as
            // they need no glyph.
            var letters = new string(table.Keys.SelectMany(k => table.TryGet(k, out var text) ? text : k).Where(c => c != '\n').Distinct().Order().ToArray());
            // An empty or nearly empty table would pass the checks below without proving anything.
            Assert.True(letters.Length > 60, $"{Gaffer.Language.GameLanguage.EnglishNames[language]}: {letters}");
            Assert.Equal("", FontLetters.Missing(font, letters));
            // What the fonts are checked for at start-up covers every letter of the tables.
            Assert.Equal("", new string(letters.Where(c => c > '~' && !(FontLetters.Symbols + FontLetters.Languages).Contains(c)).ToArray()));
        }
    }

    [Fact]
    public void AFontWithoutTheGamesLettersIsRefusedNamingWhatItLacks()
    {
        var font = WithoutLatin(Shipped("DejaVuSans.ttf"));
        // Still a sound font: only its letters are gone.
        Assert.Null(FontFileCheck.Problem(font));
        var problem = FontLetters.Problem(font);
        Assert.NotNull(problem);
        // 94 is the number of characters from ! (0x21) to ~ (0x7E): 126 - 33 + 1.
        Assert.Contains("no glyphs for 94 of the game's letters", problem);
        Assert.Equal("", FontLetters.Missing(font, "é£★"));
    }
}
