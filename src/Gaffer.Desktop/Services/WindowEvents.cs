using System.Runtime.InteropServices;

namespace Gaffer.Desktop.Services;

/// <summary>
/// Counts the window's events after which its picture must be presented again: shown, exposed (a window that
/// covered it went away), resized, maximised, restored, focused, moved to another display. MonoGame reports
/// only some size changes, and none of the others, so a still screen would otherwise keep whatever pixels the
/// window system left in it.
/// </summary>
public sealed unsafe class WindowEvents : IDisposable
{
    private const uint WindowEvent = 0x200;
    // SDL_WINDOWEVENT_*: SHOWN 1, EXPOSED 3, RESIZED 5, SIZE_CHANGED 6, MAXIMIZED 8, RESTORED 9, FOCUS_GAINED 12,
    // DISPLAY_CHANGED 18.
    private static readonly byte[] Redrawing = { 1, 3, 5, 6, 8, 9, 12, 18 };

    private GCHandle _self;
    private int _count;

    public WindowEvents()
    {
        _self = GCHandle.Alloc(this);
        Sdl.SDL_AddEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
    }

    /// <summary>Moves on at every such event; the host redraws when it has moved since it last looked.</summary>
    public int Count => Volatile.Read(ref _count);

    [UnmanagedCallersOnly]
    private static int OnEvent(IntPtr userdata, IntPtr sdlEvent)
    {
        // SDL_WindowEvent: type (4 bytes), timestamp (4), window id (4), then the event's kind (1).
        if (*(uint*)sdlEvent == WindowEvent && Array.IndexOf(Redrawing, *((byte*)sdlEvent + 12)) >= 0
            && GCHandle.FromIntPtr(userdata).Target is WindowEvents self)
            Interlocked.Increment(ref self._count);
        return 1;
    }

    public void Dispose()
    {
        if (!_self.IsAllocated) return;
        Sdl.SDL_DelEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
        _self.Free();
    }
}
