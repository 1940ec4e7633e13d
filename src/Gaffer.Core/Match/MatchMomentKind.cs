namespace Gaffer.Match;

/// <summary>A moment of a match a what-if can replay from.</summary>
public enum MatchMomentKind
{
    KickOff,
    Goal,
    HalfTime,
    /// <summary>A side changed its tactic or a player.</summary>
    Change,
    Shootout,
}
