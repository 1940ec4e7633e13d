namespace Gaffer.Match;

/// <summary>
/// One choice the player made during a match: a tactic (0..2), or a change of players (<see cref="Tactic"/> -1,
/// squad member <see cref="On"/> into lineup slot <see cref="Slot"/>), after <see cref="Step"/> steps of the match,
/// at the match clock's <see cref="Clock"/> tokens with <see cref="Kicks"/> shoot-out kicks taken. A replay makes it
/// again once its own match gets to that clock.
/// </summary>
public readonly record struct PlayerAction(int Step, int Clock, int Kicks, int Tactic, int Slot, int On)
{
    public bool IsTactic => Tactic >= 0;

    /// <summary>The replayed match has reached the point the choice was made at.</summary>
    public bool IsDue(MatchRules match) =>
        match.Clock >= Clock && match.HomePenaltiesTaken + match.AwayPenaltiesTaken >= Kicks;
}
