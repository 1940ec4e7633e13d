using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// Navigation between the main screens: one shows at a time, overlays show over whichever is current.
/// Showing hides the screen that was current at once, so a second press of a button on it in the same
/// frame finds it hidden and does nothing.
/// </summary>
public sealed class ScreenFlow : Component
{
    private readonly Element _root;
    private readonly ILog _log;
    private readonly List<Screen> _screens = new();
    private readonly List<Screen> _overlays = new();

    public ScreenFlow(Element root, ILog log)
    {
        _root = root;
        _log = log;
    }

    /// <summary>The main screen now shown, or null.</summary>
    public Screen? Current => _screens.LastOrDefault(s => s.Visible);

    public Screen AddScreen(Screen screen)
    {
        if (!_screens.Contains(screen)) _screens.Add(screen);
        return screen;
    }

    public Screen AddOverlay(Screen overlay)
    {
        _overlays.Add(overlay);
        return overlay;
    }

    public void Show(Screen screen)
    {
        var current = Current;
        if (current == screen) return;
        foreach (var s in _screens)
            if (s != screen) s.Hide();
        AddScreen(screen);
        _log.Info("Screen shown: " + screen.Name);
        screen.Show();
    }

    public void Close(Screen overlay) => overlay.Hide();

    /// <summary>Overlays draw over every main screen, whichever layout added its screens later.</summary>
    public void BringOverlaysToFront()
    {
        foreach (var o in _overlays) _root.Add(o);
    }
}
