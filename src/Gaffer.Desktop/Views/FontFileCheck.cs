using System.Buffers.Binary;

namespace Gaffer.Desktop.Views;

/// <summary>
/// Checks a TrueType font's structure before the rasteriser reads it: the rasteriser trusts every offset in the
/// file, so a cut or damaged font would make it read past the end of the data and bring the process down where
/// no handler can catch it. The table directory, the tables the rasteriser needs, and the offsets inside them
/// that it follows must all lie within the file.
/// </summary>
public static class FontFileCheck
{
    private static readonly string[] Needed = { "cmap", "head", "hhea", "hmtx", "maxp", "loca", "glyf" };

    /// <summary>Null for a font the rasteriser can read safely, else what is wrong with it.</summary>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return "it is too short to be a font";
        uint version = U32(font, 0);
        if (version != 0x00010000 && version != 0x74727565) return "it is not a TrueType font";
        int tableCount = U16(font, 4);
        if (tableCount == 0 || 12 + 16L * tableCount > font.Length) return "its table directory is cut short";

        var tables = new Dictionary<string, (int offset, int length)>();
        for (int i = 0; i < tableCount; i++)
        {
            int at = 12 + 16 * i;
            var tag = System.Text.Encoding.ASCII.GetString(font.Slice(at, 4));
            long offset = U32(font, at + 8), length = U32(font, at + 12);
            if (offset + length > font.Length) return $"its table \"{tag.Trim()}\" lies past the end of the file";
            tables.TryAdd(tag, ((int)offset, (int)length));
        }
        foreach (var tag in Needed)
            if (!tables.ContainsKey(tag)) return $"it has no \"{tag}\" table";

        var head = tables["head"];
        var hhea = tables["hhea"];
        var maxp = tables["maxp"];
        if (head.length < 54 || hhea.length < 36 || maxp.length < 6) return "its header tables are too short";
        int glyphs = U16(font, maxp.offset + 4);
        int metrics = U16(font, hhea.offset + 34);
        if (metrics == 0 || 4L * metrics > tables["hmtx"].length) return "its metrics table is too short";

        // Glyph locations: short (2 bytes, halved) or long (4 bytes) entries, each inside the glyph table.
        bool longOffsets = U16(font, head.offset + 50) != 0;
        var loca = tables["loca"];
        long locaNeeded = (glyphs + 1L) * (longOffsets ? 4 : 2);
        if (locaNeeded > loca.length) return "its glyph index is too short";
        int glyfLength = tables["glyf"].length;
        for (int g = 0; g <= glyphs; g++)
        {
            long at = longOffsets ? U32(font, loca.offset + 4 * g) : 2L * U16(font, loca.offset + 2 * g);
            if (at > glyfLength) return "its glyph index points past its glyphs";
        }

        // Character maps: every subtable the rasteriser may pick starts, and ends, inside the cmap table.
        var cmap = tables["cmap"];
        if (cmap.length < 4) return "its character map is too short";
        int maps = U16(font, cmap.offset + 2);
        if (4L + 8L * maps > cmap.length) return "its character map is cut short";
        for (int m = 0; m < maps; m++)
        {
            long sub = U32(font, cmap.offset + 8 + 8 * m);   // after the platform and encoding ids
            if (sub + 4 > cmap.length) return "its character map points outside itself";
            int at = cmap.offset + (int)sub;
            int format = U16(font, at);
            if (sub + 8 > cmap.length && format is 8 or 10 or 12 or 13 or 14) return "its character map points outside itself";
            // Where each format keeps its length: 16 bits after the format, 32 bits after a reserved word, or 32 bits.
            long length = format switch
            {
                0 or 2 or 4 or 6 => U16(font, at + 2),
                8 or 10 or 12 or 13 => U32(font, at + 4),
                14 => U32(font, at + 2),
                _ => 0,
            };
            if (sub + length > cmap.length) return "its character map points outside itself";
        }
        return null;
    }

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.Slice(at, 4));
}
