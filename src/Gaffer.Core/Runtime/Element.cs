using System.Numerics;

namespace Gaffer.Runtime;

/// <summary>
/// A node of the screen tree. X and Y place the element's top-left corner in its parent's frame, in
/// logical units of the 540 x 960 canvas; Rotation turns it about its centre. Children are numbered in
/// the order they were added, which is also the drawing order.
/// </summary>
public class Element
{
    private readonly List<Element> _children = new();
    private readonly List<Component> _components = new();
    private bool _visible = true;
    private float _x, _y, _width, _height, _rotation;

    public Element(string? name = null, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        Name = name;
        _x = x;
        _y = y;
        _width = width;
        _height = height;
    }

    /// <summary>The name the element dump and the window tests know it by; many elements have none.</summary>
    public string? Name { get; set; }
    public Element? Parent { get; private set; }

    /// <summary>The scene the element belongs to, null until it is added under the scene's root.</summary>
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Element> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Numbered child element, as cards and rows address their parts.</summary>
    public Element this[int index] => _children[index];

    /// <summary>Counts every visible change of this element; the host copies state only when it moved on.</summary>
    public int Version { get; private set; }

    /// <summary>Counts every visible change of this element or of any element under it: the host looks into a
    /// subtree only when it moved on, so a moved ball costs the walk down to the ball, not the whole tree.</summary>
    public int TreeVersion { get; private set; }

    public float X { get => _x; set { if (_x != value) { _x = value; Changed(); } } }
    public float Y { get => _y; set { if (_y != value) { _y = value; Changed(); } } }
    public float Width { get => _width; set { if (_width != value) { _width = value; Changed(); } } }
    public float Height { get => _height; set { if (_height != value) { _height = value; Changed(); } } }

    public Vector2 Position
    {
        get => new(_x, _y);
        set { X = value.X; Y = value.Y; }
    }

    /// <summary>Degrees, clockwise on screen, about the element's centre.</summary>
    public float Rotation { get => _rotation; set { if (_rotation != value) { _rotation = value; Changed(); } } }

    /// <summary>Turns the element by 180 degrees about the axis out of the screen.</summary>
    public void TurnHalf() => Rotation = (Rotation + 180f) % 360f;

    /// <summary>Own visibility; the element is seen only when its ancestors are visible too.</summary>
    public bool Visible => _visible;

    public bool IsShownInHierarchy => _visible && (Parent == null ? Scene != null : Parent.IsShownInHierarchy);

    public T Add<T>(T child) where T : Element
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.SetScene(Scene);
        Changed();
        return child;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        _components.Add(component);
        component.element = this;
        if (Scene != null) Scene.Register(component);
        return component;
    }

    public void Show() => SetVisible(true);
    public void Hide() => SetVisible(false);

    /// <summary>
    /// Showing an element that was hidden runs the on-show routines of the components in its visible
    /// subtree at once, before the caller goes on.
    /// </summary>
    public void SetVisible(bool visible)
    {
        if (_visible == visible) return;
        _visible = visible;
        Changed();
        if (visible && IsShownInHierarchy && Scene != null && Scene.Started) RunOnShow();
    }

    internal void RunOnShow()
    {
        if (!_visible) return;
        // By index, without a copy of each list: showing a screen adds or removes no element or component.
        for (int i = 0; i < _components.Count; i++) _components[i].OnShow();
        for (int i = 0; i < _children.Count; i++) _children[i].RunOnShow();
    }

    /// <summary>The centre of the element in canvas coordinates, through every ancestor's turn.</summary>
    public Vector2 WorldCenter => ToCanvas(new Vector2(_x + _width / 2, _y + _height / 2), Parent);

    public float WorldRotation
    {
        get
        {
            float r = 0;
            for (Element? e = this; e != null; e = e.Parent) r += e._rotation;
            return r;
        }
    }

    /// <summary>The top-left position in the parent's frame that puts this element's centre on a canvas point.</summary>
    public Vector2 LocalPositionFor(Vector2 worldCenter)
    {
        if (Parent == null) return worldCenter - new Vector2(_width / 2, _height / 2);
        var offset = Rotate(worldCenter - Parent.WorldCenter, -Parent.WorldRotation);
        return offset + new Vector2(Parent._width / 2, Parent._height / 2) - new Vector2(_width / 2, _height / 2);
    }

    /// <summary>
    /// A point of a parent's frame on the canvas: one walk up the ancestors, each turning the point about its
    /// own centre (the ball asks for this every phase of a match).
    /// </summary>
    private static Vector2 ToCanvas(Vector2 point, Element? parent)
    {
        for (var e = parent; e != null; e = e.Parent)
        {
            var half = new Vector2(e._width / 2, e._height / 2);
            point = new Vector2(e._x, e._y) + half + Rotate(point - half, e._rotation);
        }
        return point;
    }

    public IEnumerable<Element> Descendants()
    {
        foreach (var c in _children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    protected void Changed()
    {
        Version++;
        for (var e = this; e != null; e = e.Parent) e.TreeVersion++;
        Scene?.MarkChanged();
    }

    internal void SetScene(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        if (scene != null)
            foreach (var c in _components) scene.Register(c);
        foreach (var child in _children) child.SetScene(scene);
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        // The pitch is only ever square or half turned: answer those without the float remainders.
        if (degrees == 0f) return v;
        if (degrees == 180f || degrees == -180f) return -v;
        var d = ((degrees % 360f) + 360f) % 360f;
        if (d == 0f) return v;
        if (d == 180f) return -v;
        var r = d * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
