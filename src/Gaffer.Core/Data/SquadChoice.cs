namespace Gaffer.Data;

/// <summary>
/// The squad list's rules for filling one lineup slot: a keeper only in goal and only keepers there, nobody already
/// in the lineup, and no one whose fee the budget cannot pay beside the other four. The list greys out what these
/// refuse, and a manager with no screen keeps to the same rules.
/// </summary>
public static class SquadChoice
{
    public const string TooDear = "too dear", InLineup = "already in the lineup", KeepersInGoalOnly = "keepers only in goal";

    /// <summary>What the budget leaves for the slot: the match budget less the fees of the other four lineup players.</summary>
    public static int Available(TeamStats team, int slot)
    {
        var lineup = team.startingLineup;
        int others = 0;
        foreach (int p in lineup) others += team.playerMatchFee[p];
        return team.teamMatchBudget - (others - team.playerMatchFee[lineup[slot]]);
    }

    /// <summary>Why squad member <paramref name="player"/> cannot fill <paramref name="slot"/>, or null when he can.</summary>
    public static string? Refusal(TeamStats team, int slot, int player, int available)
    {
        var lineup = team.startingLineup;
        bool keeperSlot = slot == 0;
        if ((player < 3) != keeperSlot) return KeepersInGoalOnly;
        if (keeperSlot ? lineup[0] == player : Array.IndexOf(lineup, player, 1) >= 0) return InLineup;
        return team.playerMatchFee[player] > available ? TooDear : null;
    }
}
