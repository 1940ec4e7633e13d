namespace Gaffer.Services;

/// <summary>A random source whose whole state can be kept with the career and put back, so a reopened career draws on as if never closed.</summary>
public interface ISavedRandom : IRandom
{
    /// <summary>The whole state, as whole numbers.</summary>
    int[] SaveState();

    /// <summary>Puts a state back; false, changing nothing, for numbers that are not a state of this source.</summary>
    bool RestoreState(int[] state);
}
