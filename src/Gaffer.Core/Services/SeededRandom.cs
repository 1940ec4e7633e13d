namespace Gaffer.Services;

/// <summary>
/// The game's random source: for every seed it gives exactly the sequence the runtime's seeded generator has
/// always given the game (a subtractive generator of 55 numbers, as the runtime's seeded form keeps it for
/// compatibility), and its whole state (the 55 numbers and the two places) can be saved and restored.
/// </summary>
public sealed class SeededRandom : ISavedRandom
{
    // 2^24 + 1 steps make 0 and 1 both reachable with a float's full precision.
    private const int FloatSteps = 1 << 24;
    private const int Seed = 161803398;
    private const int Numbers = 56;
    /// <summary>The saved state: the 55 numbers (the first entry is never used), then the two places.</summary>
    public const int Length = Numbers + 2;

    private readonly int[] _numbers = new int[Numbers];
    private int _next;
    private int _nextPlus;

    public SeededRandom(int seed) => Reseed(seed);

    /// <summary>Starts the sequence of <paramref name="seed"/> again in place, as a new source of that seed would.</summary>
    public void Reseed(int seed)
    {
        var numbers = _numbers;
        int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int mj = Seed - subtraction;
        numbers[55] = mj;
        int mk = 1;
        int ii = 0;
        for (int i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55) ii -= 55;
            numbers[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = numbers[ii];
        }
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i < Numbers; i++)
            {
                int n = i + 30;
                if (n >= 55) n -= 55;
                numbers[i] -= numbers[1 + n];
                if (numbers[i] < 0) numbers[i] += int.MaxValue;
            }
        }
        _next = 0;
        _nextPlus = 21;
    }

    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        long range = (long)maxExclusive - min;
        return range <= int.MaxValue
            ? (int)(Sample() * range) + min
            : (int)((long)(LargeRangeSample() * range) + min);
    }

    public float Value() => Range(0, FloatSteps + 1) / (float)FloatSteps;

    public int StateLength => Length;

    public void SaveState(Span<int> state)
    {
        _numbers.CopyTo(state);
        state[Numbers] = _next;
        state[Numbers + 1] = _nextPlus;
    }

    public bool RestoreState(int[] state)
    {
        if (state.Length != Length) return false;
        int next = state[Numbers], nextPlus = state[Numbers + 1];
        // The places run 0..55 (0 only before the first draw) and stay 21 apart; each number is below int.MaxValue.
        if (next < 0 || next >= Numbers || nextPlus < 1 || nextPlus >= Numbers || (nextPlus - next + 55) % 55 != 21 % 55) return false;
        for (int i = 1; i < Numbers; i++)
            if (state[i] < 0 || state[i] == int.MaxValue) return false;
        Array.Copy(state, _numbers, Numbers);
        _next = next;
        _nextPlus = nextPlus;
        return true;
    }

    public ISavedRandom Twin() => new SeededRandom(0);

    private double Sample() => NextNumber() * (1.0 / int.MaxValue);

    private int NextNumber()
    {
        int next = _next + 1;
        if (next >= Numbers) next = 1;
        int nextPlus = _nextPlus + 1;
        if (nextPlus >= Numbers) nextPlus = 1;
        int number = _numbers[next] - _numbers[nextPlus];
        if (number == int.MaxValue) number--;
        if (number < 0) number += int.MaxValue;
        _numbers[next] = number;
        _next = next;
        _nextPlus = nextPlus;
        return number;
    }

    private double LargeRangeSample()
    {
        int result = NextNumber();
        if (NextNumber() % 2 == 0) result = -result;
        double d = result;
        d += int.MaxValue - 1;
        d /= 2.0 * int.MaxValue - 1;
        return d;
    }
}
