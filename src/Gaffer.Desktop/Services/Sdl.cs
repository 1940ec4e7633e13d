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
}
