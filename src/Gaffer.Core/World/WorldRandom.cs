namespace Gaffer.World;

/// <summary>
/// A small fixed-algorithm generator (SplitMix64) whose whole state is one number, so it is saved with a career
/// and comes out the same on every machine and runtime.
/// </summary>
public class WorldRandom
{
    public WorldRandom(ulong state) => State = state;

    /// <summary>The whole state: a generator made from it draws what this one would draw next.</summary>
    public ulong State { get; private set; }

    public ulong Next()
    {
        ulong z = State += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A whole number in [min, maxExclusive).</summary>
    public int Range(int min, int maxExclusive) => min + (int)(Next() % (ulong)(maxExclusive - min));

    /// <summary>A number in [0, 1).</summary>
    public double Value() => (Next() >> 11) * (1.0 / (1UL << 53));

    public double Range(double min, double max) => min + (max - min) * Value();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A normally distributed number of mean 0 and spread 1 (Box-Muller, one of the pair).</summary>
    public double Normal()
    {
        double u = 1.0 - Value();
        return Math.Sqrt(-2.0 * Math.Log(u)) * Math.Cos(2 * Math.PI * Value());
    }
}
