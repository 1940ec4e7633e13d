using System.Runtime.InteropServices;

namespace Gaffer.Desktop.Services;

/// <summary>
/// Errors the X server reports about a request. The X library's own handler ends the process on the spot
/// (exit 1, no word from the game), which is what a display without usable OpenGL gives when the window library
/// asks it for a GL context. With this handler the failed request only fails, the window library reports it, and
/// the game can say what is missing.
/// </summary>
public static unsafe class XErrors
{
    [DllImport("libX11.so.6")]
    private static extern IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    private static int _count;

    /// <summary>How many errors the server reported this run.</summary>
    public static int Count => Volatile.Read(ref _count);

    /// <summary>Puts the handler in place; without an X library (another window system) there is nothing to do.</summary>
    public static void KeepFromEnding()
    {
        try
        {
            XSetErrorHandler(&OnError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(IntPtr display, IntPtr errorEvent)
    {
        Interlocked.Increment(ref _count);
        return 0;
    }
}
