using Gaffer.World;

namespace Gaffer.Tests.World;

public class FieldedStrengthTests
{
    // One nation whose keeper 0 and outfield players 3, 7 and 11 are stars: twice as good as the rest, ten times as dear.
    private static LivingWorld Nation(int budget, float starSkill = 0.8f)
    {
        var world = new LivingWorld(1, 0, 1, 40);
        for (int p = 0; p < LivingWorld.Squad; p++)
        {
            bool star = p == 0 || p == 3 || p == 7 || p == 11;
            float skill = star ? starSkill : 0.4f;
            world.squads[0][p] = new WorldPlayer { id = p, place = p, age = 26, defending = skill, attacking = skill, fee = star ? 10_000 : 1_000 };
        }
        world.budget[0] = budget;
        return world;
    }

    [Fact]
    public void ANationIsRankedOnTheFiveItsBudgetPaysFor()
    {
        // The best five of the others: the squad's strength with its stars as good as nobody.
        double everyStar = Nation(0).Strength(0), noStar = Nation(0, starSkill: 0.01f).Strength(0);
        // Every star fits: the squad's own strength.
        Assert.Equal(everyStar, Nation(100_000).FieldedStrength(0), 6);
        // Two stars and three others.
        double some = Nation(22_000).FieldedStrength(0);
        Assert.InRange(some, noStar + 1e-6, everyStar - 1e-6);
        // The cheapest five, and the same when the budget pays for no five at all.
        Assert.Equal(noStar, Nation(5_000).FieldedStrength(0), 6);
        Assert.Equal(noStar, Nation(1_000).FieldedStrength(0), 6);
    }
}
