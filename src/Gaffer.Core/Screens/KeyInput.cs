using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The keyboard: the host forwards key names ("Escape", "Enter", "Tab", "BackTab", "Up", "Down", "Left",
/// "Right", "Space", "P", "F", "D", "B", "A", "1", "2", "3", and a gamepad's "TacticDown", "TacticUp",
/// "SpeedDown", "SpeedUp") and each becomes the press or drag a player
/// would make on the screen in front. Tab and the arrows move a focus through the front screen's buttons in
/// reading order (BackTab, Up and Left backwards); where a screen browses (team choice), Left and Right
/// press its previous and next buttons instead. Enter presses the focused button, or without one the
/// screen's confirm button; Escape presses its back or close button. On the match screen Space starts the
/// match and then pauses and resumes it, P pauses and resumes, F finishes it now, D, B and A set the
/// tactic and 1, 2, 3 the speed; TacticDown and TacticUp, SpeedDown and SpeedUp move them a stop.
/// </summary>
public sealed class KeyInput : Component
{
    private readonly Element _root;
    private readonly Dictionary<string, Func<bool>> _keys;
    private readonly Dictionary<Screen, Button[]> _back = new();
    private readonly Dictionary<Screen, Button[]> _confirm = new();
    private readonly Dictionary<Screen, (Button previous, Button next)> _browse = new();
    private Button? _focus;
    private Screen? _focusScreen;

    // The match screen's controls; a keyboard without them has no match keys.
    public Screen? matchScreen;
    public Button? startMatchButton;
    public Slider? speedSlider;
    public Slider? tacticSlider;
    public Button? pauseButton;
    public Button? finishNowButton;
    public Button? benchButton;
    public Button? benchCloseButton;

    public KeyInput(Element root)
    {
        _root = root;
        _keys = new Dictionary<string, Func<bool>>
        {
            ["Escape"] = () => Pressing(() => PressShown(benchCloseButton) || Press(_back)),
            ["Enter"] = () => Pressing(() => FocusedButton() is { } focused ? focused.Press() : Press(_confirm)),
            ["Tab"] = () => MoveFocus(+1),
            ["BackTab"] = () => MoveFocus(-1),
            ["Down"] = () => MoveFocus(+1),
            ["Up"] = () => MoveFocus(-1),
            ["Right"] = () => Browse(next: true) || MoveFocus(+1),
            ["Left"] = () => Browse(next: false) || MoveFocus(-1),
            ["Space"] = () => OnMatchScreen() && (PressShown(startMatchButton) || PressShown(pauseButton)),
            ["P"] = () => OnMatchScreen() && PressShown(pauseButton),
            ["F"] = () => OnMatchScreen() && PressShown(finishNowButton),
            ["C"] = () => Pressing(() => OnMatchScreen() && PressShown(benchButton)),
            ["D"] = () => Set(tacticSlider, 0),
            ["B"] = () => Set(tacticSlider, 1),
            ["A"] = () => Set(tacticSlider, 2),
            ["1"] = () => Set(speedSlider, 0),
            ["2"] = () => Set(speedSlider, 1),
            ["3"] = () => Set(speedSlider, 2),
            // A gamepad's shoulders and triggers step the tactic and the speed.
            ["TacticDown"] = () => Step(tacticSlider, -1),
            ["TacticUp"] = () => Step(tacticSlider, +1),
            ["SpeedDown"] = () => Step(speedSlider, -1),
            ["SpeedUp"] = () => Step(speedSlider, +1),
        };
    }

    /// <summary>The button Escape presses while the screen is in front.</summary>
    public void SetBack(Screen screen, Button button) => _back[screen] = new[] { button };

    /// <summary>The buttons Enter tries, in order, while the screen is in front; the first shown and enabled one is pressed.</summary>
    public void SetConfirm(Screen screen, params Button[] buttons) => _confirm[screen] = buttons;

    /// <summary>The buttons Left and Right press while the screen is in front, to browse what it shows.</summary>
    public void SetBrowse(Screen screen, Button previous, Button next) => _browse[screen] = (previous, next);

    /// <summary>The button holding the focus, while it is on the screen in front and can be pressed; else null.</summary>
    public Button? Focus => FocusedButton();

    /// <summary>Runs a key; false when it means nothing here (an unknown key, a hidden or disabled button).</summary>
    public bool Press(string? key) => key != null && _keys.TryGetValue(key, out var action) && action();

    /// <summary>The screen in front: the last shown screen on the canvas, as later screens draw on top.</summary>
    public Screen? FrontScreen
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

    /// <summary>Runs a press; a press that led to another screen or hid the button leaves no focus behind.</summary>
    private bool Pressing(Func<bool> press)
    {
        bool pressed = press();
        if (FocusedButton() == null) SetFocus(null);
        return pressed;
    }

    private Button? FocusedButton()
    {
        if (_focus == null) return null;
        if (FrontScreen == _focusScreen && Focusable(_focus)) return _focus;
        SetFocus(null);
        return null;
    }

    private bool MoveFocus(int step)
    {
        var front = FrontScreen;
        if (front == null) return false;
        var order = Buttons(front).Where(Focusable)
            .OrderBy(b => MathF.Round(b.WorldCenter.Y - b.Height / 2)).ThenBy(b => b.WorldCenter.X - b.Width / 2).ToList();
        if (order.Count == 0) return false;
        int at = FocusedButton() is { } focused ? order.IndexOf(focused) : -1;
        int next = at < 0 ? (step > 0 ? 0 : order.Count - 1) : (at + step + order.Count) % order.Count;
        SetFocus(order[next], front);
        return true;
    }

    private void SetFocus(Button? button, Screen? screen = null)
    {
        if (_focus != null && _focus != button) _focus.Focused = false;
        _focus = button;
        _focusScreen = screen;
        if (button != null) button.Focused = true;
    }

    private bool Browse(bool next)
    {
        var front = FrontScreen;
        if (front == null || !_browse.TryGetValue(front, out var browse)) return false;
        return PressShown(next ? browse.next : browse.previous);
    }

    // Invisible hit areas (a hint closed by a click anywhere) take no focus: the screen's keys reach them.
    private static bool Focusable(Button b) => b.IsShownInHierarchy && b.Interactable && b.Style != "hidden";

    private static IEnumerable<Button> Buttons(Element e)
    {
        if (!e.Visible) yield break;
        if (e is Button b) yield return b;
        foreach (var c in e.Children)
            foreach (var inner in Buttons(c))
                yield return inner;
    }

    private bool OnMatchScreen() => matchScreen != null && startMatchButton != null && FrontScreen == matchScreen;

    private bool Set(Slider? slider, int value) => OnMatchScreen() && slider != null && slider.Drag(value);

    /// <summary>One stop along; nothing at either end.</summary>
    private bool Step(Slider? slider, int step) =>
        slider != null && slider.Value + step >= slider.Min && slider.Value + step <= slider.Max && Set(slider, slider.Value + step);

    private static bool PressShown(Button? button) => button != null && button.Press();
}
