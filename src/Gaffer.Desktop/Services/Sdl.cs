using System.Runtime.InteropServices;

namespace Gaffer.Desktop.Services;

/// <summary>The few calls into the SDL library that MonoGame ships, for what MonoGame does not expose.</summary>
internal static class Sdl
{
    private const string Library = "libSDL2-2.0.so.0";

    /// <summary>Window-relative mouse position; it follows drags, where MonoGame's state keeps the press point.</summary>
    [DllImport(Library)]
    public static extern uint SDL_GetMouseState(out int x, out int y);

    /// <summary>Waits for an event or the timeout; with a null event pointer the event stays queued for MonoGame.</summary>
    [DllImport(Library)]
    public static extern int SDL_WaitEventTimeout(IntPtr sdlEvent, int timeoutMilliseconds);

    [DllImport(Library)]
    public static extern uint SDL_RegisterEvents(int count);

    [DllImport(Library)]
    public static extern int SDL_PushEvent(ref UserEvent sdlEvent);

    /// <summary>SDL_UserEvent, padded to the size of SDL_Event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct UserEvent
    {
        [FieldOffset(0)] public uint Type;
    }

    [DllImport(Library)]
    public static extern void SDL_DisableScreenSaver();

    [DllImport(Library)]
    public static extern void SDL_EnableScreenSaver();

    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X, Y, W, H;
    }

    [DllImport(Library)]
    public static extern int SDL_GetNumVideoDisplays();

    [DllImport(Library)]
    public static extern int SDL_GetDisplayBounds(int displayIndex, out Rect rect);

    /// <summary>A display's area less the desktop's panels and docks.</summary>
    [DllImport(Library)]
    public static extern int SDL_GetDisplayUsableBounds(int displayIndex, out Rect rect);

    /// <summary>Calls the filter for every event as it is queued (on the thread that pumps events, the main one).</summary>
    [DllImport(Library)]
    public static extern unsafe void SDL_AddEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [DllImport(Library)]
    public static extern unsafe void SDL_DelEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [DllImport(Library)]
    public static extern IntPtr SDL_CreateRGBSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch,
        uint rMask, uint gMask, uint bMask, uint aMask);

    [DllImport(Library)]
    public static extern void SDL_FreeSurface(IntPtr surface);

    [DllImport(Library)]
    public static extern void SDL_SetWindowIcon(IntPtr window, IntPtr icon);
}
