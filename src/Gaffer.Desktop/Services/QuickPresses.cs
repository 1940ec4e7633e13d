using System.Runtime.InteropServices;

namespace Gaffer.Desktop.Services;

/// <summary>
/// Catches left-button presses as SDL queues them. The game reads the mouse once a frame, so a press and release
/// that both fall between two reads (a quick click, a touchpad tap) would never be seen; this remembers where the
/// latest press came down until the next read takes it.
/// </summary>
public sealed unsafe class QuickPresses : IDisposable
{
    private const uint MouseButtonDown = 0x401;
    private const byte LeftButton = 1;

    private GCHandle _self;
    private bool _watching;
    private bool _pressed;
    private int _x, _y;

    /// <summary>Starts watching SDL's event queue; without SDL no press is caught and the polled state stands.</summary>
    public void Start()
    {
        _self = GCHandle.Alloc(this);
        try
        {
            Sdl.SDL_AddEventWatch(&Watch, GCHandle.ToIntPtr(_self));
            _watching = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _self.Free();
        }
    }

    /// <summary>The window point of a press seen since the last call, if any; the next call starts afresh.</summary>
    public (int x, int y)? Take()
    {
        if (!_pressed) return null;
        _pressed = false;
        return (_x, _y);
    }

    [UnmanagedCallersOnly]
    private static int Watch(IntPtr self, IntPtr sdlEvent)
    {
        // SDL_MouseButtonEvent: type (4 bytes), timestamp (4), window id (4), mouse id (4), button (1), state (1),
        // clicks (1), padding (1), x (4), y (4).
        var e = (byte*)sdlEvent;
        if (*(uint*)e == MouseButtonDown && e[16] == LeftButton && GCHandle.FromIntPtr(self).Target is QuickPresses presses)
        {
            presses._pressed = true;
            presses._x = *(int*)(e + 20);
            presses._y = *(int*)(e + 24);
        }
        // The return value of an event watch is ignored: the event always stays queued for MonoGame.
        return 1;
    }

    public void Dispose()
    {
        if (!_watching) return;
        _watching = false;
        Sdl.SDL_DelEventWatch(&Watch, GCHandle.ToIntPtr(_self));
        _self.Free();
    }
}
