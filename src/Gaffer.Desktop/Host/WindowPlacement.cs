using System.Diagnostics;
using System.Runtime.InteropServices;
using Gaffer.Desktop.Services;
using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Textures;
using Gaffer.Services;
using Gaffer.Settings;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Gaffer.Desktop.Host;

/// <summary>
/// The window: opened at the size and place it had when the game last closed (fitted to the screen), kept there
/// once the window manager has framed it, its back buffer following its size, full screen on and off, and its
/// size and place stored again at close.
/// </summary>
public sealed class WindowPlacement
{
    private readonly Game _game;
    private readonly GraphicsDeviceManager _graphics;
    private readonly WindowSettings _settings;
    private readonly ILog _log;
    private readonly Stopwatch _sinceStart;
    private readonly Action _resized;
    private Point? _wantedPlace;
    private Point _askedPlace;
    private int _placeTries;
    private long _placeCheckAt;
    private int _sizeMismatchTicks;
    private Point _windowedSize;
    // When to look whether the window system granted the full screen asked for (0: nothing to look at).
    private long _fullScreenCheckAt;
    // Full screen was asked for and not granted: the window stands in for it until the player turns it off.
    private bool _fullScreenRefused;

    /// <param name="resized">Called when the window's size (and so its back buffer) changes or is about to.</param>
    public WindowPlacement(Game game, string? dataFolder, ILog log, Stopwatch sinceStart, Action resized)
    {
        _game = game;
        _log = log;
        _sinceStart = sinceStart;
        _resized = resized;
        _settings = WindowSettings.Load(dataFolder, log);
        FitToScreen(_settings);
        _windowedSize = new Point(_settings.Width, _settings.Height);
        _graphics = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = _settings.Width,
            PreferredBackBufferHeight = _settings.Height,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
            // Nothing is drawn in depth: a depth buffer would only be cleared and copied for nothing.
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        // MonoGame clears the back buffer whenever drawing comes back to it from a render target, unless told to
        // keep it: the frame drawn so far (all but what changed) must stay.
        _graphics.PreparingDeviceSettings += (_, e) =>
            e.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        var window = game.Window;
        window.AllowUserResizing = true;
        window.Title = "Gaffer";
        window.ClientSizeChanged += (_, _) =>
        {
            _resized();
            var pp = game.GraphicsDevice?.PresentationParameters;
            if (pp != null) _log.Info($"Window resized to {pp.BackBufferWidth}x{pp.BackBufferHeight}");
        };
    }

    private GameWindow Window => _game.Window;

    /// <summary>True while the window is minimized or hidden: nothing of it can be seen.</summary>
    public bool IsHidden => (Sdl.SDL_GetWindowFlags(Window.Handle) & (Sdl.WindowHidden | Sdl.WindowMinimized)) != 0;

    /// <summary>Gives the opened window its icon, its remembered place and the player's display setting.</summary>
    public void Open(PlayerSettings player)
    {
        SetIcon();
        if (_settings.X.HasValue && _settings.Y.HasValue)
        {
            _wantedPlace = _askedPlace = new Point(_settings.X.Value, _settings.Y.Value);
            Window.Position = _askedPlace;
        }
        // A window closed in full screen before the display was a setting opens in full screen, as it did.
        if (!player.Has(PlayerSettings.DisplayKey) && _settings.FullScreen) player.Display = WindowMode.BorderlessFullScreen;
        Show(player.Display);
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
    public void KeepPlace()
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
    public bool FollowWindowSize()
    {
        if (_fullScreenCheckAt > 0 && _sinceStart.ElapsedMilliseconds >= _fullScreenCheckAt) KeepWindowIfFullScreenRefused();
        var client = Window.ClientBounds;
        var pp = _game.GraphicsDevice.PresentationParameters;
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
        _resized();
        _log.Info($"Window resized to {client.Width}x{client.Height} (late)");
        return false;
    }

    /// <summary>
    /// Shows the window as the display setting says: a window at its remembered size, full screen over the desktop
    /// without a frame, or full screen in the screen's own mode (at the display's current size, so nothing is
    /// switched that the desktop would have to switch back).
    /// </summary>
    public void Show(WindowMode mode)
    {
        bool full = mode != WindowMode.Windowed, exclusive = mode == WindowMode.FullScreen;
        if (!full && _fullScreenRefused)
        {
            _fullScreenRefused = false;
            _log.Info("Full screen off");
            return;
        }
        if (full == _graphics.IsFullScreen && (!full || exclusive == _graphics.HardwareModeSwitch)) return;
        if (!_graphics.IsFullScreen) _windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
        if (_graphics.IsFullScreen && full)
        {
            // From one full screen to the other through the window: the engine takes the kind only on the way in.
            _graphics.IsFullScreen = false;
            _graphics.ApplyChanges();
        }
        _graphics.HardwareModeSwitch = exclusive;
        _graphics.IsFullScreen = full;
        if (exclusive)
        {
            var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = screen.Width;
            _graphics.PreferredBackBufferHeight = screen.Height;
        }
        else if (!full)
        {
            _graphics.PreferredBackBufferWidth = Math.Max(WindowSettings.MinSide, _windowedSize.X);
            _graphics.PreferredBackBufferHeight = Math.Max(WindowSettings.MinSide, _windowedSize.Y);
        }
        _graphics.ApplyChanges();
        _resized();
        _fullScreenCheckAt = full ? _sinceStart.ElapsedMilliseconds + FullScreenAnswerMs : 0;
        _log.Info(mode switch
        {
            WindowMode.Windowed => "Full screen off",
            WindowMode.BorderlessFullScreen => "Full screen on (borderless)",
            _ => "Full screen on (exclusive)",
        });
    }

    // Long enough for a window manager to have answered a request for full screen.
    private const long FullScreenAnswerMs = 500;

    /// <summary>
    /// With no window manager nobody makes the window full screen: it keeps its size while SDL and the engine take
    /// the screen's, and a frame of the screen's size drawn into it shows only its corner. Then the game goes back
    /// to the window it has, and draws to it whole.
    /// </summary>
    private void KeepWindowIfFullScreenRefused()
    {
        _fullScreenCheckAt = 0;
        if (!_graphics.IsFullScreen || Sdl.ClientSizeOnScreen(Window.Handle) is not { } real) return;
        var pp = _game.GraphicsDevice.PresentationParameters;
        if (real.width >= pp.BackBufferWidth && real.height >= pp.BackBufferHeight) return;
        _log.Warning($"Full screen was not granted (the window stays {real.width}x{real.height}; is a window manager running?): the game stays in its window");
        _graphics.IsFullScreen = false;
        _fullScreenRefused = true;
        _graphics.PreferredBackBufferWidth = Math.Max(WindowSettings.MinSide, real.width);
        _graphics.PreferredBackBufferHeight = Math.Max(WindowSettings.MinSide, real.height);
        _graphics.ApplyChanges();
        _resized();
    }

    /// <summary>Stores the window's size and place (the windowed ones while full screen) for the next start.</summary>
    public void Save(string? dataFolder)
    {
        var size = _graphics.IsFullScreen ? _windowedSize : new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
        _settings.Width = Math.Clamp(size.X, WindowSettings.MinSide, WindowSettings.MaxSide);
        _settings.Height = Math.Clamp(size.Y, WindowSettings.MinSide, WindowSettings.MaxSide);
        if (!_graphics.IsFullScreen)
        {
            // Until the window is back in its place after the manager framed it, it stands off by the frame: a
            // close then keeps the place it was opened at, or it would open lower at the next start.
            var place = _wantedPlace ?? ClientPlace();
            _settings.X = place.X;
            _settings.Y = place.Y;
        }
        _settings.FullScreen = _graphics.IsFullScreen;
        _settings.Save(dataFolder, _log);
    }

    private void SetIcon()
    {
        var pixels = IconPainter.Paint();
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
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
}
