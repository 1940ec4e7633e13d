using Gaffer.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>
/// With --check-redraw: after every frame that drew only what changed, the whole frame is drawn again off screen
/// and the two are compared pixel by pixel. A difference is logged as a warning naming where it lies; every
/// 60 frames that matched are counted in the log ("Redraw check: N partial frames equal a whole redraw").
/// It reads the back buffer twice a frame, so it is for tests, not for play. For a second after the window's
/// size changes nothing is compared: the window system may still be handing over the new back buffer. A frame
/// drawn just as the window is resized (the server has the new size, the game does not know it yet) is read back
/// from a buffer of another size, so a difference is told only once the next compared frame has the same size.
/// </summary>
public sealed class RedrawCheck : IDisposable
{
    private const int ReportEvery = 60;
    private readonly ILog _log;
    // Made on the first comparison, at the window's size.
    private RenderTarget2D? _canvas;
    private RenderTarget2D? _window;
    private int _matched;
    private (int, int) _size;
    private long _settledAt;
    private string? _difference;
    private static readonly long SettleTicks = System.Diagnostics.Stopwatch.Frequency;

    public RedrawCheck(ILog log) => _log = log;

    /// <summary>
    /// Compares the back buffer with a whole redraw: drawWhole(canvas, window) draws the scene whole into the canvas
    /// target and copies it into the window target as the window is drawn.
    /// </summary>
    public void Compare(GraphicsDevice device, int canvasWidth, Action<RenderTarget2D, RenderTarget2D> drawWhole)
    {
        var pp = device.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        if (w <= 0 || h <= 0) return;
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (_size != (w, h))
        {
            _size = (w, h);
            _settledAt = now + SettleTicks;
            _difference = null;
        }
        TellDifference();
        if (now < _settledAt) return;
        var shown = new Color[w * h];
        device.GetBackBufferData(shown);

        if (_canvas != null && _canvas.Width != canvasWidth)
        {
            _canvas.Dispose();
            _canvas = null;
        }
        _canvas ??= new RenderTarget2D(device, canvasWidth, Letterbox.CanvasHeight, false, SurfaceFormat.Color, DepthFormat.None);
        if (_window == null || _window.Width != w || _window.Height != h)
        {
            _window?.Dispose();
            _window = new RenderTarget2D(device, w, h, false, SurfaceFormat.Color, DepthFormat.None);
        }
        drawWhole(_canvas, _window);
        device.SetRenderTarget(null);
        var whole = new Color[w * h];
        _window.GetData(whole);

        int differ = 0, left = w, top = h, right = -1, bottom = -1;
        for (int i = 0; i < shown.Length; i++)
        {
            Color a = shown[i], b = whole[i];
            if (a.R == b.R && a.G == b.G && a.B == b.B) continue;
            differ++;
            int x = i % w, y = i / w;
            left = Math.Min(left, x); right = Math.Max(right, x);
            top = Math.Min(top, y); bottom = Math.Max(bottom, y);
        }
        if (differ > 0)
        {
            _difference = $"Redraw check: a partial frame differs from a whole redraw in {differ} pixels, within {left},{top} to {right},{bottom} of a {w}x{h} window";
            return;
        }
        if (++_matched % ReportEvery == 0) _log.Info($"Redraw check: {_matched} partial frames equal a whole redraw");
    }

    private void TellDifference()
    {
        if (_difference == null) return;
        _log.Warning(_difference);
        _difference = null;
    }

    public void Dispose()
    {
        TellDifference();
        _canvas?.Dispose();
        _window?.Dispose();
    }
}
