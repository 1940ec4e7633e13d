/*
 * Compares SeededRandom with System.Random draw by draw for the same seed, then checks saving and
 * restoring its state. State copies the internal numbers into an array of StateLength, whose last
 * two entries are places and must be 21 apart. A refused state must leave the generator as it was.
 */
using Gaffer.Services;

namespace Gaffer.Tests.Services;

/// <summary>The game's random source draws what the runtime's seeded generator draws, and picks up where a saved state left it.</summary>
public class SeededRandomTests
{
    private static int[] State(SeededRandom random)
    {
        var state = new int[random.StateLength];
        random.SaveState(state);
        return state;
    }

    /// <summary>
    /// Includes spans too wide for an int difference, such as int.MinValue to int.MaxValue, and two
    /// empty ranges at the end.
    /// </summary>
    private static readonly (int min, int max)[] Ranges =
    {
        (0, 2), (0, 3), (3, 7), (7, 11), (11, 15), (0, 10), (0, (1 << 24) + 1), (-5, 5), (0, int.MaxValue),
        (int.MinValue, int.MaxValue), (-1, int.MaxValue), (int.MinValue, 0), (4, 4), (9, 2),
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(-7)]
    [InlineData(161803398)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(int.MinValue + 1)]
    public void EverySeedGivesTheRuntimesSeededSequence(int seed)
    {
        var ours = new SeededRandom(seed);
        var runtime = new Random(seed);
        for (int i = 0; i < 2000; i++)
        {
            var (min, max) = Ranges[i % Ranges.Length];
            // For an empty range the runtime generator is not called and the minimum is expected.
            // SeededRandom must not use up a number there either, or the following draws would no
            // longer match.
            Assert.Equal(max <= min ? min : runtime.Next(min, max), ours.Range(min, max));
        }
    }

    [Fact]
    public void ARestoredStateDrawsOnExactlyAsTheSourceItWasSavedFrom()
    {
        var first = new SeededRandom(42);
        for (int i = 0; i < 77; i++) first.Range(0, 100);
        var state = State(first);
        // Another seed is used so that equal draws can only come from the restored state.
        var reopened = new SeededRandom(9);

        Assert.True(reopened.RestoreState(state));
        for (int i = 0; i < 500; i++) Assert.Equal(first.Range(0, 1000), reopened.Range(0, 1000));
        Assert.Equal(State(first), State(reopened));
    }

    [Theory]
    [InlineData("short")]
    [InlineData("place out of range")]
    [InlineData("places not 21 apart")]
    [InlineData("number out of range")]
    public void NumbersThatAreNoStateAreRefusedAndChangeNothing(string fault)
    {
        var state = State(new SeededRandom(3));
        switch (fault)
        {
            case "short": state = state[..^1]; break;
            case "place out of range": state[^2] = 56; break;
            case "places not 21 apart": state[^1] = state[^2] + 3; break;
            default: state[10] = -1; break;
        }
        var random = new SeededRandom(5);
        var before = State(random);

        Assert.False(random.RestoreState(state));
        Assert.Equal(before, State(random));
        // The first draw still equals that of a fresh seed 5, so neither saving nor the refused
        // restore moved the sequence on.
        Assert.Equal(new SeededRandom(5).Range(0, 1000), random.Range(0, 1000));
    }
}
