/*
 * Replaces IRandom with scripted integers: Range hands them out in constructor order, unchecked
 * against the bounds, and returns min once none are left.
 */
using Gaffer.Services;

namespace Gaffer.Tests.Season;

/// <summary>Hands out queued integers and records every range asked for.</summary>
public sealed class RecordingRandom : IRandom
{
    private readonly Queue<int> _ints;

    public RecordingRandom(params int[] ints) => _ints = new Queue<int>(ints);

    public List<(int min, int max)> Ranges { get; } = new();

    public int Range(int min, int maxExclusive)
    {
        Ranges.Add((min, maxExclusive));
        return _ints.Count > 0 ? _ints.Dequeue() : min;
    }

    public float Value() => 0.5f;
}
