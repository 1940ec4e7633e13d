using Gaffer.Platform;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>Logs the bytes the main thread allocates per frame, averaged over a few seconds.</summary>
public sealed class AllocationMeter
{
    private const int FramesPerReport = 300;
    private readonly ILog _log;
    private long _last = GC.GetAllocatedBytesForCurrentThread();
    private long _sum;
    private int _frames;

    public AllocationMeter(ILog log) => _log = log;

    public void EndOfFrame()
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        _sum += now - _last;
        _last = now;
        if (++_frames < FramesPerReport) return;
        _log.Info($"Allocated {_sum / _frames} bytes per frame (average of {_frames} frames)");
        _sum = 0;
        _frames = 0;
    }
}
