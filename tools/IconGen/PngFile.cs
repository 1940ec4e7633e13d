/*
 * Flattens the pixels into rows, compresses them, and wraps the header, the data and an empty end
 * marker as chunks. Readers expect the chunks in that order, after the eight-byte signature. No
 * state is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Microsoft.Xna.Framework;

namespace Gaffer.IconGen;

/// <summary>A PNG of straight-alpha pixels: 8-bit RGBA, each row unfiltered, one compressed data chunk.</summary>
public static class PngFile
{
    /// <summary>
    /// Pixels run row by row from the top; fewer than width * height throws, extras are ignored.
    /// Colours are copied unconverted, so premultiplied ones would come out too dark.
    /// </summary>
    public static byte[] Encode(Color[] pixels, int width, int height)
    {
        // One filter byte leads each row: 16 by 16 takes 16 * (1 + 64) = 1040 bytes.
        var raw = new byte[height * (1 + width * 4)];
        for (int y = 0, o = 0; y < height; y++)
        {
            raw[o++] = 0; // no filter
            for (int x = 0; x < width; x++)
            {
                var c = pixels[y * width + x];
                raw[o++] = c.R; raw[o++] = c.G; raw[o++] = c.B; raw[o++] = c.A;
            }
        }
        var data = new MemoryStream();
        // Disposing the compressor writes its final bytes, so this must finish before data is
        // read.
        using (var z = new ZLibStream(data, CompressionLevel.SmallestSize, leaveOpen: true)) z.Write(raw);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        var file = new MemoryStream();
        file.Write(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A });
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", data.ToArray());
        Chunk(file, "IEND", Array.Empty<byte>());
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] body)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
        file.Write(number);
        // The checksum covers type and body but not the length, hence the joined array.
        var typed = new byte[4 + body.Length];
        for (int i = 0; i < 4; i++) typed[i] = (byte)type[i];
        body.CopyTo(typed, 4);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typed));
        file.Write(number);
    }

    private static uint Crc32(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
