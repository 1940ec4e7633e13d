/*
 * Compares the game's own scroll bar pictures with the skin embedded in the Myra library. The
 * skin's XML says where each region lies and how wide its nine-patch edges are, and the pixels are
 * then compared one by one.
 */
using System.Xml.Linq;
using Gaffer.Desktop.Views;
using StbImageSharp;

namespace Gaffer.Desktop.Tests.Views;

public class GameStylesheetTests
{
    /// <summary>
    /// Reads from the loaded Myra assembly, so the comparison follows whichever version the tests
    /// run with.
    /// </summary>
    private static byte[] MyraResource(string name)
    {
        using var stream = typeof(Myra.MyraEnvironment).Assembly.GetManifestResourceStream("Myra.Resources." + name)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>The game no longer reads Myra's skin, yet its scroll bars are the skin's, pixel for pixel and edge for edge.</summary>
    [Fact]
    public void TheScrollBarsAreMyrasOwnPixelForPixel()
    {
        var skin = ImageResult.FromMemory(MyraResource("default_ui_skin.png"), ColorComponents.RedGreenBlueAlpha);
        var regions = XDocument.Load(new MemoryStream(MyraResource("default_ui_skin.xmat")))
            .Root!.Elements().ToDictionary(e => (string)e.Attribute("Id")!);
        var ours = GameStylesheet.Pixels(out int width, out _);
        // Without a fixed count, an empty list would pass the loop unchecked.
        Assert.Equal(4, GameStylesheet.Pieces.Count);
        foreach (var (name, (area, edges)) in GameStylesheet.Pieces)
        {
            var region = regions[name];
            int Number(string attribute) => (int)region.Attribute(attribute)!;
            Assert.Equal((Number("Width"), Number("Height")), (area.Width, area.Height));
            Assert.Equal((Number("NinePatchLeft"), Number("NinePatchTop"), Number("NinePatchRight"), Number("NinePatchBottom")),
                (edges.Left, edges.Top, edges.Right, edges.Bottom));
            for (int y = 0; y < area.Height; y++)
                for (int x = 0; x < area.Width; x++)
                {
                    // The skin has four bytes per pixel, ours one entry, and each image uses its
                    // own width. In a skin 256 wide, Left 2 and Top 1 start at (1 * 256 + 2) * 4 =
                    // 1032.
                    int at = ((Number("Top") + y) * skin.Width + Number("Left") + x) * 4;
                    var theirs = (skin.Data[at], skin.Data[at + 1], skin.Data[at + 2], skin.Data[at + 3]);
                    var mine = ours[(area.Y + y) * width + area.X + x];
                    Assert.True(theirs == (mine.R, mine.G, mine.B, mine.A), $"{name} differs at {x},{y}: {mine} against {theirs}");
                }
        }
    }
}
