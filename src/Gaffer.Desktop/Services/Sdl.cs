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

    public const uint WindowHidden = 0x8, WindowMinimized = 0x40;

    [DllImport(Library)]
    public static extern uint SDL_GetWindowFlags(IntPtr window);

    [DllImport(Library)]
    public static extern int SDL_PushEvent(ref UserEvent sdlEvent);

    /// <summary>SDL_UserEvent, padded to the size of SDL_Event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct UserEvent
    {
        [FieldOffset(0)] public uint Type;
    }

    public const uint InitVideo = 0x20;

    [DllImport(Library)]
    public static extern int SDL_Init(uint flags);

    /// <summary>A null value takes the hint back (the environment's setting, if any, then holds).</summary>
    [DllImport(Library)]
    public static extern bool SDL_SetHint([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string? value);

    // Both answer a text SDL keeps: it is copied, never freed here.
    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern IntPtr GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetError")]
    private static extern IntPtr GetError();

    /// <summary>The video driver in use ("x11", "wayland", "offscreen", ...), or null before video is set up.</summary>
    public static string? SDL_GetCurrentVideoDriver() => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    public static string SDL_GetError() => Marshal.PtrToStringUTF8(GetError()) ?? "";

    /// <summary>Calls the watch for every event as it is queued; the event stays queued.</summary>
    [DllImport(Library)]
    public static extern unsafe void SDL_AddEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userData);

    [DllImport(Library)]
    public static extern unsafe void SDL_DelEventWatch(delegate* unmanaged<IntPtr, IntPtr, int> filter, IntPtr userData);

    public const int JoystickTypeGameController = 1;

    /// <summary>A joystick made by SDL itself (for tests): its device index, or -1.</summary>
    [DllImport(Library)]
    public static extern int SDL_JoystickAttachVirtual(int type, int axes, int buttons, int hats);

    [DllImport(Library)]
    public static extern IntPtr SDL_JoystickOpen(int deviceIndex);

    [DllImport(Library)]
    public static extern int SDL_JoystickSetVirtualButton(IntPtr joystick, int button, byte value);

    [DllImport(Library)]
    public static extern int SDL_JoystickSetVirtualAxis(IntPtr joystick, int axis, short value);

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

    /// <summary>With action 1 (peek) copies queued events of the given types without taking them off the queue.</summary>
    [DllImport(Library)]
    public static extern unsafe int SDL_PeepEvents(byte* events, int numevents, int action, uint minType, uint maxType);

    [DllImport(Library)]
    public static extern IntPtr SDL_CreateRGBSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch,
        uint rMask, uint gMask, uint bMask, uint aMask);

    [DllImport(Library)]
    public static extern void SDL_FreeSurface(IntPtr surface);

    [DllImport(Library)]
    public static extern void SDL_SetWindowIcon(IntPtr window, IntPtr icon);

    /// <summary>SDL_SysWMinfo for X11: the version asked for, the window system, then its display and window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowSystemInfo
    {
        public byte Major, Minor, Patch;
        public int Subsystem;
        public IntPtr Display;
        public IntPtr Window;
        // The rest of SDL's union, so its writes stay inside this struct.
        [MarshalAs(UnmanagedType.ByValArray, SizeConst = 64)]
        public byte[] Rest;
    }

    private const int X11 = 2;

    [DllImport(Library)]
    private static extern int SDL_GetWindowWMInfo(IntPtr window, ref WindowSystemInfo info);

    [DllImport("libX11.so.6")]
    private static extern int XTranslateCoordinates(IntPtr display, IntPtr source, IntPtr destination, int x, int y,
        out int destinationX, out int destinationY, out IntPtr child);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);

    /// <summary>
    /// The window's size as the X server has it; null off X11. SDL reports the size it asked for, which with no
    /// window manager to grant it (full screen asked of none) is not the window's.
    /// </summary>
    public static (int width, int height)? ClientSizeOnScreen(IntPtr sdlWindow)
    {
        try
        {
            var info = new WindowSystemInfo { Major = 2, Minor = 0, Patch = 0, Rest = new byte[64] };
            if (SDL_GetWindowWMInfo(sdlWindow, ref info) == 0 || info.Subsystem != X11 || info.Display == IntPtr.Zero) return null;
            if (XGetGeometry(info.Display, info.Window, out _, out _, out _, out var w, out var h, out _, out _) == 0) return null;
            return ((int)w, (int)h);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Where the window's own area is on the screen, asked of the X server; null off X11. SDL reports the place it
    /// last asked for, which under a window manager is the frame's, not the window's.
    /// </summary>
    public static (int x, int y)? ClientPlaceOnScreen(IntPtr sdlWindow)
    {
        try
        {
            var info = new WindowSystemInfo { Major = 2, Minor = 0, Patch = 0, Rest = new byte[64] };
            if (SDL_GetWindowWMInfo(sdlWindow, ref info) == 0 || info.Subsystem != X11 || info.Display == IntPtr.Zero) return null;
            if (XTranslateCoordinates(info.Display, info.Window, XDefaultRootWindow(info.Display), 0, 0, out var x, out var y, out _) == 0) return null;
            return (x, y);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
