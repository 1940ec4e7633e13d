namespace Gaffer.Runtime;

/// <summary>
/// Runs timed sequences. Starting one runs it at once up to its first wait; it then resumes
/// in a later frame when its wait is over. Sequences that come due in the same frame resume
/// in the order their waits began.
/// </summary>
public sealed class Scheduler
{
    private sealed class Running
    {
        public required IEnumerator<Wait> Steps;
        public double ResumeAt;
        public long Order;
        public object? Owner;
    }

    private readonly List<Running> _timed = new();
    private readonly List<Running> _nextFrame = new();
    private readonly List<Running> _endOfFrame = new();
    private List<Running> _batch = new();
    private List<Running> _due = new();
    private long _order;
    // Owners whose sequences are held, with the time each hold began; empty nearly always.
    private readonly Dictionary<object, double> _heldSince = new();

    /// <summary>Seconds since the scheduler was created, advanced by <see cref="Update"/>.</summary>
    public double Time { get; private set; }

    public int RunningCount => _timed.Count + _nextFrame.Count + _endOfFrame.Count;

    /// <summary>True while some sequence waits on the clock or for the next frame (so the host keeps drawing); held ones do not count.</summary>
    public bool HasTimedWaits => _heldSince.Count == 0 ? _timed.Count > 0 || _nextFrame.Count > 0 : _timed.Exists(IsFree) || _nextFrame.Exists(IsFree);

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
                if ((next == null || r.ResumeAt < next) && IsFree(r)) next = r.ResumeAt;
            return next;
        }
    }

    /// <summary>Starts a sequence; its owner (the component that started it) can hold and release it.</summary>
    public void Start(IEnumerable<Wait>? sequence, object? owner = null)
    {
        if (sequence == null) return;
        Advance(new Running { Steps = sequence.GetEnumerator(), Owner = owner });
    }

    /// <summary>
    /// Holds every sequence of an owner where it is: none resumes until <see cref="Release"/>, and the time
    /// held is added to their waits, so each resumes as far into its wait as it was when held.
    /// </summary>
    public void Hold(object owner)
    {
        if (owner != null) _heldSince.TryAdd(owner, Time);
    }

    public void Release(object owner)
    {
        if (owner == null || !_heldSince.Remove(owner, out var since)) return;
        double held = Time - since;
        foreach (var r in _timed)
            if (r.Owner == owner) r.ResumeAt += held;
    }

    public bool IsHeld(object owner) => owner != null && _heldSince.ContainsKey(owner);

    /// <summary>
    /// Runs an owner's sequences to their ends at once, none of the others meanwhile: each resumes in the
    /// order its waits would have ended, on a clock that jumps from the end of one wait to the next, so
    /// they take the same steps in the same order as they would over time. The clock is as before after.
    /// </summary>
    public void RunThrough(object owner)
    {
        Release(owner);
        double now = Time;
        while (TakeEarliest(owner) is Running next)
        {
            if (next.ResumeAt > Time) Time = next.ResumeAt;
            Advance(next);
        }
        Time = now;
    }

    /// <summary>Advances the clock and resumes the sequences whose clock or next-frame waits are over.</summary>
    public void Update(float deltaTime)
    {
        Time += deltaTime;
        // An idle menu runs no sequence: its frames only move the clock.
        if (_nextFrame.Count == 0 && _timed.Count == 0) return;
        _batch.Clear();
        TakeFree(_nextFrame);
        for (int i = _timed.Count - 1; i >= 0; i--)
        {
            if (_timed[i].ResumeAt <= Time + 1e-9 && IsFree(_timed[i]))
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
        if (_endOfFrame.Count == 0) return;
        _batch.Clear();
        TakeFree(_endOfFrame);
        RunBatch();
    }

    public void Clear()
    {
        _timed.Clear();
        _nextFrame.Clear();
        _endOfFrame.Clear();
        _heldSince.Clear();
    }

    /// <summary>The owner's sequence whose wait ends first, taken out of its list; null when it has none.</summary>
    private Running? TakeEarliest(object owner)
    {
        List<Running>? from = null;
        int at = -1;
        foreach (var list in new[] { _nextFrame, _endOfFrame, _timed })
        {
            for (int i = 0; i < list.Count; i++)
            {
                var r = list[i];
                if (r.Owner != owner) continue;
                if (from != null && ByResumeTime(r, from[at]) >= 0) continue;
                from = list;
                at = i;
            }
        }
        if (from == null) return null;
        var earliest = from[at];
        from.RemoveAt(at);
        return earliest;
    }

    private bool IsFree(Running r) => _heldSince.Count == 0 || r.Owner == null || !_heldSince.ContainsKey(r.Owner);

    /// <summary>Moves a frame list's sequences into the batch, leaving the held ones where they are.</summary>
    private void TakeFree(List<Running> list)
    {
        if (_heldSince.Count == 0)
        {
            _batch.AddRange(list);
            list.Clear();
            return;
        }
        for (int i = 0; i < list.Count; i++)
        {
            if (!IsFree(list[i])) continue;
            _batch.Add(list[i]);
            list.RemoveAt(i--);
        }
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
