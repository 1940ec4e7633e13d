using Gaffer.Desktop.Services;
using Gaffer.Screens;
using Gaffer.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Gaffer.Desktop;

/// <summary>
/// Tells whether the player did anything since the last frame (so the host draws only then), and which keys went
/// down. While a button is held the pointer position comes from SDL's window mouse state, which follows drags
/// where MonoGame's (global) mouse state keeps the press point; otherwise from MonoGame's, which SDL's lags
/// behind when the window has just changed size under the pointer.
/// </summary>
public sealed class InputWatch : IDisposable
{
    private readonly QuickPresses _quickPresses = new();
    private bool _reportedDown;
    private Point _pointer = new(int.MinValue, int.MinValue);
    private MouseState _mouse;
    private KeyboardState _keys;
    private KeyboardState _previousKeys;
    private bool _sdlFailed;

    /// <summary>The pointer in window pixels, as of the last <see cref="Take"/>.</summary>
    public Point Pointer => _pointer;

    /// <summary>
    /// Where a press came down that was already released when this frame read the mouse: the interface sees the
    /// button held there for this one frame and released in the next, so a quick click presses as a held one does.
    /// </summary>
    public Point? QuickPressAt { get; private set; }

    /// <summary>Starts catching presses between frames; needs SDL, so call it once the window exists.</summary>
    public void StartWatching() => _quickPresses.Start();

    /// <summary>Reads this frame's input; true when anything differs from the last frame.</summary>
    public bool Take()
    {
        var mouse = Mouse.GetState();
        var keys = Keyboard.GetState();
        var pointer = ReadPointer(mouse);
        bool changed = pointer != _pointer
            || mouse.LeftButton != _mouse.LeftButton || mouse.RightButton != _mouse.RightButton || mouse.MiddleButton != _mouse.MiddleButton
            || mouse.ScrollWheelValue != _mouse.ScrollWheelValue || mouse.HorizontalScrollWheelValue != _mouse.HorizontalScrollWheelValue
            || keys != _keys;
        var quick = _quickPresses.Take();
        bool leftDown = mouse.LeftButton == ButtonState.Pressed;
        QuickPressAt = !leftDown && !_reportedDown && quick is { } at ? new Point(at.x, at.y) : null;
        _reportedDown = leftDown || QuickPressAt != null;
        changed |= QuickPressAt != null;
        _pointer = pointer;
        _mouse = mouse;
        _previousKeys = _keys;
        _keys = keys;
        return changed;
    }

    public bool WentDown(Keys key) => _keys.IsKeyDown(key) && !_previousKeys.IsKeyDown(key);

    public bool IsDown(Keys key) => _keys.IsKeyDown(key);

    public Point ReadPointer(MouseState mouse)
    {
        bool held = mouse.LeftButton == ButtonState.Pressed || mouse.RightButton == ButtonState.Pressed || mouse.MiddleButton == ButtonState.Pressed;
        if (!held || _sdlFailed) return mouse.Position;
        try
        {
            Sdl.SDL_GetMouseState(out var x, out var y);
            return new Point(x, y);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _sdlFailed = true;
            return mouse.Position;
        }
    }

    /// <summary>Keys that went down this frame, to the scene's keyboard (a single-match scene has none).</summary>
    public void ForwardKeys(KeyInput? keys, ILog log)
    {
        if (keys == null) return;
        bool shift = IsDown(Keys.LeftShift) || IsDown(Keys.RightShift);
        foreach (var (key, name) in KeyNames.Forwarded)
        {
            if (!WentDown(key)) continue;
            var named = key == Keys.Tab && shift ? "BackTab" : name;
            if (keys.Press(named)) log.Info($"Key pressed: {named}");
        }
    }

    public void Dispose() => _quickPresses.Dispose();
}
