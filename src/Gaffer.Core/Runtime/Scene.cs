using System.Diagnostics.CodeAnalysis;
using Gaffer.Services;

namespace Gaffer.Runtime;

/// <summary>
/// The game's one scene: the element tree on the 540 x 960 canvas, its components, the scheduler and the
/// tweens. The host calls <see cref="Update"/>, draws, then calls <see cref="EndOfFrame"/>; headless
/// tests call <see cref="Tick"/>, which does both.
/// </summary>
public sealed class Scene
{
    public const float CanvasWidth = 540;
    public const float CanvasHeight = 960;

    /// <summary>
    /// The canvas's width now: 540 (the layouts' own width) in a window taller than wide, up to the window's shape
    /// in a wider one, always 960 high. The host sets it; <see cref="WidthChanged"/> tells the screens.
    /// </summary>
    public float Width { get; private set; } = CanvasWidth;

    /// <summary>Raised when <see cref="Width"/> changed; a rebuilt scene starts with no listeners.</summary>
    public event Action? WidthChanged;

    public void SetWidth(float width)
    {
        width = Math.Max(CanvasWidth, width);
        if (width == Width) return;
        Width = width;
        Root.Width = width;
        WidthChanged?.Invoke();
        MarkChanged();
    }

    private readonly Action<Scene>? _build;
    private readonly List<Component> _components = new();
    private readonly Dictionary<Type, object> _shared = new();
    private bool _reloadPending;

    /// <summary>A scene the build fills; with none, an empty scene that tests add to.</summary>
    public Scene(GameServices services, Action<Scene>? build)
    {
        Services = services;
        _build = build;
        Build();
    }

    public GameServices Services { get; }
    public Element Root { get; private set; }
    public Scheduler Scheduler { get; private set; }
    public Tweener Tween { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>True once the first frame has run its on-show routines and start-up steps.</summary>
    public bool Started { get; private set; }

    public float DeltaTime { get; private set; }
    public double Time => Scheduler.Time;
    public int FrameCount { get; private set; }

    /// <summary>Counts every visible change; the host redraws only when it moved on.</summary>
    public int Version { get; private set; }

    /// <summary>Counts rebuilds of the scene; the host rebuilds its widgets when it moved on.</summary>
    public int Generation { get; private set; }

    /// <summary>True while something moves on its own (a timed wait, a tween), so the host keeps drawing.</summary>
    public bool IsAnimating => Scheduler.HasTimedWaits || Tween.IsBusy;

    /// <summary>True while something changes every frame (a tween, a sequence resuming each frame); a clock wait alone is not.</summary>
    public bool IsMoving => Tween.IsBusy || Scheduler.HasNextFrameWaits;

    internal void MarkChanged() => Version++;

    internal void Register(Component component)
    {
        if (component.InScene(this)) return;
        component.Scene = this;
        _components.Add(component);
    }

    /// <summary>Adds a component that sits on no element (career state, team records, services).</summary>
    public T Add<T>(T component) where T : Component
    {
        Register(component);
        return component;
    }

    /// <summary>The first component of that type the layout added, or null.</summary>
    public T? Find<T>() where T : Component
    {
        foreach (var c in _components)
            if (c is T found) return found;
        return null;
    }

    /// <summary>The scene's one object of that type (the team data registry), made on first use and dropped with the scene.</summary>
    public T Shared<T>(Func<Scene, T> make) where T : class
    {
        if (_shared.TryGetValue(typeof(T), out var found)) return (T)found;
        var made = make(this);
        _shared[typeof(T)] = made;
        return made;
    }

    /// <summary>Restarts the scene from its start-up state at the next frame (the resets).</summary>
    public void RequestReload() => _reloadPending = true;

    public void Update(float deltaTime)
    {
        if (_reloadPending)
        {
            _reloadPending = false;
            Build();
        }
        DeltaTime = deltaTime;
        FrameCount++;
        if (!Started)
        {
            Started = true;
            Root.RunOnShow();
            foreach (var c in _components.ToArray()) c.Start();
        }
        Scheduler.Update(deltaTime);
        Tween.Update(deltaTime);
    }

    public void EndOfFrame() => Scheduler.EndOfFrame();

    /// <summary>The game closes: every component keeps what it must, before the host saves the stores.</summary>
    public void Close()
    {
        foreach (var c in _components.ToArray()) c.OnClose();
    }

    public void Tick(float deltaTime)
    {
        Update(deltaTime);
        EndOfFrame();
    }

    /// <summary>Ticks frames of the given length until the condition holds or the time is used up; true if it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds, float frame = 1f / 60f)
    {
        for (float t = 0; t < maxSeconds; t += frame)
        {
            if (condition()) return true;
            Tick(frame);
        }
        return condition();
    }

    [MemberNotNull(nameof(Root), nameof(Scheduler), nameof(Tween))]
    private void Build()
    {
        // A reload: the old scene's music and sounds would otherwise play on under the new one's.
        if (Root != null) Services.Audio?.StopAll();
        _components.Clear();
        _shared.Clear();
        Scheduler = new Scheduler();
        Tween = new Tweener(Scheduler);
        Started = false;
        WidthChanged = null;
        Root = new Element("Root", 0, 0, Width, CanvasHeight);
        Root.SetScene(this);
        _build?.Invoke(this);
        Generation++;
        MarkChanged();
    }
}
