using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI.Styles;

namespace Gaffer.Desktop.Views;

/// <summary>
/// The looks Myra's widgets start from when they are made. The game gives every button and slider its own look,
/// so the sheet holds only the labels' font and colours and the scroll bars: a light knob on a dark track, 17
/// pixels across, as Myra's own skin draws them. Myra's built-in sheet would decode its whole 1024 x 1024 skin
/// at start-up for those two bars.
/// </summary>
public static class GameStylesheet
{
    private const int Across = 17;
    private const int Along = 6;
    // The knob's lighter middle, across the bar.
    private const int KnobFrom = 5;
    private const int KnobTo = 12;
    private static readonly Color Track = new(0x33, 0x33, 0x33);
    private static readonly Color Knob = new(0x71, 0x71, 0x71);

    /// <summary>Each piece of the bars in the texture, by the name Myra's skin gives it, with its nine-patch edges.</summary>
    public static readonly IReadOnlyDictionary<string, (Rectangle Area, Thickness Edges)> Pieces =
        new Dictionary<string, (Rectangle, Thickness)>
        {
            ["scroll-horizontal"] = (new Rectangle(0, 0, Along, Across), new Thickness(2, 0, 2, Across)),
            ["scroll-knob-horizontal"] = (new Rectangle(Along, 0, Along, Across), new Thickness(2, 0, 2, Across)),
            ["scroll-knob-vertical"] = (new Rectangle(2 * Along, 0, Across, Along), new Thickness(6, 2, 6, 2)),
            ["scroll"] = (new Rectangle(2 * Along + Across, 0, Across, Along), new Thickness(2)),
        };

    /// <summary>
    /// The texture's pixels, row by row: the horizontal bar's track and knob (6 x 17 each), the vertical bar's
    /// knob and track (17 x 6 each), and a white pixel in the last corner.
    /// </summary>
    public static Color[] Pixels(out int width, out int height)
    {
        width = 2 * Along + 2 * Across;
        height = Across;
        var pixels = new Color[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = BarPixel(x, y);
        pixels[^1] = Color.White;
        return pixels;
    }

    public static Stylesheet Make(GraphicsDevice device, SpriteFontBase font)
    {
        var pixels = Pixels(out int width, out int height);
        var texture = new Texture2D(device, width, height);
        texture.SetData(pixels);
        NinePatchRegion Piece(string name) => new(texture, Pieces[name].Area, Pieces[name].Edges);

        var atlas = new TextureRegionAtlas();
        // Plain fills are drawn with the sheet's "white"; the sheet's atlas is set only by reading a sheet.
        atlas.Regions["white"] = new TextureRegion(texture, new Rectangle(width - 1, height - 1, 1, 1));
        var sheet = Stylesheet.LoadFromSource("<Stylesheet />", atlas, new Dictionary<string, SpriteFontBase>());
        // Made here rather than read from text: Myra's reader costs more than the rest of start-up's widgets.
        var label = new LabelStyle { Font = font, TextColor = Color.White, DisabledTextColor = Color.Gray };
        sheet.LabelStyle = label;
        sheet.ButtonStyle = new ButtonStyle { LabelStyle = new LabelStyle(label) };
        sheet.ScrollViewerStyle = new ScrollViewerStyle
        {
            HorizontalScrollBackground = Piece("scroll-horizontal"),
            HorizontalScrollKnob = Piece("scroll-knob-horizontal"),
            VerticalScrollKnob = Piece("scroll-knob-vertical"),
            VerticalScrollBackground = Piece("scroll"),
        };
        sheet.HorizontalSliderStyle = new SliderStyle { KnobStyle = new ImageButtonStyle { ImageStyle = new PressableImageStyle() } };
        return sheet;
    }

    private static Color BarPixel(int x, int y)
    {
        if (x < Along) return Track;
        if (x < 2 * Along) return y >= KnobFrom && y < KnobTo ? Knob : Track;
        if (y >= Along) return Color.Transparent;
        if (x < 2 * Along + Across) return x - 2 * Along >= KnobFrom && x - 2 * Along < KnobTo ? Knob : Track;
        return Track;
    }
}
