using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Testing;

namespace Gaffer.Sim;

/// <summary>
/// A manager who reads the condition bars: at the play menu before each match he opens the lineup hub and, for
/// every lineup player whose bar is no longer green, taps the slot and picks the enabled squad entry worth most
/// now (the slot's skill times condition: defending for the keeper and the back pair, attacking up front),
/// if that beats the tired player. Every change goes through the hub's and squad list's own buttons, so the
/// list's position, duplicate and budget rules hold as they do for a player.
/// </summary>
public sealed class RestingManager
{
    // The condition bar is green from here up.
    private const float Fresh = 0.75f;
    private const float Frame = 1 / 60f;

    private readonly Scene _scene;
    private readonly TeamStats _team;
    private readonly Button _editLineup, _hubBack, _listBack;
    private readonly Button[] _slots, _entries;

    public RestingManager(Scene scene, GameParts g)
    {
        _scene = scene;
        _team = g.GameController.PlayerTeamStats;
        var parts = g.Career ?? throw new InvalidOperationException("The scene holds no career");
        _editLineup = parts.PlayMenu.EditLineup;
        _hubBack = parts.LineupHub.Back;
        _listBack = parts.SquadListBack;
        _slots = parts.LineupHub.Hub.lineupButton;
        _entries = g.SelectLineupList.squadButton;
    }

    /// <summary>Rests the tired; called at the play menu, it leaves the play menu showing again.</summary>
    public void RestTiredPlayers()
    {
        var lineup = _team.startingLineup;
        if (lineup.All(q => _team.playerCondition[q] >= Fresh)) return;
        Press(_editLineup);
        for (int slot = 0; slot < lineup.Length; slot++)
        {
            int tired = lineup[slot];
            if (_team.playerCondition[tired] >= Fresh) continue;
            Press(_slots[slot]);
            int best = Enumerable.Range(0, _entries.Length)
                .Where(p => _entries[p].IsShownInHierarchy && _entries[p].Interactable)
                .OrderByDescending(p => Worth(p, slot)).ThenBy(p => p)
                .DefaultIfEmpty(-1).First();
            Press(best >= 0 && Worth(best, slot) > Worth(tired, slot) ? _entries[best] : _listBack);
        }
        Press(_hubBack);
    }

    private float Worth(int squadIndex, int slot)
    {
        float skill = slot <= 2 ? _team.playerDefendingSkill[squadIndex] : _team.playerAttackingSkill[squadIndex];
        return skill * _team.playerCondition[squadIndex];
    }

    private void Press(Button button)
    {
        if (!button.Press()) throw new InvalidOperationException(button.Name + " could not be pressed");
        _scene.Tick(Frame);
    }
}
