/*
 * Checks the painted icon and the three file formats it is written in: PNG, the Windows ICO and
 * the Mac ICNS. The PNG test reads the file back and compares it pixel by pixel with what
 * IconPainter made. The other two walk the container's bytes by hand, so an error in a length or
 * offset shows up as a wrong or missing picture.
 */
using System.Buffers.Binary;
using System.Text;
using Gaffer.Desktop.Tests.Harness;
using Gaffer.Desktop.Textures;
using Gaffer.IconGen;

namespace Gaffer.Desktop.Tests.Views;

public sealed class IconFilesTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-icons-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Theory]
    [InlineData(16)]
    [InlineData(48)]
    [InlineData(256)]
    public void TheIconIsPaintedWholeAtEverySizeAndWrittenAsAPng(int size)
    {
        var pixels = IconPainter.Paint(size);
        var path = Path.Combine(_dir, "icon.png");
        File.WriteAllBytes(path, PngFile.Encode(pixels, size, size));
        var png = PngImage.Load(path);
        Assert.Equal((size, size), (png.Width, png.Height));
        for (int i = 0; i < pixels.Length; i++)
            Assert.Equal((pixels[i].R, pixels[i].G, pixels[i].B, pixels[i].A), png.Pixel(i % size, i / size));
        // The rounded tile leaves its corners clear and the ball fills the middle at every size; the gold rim,
        // 2.5 of the window icon's 64 pixels, is on every side (at 16 pixels it is less than one).
        Assert.Equal(0, png.Pixel(0, 0).a);
        Assert.Equal(255, png.Pixel(size / 2, size / 2).a);
        // Looks 1.75 of 64 units in from the edge, inside the rim: at 48 pixels that is 1 and 46,
        // at 256 it is 7 and 248. At 16 it would round to 0, and the check is skipped.
        int rim = (int)(size * 1.75f / 64), far = size - 1 - rim;
        foreach (var (x, y) in size < 48 ? [] : new[] { (size / 2, rim), (size / 2, far), (rim, size / 2), (far, size / 2) })
            Assert.True(png.Pixel(x, y).r > 150 && png.Pixel(x, y).b < 120, $"no gold rim at {x},{y} of {size}");
    }

    [Fact]
    public void TheWindowsIconListsEachSizeAndPointsAtItsPicture()
    {
        var sizes = new[] { 16, 32, 256 };
        var pngs = sizes.Select(s => PngFile.Encode(IconPainter.Paint(s), s, s)).ToArray();
        var ico = IcoFile.Of(sizes.Zip(pngs));
        // The header is three little-endian 16-bit numbers: 0, the type 1 for icons, and the count
        // of 3 pictures.
        Assert.Equal(new byte[] { 0, 0, 1, 0, 3, 0 }, ico[..6]);
        for (int i = 0; i < sizes.Length; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // The width has a single byte, so 256 is written as 0.
            Assert.Equal(sizes[i] % 256, entry[0]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(pngs[i], ico[offset..(offset + length)]);
        }
    }

    [Fact]
    public void TheMacIconHoldsEachPictureUnderTheTypeOfItsSize()
    {
        var pngs = new[] { 16, 128, 1024 }.ToDictionary(s => s, s => PngFile.Encode(IconPainter.Paint(s), s, s));
        var icns = IcnsFile.Of(pngs);
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // The length in the header covers the whole file, including the header's own 8 bytes.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var found = new Dictionary<string, byte[]>();
        for (int at = 8; at < icns.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            // A chunk's length includes its 8 bytes of type and length, so the picture starts 8
            // bytes in and the next chunk begins at the old position plus the length.
            found[Encoding.ASCII.GetString(icns, at, 4)] = icns[(at + 8)..(at + length)];
            at += length;
        }
        Assert.Equal(new[] { "icp4", "ic07", "ic10" }, found.Keys);
        Assert.Equal(pngs[128], found["ic07"]);
    }
}
