using Gaffer.Runtime;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>The widget tree of the whole scene: rebuilt when the scene is rebuilt, brought up to date each drawn frame.</summary>
public sealed class SceneView
{
    private readonly ViewContext _context;
    // None until the first sync, and again once everything is to be made anew.
    private ElementView? _root;
    private int _generation = -1;

    public SceneView(ViewContext context) => _context = context;

    public ClippedPanel Root { get; } = new();

    /// <summary>Brings the widgets up to date; true when the tree was built anew, so all of it is to be drawn.</summary>
    public bool Sync(Scene scene)
    {
        bool rebuilt = false;
        if (scene.Generation != _generation || _root == null || !ReferenceEquals(_root.Element, scene.Root))
        {
            _generation = scene.Generation;
            Root.Widgets.Clear();
            _context.ScrollAreas.Clear();
            _context.ToArrange.Clear();
            _context.TextAreas.Clear();
            _root = _context.Create(scene.Root);
            Root.Widgets.Add(_root.Widget);
            rebuilt = true;
        }
        _root.Sync(false, false);
        return rebuilt;
    }

    /// <summary>Has the whole tree made anew at the next sync (the text size changed: every text measures again).</summary>
    public void RebuildAll() => _root = null;

    /// <summary>Where each label's text was drawn, within its box (<see cref="ViewContext.TextAreas"/>).</summary>
    public IReadOnlyDictionary<Gaffer.Runtime.Label, DrawnText> TextAreas => _context.TextAreas;

    /// <summary>The part of the canvas that changed since the last call.</summary>
    public Microsoft.Xna.Framework.Rectangle TakeDirtyArea() => _context.Dirty.Take();

    /// <summary>The canvas's width now, to which the changed area is cut.</summary>
    public int CanvasWidth { get => _context.Dirty.CanvasWidth; set => _context.Dirty.CanvasWidth = value; }

    /// <summary>After Myra's layout: the panels that changed only inside arrange themselves, then the scroll views show their positions.</summary>
    public void AfterLayout()
    {
        var panels = _context.ToArrange;
        for (int i = 0; i < panels.Count; i++) panels[i].ArrangeQueued();
        panels.Clear();
        foreach (var s in _context.ScrollAreas) s.ShowPosition();
    }

    /// <summary>Has every widget arranged again at the next layout, as in a tree just built.</summary>
    public void ArrangeAllAgain()
    {
        Root.InvalidateArrange();
        Root.FindChild<Widget>(w =>
        {
            w.InvalidateArrange();
            return false;
        });
    }

    /// <summary>Hands the player's input from the last drawn frame to the elements: presses, drags, scrolling.</summary>
    public void ForwardInput()
    {
        if (_context.Input.Count > 0)
        {
            var actions = _context.Input.ToArray();
            _context.Input.Clear();
            foreach (var a in actions) a();
        }
        foreach (var s in _context.ScrollAreas) s.TakeScrolling();
    }
}
