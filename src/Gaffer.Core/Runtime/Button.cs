namespace Gaffer.Runtime;

/// <summary>A pressable area; its look comes from Style and Color, its content from child elements.</summary>
public class Button : Element
{
    private readonly List<Action> _bindings = new();
    private bool _interactable = true;
    private bool _focused;
    private Rgba _color = new(0.16f, 0.36f, 0.62f, 1f);
    private string _style = "default";

    public Button(string? name = null, float x = 0, float y = 0, float width = 0, float height = 0)
        : base(name, x, y, width, height)
    {
    }

    public bool Interactable { get => _interactable; set { if (_interactable != value) { _interactable = value; Changed(); } } }

    /// <summary>Holds the keyboard's focus: Enter presses it. The host draws a ring round it.</summary>
    public bool Focused { get => _focused; set { if (_focused != value) { _focused = value; Changed(); } } }
    public Rgba Color { get => _color; set { if (_color != value) { _color = value; Changed(); } } }

    /// <summary>"default", "primary", "card", "flat" or "hidden" (an invisible hit area); the host styles each.</summary>
    public string Style { get => _style; set { if (_style != value) { _style = value; Changed(); } } }

    /// <summary>The first child label, the button's caption if it has one.</summary>
    public Label? Caption => Children.OfType<Label>().FirstOrDefault();

    public void OnPress(Action binding) => _bindings.Add(binding);

    /// <summary>Adds a binding that runs before those already bound (the click sound).</summary>
    public void OnPressFirst(Action binding) => _bindings.Insert(0, binding);

    /// <summary>A press as the player makes it: ignored unless the button is shown and interactable.</summary>
    public bool Press()
    {
        if (!_interactable || !IsShownInHierarchy) return false;
        foreach (var b in _bindings.ToArray()) b();
        return true;
    }
}
