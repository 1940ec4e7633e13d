using Gaffer.Services;

namespace Gaffer.Testing;

/// <summary>
/// A seeded random (SplitMix64) that starts its sequence again without allocating: every benchmark run plays
/// the same match with the measured allocations the game's alone, and one scene can play many seeded matches.
/// </summary>
public sealed class RestartableRandom : ISavedRandom
{
    private const int FloatSteps = 1 << 24;
    private ulong _state;

    public RestartableRandom(int seed) => Restart(seed);

    public void Restart(int seed) => _state = (ulong)seed * 0x9E3779B97F4A7C15UL + 1;

    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : min + (int)(Next() % (ulong)(maxExclusive - min));

    public float Value() => (int)(Next() % (FloatSteps + 1)) / (float)FloatSteps;

    public int StateLength => 2;

    /// <summary>The state's low and high halves.</summary>
    public void SaveState(Span<int> state)
    {
        state[0] = (int)(uint)_state;
        state[1] = (int)(uint)(_state >> 32);
    }

    public bool RestoreState(int[] state)
    {
        if (state.Length != 2) return false;
        _state = (uint)state[0] | ((ulong)(uint)state[1] << 32);
        return true;
    }

    public ISavedRandom Twin() => new RestartableRandom(0);

    private ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
