using Gaffer.Services;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Gaffer.Desktop.Views;

/// <summary>
/// Finds out once whether the window's back buffer still holds the last frame after it was shown: only then may
/// a frame draw just what changed straight into it. Nothing in GL promises it (some drivers swap between two
/// buffers or hand back garbage), so it is seen: the back buffer is read before and after a frame that changed
/// it and again before the next frame; it survives when the next frame starts on exactly what the last one
/// showed. Until then, and where it does not, every frame copies the whole canvas to the window.
/// </summary>
public sealed class BackBufferCheck
{
    private enum Step { Waiting, BeforeFrame, AfterFrame, Done }

    private readonly ILog _log;
    private Step _step;
    // The frames compared, while a check is under way.
    private XnaColor[]? _before;
    private XnaColor[]? _shown;
    private (int, int) _size;
    private int _framesAtSize;
    // Reading a back buffer the window system is still resizing can crash the GL driver: the check waits until
    // the size has held for a few frames.
    private const int SettledFrames = 3;

    public BackBufferCheck(ILog log) => _log = log;

    /// <summary>True once the back buffer was seen to keep its frame across a swap.</summary>
    public bool Survives { get; private set; }

    /// <summary>Asks for the check, in the next frames that draw.</summary>
    public void Start()
    {
        if (_step == Step.Waiting) _step = Step.BeforeFrame;
    }

    /// <summary>Call in a drawn frame before anything is drawn into the back buffer.</summary>
    public void BeforeDrawing(GraphicsDevice device)
    {
        var pp = device.PresentationParameters;
        var size = (pp.BackBufferWidth, pp.BackBufferHeight);
        _framesAtSize = size == _size ? _framesAtSize + 1 : 0;
        _size = size;
        if (_step is Step.Waiting or Step.Done) return;
        if (_framesAtSize < SettledFrames)
        {
            Restart();
            return;
        }
        if (_step == Step.BeforeFrame)
        {
            _before = Read(device);
            _step = Step.AfterFrame;
        }
        else if (_step == Step.AfterFrame && _shown != null)
        {
            var now = Read(device);
            if (now != null && now.Length == _shown.Length && Same(now, _shown))
            {
                Survives = true;
                _log.Info("The back buffer keeps its frame across a swap: only what changes is drawn into it");
            }
            else _log.Info("The back buffer does not keep its frame across a swap: the whole canvas is copied each frame");
            _before = _shown = null;
            _step = Step.Done;
        }
    }

    /// <summary>Call in a drawn frame once it is drawn, before it is shown.</summary>
    public void AfterDrawing(GraphicsDevice device)
    {
        if (_step != Step.AfterFrame || _shown != null || _before == null || _framesAtSize < SettledFrames) return;
        var after = Read(device);
        // A frame that drew what was already there proves nothing (two alternating buffers would look the same).
        if (after == null || after.Length != _before.Length || Same(after, _before))
        {
            Restart();
            return;
        }
        _shown = after;
        _before = null;
    }

    /// <summary>A resize brings a new back buffer: a check under way starts again once the size holds.</summary>
    public void Resized()
    {
        _framesAtSize = 0;
        if (_step == Step.AfterFrame) Restart();
    }

    private void Restart()
    {
        _before = _shown = null;
        _step = Step.BeforeFrame;
    }

    private XnaColor[]? Read(GraphicsDevice device)
    {
        var pp = device.PresentationParameters;
        if (pp.BackBufferWidth <= 0 || pp.BackBufferHeight <= 0) return null;
        var pixels = new XnaColor[pp.BackBufferWidth * pp.BackBufferHeight];
        device.GetBackBufferData(pixels);
        return pixels;
    }

    private static bool Same(XnaColor[] a, XnaColor[] b) =>
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(a.AsSpan()).SequenceEqual(System.Runtime.InteropServices.MemoryMarshal.AsBytes(b.AsSpan()));
}
