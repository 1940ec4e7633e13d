namespace Gaffer.Platform;

/// <summary>
/// Runs timed sequences. Starting one runs it at once up to its first wait; it then resumes
/// in a later frame when its wait is over. Sequences that come due in the same frame resume
/// in the order their waits began.
/// </summary>
public sealed class Scheduler
{
    private sealed class Running
    {
        public IEnumerator<Wait> Steps;
        public double ResumeAt;
        public long Order;
    }

    private readonly List<Running> _timed = new();
    private readonly List<Running> _nextFrame = new();
    private readonly List<Running> _endOfFrame = new();
    private List<Running> _batch = new();
    private List<Running> _due = new();
    private long _order;

    /// <summary>Seconds since the scheduler was created, advanced by <see cref="Update"/>.</summary>
    public double Time { get; private set; }

    public int RunningCount => _timed.Count + _nextFrame.Count + _endOfFrame.Count;

    /// <summary>True while some sequence waits on the clock or for the next frame (so the host keeps drawing).</summary>
    public bool HasTimedWaits => _timed.Count > 0 || _nextFrame.Count > 0;

    public bool HasEndOfFrameWaits => _endOfFrame.Count > 0;

    /// <summary>True while some sequence resumes in the very next frame.</summary>
    public bool HasNextFrameWaits => _nextFrame.Count > 0;

    /// <summary>The earliest time a clock wait ends, or null.</summary>
    public double? NextResumeTime
    {
        get
        {
            double? next = null;
            foreach (var r in _timed)
                if (next == null || r.ResumeAt < next) next = r.ResumeAt;
            return next;
        }
    }

    public void Start(IEnumerable<Wait> sequence)
    {
        if (sequence == null) return;
        Advance(new Running { Steps = sequence.GetEnumerator() });
    }

    /// <summary>Advances the clock and resumes the sequences whose clock or next-frame waits are over.</summary>
    public void Update(float deltaTime)
    {
        Time += deltaTime;
        _batch.Clear();
        _batch.AddRange(_nextFrame);
        _nextFrame.Clear();
        for (int i = _timed.Count - 1; i >= 0; i--)
        {
            if (_timed[i].ResumeAt <= Time + 1e-9)
            {
                _batch.Add(_timed[i]);
                _timed.RemoveAt(i);
            }
        }
        RunBatch();
    }

    /// <summary>Resumes the sequences that waited for the end of this frame.</summary>
    public void EndOfFrame()
    {
        _batch.Clear();
        _batch.AddRange(_endOfFrame);
        _endOfFrame.Clear();
        RunBatch();
    }

    public void Clear()
    {
        _timed.Clear();
        _nextFrame.Clear();
        _endOfFrame.Clear();
    }

    private void RunBatch()
    {
        if (_batch.Count == 0) return;
        if (_batch.Count > 1) _batch.Sort(ByResumeTime);
        // Swap lists rather than copy: a resumed step may start sequences, which must not join this batch.
        (_batch, _due) = (_due, _batch);
        _batch.Clear();
        foreach (var r in _due) Advance(r);
        _due.Clear();
    }

    private static int ByResumeTime(Running a, Running b) =>
        a.ResumeAt != b.ResumeAt ? a.ResumeAt.CompareTo(b.ResumeAt) : a.Order.CompareTo(b.Order);

    private void Advance(Running r)
    {
        if (!r.Steps.MoveNext()) return;
        var wait = r.Steps.Current;
        r.Order = _order++;
        switch (wait.Kind)
        {
            case Wait.WaitKind.Seconds:
                r.ResumeAt = Time + wait.Length;
                _timed.Add(r);
                break;
            case Wait.WaitKind.NextFrame:
                r.ResumeAt = Time;
                _nextFrame.Add(r);
                break;
            default:
                r.ResumeAt = Time;
                _endOfFrame.Add(r);
                break;
        }
    }
}
