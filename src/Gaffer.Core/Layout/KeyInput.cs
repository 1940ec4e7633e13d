using Gaffer.Platform;

namespace Gaffer.Layout;

/// <summary>
/// The keyboard: the host forwards key names ("Escape", "Enter", "Space", "1", "2", "3") and each
/// becomes the press or drag a player would make on the screen in front. Escape presses the front
/// screen's back or close button, Enter its confirm button; on the match screen Space starts the match
/// and 1, 2, 3 set the speed.
/// </summary>
public sealed class KeyInput : Component
{
    private readonly Element _root;
    private readonly Dictionary<string, Func<bool>> _keys;
    private readonly Dictionary<Screen, Button[]> _back = new();
    private readonly Dictionary<Screen, Button[]> _confirm = new();

    public Screen matchScreen;
    public Button startMatchButton;
    public Slider speedSlider;

    public KeyInput(Element root)
    {
        _root = root;
        _keys = new Dictionary<string, Func<bool>>
        {
            ["Escape"] = () => Press(_back),
            ["Enter"] = () => Press(_confirm),
            ["Space"] = () => OnMatchScreen() && startMatchButton.Press(),
            ["1"] = () => SetSpeed(0),
            ["2"] = () => SetSpeed(1),
            ["3"] = () => SetSpeed(2),
        };
    }

    /// <summary>The button Escape presses while the screen is in front.</summary>
    public void SetBack(Screen screen, Button button) => _back[screen] = new[] { button };

    /// <summary>The buttons Enter tries, in order, while the screen is in front; the first shown and enabled one is pressed.</summary>
    public void SetConfirm(Screen screen, params Button[] buttons) => _confirm[screen] = buttons;

    /// <summary>Runs a key; false when it means nothing here (an unknown key, a hidden or disabled button).</summary>
    public bool Press(string key) => key != null && _keys.TryGetValue(key, out var action) && action();

    /// <summary>The screen in front: the last shown screen on the canvas, as later screens draw on top.</summary>
    public Screen FrontScreen
    {
        get
        {
            for (int i = _root.Children.Count - 1; i >= 0; i--)
                if (_root.Children[i] is Screen s && s.Visible) return s;
            return null;
        }
    }

    private bool Press(Dictionary<Screen, Button[]> table)
    {
        var front = FrontScreen;
        if (front == null || !table.TryGetValue(front, out var buttons)) return false;
        foreach (var b in buttons)
            if (b != null && b.Press()) return true;
        return false;
    }

    private bool OnMatchScreen() => matchScreen != null && startMatchButton != null && FrontScreen == matchScreen;

    private bool SetSpeed(int value) => OnMatchScreen() && speedSlider != null && speedSlider.Drag(value);
}
