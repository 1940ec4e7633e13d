using Gaffer.Career;
using Gaffer.Data;

namespace Gaffer.Sim;

/// <summary>
/// A manager who plans, deciding only from what the screens show (ages, star ratings, condition, fees,
/// appearances): in the invitation matches he plays his youngest fit players the budget allows, so they grow;
/// in every other match he asks the assistant for the strongest five for today.
/// </summary>
public sealed class PlanningManager
{
    private const float FitEnough = 0.5f;
    private readonly GameController _career;

    public PlanningManager(GameController career) => _career = career;

    public void ChooseLineup()
    {
        var gc = _career;
        var team = gc.PlayerTeamStats;
        var lineup = gc.NextMatchKind == MatchKind.Invitation ? Youngest(gc, team) : null;
        lineup ??= LineupPicker.Best(team);
        if (lineup != null) lineup.CopyTo(team.startingLineup, 0);
    }

    /// <summary>The youngest fit keeper and four youngest fit outfield players (the better stars first among equals) that fit the budget; null when they do not.</summary>
    private static int[]? Youngest(GameController gc, TeamStats team)
    {
        IEnumerable<int> ByYouth(IEnumerable<int> places) => places
            .Where(p => team.playerCondition[p] >= FitEnough)
            .OrderBy(p => gc.AgeShown(team, p))
            .ThenByDescending(p => DisplayRules.StarValue(team.playerDefendingSkill[p]) + DisplayRules.StarValue(team.playerAttackingSkill[p]));
        var keeper = ByYouth(Enumerable.Range(0, 3)).Take(1);
        var outfield = ByYouth(Enumerable.Range(3, TeamStats.SquadSize - 3)).Take(TeamStats.LineupSize - 1);
        var lineup = keeper.Concat(outfield).ToArray();
        if (lineup.Length != TeamStats.LineupSize || LineupPicker.Cost(team, lineup) > team.teamMatchBudget) return null;
        return lineup;
    }
}
