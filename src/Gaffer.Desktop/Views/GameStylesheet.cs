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

    public static Stylesheet Make(GraphicsDevice device, SpriteFontBase font)
    {
        // One small texture: the horizontal bar's track and knob (6 x 17 each), the vertical bar's knob and track
        // (17 x 6 each), and a white pixel.
        int width = 2 * Along + 2 * Across;
        var pixels = new Color[width * Across];
        for (int y = 0; y < Across; y++)
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = BarPixel(x, y);
        pixels[pixels.Length - 1] = Color.White;
        var texture = new Texture2D(device, width, Across);
        texture.SetData(pixels);

        var atlas = new TextureRegionAtlas();
        // Plain fills are drawn with the sheet's "white"; the sheet's atlas is set only by reading a sheet.
        atlas.Regions["white"] = new TextureRegion(texture, new Rectangle(width - 1, Across - 1, 1, 1));
        var sheet = Stylesheet.LoadFromSource("<Stylesheet />", atlas, new Dictionary<string, SpriteFontBase>());
        // Made here rather than read from text: Myra's reader costs more than the rest of start-up's widgets.
        var label = new LabelStyle { Font = font, TextColor = Color.White, DisabledTextColor = Color.Gray };
        sheet.LabelStyle = label;
        sheet.ButtonStyle = new ButtonStyle { LabelStyle = new LabelStyle(label) };
        sheet.ScrollViewerStyle = new ScrollViewerStyle
        {
            HorizontalScrollBackground = new NinePatchRegion(texture, new Rectangle(0, 0, Along, Across), new Thickness(2, 0, 2, Across)),
            HorizontalScrollKnob = new NinePatchRegion(texture, new Rectangle(Along, 0, Along, Across), new Thickness(2, 0, 2, Across)),
            VerticalScrollKnob = new NinePatchRegion(texture, new Rectangle(2 * Along, 0, Across, Along), new Thickness(6, 2, 6, 2)),
            VerticalScrollBackground = new NinePatchRegion(texture, new Rectangle(2 * Along + Across, 0, Across, Along), new Thickness(2)),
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
