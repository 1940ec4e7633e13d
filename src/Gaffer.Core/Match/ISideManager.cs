namespace Gaffer.Match;

/// <summary>
/// Manages one side from the touchline: asked at every step of open play and at each stoppage, it may change
/// the side's tactic (<see cref="MatchRules.ChangeTactic"/>) and, at a stoppage, its players
/// (<see cref="MatchRules.Substitute"/>). It draws no random values, so a match it leaves alone plays as if it
/// were not there.
/// </summary>
public interface ISideManager
{
    void Decide(MatchRules match, MatchSide side, MatchStoppage stoppage);
}
