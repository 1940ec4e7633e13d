using Gaffer.Runtime;
using Myra.Graphics2D.Brushes;

namespace Gaffer.Desktop.Views;

/// <summary>A screen: a panel filled with its background colour (none when the colour is clear).</summary>
public sealed class ScreenView : GroupView
{
    private readonly Screen _screen;

    public ScreenView(Screen screen, ViewContext context) : base(screen, context) => _screen = screen;

    protected override void Apply(bool dimmed)
    {
        var c = _screen.Background.Saturated;
        Panel.Background = c.A <= 0 ? null : new SolidBrush(Colors.Premultiplied(c));
    }
}
