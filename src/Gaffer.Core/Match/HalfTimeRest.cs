using Gaffer.Data;

namespace Gaffer.Match;

/// <summary>
/// Resting the tired at half time: each lineup player whose condition bar is no longer green makes way for the
/// bench player worth most in his slot now (the slot's skill times condition), if that one is worth more and
/// the change is allowed (changes left, position, the money rule). Slots are taken in order, so the keeper first.
/// </summary>
public static class HalfTimeRest
{
    /// <summary>The condition bar is green from here up.</summary>
    public const float Fresh = 0.75f;

    public static void Rest(MatchRules match, MatchSide side)
    {
        var team = match.ChangesOf(side).Team;
        var lineup = team.startingLineup;
        for (int slot = 0; slot < lineup.Length; slot++)
        {
            int tired = lineup[slot];
            if (team.playerCondition[tired] >= Fresh) continue;
            int best = -1;
            float bestWorth = LineupPicker.Worth(team, tired, slot);
            for (int p = 0; p < team.playerCondition.Length; p++)
            {
                float worth = LineupPicker.Worth(team, p, slot);
                if (worth > bestWorth && match.ChangesOf(side).Check(slot, p) == SubstitutionRefusal.None)
                {
                    best = p;
                    bestWorth = worth;
                }
            }
            if (best >= 0) match.Substitute(side, slot, best, out _);
        }
    }
}
