namespace Gaffer.Match;

/// <summary>
/// A moment of the match as it was played, kept so the rest of the match can be replayed from it: what
/// happened, the score and the minute then, the player's tactic, and the whole state of the rules.
/// </summary>
public sealed class MatchMoment
{
    public MatchMomentKind Kind { get; internal set; }

    /// <summary>The side that scored or changed; <see cref="MatchSide.None"/> at kick-off, half time and the shoot-out.</summary>
    public MatchSide Side { get; internal set; }

    public int Minute { get; internal set; }
    public int HomeScore { get; internal set; }
    public int AwayScore { get; internal set; }

    /// <summary>The player's tactic from this moment on, as he had it (0 defend, 1 balanced, 2 attack).</summary>
    public int PlayerTactic { get; internal set; }

    /// <summary>A change of players: the squad members who came off and on (-1 otherwise); a tactic changed to (-1 otherwise).</summary>
    public int Off { get; internal set; } = -1;
    public int On { get; internal set; } = -1;
    public int Tactic { get; internal set; } = -1;

    /// <summary>The player's five on the pitch then, by lineup slot.</summary>
    public int[] PlayerLineup { get; } = new int[Data.TeamStats.LineupSize];

    /// <summary>How many of the player's own choices had been made by this moment.</summary>
    internal int ActionsMade { get; set; }

    /// <summary>Steps of the rules played by this moment.</summary>
    internal int Steps { get; set; }

    /// <summary>The rules' state then, as <see cref="MatchRules.SaveTo"/> writes it, once a what-if has asked for it.</summary>
    internal int[]? State { get; set; }
}
