using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Textures;

/// <summary>The parts of a slider: a round gold knob with a dark rim, and the dot that marks each stop on the track.</summary>
public static class SliderPainter
{
    public const int KnobSize = 28;
    public const int StopSize = 12;

    public static void Knob(Canvas c) => Knob(c, new Color(250, 194, 46));

    public static void KnobHover(Canvas c) => Knob(c, new Color(255, 218, 110));

    private static void Knob(Canvas c, Color gold)
    {
        const float r = KnobSize / 2f;
        c.Fill((x, y) => Sdf.Circle(x, y, r, r + 1, r - 1.5f), new Color(0, 0, 0, 90));
        c.Fill((x, y) => Sdf.Circle(x, y, r, r, r - 2), (x, y) => Shades.Mix(Shades.Shade(gold, 1.12f), Shades.Shade(gold, 0.8f), y / KnobSize));
        c.Fill((x, y) => Sdf.Ring(x, y, r, r, r - 2.6f, 1.1f), new Color(40, 30, 8, 200));
        c.Fill((x, y) => Sdf.Circle(x, y, r, r, 3.2f), new Color(60, 44, 10, 170));
    }

    public static void Stop(Canvas c)
    {
        const float r = StopSize / 2f;
        c.Fill((x, y) => Sdf.Circle(x, y, r, r, r - 1), Color.White);
    }
}
