/*
 * Holds a text and its look for the host to draw; a setter given a different value calls Changed,
 * which moves the version counters up to the scene, while an equal value costs no redraw.
 */
namespace Gaffer.Runtime;

/// <summary>A line (or a wrapped block) of text in the game's font.</summary>
public class Label : Element
{
    private string _text = "";
    private Rgba _color = Rgba.White;
    private float _fontSize = 24;
    private TextAlign _align = TextAlign.Center;
    private bool _wrap;
    private bool _bold;

    public Label(string? name = null, float x = 0, float y = 0, float width = 0, float height = 0, string? text = "")
        : base(name, x, y, width, height)
    {
        // Sets the field directly, as a new label has no parent or scene to tell.
        _text = text ?? "";
    }

    /// <summary>
    /// Null becomes "" before the comparison, so null on an empty label changes nothing.
    /// </summary>
    public string Text { get => _text; set { value ??= ""; if (_text != value) { _text = value; Changed(); } } }
    public Rgba Color { get => _color; set { if (_color != value) { _color = value; Changed(); } } }
    public float FontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = value; Changed(); } } }
    public TextAlign Align { get => _align; set { if (_align != value) { _align = value; Changed(); } } }
    public bool Wrap { get => _wrap; set { if (_wrap != value) { _wrap = value; Changed(); } } }
    public bool Bold { get => _bold; set { if (_bold != value) { _bold = value; Changed(); } } }
}
