using Gaffer.Data;

namespace Gaffer.Sim;

/// <summary>
/// A manager who reads the condition bars: before each match, for every lineup player whose bar is no longer
/// green, he picks the squad member the squad list would let him choose who is worth most now (the slot's skill
/// times condition: defending for the keeper and the back pair, attacking up front), if that beats the tired
/// player. The squad list's own rules decide who may be chosen, so its position, duplicate and budget rules hold
/// as they do for a player.
/// </summary>
public sealed class RestingManager
{
    // The condition bar is green from here up.
    private const float Fresh = 0.75f;

    private readonly TeamStats _team;

    public RestingManager(TeamStats team) => _team = team;

    /// <summary>Rests the tired, slot by slot, each choice made with the lineup as the slots before left it.</summary>
    public void RestTiredPlayers()
    {
        var lineup = _team.startingLineup;
        for (int slot = 0; slot < lineup.Length; slot++)
        {
            int tired = lineup[slot];
            if (_team.playerCondition[tired] >= Fresh) continue;
            int available = SquadChoice.Available(_team, slot);
            int best = Enumerable.Range(0, TeamStats.SquadSize)
                .Where(p => SquadChoice.Refusal(_team, slot, p, available) == null)
                .OrderByDescending(p => Worth(p, slot)).ThenBy(p => p)
                .DefaultIfEmpty(-1).First();
            if (best >= 0 && Worth(best, slot) > Worth(tired, slot)) lineup[slot] = best;
        }
    }

    private float Worth(int squadIndex, int slot)
    {
        float skill = slot <= 2 ? _team.playerDefendingSkill[squadIndex] : _team.playerAttackingSkill[squadIndex];
        return skill * _team.playerCondition[squadIndex];
    }
}
