using System.Diagnostics;
using Gaffer.Desktop.Audio;
using Gaffer.Desktop.Diagnostics;
using Gaffer.Desktop.Host;
using Gaffer.Desktop.Services;
using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Textures;
using Gaffer.Desktop.Views;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Settings;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Myra;
using Myra.Graphics2D.UI.Styles;

namespace Gaffer.Desktop;

/// <summary>
/// The desktop host: joins the window (<see cref="WindowPlacement"/>), the tick clock (<see cref="FrameClock"/>),
/// the renderer (<see cref="SceneRenderer"/>) and the diagnostics (<see cref="HostDiagnostics"/>) to the scene,
/// forwarding input before the scene's frame and drawing only when something changed.
/// </summary>
public sealed class GafferGame : Game
{
    private readonly HostOptions _options;
    private readonly string? _dataFolder;
    private readonly Notices _notices = new();
    private readonly FileLog _log;
    private readonly Stopwatch _sinceStart;
    private readonly InputWatch _input = new();
    private readonly GamePadInput _pads;
    // Only with --virtual-pad (tests).
    private VirtualPad? _virtualPad;
    private readonly WindowPlacement _window;
    private readonly FrameClock _clock;
    private readonly SceneRenderer _renderer;
    private readonly HeapTrim _heapTrim = new();
    // Held until the sounds live in sound buffers.
    private Task<Dictionary<string, Pcm>>? _sounds;
    // The sounds are made once the first frame is on the screen: on a busy machine their worker threads would
    // otherwise take processor time from the start-up the player waits for.
    private readonly TaskCompletionSource _firstFrameShown = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private static readonly TimeSpan SoundsAtTheLatest = TimeSpan.FromSeconds(3);
    private Task<SceneStart>? _start;
    // Null until LoadContent, which MonoGame calls before the first Update; a start that fails there closes with them null.
    private FileAnalytics? _analytics;
    private WakeSignal? _wake;
    // Made in LoadContent, before the first Update and Draw; the close checks the ones it uses.
    private HostDiagnostics _diagnostics = null!;
    private CareerSaving _saving = null!;
    private MonoGameAudio _audio = null!;
    private Scene _scene = null!;
    private SpriteLibrary _sprites = null!;
    private ButtonLooks _looks = null!;
    private SceneView _view = null!;
    // The scene's keyboard (a single-match scene has none), found again whenever the scene is rebuilt (a career
    // opened, the reset), as the rebuilt scene has a keyboard of its own.
    private KeyInput? _keys;
    private int _keysGeneration = -1;
    private volatile bool _closeRequested;
    // Input came since the last drawn frame: the widgets take it when that frame is drawn.
    private bool _inputSinceDrawn = true;
    private bool _wasHidden;
    private bool _allPicturesMade;
    private PlayerSettings _settings = null!; // made in LoadContent, as the parts above
    private bool _displayChanged;

    /// <summary>
    /// dataFolder is null when there is none to be had (dataProblem says why): the game then saves nothing. With
    /// folderInUse (the data folder another copy of the game is playing from) it shows only a message saying so.
    /// </summary>
    public GafferGame(HostOptions options, string? dataFolder, string? dataProblem, FileLog log, Stopwatch sinceStart, string? folderInUse = null)
    {
        _options = options;
        _dataFolder = dataFolder;
        _log = log;
        _sinceStart = sinceStart;
        // The scene is made on a worker thread while the window and GL come up; the sounds after the first frame
        // (or after a while, for a window that is not shown); pictures are painted when first drawn.
        _sounds = MonoGameAudio.SynthesiseAll(Task.WhenAny(_firstFrameShown.Task, Task.Delay(SoundsAtTheLatest)));
        if (dataProblem != null) _notices.Set("data-folder", "Playing without saving: {0}.", false, dataProblem);
        _start = SceneStart.Begin(options, dataFolder, folderInUse, log, _notices, _sounds);
        _renderer = new SceneRenderer(log, options.CheckRedraw);
        _clock = new FrameClock(options.TimeScale);
        _pads = new GamePadInput(log);
        _window = new WindowPlacement(this, dataFolder, log, sinceStart, _renderer.WindowResized);
        IsMouseVisible = true;
        // The game paces its ticks itself (FrameClock): MonoGame's fixed step spins on the clock between them,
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
        _window.Open(_settings);
    }

    protected override void LoadContent()
    {
        MyraEnvironment.Game = this;
        _looks = new ButtonLooks(GraphicsDevice);
        _wake = new WakeSignal();
        _diagnostics = new HostDiagnostics(_options, _log, _sinceStart, _wake.Wake);
        if (_options.VirtualPad && _options.ScreenshotDir != null) _virtualPad = new VirtualPad(_options.ScreenshotDir, _log);

        // A failure there is thrown here, as its own exception.
        var start = _start!.GetAwaiter().GetResult(); // set in the constructor, let go only here
        _start = null;
        _analytics = start.Analytics;
        _audio = start.Audio;
        _scene = start.Scene;
        _saving = new CareerSaving(start.CareerFiles, () => start.Careers.CurrentId, start.SettingsStore, _notices, _log);
        _settings = start.Settings;
        // Before any widget exists: widgets take their looks from the stylesheet when they are made.
        Stylesheet.Current = GameStylesheet.Make(GraphicsDevice, start.Fonts.Get(20));
        MyraEnvironment.MouseInfoGetter = () =>
        {
            var mi = MyraEnvironment.DefaultMouseInfoGetter();
            var pp = GraphicsDevice.PresentationParameters;
            var pointer = _input.ReadPointer(Mouse.GetState());
            if (_input.QuickPressAt is { } pressAt)
            {
                mi.IsLeftButtonDown = true;
                pointer = pressAt;
            }
            int width = (int)_scene.Width;
            mi.Position = Letterbox.ToCanvas(pointer, Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight, width), width);
            return mi;
        };
        _input.StartWatching();
        // SDL keeps the display awake while its window exists; the game wants that only while a match runs.
        _scene.Services.DisplaySleep.FollowSystem();
        _sprites = new SpriteLibrary(GraphicsDevice, start.Pictures, _log);
        var fonts = start.Fonts;
        _diagnostics.MeterMemory(() => $"{_sprites.Made} of {_sprites.Count} pictures made textures, {fonts.AtlasCount} glyph atlases");
        var viewContext = new ViewContext(start.Fonts, _sprites, _looks, _log) { TextScale = _settings.TextScale };
        _view = new SceneView(viewContext);
        _settings.Changed += key =>
        {
            if (key == PlayerSettings.DisplayKey) _displayChanged = true;
            if (key != PlayerSettings.TextSizeKey) return;
            viewContext.TextScale = _settings.TextScale;
            _view.RebuildAll();
            _log.Info($"Text size {PlayerSettings.TextSizeNames[_settings.TextSize]}");
        };
        _renderer.Load(GraphicsDevice, _view);
        _log.Info($"Content from {start.Content}, data in {_dataFolder}, {_sprites.Count} pictures to paint, ready {_sinceStart.ElapsedMilliseconds} ms after start");
    }

    protected override void Update(GameTime gameTime)
    {
        double elapsed = _clock.WaitForTick();
        // Events that came while the game slept are still queued: a shown, uncovered or refocused window may hold
        // anything the window system left in it, so all of it is drawn; none is drawn while a resize is queued.
        var (redraw, resizing) = WindowEvents.Waiting();
        if (redraw) _renderer.DrawWhole();
        if (_renderer.Settling)
        {
            // The scene's first frame runs while the window settles, undrawn: the start-up steps at its end (the
            // saved career read, the menu opened) are done by then, so the first frame drawn is the menu itself.
            if (!_scene.Started)
            {
                var size = GraphicsDevice.PresentationParameters;
                _scene.SetWidth(Letterbox.WidthFor(size.BackBufferWidth, size.BackBufferHeight));
                _scene.Update((float)(elapsed * _options.TimeScale));
                EndFrame();
            }
            _renderer.Settle(_renderer.MaySettle && !resizing && _window.FollowWindowSize());
            _clock.NextTickAfter(FrameClock.ActiveTick);
            base.Update(gameTime);
            return;
        }
        // The sounds now live in sound buffers: their working copies can go.
        if (_audio.Update()) _sounds = null;
        bool makingPictures = MakePictures();
        bool inputChanged = _input.Take();
        _window.KeepPlace();
        bool sized = _window.FollowWindowSize();
        // The canvas takes the window's shape: the screens arrange for it in this frame, before it is drawn.
        var buffer = GraphicsDevice.PresentationParameters;
        _scene.SetWidth(Letterbox.WidthFor(buffer.BackBufferWidth, buffer.BackBufferHeight));
        if (_input.WentDown(Keys.F11))
            _settings.Display = _settings.Display == WindowMode.Windowed ? WindowMode.BorderlessFullScreen : WindowMode.Windowed;
        if (_displayChanged)
        {
            _displayChanged = false;
            _window.Show(_settings.Display);
        }
        _diagnostics.TakeRequests(_input.WentDown(Keys.F12));
        if (_closeRequested) Exit();

        // Input that ends a long wait starts what it starts (a screen sliding in) from a normal frame's step:
        // the time waited goes to the scene first, in a frame of its own.
        if (inputChanged && elapsed > FrameClock.ActiveTick)
        {
            _scene.Tick((float)((elapsed - FrameClock.ActiveTick) * _options.TimeScale));
            elapsed = FrameClock.ActiveTick;
        }
        // Myra sees clicks and drags while it draws; their bindings run here, before the scene's frame.
        _view.ForwardInput();
        if (_keysGeneration != _scene.Generation)
        {
            _keysGeneration = _scene.Generation;
            _keys = _scene.Find<KeyInput>();
        }
        _input.ForwardKeys(_keys, _log);
        _virtualPad?.Update();
        if (_pads.Forward(_keys)) inputChanged = true;
        _scene.Update((float)(elapsed * _options.TimeScale));

        if (inputChanged)
        {
            _renderer.DrawWhole();
            _inputSinceDrawn = true;
        }
        bool screenshot = _diagnostics.ScreenshotPending;
        // Nothing is drawn for a minimized or hidden window; the scene goes on.
        bool hidden = _window.IsHidden;
        if (hidden) _renderer.Hidden();
        if (hidden != _wasHidden) _log.Info(hidden ? "Window hidden: nothing is drawn until it shows again" : "Window shown again: drawn whole");
        _wasHidden = hidden;
        bool draw = _renderer.DueFrame(_scene.Version, screenshot, canDraw: sized && !resizing && !hidden);
        _diagnostics.AfterSceneFrame(_scene, _view.TextAreas);
        _clock.NextTickFor(_scene, busy: _renderer.DrawingWhole || inputChanged || screenshot || makingPictures, hidden);
        if (!draw)
        {
            SuppressDraw();
            EndFrame();
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_renderer.Settling || _scene == null)
        {
            GraphicsDevice.Clear(Color.Black);
            base.Draw(gameTime);
            return;
        }
        var pp = GraphicsDevice.PresentationParameters;
        var pointer = Letterbox.ToCanvas(_input.Pointer, Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight));
        bool first = _renderer.Draw(_scene, _inputSinceDrawn, pointer);
        _inputSinceDrawn = false;
        // Plugged in while the game runs, as a player would, once the first screen is up.
        if (first) _virtualPad?.Attach();
        _diagnostics.AfterDrawing(GraphicsDevice, Window, _scene, first);
        base.Draw(gameTime);
        // The frame is on the screen by now: the player does not wait for this.
        if (first)
        {
            _firstFrameShown.TrySetResult();
            ReturnStartUpMemory();
        }
        EndFrame();
    }

    /// <summary>
    /// Once the sounds are in, the pictures not shown yet are made textures, a few in each tick where nothing
    /// moves (the game ticks at 60 Hz till they are done), so that none is made (and its memory taken) an hour
    /// into play; the working memory they and the sounds leave goes when the last is made. True while some are
    /// still to be made in the ticks that follow.
    /// </summary>
    private bool MakePictures()
    {
        if (_allPicturesMade || _sounds != null || _scene.IsMoving) return false;
        if (!_sprites.MakeMore()) return true;
        _allPicturesMade = true;
        ReturnStartUpMemory();
        _log.Info($"All {_sprites.Count} pictures made textures, {_sinceStart.ElapsedMilliseconds} ms after start");
        return false;
    }

    /// <summary>
    /// Start-up leaves megabytes of working buffers behind (the sounds' working copies, the pictures' canvases):
    /// they are returned once the player sees the game, and again once the sounds and every picture are made.
    /// </summary>
    private static void ReturnStartUpMemory()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private void EndFrame()
    {
        _scene.EndOfFrame();
        _saving.SaveAndTell();
        _diagnostics.EndOfFrame();
        _heapTrim.EndOfFrame();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        _scene?.Close();
        if (_saving != null && _saving.PutOffClose(_closeRequested))
        {
            args.Cancel = true;
            return;
        }
        _window.Save(_dataFolder);
        _analytics?.Dispose();
        _diagnostics?.Dispose();
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        _input.Dispose();
        _sprites?.Dispose();
        _looks?.Dispose();
        _renderer.Dispose();
        base.UnloadContent();
    }
}
