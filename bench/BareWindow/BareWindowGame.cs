using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra;
using Myra.Graphics2D.UI;

namespace BareWindow;

/// <summary>
/// The smallest window the game's stack can show: a 540 x 960 MonoGame window with one Myra label and one
/// button, drawn every frame at a fixed 60 Hz. Its log lines have the game's shape, so one script reads both.
/// </summary>
public sealed class BareWindowGame : Game
{
    private const int FramesPerReport = 300;
    private readonly bool _logAllocations;
    private Desktop? _desktop; // made with the window's content
    private bool _firstFrameDrawn;
    private long _lastAllocated;
    private long _allocatedSum;
    private int _frames;

    public BareWindowGame(bool logAllocations)
    {
        _logAllocations = logAllocations;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 540,
            PreferredBackBufferHeight = 960,
            SynchronizeWithVerticalRetrace = true,
        };
        Window.Title = "BareWindow";
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
    }

    protected override void LoadContent()
    {
        MyraEnvironment.Game = this;
        var panel = new VerticalStackPanel { Spacing = 16, HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center };
        panel.Widgets.Add(new Label { Text = "Bare window" });
        panel.Widgets.Add(new Button { Content = new Label { Text = "Press" } });
        _desktop = new Desktop { Root = panel };
        _lastAllocated = GC.GetAllocatedBytesForCurrentThread();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        _desktop?.Render();
        base.Draw(gameTime);
        if (!_firstFrameDrawn)
        {
            _firstFrameDrawn = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log($"First frame drawn {(long)sinceStart.TotalMilliseconds} ms after start");
        }
        if (_logAllocations) CountAllocations();
    }

    private void CountAllocations()
    {
        _allocatedSum += GC.GetAllocatedBytesForCurrentThread() - _lastAllocated;
        if (++_frames >= FramesPerReport)
        {
            Log($"Allocated {_allocatedSum / _frames} bytes per frame (average of {_frames} frames)");
            _allocatedSum = 0;
            _frames = 0;
        }
        // The report's own text is not a frame's, as in the game's meter.
        _lastAllocated = GC.GetAllocatedBytesForCurrentThread();
    }

    public static void Log(string text) =>
        Console.Error.WriteLine($"{DateTime.Now.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture)} info {text}");
}
