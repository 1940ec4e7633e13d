using Gaffer.Data;

namespace Gaffer.Sim;

/// <summary>
/// How a manager who means to rest a player plans his five: under the money rule a substitute comes on only if
/// the fees of everyone who has played still fit the budget, so he picks the best five that leave the fee of one
/// outfield player on the bench unspent. He tries the bench's fees from the cheapest up and keeps the first five
/// that leave such a player free; the fifth cheapest always works, as only four outfield players start.
/// </summary>
public static class RoomForAChange
{
    private const int Keepers = 3;

    /// <summary>The five, or null when no five leave room for an outfield substitute.</summary>
    public static int[]? Lineup(TeamStats team)
    {
        var fees = team.playerMatchFee.Skip(Keepers).Order().ToArray();
        foreach (long kept in fees.Take(TeamStats.LineupSize))
        {
            var five = LineupPicker.Best(team, team.teamMatchBudget - kept);
            if (five != null && HasAffordableSubstitute(team, five)) return five;
        }
        return null;
    }

    public static bool HasAffordableSubstitute(TeamStats team, int[] five)
    {
        long left = team.teamMatchBudget - LineupPicker.Cost(team, five);
        for (int p = Keepers; p < team.playerMatchFee.Length; p++)
            if (Array.IndexOf(five, p) < 0 && team.playerMatchFee[p] <= left) return true;
        return false;
    }
}
