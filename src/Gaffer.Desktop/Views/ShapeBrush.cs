using Myra.Graphics2D;
using Myra.Graphics2D.TextureAtlases;
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Views;

/// <summary>A Myra background: a white nine-patch shape (rounded box or its outline) tinted with a colour.</summary>
public sealed class ShapeBrush : IBrush
{
    private readonly NinePatchRegion[] _layers;
    private readonly Color[] _colors;

    public ShapeBrush(params (NinePatchRegion shape, Color color)[] layers)
    {
        _layers = layers.Select(l => l.shape).ToArray();
        _colors = layers.Select(l => l.color).ToArray();
    }

    public void Draw(RenderContext context, Rectangle dest, Color color)
    {
        for (int i = 0; i < _layers.Length; i++)
            if (_colors[i].A > 0) _layers[i].Draw(context, dest, Colors.Multiply(_colors[i], color));
    }
}
