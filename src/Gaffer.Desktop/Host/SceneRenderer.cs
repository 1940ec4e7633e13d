using Gaffer.Desktop.Diagnostics;
using Gaffer.Desktop.Views;
using Gaffer.Runtime;
using Gaffer.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace Gaffer.Desktop.Host;

/// <summary>
/// Draws the scene's widgets into the window: only when something changed, only what changed where the back
/// buffer is seen to keep the last frame (else the whole canvas), letterboxed at any window size, and whole for
/// a few frames whenever anything else may have touched the window (input, a resize, the window shown again).
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    // The window system can hand the game a new back buffer a frame or two after the size changed: the frames
    // after a resize are drawn whole, for a quarter second, so none is drawn over a buffer that was replaced.
    private const int AfterResizeFrames = 15;
    private const int SettleFrames = 3;
    private static readonly RasterizerState ScissoredCopy = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly ILog _log;
    private readonly BackBufferCheck _backBuffer;
    private readonly RedrawCheck? _redrawCheck;
    // Made in Load, which MonoGame calls before the first frame; nothing here draws before that.
    private GraphicsDevice _device = null!;
    private RenderTarget2D _canvas = null!;
    private SpriteBatch _batch = null!;
    private MyraDesktop _desktop = null!;
    private SceneView _view = null!;
    private int _drawnVersion = -1;
    private int _wholeFrames = 2;
    private bool _redrawAll = true;
    private bool _drewDirect;
    private int _settleFrames = SettleFrames;

    public SceneRenderer(ILog log, bool checkRedraw)
    {
        _log = log;
        _backBuffer = new BackBufferCheck(log);
        if (checkRedraw) _redrawCheck = new RedrawCheck(log);
    }

    /// <summary>True once the first frame was drawn.</summary>
    public bool FirstFrameDrawn { get; private set; }

    /// <summary>True while the coming frames are drawn whole.</summary>
    public bool DrawingWhole => _wholeFrames > 0;

    /// <summary>True until the window has settled after opening: the scene is not drawn before.</summary>
    public bool Settling => _settleFrames > 0;

    /// <summary>The window may settle from the second frame on.</summary>
    public bool MaySettle => _settleFrames < SettleFrames;

    public void Load(GraphicsDevice device, SceneView view)
    {
        _device = device;
        _view = view;
        _batch = new SpriteBatch(device);
        _canvas = new RenderTarget2D(device, Letterbox.CanvasWidth, Letterbox.CanvasHeight, false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _desktop = new MyraDesktop
        {
            Root = view.Root,
            BoundsFetcher = () => new Rectangle(0, 0, _canvas.Width, Letterbox.CanvasHeight),
        };
    }

    /// <summary>
    /// The window is created at a default size and resized; the X server catches up a frame or two later. The
    /// scene is drawn once the window has settled (from the second frame on, once no resize is waiting and the
    /// back buffer has the window's size; on the third at the latest), so its first frame is seen whole.
    /// </summary>
    public void Settle(bool settled) => _settleFrames = settled ? 0 : _settleFrames - 1;

    /// <summary>The window's size changed or is about to: a new back buffer, drawn whole for a while.</summary>
    public void WindowResized()
    {
        _wholeFrames = Math.Max(_wholeFrames, AfterResizeFrames);
        _backBuffer.Resized();
    }

    /// <summary>The next frames are drawn whole (the window may hold anything, or input may have changed any of it).</summary>
    public void DrawWhole() => _wholeFrames = Math.Max(_wholeFrames, 2);

    /// <summary>Nothing is drawn while the window is hidden; the first frame once it shows is drawn whole.</summary>
    public void Hidden() => _redrawAll = true;

    /// <summary>
    /// Whether this tick draws: when it may (canDraw) and it must (whole frames due, or asked) or the scene's
    /// version moved. Every visible change of the scene moves its version (tweens and fades too), so a frame
    /// that only waits for a timed step draws nothing.
    /// </summary>
    public bool DueFrame(int sceneVersion, bool asked, bool canDraw)
    {
        if (_wholeFrames > 0) _redrawAll = true;
        bool due = canDraw && (_wholeFrames > 0 || asked || sceneVersion != _drawnVersion);
        if (_wholeFrames > 0) _wholeFrames--;
        return due;
    }

    /// <summary>
    /// Draws the scene; true when this was the first frame drawn. The widgets take the player's input (Myra
    /// walks the whole tree for it) when it changed, or when something changed under the pointer (canvas point).
    /// </summary>
    public bool Draw(Scene scene, bool inputChanged, Point pointer)
    {
        bool resized = FollowCanvasWidth((int)scene.Width);
        bool rebuilt = _view.Sync(scene) || resized;
        _drawnVersion = scene.Version;
        var changed = _view.TakeDirtyArea();
        var pp = _device.PresentationParameters;
        int width = _canvas.Width;
        var place = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight, width);
        var canvasArea = new Rectangle(0, 0, width, Letterbox.CanvasHeight);
        _backBuffer.BeforeDrawing(_device);

        // Only what changed is drawn again (a moving ball costs its own few pixels, not the whole canvas), over the
        // last frame, unless anything else may have changed it (input, a resize, a new tree). At the canvas's own
        // size (the default window) and where the back buffer keeps the last frame, the scene is drawn straight
        // into it; otherwise into the canvas, which is then copied to the window: the changed part where the back
        // buffer keeps the rest, else all of it.
        bool direct = _backBuffer.Survives && pp.BackBufferWidth == width && pp.BackBufferHeight == Letterbox.CanvasHeight;
        // A change of way draws all once: the canvas was left behind while drawing straight to the window.
        bool whole = _redrawAll || rebuilt || direct != _drewDirect;
        _redrawAll = false;
        var area = whole ? canvasArea : changed;
        bool input = inputChanged || area.Contains(pointer);
        if (direct)
        {
            _device.SetRenderTarget(null);
            DrawScene(area, input);
        }
        else
        {
            _device.SetRenderTarget(_canvas);
            DrawScene(area, input);
            _device.SetRenderTarget(null);
            _device.Viewport = new Viewport(0, 0, Math.Max(1, pp.BackBufferWidth), Math.Max(1, pp.BackBufferHeight));
            CopyCanvas(_canvas, place, whole || !_backBuffer.Survives ? null : area);
        }
        _drewDirect = direct;
        _backBuffer.AfterDrawing(_device);
        if (!whole && _redrawCheck != null) CheckRedraw(_redrawCheck, place);
        if (FirstFrameDrawn) return false;
        FirstFrameDrawn = true;
        _backBuffer.Start();
        return true;
    }

    /// <summary>
    /// Compares the partial frame just drawn with a whole redraw (--check-redraw), every widget arranged afresh,
    /// so a widget left where an earlier frame put it shows as a difference too. A method of its own: the
    /// redraw captures the frame's place, and a capture in Draw would cost every frame a closure.
    /// </summary>
    private void CheckRedraw(RedrawCheck check, Rectangle place) => check.Compare(_device, _canvas.Width, (canvas, window) =>
    {
        _view.ArrangeAllAgain();
        _desktop.InvalidateLayout();
        _device.SetRenderTarget(canvas);
        DrawScene(new Rectangle(0, 0, _canvas.Width, Letterbox.CanvasHeight), input: false);
        _device.SetRenderTarget(window);
        CopyCanvas(canvas, place, null);
    });

    /// <summary>A canvas of the scene's width (it follows the window's shape); true when it was made anew, to be drawn whole.</summary>
    private bool FollowCanvasWidth(int width)
    {
        if (_canvas.Width == width) return false;
        _canvas.Dispose();
        _canvas = new RenderTarget2D(_device, width, Letterbox.CanvasHeight, false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _view.CanvasWidth = width;
        _view.ArrangeAllAgain();
        _desktop.InvalidateLayout();
        _log.Info($"Canvas {width}x{Letterbox.CanvasHeight}");
        return true;
    }

    private void DrawScene(Rectangle area, bool input)
    {
        if (area.IsEmpty) return;
        _view.Root.Clip = area;
        _desktop.UpdateLayout();
        _view.AfterLayout();
        // Render takes the input first (a walk of every widget); RenderVisual only draws.
        if (input) _desktop.Render();
        else _desktop.RenderVisual();
    }

    /// <summary>
    /// Copies the canvas into its place in the window: at the canvas's own size a plain copy, at any other size
    /// scaled smoothly between black bars. With a changed area only the window pixels that show it are drawn
    /// (the texels next to it too, which smooth scaling blends in), so they come out as in a whole copy.
    /// </summary>
    private void CopyCanvas(Texture2D canvas, Rectangle place, Rectangle? changed)
    {
        if (place.Width <= 0 || place.Height <= 0) return;
        var pp = _device.PresentationParameters;
        bool sameSize = place.Width == canvas.Width && place.Height == Letterbox.CanvasHeight;
        var sampler = sameSize ? SamplerState.PointClamp : SamplerState.LinearClamp;
        if (changed == null)
        {
            if (place != new Rectangle(0, 0, pp.BackBufferWidth, pp.BackBufferHeight)) _device.Clear(Color.Black);
            _batch.Begin(blendState: BlendState.Opaque, samplerState: sampler);
        }
        else
        {
            var c = changed.Value;
            if (c.IsEmpty) return;
            float sx = place.Width / (float)canvas.Width, sy = place.Height / (float)Letterbox.CanvasHeight;
            int left = place.X + (int)MathF.Floor((c.Left - 1) * sx), top = place.Y + (int)MathF.Floor((c.Top - 1) * sy);
            int right = place.X + (int)MathF.Ceiling((c.Right + 1) * sx), bottom = place.Y + (int)MathF.Ceiling((c.Bottom + 1) * sy);
            var scissor = Rectangle.Intersect(new Rectangle(left, top, right - left, bottom - top), place);
            if (scissor.IsEmpty) return;
            _device.ScissorRectangle = scissor;
            _batch.Begin(blendState: BlendState.Opaque, samplerState: sampler, rasterizerState: ScissoredCopy);
        }
        _batch.Draw(canvas, place, Color.White);
        _batch.End();
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _redrawCheck?.Dispose();
        _batch?.Dispose();
    }
}
