namespace Gaffer.Services;

/// <summary>The game's one source of random numbers.</summary>
public interface IRandom
{
    /// <summary>A whole number in [min, maxExclusive).</summary>
    int Range(int min, int maxExclusive);

    /// <summary>A float in [0, 1], both ends included.</summary>
    float Value();
}
