namespace Gaffer.Runtime;

/// <summary>
/// A clipped window onto a taller Content element. ScrollPosition is 0 at the top and 1 at the bottom;
/// the content's Y follows it.
/// </summary>
public class ScrollView : Element
{
    private float _position;

    public ScrollView(string? name = null, float x = 0, float y = 0, float width = 0, float height = 0)
        : base(name, x, y, width, height)
    {
        Content = Add(new Element(name == null ? null : name + "Content", 0, 0, width, height));
    }

    public Element Content { get; }

    /// <summary>How far one notch of a mouse wheel scrolls, in canvas units: a row of the list (about a list entry unless set).</summary>
    public float WheelStep { get; set; } = 60;

    public float ScrollPosition
    {
        get => _position;
        set
        {
            var v = Math.Clamp(value, 0f, 1f);
            // Placed even when the value is unchanged: the career may have moved the content itself.
            Content.Y = -v * Math.Max(0, Content.Height - Height);
            if (_position == v) return;
            _position = v;
            Changed();
        }
    }
}
