using Gaffer.Services;

namespace Gaffer.Testing;

/// <summary>
/// Hands out queued values first (integers and floats queued separately), then falls back to a seeded
/// source. Counts every draw, so tests can see that a step drew.
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<int> _ints = new();
    private readonly Queue<float> _floats = new();
    private readonly IRandom _fallback;

    public ScriptedRandom(int fallbackSeed = 1) => _fallback = new SeededRandom(fallbackSeed);

    public int IntDraws { get; private set; }
    public int FloatDraws { get; private set; }
    public int PendingInts => _ints.Count;
    public int PendingFloats => _floats.Count;

    public ScriptedRandom Ints(params int[] values)
    {
        foreach (var v in values) _ints.Enqueue(v);
        return this;
    }

    public ScriptedRandom Floats(params float[] values)
    {
        foreach (var v in values) _floats.Enqueue(v);
        return this;
    }

    public int Range(int min, int maxExclusive)
    {
        IntDraws++;
        return _ints.Count > 0 ? _ints.Dequeue() : _fallback.Range(min, maxExclusive);
    }

    public float Value()
    {
        FloatDraws++;
        return _floats.Count > 0 ? _floats.Dequeue() : _fallback.Value();
    }
}
