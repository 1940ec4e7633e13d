/*
 * Opens a connection to the X server and turns drawing anywhere on the root window into a blocking
 * wait, then samples pixels from the area of the largest viewable top-level window. Open builds
 * the object, after which a caller can alternate WaitForDamage, which re-arms the damage report
 * before it returns, with Sample, which picks the window afresh on every call. Both work through
 * native structures held in two reused byte buffers and read at fixed 64-bit offsets, so calls on
 * one instance must not overlap.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ScreenWatch;

/// <summary>The X server's screen: damage reports on the root window (every window's drawing), and its pixels.</summary>
public sealed unsafe class XScreen : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Damage = "libXdamage.so.1";
    /// <summary>
    /// At this level the server reports only when the damage goes from empty to non-empty, so no
    /// further report comes until the damage is subtracted.
    /// </summary>
    private const int ReportNonEmpty = 3;
    private const int ZPixmap = 2;
    private const int IsViewable = 2;

    private readonly IntPtr _display;
    private readonly ulong _root;
    private readonly int _damageEvent;
    private readonly ulong _damage;
    private readonly int _screenWidth, _screenHeight;
    private readonly byte[] _event = new byte[192];
    /// <summary>
    /// Overwritten by each XGetWindowAttributes call; Int reads whatever the latest one left here.
    /// </summary>
    private readonly byte[] _attributes = new byte[256];

    private XScreen(IntPtr display, ulong root, int damageEvent)
    {
        _display = display;
        _root = root;
        _damageEvent = damageEvent;
        _damage = XDamageCreate(display, root, ReportNonEmpty);
        XGetWindowAttributes(display, root, _attributes);
        (_screenWidth, _screenHeight) = (Int(8), Int(12));
    }

    /// <summary>
    /// Null when no display can be opened or the server lacks the damage extension.
    /// </summary>
    public static XScreen? Open()
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        if (XDamageQueryExtension(display, out int eventBase, out _) == 0) return null;
        // A window that goes away while its pixels are read is no reason to stop.
        XSetErrorHandler(&IgnoreError);
        return new XScreen(display, XDefaultRootWindow(display), eventBase);
    }

    /// <summary>
    /// Xlib's default handler ends the process on a protocol error; this one lets the failed call
    /// return its failure value instead.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int IgnoreError(IntPtr display, IntPtr error) => 0;

    /// <summary>Blocks until something was drawn on the screen; takes every report waiting, so one frame counts once.</summary>
    public void WaitForDamage()
    {
        do
        {
            fixed (byte* e = _event) XNextEvent(_display, e);
        } while (BitConverter.ToInt32(_event, 0) != _damageEvent);
        // Other reports of the same frame.
        while (XPending(_display) > 0)
            fixed (byte* e = _event) XNextEvent(_display, e);
        // Zero for both regions clears all the damage, which arms the next report.
        XDamageSubtract(_display, _damage, 0, 0);
        // The subtract request waits in Xlib's output buffer until it is flushed.
        XFlush(_display);
    }

    /// <summary>Reads the largest mapped window's rows into the sample; false when no window is mapped.</summary>
    public bool Sample(FrameSample frame)
    {
        if (!LargestWindow(out int x, out int y, out int w, out int h)) return false;
        // Clips to the screen, since XGetImage fails for an area outside it: x = -10 and w = 100
        // give columns 0 to 90.
        int left = Math.Max(0, x), right = Math.Min(_screenWidth, x + w);
        if (right <= left) return false;
        frame.Begin(w, h);
        for (int r = 0; r < frame.Rows; r++)
        {
            // Takes the middle of each of Rows equal bands: with h = 100 and 4 rows, the offsets
            // are 12, 37, 62 and 87.
            int row = y + (int)((r + 0.5) * h / frame.Rows);
            if (row < 0 || row >= _screenHeight) continue;
            var image = XGetImage(_display, _root, left, row, (uint)(right - left), 1, ulong.MaxValue, ZPixmap);
            if (image == IntPtr.Zero) continue;
            // XImage: data at 16, bits_per_pixel at 48, its destroy function at 96.
            if (Unsafe.Read<int>((byte*)image + 48) == 32) frame.AddRow(*(uint**)((byte*)image + 16), right - left);
            // XDestroyImage is a C macro over this pointer, not an export. It frees the pixels
            // too, so the row pointer given to AddRow is dead afterwards.
            var destroy = *(delegate* unmanaged<IntPtr, int>*)((byte*)image + 96);
            destroy(image);
        }
        frame.End();
        return true;
    }

    private bool LargestWindow(out int x, out int y, out int w, out int h)
    {
        x = y = w = h = 0;
        if (XQueryTree(_display, _root, out _, out _, out var children, out uint count) == 0) return false;
        long best = 0;
        for (int i = 0; i < count; i++)
        {
            ulong child = ((ulong*)children)[i];
            if (XGetWindowAttributes(_display, child, _attributes) == 0 || Int(92) != IsViewable) continue;
            // Widened before multiplying so that a large area cannot overflow; on a tie the
            // earlier child stays.
            long area = (long)Int(8) * Int(12);
            if (area <= best) continue;
            best = area;
            (x, y, w, h) = (Int(0), Int(4), Int(8), Int(12));
        }
        if (children != IntPtr.Zero) XFree(children);
        return best > 0;
    }

    // XWindowAttributes: x, y, width, height at 0, 4, 8, 12; map_state at 92.
    private int Int(int offset) => BitConverter.ToInt32(_attributes, offset);

    /// <summary>
    /// Closing the connection also releases the damage object on the server.
    /// </summary>
    public void Dispose() => XCloseDisplay(_display);

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr display, byte* xevent);
    [DllImport(X11)] private static extern int XPending(IntPtr display);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport(X11)] private static extern int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [DllImport(X11)] private static extern int XGetWindowAttributes(IntPtr display, ulong window, byte[] attributes);
    [DllImport(X11)] private static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);
    [DllImport(Damage)] private static extern int XDamageQueryExtension(IntPtr display, out int eventBase, out int errorBase);
    [DllImport(Damage)] private static extern ulong XDamageCreate(IntPtr display, ulong drawable, int level);
    [DllImport(Damage)] private static extern void XDamageSubtract(IntPtr display, ulong damage, ulong repair, ulong parts);
}
