/*
 * Checks the yearly rules of AgeCurve: a player's ability a season later, his chance of retiring,
 * the factor for a squad's mean age and the age of a call-up. Where the result is drawn at random,
 * a test either takes many draws from one fixed seed and looks at their mean or their extremes, or
 * gives two calls the same seed so that only the compared input differs. The other rules take no
 * generator and are compared directly.
 */
using Gaffer.World;

namespace Gaffer.Tests.World;

public class AgeCurveTests
{
    // Mean ability a season on, as a share of the ability now, over many seasons' luck.
    private static double MeanRatio(int age, bool keeper, double playShare, double ability, double potential)
    {
        // One generator serves the whole loop. Made anew for each pass, it would repeat the same
        // draw 400 times and the mean would show one season's luck.
        var random = new WorldRandom(42);
        const int seasons = 400;
        double sum = 0;
        // The same starting ability goes in on each pass, so these are 400 separate single
        // seasons, not one long career.
        for (int i = 0; i < seasons; i++) sum += AgeCurve.NextAbility(ability, potential, age, keeper, playShare, random) / ability;
        return sum / seasons;
    }

    /// <summary>
    /// The last two numbers bound the mean ratio: 0.88 to 0.94 means a veteran loses 6 to 12
    /// percent in a season.
    /// </summary>
    [Theory]
    [InlineData("a young talent who plays every match", 19, false, 1.0, 0.6, 1.0, 1.24, 1.36)]
    [InlineData("a young talent who sits", 19, false, 0.0, 0.6, 1.0, 1.03, 1.10)]
    [InlineData("a player at his peak", 28, false, 0.5, 1.0, 1.0, 0.98, 1.02)]
    [InlineData("a veteran", 35, false, 0.5, 1.0, 1.0, 0.88, 0.94)]
    [InlineData("a veteran keeper, who lasts longer", 35, true, 0.5, 1.0, 1.0, 0.94, 0.98)]
    [InlineData("a young player already at his potential", 20, false, 1.0, 1.0, 1.0, 0.98, 1.02)]
    public void APlayerFollowsHisAgeCurve(string who, int age, bool keeper, double playShare, double ability, double potential, double low, double high)
    {
        double ratio = MeanRatio(age, keeper, playShare, ability, potential);
        Assert.True(ratio >= low && ratio <= high, $"{who}: {ratio:0.000} is outside {low}..{high}");
    }

    [Fact]
    public void WithTheSameLuckAYoungPlayerWhoPlaysGrowsFasterThanOneWhoSits()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            // Two generators of equal seed give both calls the same luck, leaving the play share,
            // 1.0 against 0.0, as the only difference.
            double played = AgeCurve.NextAbility(0.6, 1.0, 19, false, 1.0, new WorldRandom((ulong)seed));
            double sat = AgeCurve.NextAbility(0.6, 1.0, 19, false, 0.0, new WorldRandom((ulong)seed));
            Assert.True(played > sat, $"seed {seed}: {played} against {sat}");
        }
    }

    [Theory]
    [InlineData(29, false, 0.0)]
    [InlineData(31, true, 0.0)]  // keepers go two years later
    [InlineData(33, false, 0.12)]
    [InlineData(38, false, 0.77)]
    [InlineData(39, false, 1.0)]
    public void RetirementComesInTheThirtiesTheOlderTheLikelier(int age, bool keeper, double chance)
    {
        // A player as strong as his nation: neither weak nor strong for it.
        Assert.Equal(chance, AgeCurve.RetireChance(age, keeper, 1.0, 1.0), 3);
    }

    [Fact]
    public void AWeakPlayerRetiresSoonerThanAStrongOneOfHisAge()
    {
        // At 33 an even player's chance is 0.12, which leaves room to fall as well as rise; at 29
        // it is already 0.
        double weak = AgeCurve.RetireChance(33, false, 0.6, 1.0), even = AgeCurve.RetireChance(33, false, 1.0, 1.0), strong = AgeCurve.RetireChance(33, false, 1.4, 1.0);
        Assert.True(weak > even && even > strong, $"{weak} {even} {strong}");
    }

    [Fact]
    public void AYoungSquadKeepsItsVeteransLongerAndAnOldOneLetsThemGo()
    {
        Assert.True(AgeCurve.SquadAgeFactor(22) < AgeCurve.SquadAgeFactor(26));
        Assert.Equal(1, AgeCurve.SquadAgeFactor(26), 3);
        Assert.True(AgeCurve.SquadAgeFactor(29) > 1);
    }

    [Theory]
    [InlineData(29.0, 17, 20)]
    [InlineData(25.5, 17, 20)]   // balanced: the young players of 17-20
    [InlineData(25.4, 21, 26)]   // just young enough for a later call-up
    [InlineData(24.0, 24, 29)]
    [InlineData(23.0, 26, 30)]   // never older than 30
    [InlineData(19.0, 30, 30)]
    public void ASquadGrownYoungCallsUpPlayersWhoCameThroughLater(double squadMeanAge, int youngest, int oldest)
    {
        var random = new WorldRandom(7);
        var ages = Enumerable.Range(0, 400).Select(_ => AgeCurve.CallUpAge(random, squadMeanAge)).ToList();
        // Both ends must be drawn exactly, so the ranges are inclusive, and 400 draws are plenty
        // for at most six ages.
        Assert.Equal((youngest, oldest), (ages.Min(), ages.Max()));
    }
}
