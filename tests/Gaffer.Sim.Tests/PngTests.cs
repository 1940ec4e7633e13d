/*
 * Checks the PNG writer without an image library: the checksum against a known value, then a small
 * written picture taken apart chunk by chunk, inflated and compared by pixel.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Gaffer.Sim.Chart;

namespace Gaffer.Sim.Tests;

public class PngTests
{
    [Fact]
    public void TheChecksumIsTheStandardCrc32()
    {
        // Png.Crc neither sets the starting value nor inverts the result, so the caller does both.
        // The expected number is the well-known CRC-32 check value for these nine digits.
        uint crc = Png.Crc(0xFFFFFFFFu, Encoding.ASCII.GetBytes("123456789")) ^ 0xFFFFFFFFu;
        Assert.Equal(0xCBF43926u, crc);
    }

    [Fact]
    public void AWrittenPictureReadsBackPixelForPixel()
    {
        var canvas = new Canvas(7, 3, 0xFFFFFF);
        canvas.Set(0, 0, 0x123456);
        // The rectangle covers columns 5 to 6 and rows 1 to 2, so it ends exactly in the bottom
        // right corner.
        canvas.FillRect(5, 1, 2, 2, 0xE8702A);
        var path = Path.GetTempFileName();
        try
        {
            Png.Write(path, canvas);
            var bytes = File.ReadAllBytes(path);
            Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, bytes[..8]);

            var chunks = new List<(string Type, byte[] Data)>();
            for (int at = 8; at < bytes.Length;)
            {
                int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
                // The stored checksum covers the type and the data but not the length field.
                var typeAndData = bytes.AsSpan(at + 4, 4 + length);
                uint stored = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at + 8 + length));
                Assert.Equal(stored, Png.Crc(0xFFFFFFFFu, typeAndData) ^ 0xFFFFFFFFu);
                chunks.Add((Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
                // Length, type and checksum take 12 bytes besides the data: IHDR with 13 data
                // bytes moves from 8 to 33.
                at += 12 + length;
            }
            Assert.Equal(new[] { "IHDR", "IDAT", "IEND" }, chunks.Select(c => c.Type));
            Assert.Equal((7, 3), (BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data), BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data.AsSpan(4))));

            var raw = new MemoryStream();
            new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress).CopyTo(raw);
            var rows = raw.ToArray();
            Assert.Equal(3 * (1 + 7 * 3), rows.Length);
            // A row is one filter byte plus 7 * 3 colour bytes, 22 in all; pixel (6, 2) starts at
            // 2 * 22 + 1 + 18 = 63. Reading the bytes directly is right only for rows stored
            // unfiltered.
            uint Pixel(int x, int y) { int i = y * 22 + 1 + x * 3; return (uint)(rows[i] << 16 | rows[i + 1] << 8 | rows[i + 2]); }
            Assert.Equal(0x123456u, Pixel(0, 0));
            Assert.Equal(0xE8702Au, Pixel(6, 2));
            Assert.Equal(0xFFFFFFu, Pixel(4, 2));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
