using System.Diagnostics;

namespace Gaffer.Sim;

/// <summary>
/// "[#####.....] 52% 5,200/10,000 0:03" on stderr, redrawn in place at most ten times a second: from the
/// start when stderr is a terminal, otherwise only once the run has taken longer than a second.
/// </summary>
public sealed class ProgressBar
{
    private const int Width = 10;
    private static readonly TimeSpan QuietStart = TimeSpan.FromSeconds(1);

    private readonly TextWriter _writer;
    private readonly bool _enabled;
    private readonly bool _terminal;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private long _done;
    private bool _drawn;

    public ProgressBar(long total, TextWriter writer, bool enabled, bool terminal)
    {
        Total = total;
        _writer = writer;
        _enabled = enabled;
        _terminal = terminal;
    }

    public long Total { get; }
    public long Done => Interlocked.Read(ref _done);

    /// <summary>Called by the workers; drawing is the caller's thread's business (see <see cref="Draw"/>).</summary>
    public void Add(long units) => Interlocked.Add(ref _done, units);

    public void Draw()
    {
        if (!_enabled || (!_terminal && _clock.Elapsed < QuietStart)) return;
        _writer.Write("\r" + Line(Done, Total, _clock.Elapsed));
        _writer.Flush();
        _drawn = true;
    }

    /// <summary>The last drawing, left on its own line.</summary>
    public void Finish()
    {
        if (!_drawn) return;
        Draw();
        _writer.WriteLine();
    }

    public static string Line(long done, long total, TimeSpan elapsed)
    {
        double share = total == 0 ? 1 : Math.Clamp(done / (double)total, 0, 1);
        int filled = (int)(share * Width);
        string bar = new string('#', filled) + new string('.', Width - filled);
        return FormattableString.Invariant(
            $"[{bar}] {(int)(share * 100)}% {done:N0}/{total:N0} {(int)elapsed.TotalMinutes}:{elapsed.Seconds:00}");
    }
}
