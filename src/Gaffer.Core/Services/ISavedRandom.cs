namespace Gaffer.Services;

/// <summary>A random source whose whole state can be kept with the career and put back, so a reopened career draws on as if never closed.</summary>
public interface ISavedRandom : IRandom
{
    /// <summary>How many whole numbers the state takes.</summary>
    int StateLength { get; }

    /// <summary>Writes the whole state, <see cref="StateLength"/> whole numbers, into <paramref name="state"/>.</summary>
    void SaveState(Span<int> state);

    /// <summary>Puts a state back; false, changing nothing, for numbers that are not a state of this source.</summary>
    bool RestoreState(int[] state);

    /// <summary>Another source of the same kind, for a saved state to be restored into.</summary>
    ISavedRandom Twin();
}
