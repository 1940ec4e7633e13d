using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Gaffer.Services;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>
/// Logs where the game's memory sits, every 30 seconds: the resident set by kind (anonymous, mapped files,
/// shared), the managed heap, the C heap (where the software renderer keeps textures and compiled shaders), and
/// what the window has built up (pictures made textures, glyph atlases). A long run shows which of them grows.
/// </summary>
public sealed class MemoryMeter
{
    private static readonly TimeSpan ReportEvery = TimeSpan.FromSeconds(30);
    private readonly ILog _log;
    private readonly Func<string> _counts;
    private long _since = Stopwatch.GetTimestamp();
    private bool _noCHeap;

    /// <summary>counts describes what the window holds, for the end of each line.</summary>
    public MemoryMeter(ILog log, Func<string> counts)
    {
        _log = log;
        _counts = counts;
    }

    public void EndOfFrame()
    {
        if (Stopwatch.GetElapsedTime(_since) < ReportEvery) return;
        _since = Stopwatch.GetTimestamp();
        var gc = GC.GetGCMemoryInfo();
        // Between collections the managed heap grows by all that was allocated since, up to the young generation's budget.
        _log.Info($"Memory: {Resident()}; managed heap {Mb(GC.GetTotalMemory(false))} MB, {Mb(gc.HeapSizeBytes)} MB after the last of " +
                  $"{GC.CollectionCount(0)} collections ({Mb(gc.GenerationInfo[2].SizeAfterBytes)} MB old, {Mb(gc.TotalCommittedBytes)} MB committed); " +
                  $"{CHeap()}{_counts()}");
    }

    private static string Mb(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>The resident set from /proc (Linux), by kind; "resident unknown" elsewhere.</summary>
    private static string Resident()
    {
        string? anon = null, file = null, shared = null;
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("RssAnon:", StringComparison.Ordinal)) anon = Kb(line);
                else if (line.StartsWith("RssFile:", StringComparison.Ordinal)) file = Kb(line);
                else if (line.StartsWith("RssShmem:", StringComparison.Ordinal)) shared = Kb(line);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return anon == null ? "resident unknown" : $"resident {anon} MB anonymous, {file} MB files, {shared} MB shared";
    }

    private static string Kb(string statusLine)
    {
        var digits = statusLine.Split(' ', '\t').FirstOrDefault(p => p.Length > 0 && char.IsAsciiDigit(p[0]));
        return long.TryParse(digits, out var kb) ? Mb(kb * 1024) : "?";
    }

    /// <summary>The C heap in use (glibc); nothing once it cannot be asked.</summary>
    private string CHeap()
    {
        if (_noCHeap) return "";
        try
        {
            var m = mallinfo2();
            // Free blocks held are what a trim could give back; large blocks are mapped on their own.
            return $"C heap {Mb((long)m.uordblks + (long)m.hblkhd)} MB in use ({Mb((long)m.hblkhd)} MB in large blocks), {Mb((long)m.fordblks)} MB free held; ";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _noCHeap = true;
            return "";
        }
    }

    [DllImport("libc")]
    private static extern MallInfo2 mallinfo2();

    /// <summary>glibc's struct mallinfo2: uordblks is the heap in use, hblkhd what is mapped for large blocks, fordblks the free blocks kept.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo2
    {
#pragma warning disable CS0649 // filled in by the C library
        public readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
#pragma warning restore CS0649
    }
}
