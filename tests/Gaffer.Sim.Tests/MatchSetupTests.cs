/*
 * Draws 3000 setups from one seed, checks each pair against the range and the gap rule, and
 * collects teams and gaps in sets to check coverage after the loop.
 */
namespace Gaffer.Sim.Tests;

public class MatchSetupTests
{
    [Theory]
    [InlineData(Pairing.Near, 0, 54)]
    [InlineData(Pairing.Any, 0, 54)]
    [InlineData(Pairing.Near, 10, 11)]
    public void PairsAreTwoDifferentTeamsOfTheRangeAndNearPairsAtMostThreePlacesApart(Pairing pairing, int low, int high)
    {
        var gaps = new HashSet<int>();
        var teams = new HashSet<int>();
        for (int i = 0; i < 3000; i++)
        {
            var s = MatchSetup.For(7, i, low, high, pairing);
            Assert.InRange(s.Home, low, high);
            Assert.InRange(s.Away, low, high);
            Assert.NotEqual(s.Home, s.Away);
            if (pairing == Pairing.Near) Assert.InRange(Math.Abs(s.Home - s.Away), 1, MatchSetup.NearGap);
            // Asking again with the same seed and index must give an equal setup, whatever was
            // drawn in between.
            Assert.Equal(s, MatchSetup.For(7, i, low, high, pairing));
            gaps.Add(Math.Abs(s.Home - s.Away));
            teams.Add(s.Home);
            teams.Add(s.Away);
        }
        // Every team of the range plays, and every gap allowed turns up.
        Assert.Equal(high - low + 1, teams.Count);
        // Teams 10 to 11 allow only gap 1; any pair from 0 to 54 allows gaps 1 to 54, so 54 of
        // them.
        Assert.Equal(pairing == Pairing.Near ? Math.Min(MatchSetup.NearGap, high - low) : high - low, gaps.Count);
    }
}
