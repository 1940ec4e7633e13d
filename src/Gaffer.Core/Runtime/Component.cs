using Gaffer.Services;

namespace Gaffer.Runtime;

/// <summary>
/// Base of every game object. Its references and settings are public fields set by the scene's layout;
/// it reaches the outside through the scene's services and runs timed sequences on the scene's scheduler.
/// </summary>
public abstract class Component
{
    /// <summary>The element the component sits on (its on-show routine runs when that element is shown); may be null.</summary>
    public Element? element;

    private Scene? _scene;

    /// <summary>The scene the component was added to; a component is used only once it is in one.</summary>
    public Scene Scene
    {
        get => _scene ?? throw new InvalidOperationException(GetType().Name + " is not in a scene yet");
        internal set => _scene = value;
    }

    /// <summary>True once the component was added to a scene.</summary>
    internal bool InScene(Scene scene) => _scene == scene;

    protected GameServices Services => Scene.Services;
    protected IRandom Random => Scene.Services.Random;
    protected ILog Log => Scene.Services.Log;
    protected IPreferenceStore Prefs => Scene.Services.Prefs;
    protected IAnalytics Analytics => Scene.Services.Analytics;
    protected IAudio Audio => Scene.Services.Audio;
    protected Tweener Tween => Scene.Tween;
    /// <summary>The texts in the player's language: every text a component shows goes through it.</summary>
    protected Gaffer.Language.GameTexts Texts => Scene.Services.Texts;

    /// <summary>Seconds since the previous frame.</summary>
    protected float DeltaTime => Scene.DeltaTime;

    /// <summary>Runs each time the element the component sits on is shown, and on the first frame if it starts shown.</summary>
    public virtual void OnShow()
    {
    }

    /// <summary>Runs as the game closes, for what must be kept before it goes.</summary>
    public virtual void OnClose()
    {
    }

    /// <summary>Runs once, on the scene's first frame, after the first on-show routines.</summary>
    public virtual void Start()
    {
    }

    /// <summary>Starts a timed sequence owned by this component (the scheduler can hold a component's sequences).</summary>
    public void StartSequence(IEnumerable<Wait> steps) => Scene.Scheduler.Start(steps, this);
}
