namespace Gaffer.Runtime;

/// <summary>A full panel of the game (menu, match, overlay); shown and hidden as a whole.</summary>
public class Screen : Element
{
    public Screen(string name, bool visible = false) : base(name, 0, 0, Scene.CanvasWidth, Scene.CanvasHeight)
    {
        if (!visible) Hide();
    }

    private Rgba _background = new(0.06f, 0.09f, 0.14f, 1f);

    /// <summary>Clear draws nothing behind the screen's elements (overlays).</summary>
    public Rgba Background { get => _background; set { if (_background != value) { _background = value; Changed(); } } }
}
