/*
 * Drives KeyInput by key name on a small hand-built scene and checks which buttons and sliders
 * respond. Press returns whether the key did something, and the tests compare that with what the
 * controls recorded. Escape and Enter go to the buttons registered for the front screen, while the
 * match keys need matchScreen in front.
 */
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Tests.Screens;

public class KeyInputTests
{
    private readonly Scene _scene = new(HeadlessServices.Create(), null);
    /// <summary>
    /// Names in the order the buttons were pressed; xUnit makes a new instance for each test, so
    /// the list starts empty.
    /// </summary>
    private readonly List<string> _pressed = new();

    private Button ButtonOn(Screen screen, string name)
    {
        var b = screen.Add(new Button(name));
        b.OnPress(() => _pressed.Add(name));
        return b;
    }

    [Fact]
    public void EscapeAndEnterPressTheButtonsOfTheScreenInFrontOnly()
    {
        var menu = _scene.Root.Add(new Screen("Menu", visible: true));
        var overlay = _scene.Root.Add(new Screen("Overlay", visible: true));
        var keys = new KeyInput(_scene.Root);
        var menuBack = ButtonOn(menu, "menuBack");
        keys.SetBack(menu, menuBack);
        keys.SetConfirm(menu, ButtonOn(menu, "menuPlay"));
        var close = ButtonOn(overlay, "close");
        // A second handler beside the recording one: pressing it notes "close" and also hides the
        // overlay, which brings the menu to the front for the next keys.
        close.OnPress(overlay.Hide);
        keys.SetBack(overlay, close);
        _scene.Tick(0.1f);

        Assert.False(keys.Press("Enter")); // the overlay has no confirm button; the menu behind it is not reached
        Assert.True(keys.Press("Escape"));
        Assert.False(overlay.Visible);
        Assert.True(keys.Press("Enter"));
        menuBack.Interactable = false;
        Assert.False(keys.Press("Escape"));
        Assert.False(keys.Press("F7"));
        Assert.False(keys.Press(null));

        // The refused presses left no entry, so a false result also means that no button was
        // pressed.
        Assert.Equal(new[] { "close", "menuPlay" }, _pressed);
    }

    [Fact]
    public void SpaceAndTheNumberKeysWorkOnlyWithTheMatchScreenInFront()
    {
        var menu = _scene.Root.Add(new Screen("Menu", visible: true));
        var match = _scene.Root.Add(new Screen("Match"));
        var speed = match.Add(new Slider("Speed", min: 0, max: 2, value: 1));
        var speeds = new List<int>();
        speed.OnChange(() => speeds.Add(speed.Value));
        var keys = new KeyInput(_scene.Root) { matchScreen = match, startMatchButton = ButtonOn(match, "start"), speedSlider = speed };
        _scene.Tick(0.1f);

        Assert.False(keys.Press("Space"));
        Assert.False(keys.Press("3"));
        menu.Hide();
        match.Show();
        Assert.True(keys.Press("Space"));
        // Key n sets the stop n - 1. From the starting value 1, "3" gives 2 and "1" gives 0, the
        // second "1" changes nothing, and "2" gives 1, which makes three entries from four
        // presses.
        foreach (var key in new[] { "3", "1", "1", "2" }) keys.Press(key);

        Assert.Equal(new[] { "start" }, _pressed);
        Assert.Equal(new[] { 2, 0, 1 }, speeds); // through the slider's bindings, only on a change
    }

    /// <summary>
    /// Both sliders start at 1 on a range of 0 to 2. In the first row one step reaches 2 and the
    /// other two presses are refused, so one value is seen and one press is taken.
    /// </summary>
    [Theory]
    [InlineData("TacticUp TacticUp TacticUp", new[] { 2 }, true)]            // the top stop, and no further
    [InlineData("TacticDown TacticDown TacticUp", new[] { 0, 1 }, true)]
    [InlineData("SpeedUp SpeedDown SpeedDown SpeedDown", new[] { 2, 1, 0 }, false)]
    public void TheShouldersAndTriggersStepTheTacticAndTheSpeedOneStopUpToTheEnds(string presses, int[] values, bool tactic)
    {
        var match = _scene.Root.Add(new Screen("Match", visible: true));
        var tacticSlider = match.Add(new Slider("Tactic", min: 0, max: 2, value: 1));
        var speedSlider = match.Add(new Slider("Speed", min: 0, max: 2, value: 1));
        var seen = new List<int>();
        var watched = tactic ? tacticSlider : speedSlider;
        watched.OnChange(() => seen.Add(watched.Value));
        var keys = new KeyInput(_scene.Root) { matchScreen = match, startMatchButton = ButtonOn(match, "start"), tacticSlider = tacticSlider, speedSlider = speedSlider };
        _scene.Tick(0.1f);

        // Select is lazy: ToList is what sends the presses, and it must do so before the seen
        // values are compared.
        var taken = presses.Split(' ').Select(keys.Press).ToList();
        Assert.Equal(values, seen);
        Assert.Equal(values.Length, taken.Count(t => t)); // a push at an end does nothing and says so
    }
}
