using System.Diagnostics;

namespace Gaffer.Desktop;

/// <summary>
/// The game allocates little per frame, so the collector's youngest generation, whose budget follows the
/// processor's cache (about 16 MB with a 32 MB cache), takes many minutes of play to fill, and until it does each
/// allocation touches memory not touched before: the resident set creeps up by the whole budget. Collecting it
/// once a minute keeps it within the memory it already uses; a collection of what a minute allocates (a few
/// hundred kilobytes, nearly all of it garbage) takes well under a millisecond.
/// </summary>
public sealed class HeapTrim
{
    private static readonly TimeSpan Every = TimeSpan.FromMinutes(1);
    private long _since = Stopwatch.GetTimestamp();

    public void EndOfFrame()
    {
        if (Stopwatch.GetElapsedTime(_since) < Every) return;
        _since = Stopwatch.GetTimestamp();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
