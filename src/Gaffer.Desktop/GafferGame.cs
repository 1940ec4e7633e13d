#nullable disable
using System.Diagnostics;
using Gaffer.Desktop.Audio;
using Gaffer.Desktop.Diagnostics;
using Gaffer.Desktop.Services;
using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Textures;
using Gaffer.Desktop.Views;
using Gaffer.Runtime;
using Gaffer.Screens;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Myra;
using Myra.Graphics2D.UI;
using Myra.Graphics2D.UI.Styles;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace Gaffer.Desktop;

/// <summary>
/// The desktop host: a resizable window showing the 540 x 960 canvas letterboxed, the scene's element tree drawn
/// as Myra widgets, input forwarded before the scene's frame, and a draw only when something changed.
/// </summary>
public sealed class GafferGame : Game
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly HostOptions _options;
    private readonly string _dataFolder;
    private readonly Notices _notices = new();
    private bool _toldUnsavedAtClose;
    private string _toldSetAside;
    private readonly FileLog _log;
    private readonly WindowSettings _window;
    private readonly InputWatch _input = new();
    private Point? _wantedPlace;
    private Point _askedPlace;
    private int _placeTries;
    private long _placeCheckAt;
    private int _sizeMismatchTicks;
    private readonly Stopwatch _sinceStart;
    private Task<Dictionary<string, Pcm>> _sounds;
    private Task<SceneStart> _start;
    private MonoGameAudio _audio;
    private RenderTarget2D _canvas;
    private SpriteBatch _batch;
    private MyraDesktop _desktop;
    private SceneView _view;
    private Scene _scene;
    private JsonPreferenceStore _prefs;
    private FileAnalytics _analytics;
    private SpriteLibrary _sprites;
    private ButtonLooks _looks;
    private Screenshots _screenshots;
    private AllocationMeter _allocations;
    private MemoryMeter _memory;
    private readonly HeapTrim _heapTrim = new();
    private Point _windowedSize;
    private int _drawnVersion = -1;
    private int _dirtyFrames = 2;
    private bool _firstFrameDrawn;
    private bool _redrawAll = true;
    private bool _drewDirect;
    private BackBufferCheck _backBuffer;
    private RedrawCheck _redrawCheck;
    private const int SettleFrames = 3;
    private int _settleFrames = SettleFrames;
    private int _movingTicks;
    private bool _playMenuDrawn;
    private volatile bool _closeRequested;
    private readonly FramePacer _pacer = new();
    private WakeSignal _wake;
    private const int ShortAnimationTicks = 30;
    // The window system can hand the game a new back buffer a frame or two after the size changed: the frames
    // after a resize are drawn whole, for a quarter second, so none is drawn over a buffer that was replaced.
    private const int AfterResizeFrames = 15;
    private const double ActiveTick = 1.0 / 60.0;
    private const double MovingTick = 1.0 / 30.0;
    private const double StillWait = 0.25;

    /// <summary>dataFolder is null when there is none to be had (dataProblem says why): the game then saves nothing.</summary>
    public GafferGame(HostOptions options, string dataFolder, string dataProblem, FileLog log, Stopwatch sinceStart)
    {
        _options = options;
        _dataFolder = dataFolder;
        _log = log;
        _sinceStart = sinceStart;
        // Sounds are made on worker threads while the window and GL come up, and so is the scene; pictures are
        // painted when first drawn.
        _sounds = MonoGameAudio.SynthesiseAll();
        if (dataProblem != null) _notices.Set("data-folder", $"Playing without saving: {dataProblem}.");
        _start = SceneStart.Begin(options, dataFolder, log, _notices, _sounds);
        _window = WindowSettings.Load(dataFolder, log);
        FitToScreen(_window);
        _windowedSize = new Point(_window.Width, _window.Height);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = _window.Width,
            PreferredBackBufferHeight = _window.Height,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
            // Nothing is drawn in depth: a depth buffer would only be cleared and copied for nothing.
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        // MonoGame clears the back buffer whenever drawing comes back to it from a render target, unless told to
        // keep it: the frame drawn so far (all but what changed) must stay.
        _graphics.PreparingDeviceSettings += (_, e) =>
            e.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        Window.AllowUserResizing = true;
        Window.Title = "Gaffer";
        Window.ClientSizeChanged += (_, _) =>
        {
            _dirtyFrames = AfterResizeFrames;
            _backBuffer?.Resized();
            var pp = GraphicsDevice?.PresentationParameters;
            if (pp != null) _log.Info($"Window resized to {pp.BackBufferWidth}x{pp.BackBufferHeight}");
        };
        IsMouseVisible = true;
        // The game paces its ticks itself (FramePacer): MonoGame's fixed step spins on the clock between them,
        // and its sleep for an unfocused window would only slow the game's own pacing.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Asks the game to close as if the window were closed (from a signal handler; any thread).</summary>
    public void RequestClose()
    {
        _closeRequested = true;
        _wake?.Wake();
    }

    protected override void Initialize()
    {
        base.Initialize();
        SetIcon();
        if (_window.X.HasValue && _window.Y.HasValue)
        {
            _wantedPlace = _askedPlace = new Point(_window.X.Value, _window.Y.Value);
            Window.Position = _askedPlace;
        }
        if (_window.FullScreen) ToggleFullScreen();
    }

    /// <summary>The remembered size and place, fitted to the usable area of the display they lie on (else the first).</summary>
    private void FitToScreen(WindowSettings window)
    {
        int count = Math.Max(1, Sdl.SDL_GetNumVideoDisplays());
        int display = 0;
        for (int i = 0; i < count && window.X.HasValue && window.Y.HasValue; i++)
        {
            if (Sdl.SDL_GetDisplayBounds(i, out var b) != 0) continue;
            if (window.X >= b.X && window.X < b.X + b.W && window.Y >= b.Y && window.Y < b.Y + b.H) display = i;
        }
        if (Sdl.SDL_GetDisplayUsableBounds(display, out var area) != 0 || area.W <= 0 || area.H <= 0) return;
        var before = (window.Width, window.Height, window.X, window.Y);
        window.FitInto(area.X, area.Y, area.W, area.H);
        if (before != (window.Width, window.Height, window.X, window.Y))
            _log.Info($"Remembered window {before.Width}x{before.Height} at {before.X},{before.Y} fitted to the screen: {window.Width}x{window.Height} at {window.X},{window.Y}");
    }

    /// <summary>
    /// A window manager puts the frame, title bar and all, where a new window asked to go, so the window itself
    /// lands lower by the bar's height, and would creep down at every start. Once the manager has framed it, the
    /// place is asked for again (SDL then allows for the frame), and if it is still off, by what it is off.
    /// </summary>
    private void KeepPlace()
    {
        if (_wantedPlace is not { } want || _graphics.IsFullScreen) return;
        // The manager answers a move a moment later.
        if (_sinceStart.ElapsedMilliseconds < _placeCheckAt) return;
        _placeCheckAt = _sinceStart.ElapsedMilliseconds + 300;
        var now = ClientPlace();
        if (now == want || _placeTries >= 3)
        {
            if (now != want) _log.Warning($"The window stays at {now.X},{now.Y}, not at {want.X},{want.Y} as when the game last closed");
            _wantedPlace = null;
            return;
        }
        _askedPlace = _placeTries == 0 ? want : new Point(_askedPlace.X + want.X - now.X, _askedPlace.Y + want.Y - now.Y);
        _placeTries++;
        Window.Position = _askedPlace;
        _log.Info($"Window at {now.X},{now.Y}, moved towards {want.X},{want.Y}");
    }

    /// <summary>The window's own area's corner on the screen (not its frame's).</summary>
    private Point ClientPlace() => Sdl.ClientPlaceOnScreen(Window.Handle) is { } p ? new Point(p.x, p.y) : Window.Position;

    /// <summary>
    /// The back buffer follows the window's size, including a size the window manager settles on late (after full
    /// screen on or off), which MonoGame does not always report. False while they differ: a frame drawn then would
    /// be drawn for a window of another size (and the software renderer writes past the smaller one's end).
    /// </summary>
    private bool FollowWindowSize()
    {
        var client = Window.ClientBounds;
        var pp = GraphicsDevice.PresentationParameters;
        if (client.Width <= 0 || client.Height <= 0 || (client.Width == pp.BackBufferWidth && client.Height == pp.BackBufferHeight))
        {
            _sizeMismatchTicks = 0;
            return true;
        }
        // MonoGame takes an ordinary resize in its next round of events; one it has not taken after a few ticks
        // is taken here.
        if (++_sizeMismatchTicks < 3) return false;
        _sizeMismatchTicks = 0;
        _graphics.PreferredBackBufferWidth = client.Width;
        _graphics.PreferredBackBufferHeight = client.Height;
        _graphics.ApplyChanges();
        _dirtyFrames = Math.Max(_dirtyFrames, AfterResizeFrames);
        _backBuffer.Resized();
        _log.Info($"Window resized to {client.Width}x{client.Height} (late)");
        return false;
    }

    private void SetIcon()
    {
        var pixels = IconPainter.Paint();
        var handle = System.Runtime.InteropServices.GCHandle.Alloc(pixels, System.Runtime.InteropServices.GCHandleType.Pinned);
        try
        {
            // Colour is four bytes in the order red, green, blue, alpha.
            var surface = Sdl.SDL_CreateRGBSurfaceFrom(handle.AddrOfPinnedObject(), IconPainter.Size, IconPainter.Size, 32, IconPainter.Size * 4,
                0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
            if (surface == IntPtr.Zero) return;
            Sdl.SDL_SetWindowIcon(Window.Handle, surface);
            Sdl.SDL_FreeSurface(surface);
        }
        finally
        {
            handle.Free();
        }
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _canvas = new RenderTarget2D(GraphicsDevice, Letterbox.CanvasWidth, Letterbox.CanvasHeight, false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        MyraEnvironment.Game = this;
        _looks = new ButtonLooks(GraphicsDevice);
        _wake = new WakeSignal();
        _backBuffer = new BackBufferCheck(_log);
        if (_options.ScreenshotDir != null) _screenshots = new Screenshots(_options.ScreenshotDir, _log, _wake.Wake);
        if (_options.LogAllocations) _allocations = new AllocationMeter(_log);
        if (_options.CheckRedraw) _redrawCheck = new RedrawCheck(_log);

        // A failure there is thrown here, as its own exception.
        var start = _start.GetAwaiter().GetResult();
        _start = null;
        _prefs = start.Prefs;
        _analytics = start.Analytics;
        _audio = start.Audio;
        _scene = start.Scene;
        // Before any widget exists: widgets take their looks from the stylesheet when they are made.
        Stylesheet.Current = GameStylesheet.Make(GraphicsDevice, start.Fonts.Get(20));
        MyraEnvironment.MouseInfoGetter = () =>
        {
            var mi = MyraEnvironment.DefaultMouseInfoGetter();
            mi.Position = Letterbox.ToCanvas(_input.ReadPointer(Mouse.GetState()), CanvasPlace());
            return mi;
        };
        // SDL keeps the display awake while its window exists; the game wants that only while a match runs.
        _scene.Services.DisplaySleep.FollowSystem();
        _sprites = new SpriteLibrary(GraphicsDevice, start.Pictures, _log);
        var fonts = start.Fonts;
        if (_options.LogMemory) _memory = new MemoryMeter(_log, () => $"{_sprites.Made} of {_sprites.Count} pictures made textures, {fonts.AtlasCount} glyph atlases");
        _view = new SceneView(new ViewContext(start.Fonts, _sprites, _looks, _log));
        _desktop = new MyraDesktop
        {
            Root = _view.Root,
            BoundsFetcher = () => new Rectangle(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight),
        };
        _log.Info($"Content from {start.Content}, data in {_dataFolder}, {_sprites.Count} pictures to paint, ready {_sinceStart.ElapsedMilliseconds} ms after start");
    }

    protected override void Update(GameTime gameTime)
    {
        double elapsed = _pacer.WaitForTick();
        // Events that came while the game slept are still queued: a shown, uncovered or refocused window may hold
        // anything the window system left in it, so all of it is drawn; none is drawn while a resize is queued.
        var (redraw, resizing) = WindowEvents.Waiting();
        if (redraw) _dirtyFrames = Math.Max(_dirtyFrames, 2);
        // The window is created at a default size and resized; the X server catches up a frame or two later.
        // The scene is drawn once the window has settled (from the second frame on, once no resize is waiting and
        // the back buffer has the window's size; on the third at the latest), so its first frame is seen whole.
        // Its first frame runs meanwhile, undrawn: the start-up steps at its end (the saved career read, the menu
        // opened) are done by then, so the first frame drawn is the menu itself.
        if (_settleFrames > 0)
        {
            if (!_scene.Started)
            {
                _scene.Update((float)(elapsed * _options.TimeScale));
                EndFrame();
            }
            bool settled = _settleFrames < SettleFrames && !resizing && FollowWindowSize();
            _settleFrames = settled ? 0 : _settleFrames - 1;
            _pacer.NextTickAfter(ActiveTick);
            base.Update(gameTime);
            return;
        }
        if (_audio.Update())
        {
            // The sounds now live in sound buffers: let the working copies go.
            _sounds = null;
            if (_firstFrameDrawn) ReturnStartUpMemory();
        }
        bool inputChanged = _input.Take();
        KeepPlace();
        bool sized = FollowWindowSize();
        if (_input.WentDown(Keys.F11)) ToggleFullScreen();
        if (_input.WentDown(Keys.F12)) _screenshots?.Request();
        _screenshots?.Poll();
        if (_closeRequested) Exit();

        // Input that ends a long wait starts what it starts (a screen sliding in) from a normal frame's step:
        // the time waited goes to the scene first, in a frame of its own.
        if (inputChanged && elapsed > ActiveTick)
        {
            _scene.Tick((float)((elapsed - ActiveTick) * _options.TimeScale));
            elapsed = ActiveTick;
        }
        // Myra sees clicks and drags while it draws; their bindings run here, before the scene's frame.
        _view.ForwardInput();
        ForwardKeys();
        _scene.Update((float)(elapsed * _options.TimeScale));

        if (inputChanged) _dirtyFrames = Math.Max(_dirtyFrames, 2);
        // Every visible change of the scene moves its version (tweens and fades too), so a frame that only waits
        // for a timed step draws nothing.
        if (_dirtyFrames > 0) _redrawAll = true;
        bool forced = _dirtyFrames > 0 || (_screenshots?.Pending ?? false);
        bool draw = sized && !resizing && (forced || _scene.Version != _drawnVersion);
        if (_dirtyFrames > 0) _dirtyFrames--;
        if (_screenshots?.ElementsWanted ?? false) _screenshots.WriteElements(_scene);
        _pacer.NextTickAfter(NextTick(inputChanged));
        if (!draw)
        {
            SuppressDraw();
            EndFrame();
        }
        base.Update(gameTime);
    }

    /// <summary>
    /// Seconds from this tick to the next. While something moves the game ticks at 60 Hz; once it has kept moving
    /// for half a second (the ball during a match) at 30 Hz, as smooth to the eye at half the cost, while input,
    /// resizes and short animations (a screen coming in) keep 60 Hz. A screen that only waits on the clock sleeps
    /// until its wait is over, and a still one until the window's next event (a quarter second at most); any
    /// event ends a sleep at once.
    /// </summary>
    private double NextTick(bool inputChanged)
    {
        bool moving = _scene.IsMoving;
        _movingTicks = moving ? _movingTicks + 1 : 0;
        if (_dirtyFrames > 0 || inputChanged || _scene.Scheduler.HasEndOfFrameWaits || (_screenshots?.Pending ?? false))
            return ActiveTick;
        if (moving) return _movingTicks > ShortAnimationTicks ? MovingTick : ActiveTick;
        var resume = _scene.Scheduler.NextResumeTime;
        if (resume == null) return StillWait;
        return Math.Clamp((resume.Value - _scene.Scheduler.Time) / _options.TimeScale, 0, StillWait);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_settleFrames > 0 || _scene == null)
        {
            GraphicsDevice.Clear(Color.Black);
            base.Draw(gameTime);
            return;
        }
        bool rebuilt = _view.Sync(_scene);
        _drawnVersion = _scene.Version;
        var changed = _view.TakeDirtyArea();
        var pp = GraphicsDevice.PresentationParameters;
        var place = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
        var canvasArea = new Rectangle(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight);
        _backBuffer.BeforeDrawing(GraphicsDevice);

        // Only what changed is drawn again (a moving ball costs its own few pixels, not the whole canvas), over the
        // last frame, unless anything else may have changed it (input, a resize, a new tree). At the canvas's own
        // size (the default window) and where the back buffer keeps the last frame, the scene is drawn straight
        // into it; otherwise into the canvas, which is then copied to the window: the changed part where the back
        // buffer keeps the rest, else all of it.
        bool direct = _backBuffer.Survives && pp.BackBufferWidth == Letterbox.CanvasWidth && pp.BackBufferHeight == Letterbox.CanvasHeight;
        // A change of way draws all once: the canvas was left behind while drawing straight to the window.
        bool whole = _redrawAll || rebuilt || direct != _drewDirect;
        _redrawAll = false;
        var area = whole ? canvasArea : changed;
        if (direct)
        {
            GraphicsDevice.SetRenderTarget(null);
            DrawScene(area);
        }
        else
        {
            GraphicsDevice.SetRenderTarget(_canvas);
            DrawScene(area);
            GraphicsDevice.SetRenderTarget(null);
            GraphicsDevice.Viewport = new Viewport(0, 0, Math.Max(1, pp.BackBufferWidth), Math.Max(1, pp.BackBufferHeight));
            CopyCanvas(_canvas, place, whole || !_backBuffer.Survives ? null : area);
        }
        _drewDirect = direct;
        _backBuffer.AfterDrawing(GraphicsDevice);
        if (!whole && _redrawCheck != null) CheckRedraw(place);
        _screenshots?.SaveIfPending(GraphicsDevice);
        base.Draw(gameTime);
        bool first = !_firstFrameDrawn;
        if (first)
        {
            _firstFrameDrawn = true;
            _log.Info($"First frame drawn {_sinceStart.ElapsedMilliseconds} ms after start ({pp.BackBufferWidth}x{pp.BackBufferHeight}, window {Window.ClientBounds.Width}x{Window.ClientBounds.Height})");
            _backBuffer.Start();
        }
        // Start-up is timed to this line (bench/run): the saved career's menu on screen.
        if (!_playMenuDrawn && PlayMenuShown())
        {
            _playMenuDrawn = true;
            _log.Info($"Play menu first drawn {_sinceStart.ElapsedMilliseconds} ms after start");
        }
        // The frame is on the screen by now: the player does not wait for this.
        if (first) ReturnStartUpMemory();
        EndFrame();
    }

    /// <summary>
    /// Compares the partial frame just drawn with a whole redraw (--check-redraw), every widget arranged afresh,
    /// so a widget left where an earlier frame put it shows as a difference too. A method of its own: the
    /// redraw captures the frame's place, and a capture in Draw would cost every frame a closure.
    /// </summary>
    private void CheckRedraw(Rectangle place) => _redrawCheck.Compare(GraphicsDevice, (canvas, window) =>
    {
        _view.ArrangeAllAgain();
        _desktop.InvalidateLayout();
        GraphicsDevice.SetRenderTarget(canvas);
        DrawScene(new Rectangle(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight));
        GraphicsDevice.SetRenderTarget(window);
        CopyCanvas(canvas, place, null);
    });

    /// <summary>
    /// Start-up leaves megabytes of working buffers behind (the sounds' working copies, the first pictures):
    /// they are returned once the player sees the game, and again once the sounds have loaded if that came later.
    /// </summary>
    private static void ReturnStartUpMemory()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private void DrawScene(Rectangle area)
    {
        if (area.IsEmpty) return;
        _view.Root.Clip = area;
        _desktop.UpdateLayout();
        _view.AfterLayout();
        _desktop.Render();
    }

    /// <summary>
    /// Copies the canvas into its place in the window: at the canvas's own size a plain copy, at any other size
    /// scaled smoothly between black bars. With a changed area only the window pixels that show it are drawn
    /// (the texels next to it too, which smooth scaling blends in), so they come out as in a whole copy.
    /// </summary>
    private void CopyCanvas(Texture2D canvas, Rectangle place, Rectangle? changed)
    {
        if (place.Width <= 0 || place.Height <= 0) return;
        var pp = GraphicsDevice.PresentationParameters;
        bool sameSize = place.Width == Letterbox.CanvasWidth && place.Height == Letterbox.CanvasHeight;
        var sampler = sameSize ? SamplerState.PointClamp : SamplerState.LinearClamp;
        if (changed == null)
        {
            if (place != new Rectangle(0, 0, pp.BackBufferWidth, pp.BackBufferHeight)) GraphicsDevice.Clear(Color.Black);
            _batch.Begin(blendState: BlendState.Opaque, samplerState: sampler);
        }
        else
        {
            var c = changed.Value;
            if (c.IsEmpty) return;
            float sx = place.Width / (float)Letterbox.CanvasWidth, sy = place.Height / (float)Letterbox.CanvasHeight;
            int left = place.X + (int)MathF.Floor((c.Left - 1) * sx), top = place.Y + (int)MathF.Floor((c.Top - 1) * sy);
            int right = place.X + (int)MathF.Ceiling((c.Right + 1) * sx), bottom = place.Y + (int)MathF.Ceiling((c.Bottom + 1) * sy);
            var scissor = Rectangle.Intersect(new Rectangle(left, top, right - left, bottom - top), place);
            if (scissor.IsEmpty) return;
            GraphicsDevice.ScissorRectangle = scissor;
            _batch.Begin(blendState: BlendState.Opaque, samplerState: sampler, rasterizerState: ScissoredCopy);
        }
        _batch.Draw(canvas, place, Color.White);
        _batch.End();
    }

    private static readonly RasterizerState ScissoredCopy = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>The screens are the root's children; looked up by index, as this runs every frame until the menu is drawn.</summary>
    private bool PlayMenuShown()
    {
        var screens = _scene.Root.Children;
        for (int i = 0; i < screens.Count; i++)
            if (screens[i].Name == "PlayMenuScreen") return screens[i].IsShownInHierarchy;
        return false;
    }

    /// <summary>Keys that went down this frame, to the scene's keyboard (a single-match scene has none).</summary>
    private void ForwardKeys()
    {
        var keys = _scene.Find<KeyInput>();
        if (keys == null) return;
        bool shift = _input.IsDown(Keys.LeftShift) || _input.IsDown(Keys.RightShift);
        foreach (var (key, name) in KeyNames.Forwarded)
        {
            if (!_input.WentDown(key)) continue;
            var named = key == Keys.Tab && shift ? "BackTab" : name;
            if (keys.Press(named)) _log.Info($"Key pressed: {named}");
        }
    }

    private void EndFrame()
    {
        _scene.EndOfFrame();
        SaveAndTell();
        _allocations?.EndOfFrame();
        _heapTrim.EndOfFrame();
        _memory?.EndOfFrame();
    }

    /// <summary>
    /// Saves what changed; while that fails the window says so, and the next frames try again. A career file set
    /// aside (unreadable at start, or unusable once loaded) is named on the screen it happened under.
    /// </summary>
    private bool SaveAndTell(bool retryAtOnce = false)
    {
        if (_prefs.SetAsidePath != null && _prefs.SetAsidePath != _toldSetAside)
        {
            _toldSetAside = _prefs.SetAsidePath;
            _notices.Set("set-aside", $"Your saved career could not be used. It was kept as {_toldSetAside}.", closable: true);
        }
        if (_prefs.SaveIfChanged(retryAtOnce))
        {
            _notices.Remove("saving");
            return true;
        }
        if (!_toldUnsavedAtClose)
            _notices.Set("saving", $"Your career is not saved: {_prefs.SaveProblem}. The game keeps trying.");
        return false;
    }

    private Rectangle CanvasPlace()
    {
        var pp = GraphicsDevice.PresentationParameters;
        return Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    private void ToggleFullScreen()
    {
        if (!_graphics.IsFullScreen) _windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
        _graphics.IsFullScreen = !_graphics.IsFullScreen;
        if (!_graphics.IsFullScreen)
        {
            _graphics.PreferredBackBufferWidth = Math.Max(WindowSettings.MinSide, _windowedSize.X);
            _graphics.PreferredBackBufferHeight = Math.Max(WindowSettings.MinSide, _windowedSize.Y);
        }
        _graphics.ApplyChanges();
        _dirtyFrames = AfterResizeFrames;
        _log.Info(_graphics.IsFullScreen ? "Full screen on" : "Full screen off");
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (_prefs != null && !SaveAndTell(retryAtOnce: true))
        {
            // The window's close button: the first time the player is told what would be lost and the game stays.
            // A second close, or a session ending (SIGTERM), closes with the changes unsaved, which the log says.
            if (!_toldUnsavedAtClose && !_closeRequested)
            {
                _toldUnsavedAtClose = true;
                _notices.Set("saving", $"Your last changes could not be saved ({_prefs.SaveProblem}). Close the window again to quit without them.");
                args.Cancel = true;
                _log.Warning("Close put off: the last changes are not saved");
                return;
            }
            _log.Error($"Closing with the last changes not saved: {_prefs.SaveProblem}");
        }
        var size = _graphics.IsFullScreen ? _windowedSize : new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
        _window.Width = Math.Clamp(size.X, WindowSettings.MinSide, WindowSettings.MaxSide);
        _window.Height = Math.Clamp(size.Y, WindowSettings.MinSide, WindowSettings.MaxSide);
        if (!_graphics.IsFullScreen)
        {
            // Until the window is back in its place after the manager framed it, it stands off by the frame: a
            // close then keeps the place it was opened at, or it would open lower at the next start.
            var place = _wantedPlace ?? ClientPlace();
            _window.X = place.X;
            _window.Y = place.Y;
        }
        _window.FullScreen = _graphics.IsFullScreen;
        _window.Save(_dataFolder, _log);
        _analytics?.Dispose();
        _screenshots?.Dispose();
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        _sprites?.Dispose();
        _looks?.Dispose();
        _canvas?.Dispose();
        _redrawCheck?.Dispose();
        _batch?.Dispose();
        base.UnloadContent();
    }
}
