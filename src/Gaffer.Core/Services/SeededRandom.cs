namespace Gaffer.Services;

public sealed class SeededRandom : IRandom
{
    // 2^24 + 1 steps make 0 and 1 both reachable with a float's full precision.
    private const int FloatSteps = 1 << 24;
    private readonly Random _random;

    public SeededRandom(int seed) => _random = new Random(seed);

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public float Value() => _random.Next(0, FloatSteps + 1) / (float)FloatSteps;
}
