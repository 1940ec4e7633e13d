using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Textures;

/// <summary>
/// The dark layer of the match overlays: see-through at the ends, so the pitch still shows around the message,
/// and dense across the middle, where the message, face and name sit.
/// </summary>
public static class ShadePainter
{
    public const int Width = 8;
    public const int Height = 256;

    public static void Overlay(Canvas c)
    {
        const float edge = 0.42f, middle = 0.86f;
        c.Fill((_, _) => -1, (_, y) =>
        {
            // Full density from 22 % to 78 % of the height, easing out to the edge value at both ends.
            float t = Math.Clamp((0.5f - MathF.Abs(y / Height - 0.5f)) / 0.28f, 0f, 1f);
            float a = edge + (middle - edge) * t * t * (3 - 2 * t);
            return new Color(4, 8, 16, (int)MathF.Round(a * 255));
        });
    }
}
