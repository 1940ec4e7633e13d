namespace Gaffer.Match;

/// <summary>Where the match stands when a side's manager is asked: in open play, or at a stoppage where players may change.</summary>
public enum MatchStoppage
{
    /// <summary>Between two steps of open play: the tactic may change, the players may not.</summary>
    None,
    /// <summary>Before the first kick-off, or a kick-off after a goal.</summary>
    KickOff,
    HalfTime,
    /// <summary>Before the first kick of a penalty shoot-out.</summary>
    Shootout,
}
