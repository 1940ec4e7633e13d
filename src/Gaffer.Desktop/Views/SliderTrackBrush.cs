using Gaffer.Desktop.Textures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;

namespace Gaffer.Desktop.Views;

/// <summary>
/// A slider's track: a thin bar between the first and last knob centres with a dot at every whole stop, so the
/// player sees where the knob can rest. The knob slides from the left edge to the right edge of the slider.
/// </summary>
public sealed class SliderTrackBrush : IBrush
{
    private static readonly Color Bar = new(70, 82, 104);
    private static readonly Color Dot = new(150, 162, 184);
    private readonly Texture2D _white, _stop;

    public SliderTrackBrush(Texture2D white, Texture2D stop)
    {
        _white = white;
        _stop = stop;
    }

    public int Stops { get; set; } = 2;

    public void Draw(RenderContext context, Rectangle dest, Color color)
    {
        int half = SliderPainter.KnobSize / 2;
        int left = dest.X + half, right = dest.Right - half, mid = dest.Y + dest.Height / 2;
        if (right <= left) return;
        context.Draw(_white, new Rectangle(left, mid - 3, right - left, 6), Colors.Multiply(Bar, color));
        int stops = Math.Max(2, Stops);
        for (int i = 0; i < stops; i++)
        {
            int x = left + (right - left) * i / (stops - 1);
            int s = SliderPainter.StopSize;
            context.Draw(_stop, new Rectangle(x - s / 2, mid - s / 2, s, s), Colors.Multiply(Dot, color));
        }
    }
}
