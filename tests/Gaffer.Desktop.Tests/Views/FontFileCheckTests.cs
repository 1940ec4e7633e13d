/*
 * Feeds the font check damaged copies of the two shipped fonts, which it must refuse with a
 * problem text, and the intact files, which it must accept. The damage is done in memory, so the
 * files stay as they are.
 */
using Gaffer.Desktop.Views;

namespace Gaffer.Desktop.Tests.Views;

public class FontFileCheckTests
{
    private static byte[] Shipped(string file) => File.ReadAllBytes(Path.Combine(Gaffer.Services.ContentFolder.Find(), "fonts", file));

    /// <summary>Damaged copies of the shipped font, each of a kind that crashed the rasteriser or its set-up.</summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damaged => new()
    {
        { "empty", _ => Array.Empty<byte>() },
        { "cut inside the directory", f => f[..100] },
        { "half the file", f => f[..(f.Length / 2)] },
        { "100 KB of junk", _ => Junk(100_000, 1) },
        { "its header, then junk", f => f[..12].Concat(Junk(100_000, 2)).ToArray() },
        { "its directory, then junk", f => f[..400].Concat(Junk(f.Length - 400, 3)).ToArray() },
    };

    /// <summary>
    /// The fixed seed gives the same bytes on each run, so a failure can be repeated.
    /// </summary>
    private static byte[] Junk(int length, int seed)
    {
        var b = new byte[length];
        new Random(seed).NextBytes(b);
        return b;
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedFontIsRefusedBeforeTheRasteriserSeesIt(string what, Func<byte[], byte[]> damage)
    {
        Assert.NotNull(FontFileCheck.Problem(damage(Shipped("DejaVuSans.ttf"))));
        Assert.NotNull(FontFileCheck.Problem(damage(Shipped("DejaVuSans-Bold.ttf"))));
        // The label only names the case in the test list; this line gives the parameter a use.
        Assert.False(string.IsNullOrEmpty(what));
    }

    [Theory]
    [InlineData("DejaVuSans.ttf")]
    [InlineData("DejaVuSans-Bold.ttf")]
    public void TheShippedFontsPass(string file)
    {
        // Comparing text instead of testing for null makes a failure show the reported problem.
        Assert.Equal("", FontFileCheck.Problem(Shipped(file)) ?? "");
    }
}
