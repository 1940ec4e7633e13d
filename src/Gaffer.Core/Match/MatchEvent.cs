namespace Gaffer.Match;

/// <summary>
/// One step of a match as the rules played it: who, where, what, the commentary line drawn, and the clock after
/// the step. A value: a match of a few hundred steps allocates none.
/// </summary>
public readonly record struct MatchEvent
{
    public MatchEventKind Kind { get; init; }

    /// <summary>The side the event is about: on the ball, shooting, kicking, scoring or winning.</summary>
    public MatchSide Side { get; init; }

    /// <summary>The lineup slot (0..4) of the side's player the event is about, or -1.</summary>
    public int Player { get; init; }

    /// <summary>The lineup slot of the other side's player in a duel, or -1.</summary>
    public int Opponent { get; init; }

    /// <summary>The pitch zone (0..5) of the ball after the step.</summary>
    public int Zone { get; init; }

    /// <summary>Which of the zone's two spots the ball moves to (0 or 1), or -1 when the ball does not move there.</summary>
    public int BallSpot { get; init; }

    /// <summary>The commentary scenario told, if any.</summary>
    public CommentaryScenario? Scenario { get; init; }

    /// <summary>The line (0..9) of the scenario drawn, or -1.</summary>
    public int Line { get; init; }

    /// <summary>The draw of a duel, shot or penalty (0..1), and the attack ratio it was held against.</summary>
    public float Faceoff { get; init; }
    public float Ratio { get; init; }

    /// <summary>Timer tokens played in the half after the step; three make a displayed minute.</summary>
    public int Tokens { get; init; }
    public bool SecondHalf { get; init; }

    public MatchWait Wait { get; init; }

    /// <summary>The state fault that ended a half early (never met in play), or null.</summary>
    public string? Problem { get; init; }

    /// <summary>A change of players: the squad members who came off and on; and a tactic changed to (0 defend, 1 balanced, 2 attack).</summary>
    public int Off { get; init; }
    public int On { get; init; }
    public int Tactic { get; init; }

    /// <summary>The minute the clock shows for this event's tokens.</summary>
    public int Minute => Tokens / 3;
}
