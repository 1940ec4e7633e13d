using Gaffer.Runtime;
using Gaffer.Settings;

namespace Gaffer.Screens;

/// <summary>
/// Gives a scrolling list the room a larger text needs: at the player's text size every row of the list, and
/// everything in it, is as much taller as the text is larger, so the list grows and scrolls instead of its texts
/// being squeezed into the rows they had. Plain pictures (flags, their frames) keep their size, centred in the
/// taller room. A row is moved by the change of its top, so where the wide arrangement put it holds; after each
/// change the arrangement runs again (arranged), which also sets the list's height.
/// </summary>
public sealed class ListTextRoom : Component
{
    private readonly ScrollView _list;
    private readonly Action _arranged;
    private readonly Dictionary<Element, (float Y, float Height)> _layout = new();
    private float _contentHeight;
    private int _generation;

    /// <summary>Made once the list's rows are laid out, before anything moves them: their places are the layout's.</summary>
    public ListTextRoom(ScrollView list, Action arranged)
    {
        _list = list;
        _arranged = arranged;
        foreach (var e in list.Content.Descendants()) _layout[e] = (e.Y, e.Height);
        _contentHeight = list.Content.Height;
    }

    /// <summary>How much taller than the layout the rows are now.</summary>
    public float Scale { get; private set; } = 1f;

    public override void Start()
    {
        _generation = Scene.Generation;
        Services.PlayerSettings.Changed += Changed;
        Follow();
    }

    // The settings outlive a rebuilt scene (another career opened): this list went with the old one.
    private void Changed(string key)
    {
        if (Scene.Generation != _generation) Services.PlayerSettings.Changed -= Changed;
        else if (key == PlayerSettings.TextSizeKey) Follow();
    }

    private void Follow()
    {
        float scale = Services.PlayerSettings.TextScale;
        if (scale == Scale) return;
        foreach (var (e, layout) in _layout)
        {
            float before = Top(e, layout, Scale), after = Top(e, layout, scale);
            if (e.Parent == _list.Content) e.Y += after - before;
            else e.Y = after;
            e.Height = Keeps(e) ? layout.Height : layout.Height * scale;
        }
        _list.Content.Height = _contentHeight * scale;
        Scale = scale;
        _arranged();
    }

    private static bool Keeps(Element e) => e is Picture && e.Children.Count == 0;

    private static float Top(Element e, (float Y, float Height) layout, float scale) =>
        layout.Y * scale + (Keeps(e) ? (layout.Height * scale - layout.Height) / 2 : 0);
}
