namespace Gaffer.Desktop.Services;

/// <summary>
/// Whether there is a screen to open the window on. Without one the window library quietly falls back to drawing
/// into memory, and the game would run where nobody can see it: better to stop at once and say what is missing.
/// </summary>
public static class DisplayCheck
{
    // The window library's drivers that show nothing on any screen.
    private static readonly string[] Invisible = { "offscreen", "dummy", "evdev" };
    private const string DriverHint = "SDL_VIDEODRIVER";

    /// <summary>Null when a window can be shown; else one line saying what is missing and how to get it.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        // Asked for by name (a test's virtual screen, say): the player chose it.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(DriverHint))) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        const string how = "start it from a desktop session, or under xvfb-run for a virtual screen";
        if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland))
            return $"Gaffer needs a display to open its window, and none is set (DISPLAY and WAYLAND_DISPLAY are empty): {how}";
        string? driver;
        try
        {
            // Only the display named is tried, so a missing one is not followed by the other system's complaints.
            Sdl.SDL_SetHint(DriverHint, string.IsNullOrEmpty(wayland) ? "x11" : string.IsNullOrEmpty(x) ? "wayland" : null);
            int failed = Sdl.SDL_Init(Sdl.InitVideo);
            var error = Sdl.SDL_GetError();
            driver = Sdl.SDL_GetCurrentVideoDriver();
            Sdl.SDL_SetHint(DriverHint, null);
            if (failed != 0) return $"Gaffer could not open the display {Named(x, wayland)} ({error.TrimEnd('.')}): {how}";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // The window library will say for itself what is missing.
            return null;
        }
        if (driver == null || Array.IndexOf(Invisible, driver) >= 0)
            return $"Gaffer could not open the display {Named(x, wayland)}: no display server answers there; {how}";
        // Left open: the window library's own start counts it once more instead of connecting to the display again.
        return null;
    }

    private static string Named(string? x, string? wayland) =>
        string.IsNullOrEmpty(x) ? $"\"{wayland}\" (WAYLAND_DISPLAY)" : $"\"{x}\" (DISPLAY)";
}
