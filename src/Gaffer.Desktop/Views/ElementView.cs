using System.Numerics;
using Gaffer.Runtime;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>
/// The widget that shows one element. State is copied only when the element's version moved on; placement is
/// also redone when an ancestor changed, since a turned ancestor mirrors where its children sit.
/// </summary>
public abstract class ElementView
{
    private readonly List<ElementView> _children = new();
    private int _version = -1;
    private int _treeVersion = -1;
    private bool _dimmed;
    private Rectangle _drawnArea;
    // Anti-aliased edges and glyphs (their ink past the advance, at large sizes) reach a few pixels past an element's box.
    private const int EdgeMargin = 6;

    protected ElementView(Element element, ViewContext context)
    {
        Element = element;
        Context = context;
    }

    public Element Element { get; }
    protected ViewContext Context { get; }
    public abstract Widget Widget { get; }

    /// <summary>Where this element and everything under it was drawn, on the canvas, as of the last sync.</summary>
    public Rectangle TreeArea { get; private set; }

    /// <summary>True when the element's children should look disabled (inside a disabled button).</summary>
    protected virtual bool DimsChildren => false;

    /// <summary>Copies the element's own state (text, colour, sprite...) to the widget.</summary>
    protected abstract void Apply(bool dimmed);

    /// <summary>Puts child widgets where this view keeps them; views without children warn once.</summary>
    protected virtual void Attach(IReadOnlyList<ElementView> children)
    {
        if (children.Count > 0) Context.WarnOnce($"Children of a {Element.GetType().Name} are not drawn");
    }

    protected virtual void Detach() { }

    /// <summary>How far the drawing may reach past the element's box on each side (a text longer than its box).</summary>
    protected virtual Vector2 Overflow => Vector2.Zero;

    /// <summary>Sets the widget's rectangle, in its parent widget's frame.</summary>
    protected virtual void Layout(int x, int y, int w, int h)
    {
        Widget.Left = x;
        Widget.Top = y;
        Widget.Width = w;
        Widget.Height = h;
    }

    public void Sync(bool placementDirty, bool dimmed)
    {
        // Nothing under this element changed: its widgets are as they were.
        if (!placementDirty && dimmed == _dimmed && Element.TreeVersion == _treeVersion) return;
        _treeVersion = Element.TreeVersion;
        bool changed = Element.Version != _version || dimmed != _dimmed;
        if (changed)
        {
            _version = Element.Version;
            _dimmed = dimmed;
            Widget.Visible = Element.Visible;
        }
        // Hidden subtrees are left alone; showing one moves its version on, so it is brought up to date then.
        if (!Element.Visible)
        {
            if (changed) MarkDrawnAreas();
            TreeArea = Rectangle.Empty;
            return;
        }
        if (changed)
        {
            Apply(dimmed);
            RebuildChildrenIfChanged();
        }
        if (changed || placementDirty)
        {
            Place();
            var now = CanvasArea();
            Context.Dirty.Add(_drawnArea);
            Context.Dirty.Add(now);
            _drawnArea = now;
        }
        bool childDimmed = dimmed || DimsChildren;
        var area = _drawnArea;
        foreach (var c in _children)
        {
            c.Sync(changed || placementDirty, childDimmed);
            if (!c.TreeArea.IsEmpty) area = area.IsEmpty ? c.TreeArea : Rectangle.Union(area, c.TreeArea);
        }
        TreeArea = area;
    }

    private void RebuildChildrenIfChanged()
    {
        var now = Element.Children;
        bool same = now.Count == _children.Count;
        for (int i = 0; same && i < now.Count; i++) same = ReferenceEquals(now[i], _children[i].Element);
        if (same) return;
        foreach (var c in _children) c.MarkDrawnAreas();
        Detach();
        _children.Clear();
        foreach (var e in now) _children.Add(Context.Create(e));
        Attach(_children);
    }

    /// <summary>Where this element and everything under it was last drawn: it is about to go.</summary>
    private void MarkDrawnAreas()
    {
        Context.Dirty.Add(_drawnArea);
        foreach (var c in _children) c.MarkDrawnAreas();
    }

    /// <summary>
    /// Where the element is drawn on the canvas: its box about its world centre (a turned box within its
    /// diagonal), or the whole view of the scroll view it sits in, whose viewer moves its content.
    /// </summary>
    private Rectangle CanvasArea()
    {
        Element box = Element;
        var overflow = Overflow;
        for (var e = Element.Parent; e != null; e = e.Parent)
            if (e is ScrollView)
            {
                box = e;
                overflow = Vector2.Zero;
            }
        float halfW = box.Width / 2 + overflow.X, halfH = box.Height / 2 + overflow.Y;
        if (Turned(box.WorldRotation) % 180f != 0) halfW = halfH = MathF.Sqrt(halfW * halfW + halfH * halfH);
        var c = box.WorldCenter;
        int left = (int)MathF.Floor(c.X - halfW) - EdgeMargin, top = (int)MathF.Floor(c.Y - halfH) - EdgeMargin;
        int right = (int)MathF.Ceiling(c.X + halfW) + EdgeMargin, bottom = (int)MathF.Ceiling(c.Y + halfH) + EdgeMargin;
        return new Rectangle(left, top, right - left, bottom - top);
    }

    private void Place()
    {
        var e = Element;
        var p = e.Parent;
        Vector2 topLeft;
        if (p is ScrollView sv && ReferenceEquals(sv.Content, e)) topLeft = Vector2.Zero; // the scroll viewer moves it
        else if (p == null || Turned(p.WorldRotation) == 0) topLeft = new Vector2(e.X, e.Y);
        else
        {
            // Under a turned ancestor: the element sits where its world centre is, relative to its parent's box.
            var parentTopLeft = p.WorldCenter - new Vector2(p.Width / 2, p.Height / 2);
            topLeft = e.WorldCenter - new Vector2(e.Width / 2, e.Height / 2) - parentTopLeft;
        }
        Layout((int)MathF.Round(topLeft.X), (int)MathF.Round(topLeft.Y), Math.Max(0, (int)MathF.Round(e.Width)), Math.Max(0, (int)MathF.Round(e.Height)));
    }

    protected static float Turned(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
