namespace Gaffer.Runtime;

/// <summary>A control with whole values from Min to Max; a change of value runs its bindings.</summary>
public class Slider : Element
{
    private readonly List<Action> _bindings = new();
    private int _value;
    private bool _interactable = true;

    public Slider(string? name = null, float x = 0, float y = 0, float width = 0, float height = 0, int min = 0, int max = 2, int value = 0)
        : base(name, x, y, width, height)
    {
        Min = min;
        Max = max;
        _value = value;
    }

    public int Min { get; }
    public int Max { get; }
    public int Value => _value;
    public bool Interactable { get => _interactable; set { if (_interactable != value) { _interactable = value; Changed(); } } }

    public void OnChange(Action binding) => _bindings.Add(binding);

    /// <summary>Sets the value; the bindings run only when it actually changed.</summary>
    public void SetValue(int value)
    {
        if (_value == value) return;
        _value = value;
        Changed();
        foreach (var b in _bindings.ToArray()) b();
    }

    /// <summary>A drag or click by the player, clamped to the range; ignored while hidden or not interactable.</summary>
    public bool Drag(int value)
    {
        if (!_interactable || !IsShownInHierarchy) return false;
        SetValue(Math.Clamp(value, Min, Max));
        return true;
    }
}
