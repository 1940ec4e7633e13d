using System.Buffers.Binary;

namespace Gaffer.IconGen;

/// <summary>A macOS icon file: each PNG under the four-letter type that names its size.</summary>
public static class IcnsFile
{
    private static readonly (string Type, int Size)[] Types =
    {
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        // The same pictures for screens of twice the density: 16, 32, 128 and 256 points.
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    };

    public static byte[] Of(IReadOnlyDictionary<int, byte[]> pngBySize)
    {
        var body = new MemoryStream();
        foreach (var (type, size) in Types)
            if (pngBySize.TryGetValue(size, out var png)) Entry(body, type, png);
        var file = new MemoryStream();
        Entry(file, "icns", body.ToArray());
        return file.ToArray();
    }

    /// <summary>A type, the entry's length with its eight-byte head, then the data.</summary>
    private static void Entry(Stream to, string type, byte[] data)
    {
        var head = new byte[8];
        for (int i = 0; i < 4; i++) head[i] = (byte)type[i];
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(4), data.Length + 8);
        to.Write(head);
        to.Write(data);
    }
}
