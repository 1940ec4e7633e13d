using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gaffer.Desktop;

/// <summary>
/// Once a minute, hands back what the game's two heaps hold free. The managed heap's youngest generation is kept
/// small (the project's Gen0MaxBudget) and the whole heap is collected here, so a quiet minute's garbage never
/// makes the collector touch memory not touched before. The C heap (where the software renderer and the
/// sound library keep their buffers) keeps the pages of freed blocks until told otherwise: textures and vertex
/// buffers made and let go by screens and matches would otherwise leave it larger after each.
/// </summary>
public sealed class HeapTrim
{
    private static readonly TimeSpan Every = TimeSpan.FromMinutes(1);
    private long _since = Stopwatch.GetTimestamp();
    private bool _noCTrim = !OperatingSystem.IsLinux();

    public void EndOfFrame()
    {
        if (Stopwatch.GetElapsedTime(_since) < Every) return;
        _since = Stopwatch.GetTimestamp();
        // Every generation, in the background: the large objects a minute let go (a saved career's text, a
        // painted picture's buffers) go only with the oldest generation; the frame waits for none of it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        TrimCHeap();
    }

    private void TrimCHeap()
    {
        if (_noCTrim) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its own allocator keeps what it keeps.
            _noCTrim = true;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
