using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// A random source whose every whole-number draw gives the chosen outcome (0 the lowest value of its range), so the
/// forecast can play the end of a match once for each outcome; it remembers how many outcomes the draws had.
/// </summary>
internal sealed class ChosenDraws : IRandom
{
    public int Outcome;

    /// <summary>The most outcomes any draw so far could have had.</summary>
    public int Outcomes { get; private set; }

    public int Range(int min, int maxExclusive)
    {
        int outcomes = maxExclusive - min;
        if (Outcome >= outcomes) throw new InvalidOperationException($"A draw in [{min}, {maxExclusive}) has no outcome {Outcome}");
        Outcomes = Math.Max(Outcomes, outcomes);
        return min + Outcome;
    }

    public float Value() => throw new InvalidOperationException("The fitness forecast knows the outcomes of whole-number draws only");
}
