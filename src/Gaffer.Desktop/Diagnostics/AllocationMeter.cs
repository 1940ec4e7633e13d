using System.Diagnostics;
using Gaffer.Services;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>
/// Logs the bytes the main thread allocates per frame, averaged over 300 frames or five seconds, whichever
/// comes first (an idle game draws few frames). The report's own text is not counted as a frame's.
/// </summary>
public sealed class AllocationMeter
{
    private const int FramesPerReport = 300;
    private static readonly TimeSpan ReportEvery = TimeSpan.FromSeconds(5);
    private readonly ILog _log;
    private long _last = GC.GetAllocatedBytesForCurrentThread();
    private long _since = Stopwatch.GetTimestamp();
    private long _sum;
    private int _frames;

    public AllocationMeter(ILog log) => _log = log;

    public void EndOfFrame()
    {
        _sum += GC.GetAllocatedBytesForCurrentThread() - _last;
        if (++_frames >= FramesPerReport || Stopwatch.GetElapsedTime(_since) >= ReportEvery)
        {
            _log.Info($"Allocated {_sum / _frames} bytes per frame (average of {_frames} frames)");
            _sum = 0;
            _frames = 0;
            _since = Stopwatch.GetTimestamp();
        }
        _last = GC.GetAllocatedBytesForCurrentThread();
    }
}
