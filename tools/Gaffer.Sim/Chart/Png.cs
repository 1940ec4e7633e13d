/*
 * Turns a Canvas into a PNG file at the given path, replacing any file already there. Write
 * prepares the header and the compressed rows in memory and passes each to Chunk, which frames it
 * with its length, type and checksum. Crc works the checksum out from a table built once. The
 * chunks must go out in the order IHDR, IDAT, IEND.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gaffer.Sim.Chart;

/// <summary>Writes an 8-bit RGB PNG: signature, header, one deflated image chunk, end.</summary>
public static class Png
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static void Write(string path, Canvas canvas)
    {
        using var file = File.Create(path);
        file.Write(Signature);

        // Bytes 10 to 12 stay 0: standard compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), canvas.Height);
        header[8] = 8; // bits per channel
        header[9] = 2; // colour type: RGB
        Chunk(file, "IHDR", header);

        var raw = new MemoryStream();
        // The compressor must be disposed before raw is read, since that is what writes out its
        // last data.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            // A filter byte, then three bytes per pixel: 100 pixels give 301 bytes.
            var row = new byte[1 + canvas.Width * 3];
            for (int y = 0; y < canvas.Height; y++)
            {
                row[0] = 0; // no filter
                for (int x = 0; x < canvas.Width; x++)
                {
                    uint c = canvas[x, y];
                    // 0x336699 is stored as 0x33, 0x66, 0x99; the casts drop the higher bits.
                    row[1 + x * 3] = (byte)(c >> 16);
                    row[2 + x * 3] = (byte)(c >> 8);
                    row[3 + x * 3] = (byte)c;
                }
                z.Write(row);
            }
        }
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", Array.Empty<byte>());
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data alone, not the type or the checksum.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        // The first call's result is carried into the second, so type and data need not be joined.
        // Crc neither sets the start value nor inverts the end, so both are done here.
        uint crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }

    /// <summary>The running CRC-32 (the zip polynomial) over the chunk's type and data.</summary>
    public static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Eight one-bit steps are worked out ahead for each byte value, so Crc can take a
            // whole byte at a time.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
