namespace Gaffer.Runtime;

/// <summary>A sprite drawn into the element's rectangle, tinted by its colour; Fill draws only the left part (bars).</summary>
public class Picture : Element
{
    private Sprite? _sprite;
    private Rgba _color = Rgba.White;
    private float _fill = 1f;

    public Picture(string? name = null, float x = 0, float y = 0, float width = 0, float height = 0, Sprite? sprite = null)
        : base(name, x, y, width, height)
    {
        _sprite = sprite;
    }

    /// <summary>Null draws a plain rectangle in the colour.</summary>
    public Sprite? Sprite { get => _sprite; set { if (_sprite != value) { _sprite = value; Changed(); } } }
    public Rgba Color { get => _color; set { if (_color != value) { _color = value; Changed(); } } }
    public float Fill { get => _fill; set { if (_fill != value) { _fill = value; Changed(); } } }
}
