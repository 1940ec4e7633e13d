
namespace Gaffer.Data;

/// <summary>
/// The assistant's pick: the five worth most for the fitness the players have now, within the match budget,
/// by the squad list's rules (a keeper in slot 0 only, outfield players in slots 1-4, nobody twice). A player
/// is worth his slot's skill times his condition: defending for the keeper and the back pair, attacking up
/// front, as the team's star counts read them.
/// </summary>
public static class LineupPicker
{
    private const int Keepers = 3;

    public static float Worth(TeamStats team, int player, int slot)
    {
        float skill = slot <= 2 ? team.playerDefendingSkill[player] : team.playerAttackingSkill[player];
        return Math.Clamp(skill * team.playerCondition[player], 0f, 1f);
    }

    /// <summary>The sum of the five players' worth in their slots.</summary>
    public static float Rating(TeamStats team, int[] lineup)
    {
        float sum = 0;
        for (int slot = 0; slot < lineup.Length; slot++) sum += Worth(team, lineup[slot], slot);
        return sum;
    }

    public static long Cost(TeamStats team, int[] lineup)
    {
        long sum = 0;
        foreach (int p in lineup) sum += team.playerMatchFee[p];
        return sum;
    }

    /// <summary>
    /// The best lineup the budget allows, or null when no five fit it. Of equally good lineups the cheaper one
    /// wins, then the one found first (lower squad numbers), so the same squad always gets the same pick.
    /// </summary>
    public static int[]? Best(TeamStats team) => Best(team, team.teamMatchBudget);

    /// <summary>The best lineup that costs at most <paramref name="budget"/>: less than the match budget keeps money for a change.</summary>
    public static int[]? Best(TeamStats team, long budget)
    {
        int[]? best = null;
        float bestRating = float.NegativeInfinity;
        long bestCost = long.MaxValue;
        int squad = team.playerMatchFee.Length;
        var candidate = new int[TeamStats.LineupSize];
        // Every keeper, every back pair, every front pair of the others: a few thousand lineups at most.
        for (int k = 0; k < Keepers; k++)
        for (int d1 = Keepers; d1 < squad; d1++)
        for (int d2 = d1 + 1; d2 < squad; d2++)
        for (int a1 = Keepers; a1 < squad; a1++)
        {
            if (a1 == d1 || a1 == d2) continue;
            for (int a2 = a1 + 1; a2 < squad; a2++)
            {
                if (a2 == d1 || a2 == d2) continue;
                candidate[0] = k; candidate[1] = d1; candidate[2] = d2; candidate[3] = a1; candidate[4] = a2;
                long cost = Cost(team, candidate);
                if (cost > budget) continue;
                float rating = Rating(team, candidate);
                if (rating > bestRating || (rating == bestRating && cost < bestCost))
                {
                    best = (int[])candidate.Clone();
                    bestRating = rating;
                    bestCost = cost;
                }
            }
        }
        return best;
    }
}
