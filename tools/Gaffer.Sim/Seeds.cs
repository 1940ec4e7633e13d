namespace Gaffer.Sim;

/// <summary>
/// Seeds derived from the run's seed, a stream (what the seed is for) and an index (which match or career),
/// never from the order in which threads pick up work: a run gives the same figures on any number of threads.
/// </summary>
public static class Seeds
{
    public const int Pairing = 0, Lineups = 1, Play = 2, Career = 3;

    public static int Derive(int seed, int stream, int index)
    {
        ulong z = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL;
        z ^= ((ulong)(uint)stream << 32) | (uint)index;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        z ^= z >> 31;
        return (int)(z >> 33);
    }
}
