namespace Gaffer.Desktop.Services;

/// <summary>
/// Tells whether the window has events waiting after which its picture must be presented again: shown, exposed
/// (a window that covered it went away), maximised, restored, focused, moved to another display. A still screen
/// would otherwise keep whatever pixels the window system left in it. Size changes are MonoGame's (and the
/// host's check of the back buffer's size). The events are only looked at, and stay queued for MonoGame.
/// </summary>
public static unsafe class WindowEvents
{
    private const uint WindowEvent = 0x200;
    private const int Peek = 1;
    // SDL_Event is a 56-byte union.
    private const int EventSize = 56;
    private const int MaxEvents = 32;

    /// <summary>
    /// Whether a redraw is due, and whether a size change is still queued: until MonoGame has taken it, its idea of
    /// the window's size is the old one, and a frame drawn for that size into the resized window makes the software
    /// renderer write past the smaller buffer's end.
    /// </summary>
    public static (bool redraw, bool resizing) Waiting()
    {
        byte* events = stackalloc byte[EventSize * MaxEvents];
        int n = Sdl.SDL_PeepEvents(events, MaxEvents, Peek, WindowEvent, WindowEvent);
        bool redraw = false, resizing = false;
        for (int i = 0; i < n; i++)
        {
            // SDL_WindowEvent: type (4 bytes), timestamp (4), window id (4), then the event's kind (1):
            // SHOWN 1, EXPOSED 3, RESIZED 5, SIZE_CHANGED 6, MAXIMIZED 8, RESTORED 9, FOCUS_GAINED 12, DISPLAY_CHANGED 18.
            byte kind = events[i * EventSize + 12];
            redraw |= kind is 1 or 3 or 8 or 9 or 12 or 18;
            resizing |= kind is 5 or 6;
        }
        return (redraw, resizing);
    }
}
