using Gaffer.World;

namespace Gaffer.Sim;

/// <summary>A living career's world at the start of one season: every nation's strength, squad mean age and the share of its squad new this season; the career nation's rank, budget and target.</summary>
public sealed record WorldSnapshot(double[] Strength, double[] MeanAge, double[] Turnover, int CareerRank, int CareerBudget, int CareerWins)
{
    public static WorldSnapshot Of(LivingWorld world, int year)
    {
        var teams = Enumerable.Range(0, world.TeamCount).ToArray();
        return new WorldSnapshot(
            teams.Select(world.Strength).ToArray(),
            teams.Select(t => world.squads[t].Average(p => p.age)).ToArray(),
            teams.Select(t => world.squads[t].Count(p => p.joinedYear == year && year > 0) / (double)LivingWorld.Squad).ToArray(),
            world.rank[world.CareerTeam], world.budget[world.CareerTeam], world.winsRequired[world.CareerTeam]);
    }
}
