namespace Gaffer.Match;

/// <summary>What happened in one step of a match.</summary>
public enum MatchEventKind
{
    /// <summary>The referee is ready for the first kick-off: the ball is on the centre spot.</summary>
    MatchStarted,
    /// <summary>The ball is put on the centre spot for a kick-off by <see cref="MatchEvent.Side"/> (after a goal, or at half time).</summary>
    KickOffCalled,
    /// <summary><see cref="MatchEvent.Player"/> kicks off.</summary>
    KickOff,
    /// <summary>The keeper in his own end zone rolls the ball out to a back player, <see cref="MatchEvent.Player"/>.</summary>
    KeeperRelease,
    /// <summary>The carrier beats <see cref="MatchEvent.Opponent"/> and runs on with the ball.</summary>
    Dribble,
    /// <summary>The carrier beats <see cref="MatchEvent.Opponent"/> and passes; the receiver takes the ball at the next step.</summary>
    Pass,
    /// <summary>The carrier loses the ball to <see cref="MatchEvent.Opponent"/>, who has it from now on.</summary>
    BallLost,
    /// <summary>The keeper saves the shot of <see cref="MatchEvent.Player"/>.</summary>
    ShotSaved,
    /// <summary>The keeper of the side that saved holds the ball; a back player, <see cref="MatchEvent.Player"/>, is next to have it.</summary>
    KeeperHolds,
    /// <summary>The shot of <see cref="MatchEvent.Player"/> goes in; the score moves at the next step.</summary>
    ShotScores,
    /// <summary>The goal counts: the score and the clock move.</summary>
    Goal,
    HalfTime,
    FullTime,
    /// <summary>The match is over and its result final; <see cref="MatchEvent.Side"/> is the winner, None for a draw.</summary>
    Result,
    /// <summary>A drawn knock-out match goes to a penalty shoot-out.</summary>
    PenaltiesCalled,
    /// <summary><see cref="MatchEvent.Player"/> steps up to take a penalty.</summary>
    PenaltyTaken,
    PenaltySaved,
    PenaltyScored,
    /// <summary>Level after three kicks each: one pair of kicks decides.</summary>
    SuddenDeath,
    /// <summary>A pause with nothing new to show.</summary>
    Pause,
    /// <summary>The shoot-out is over and the result final; <see cref="MatchEvent.Side"/> is the winner.</summary>
    ShootoutWon,
    /// <summary><see cref="MatchEvent.Side"/> changes players: <see cref="MatchEvent.On"/> replaces <see cref="MatchEvent.Off"/> in lineup slot <see cref="MatchEvent.Player"/>.</summary>
    Substitution,
    /// <summary><see cref="MatchEvent.Side"/>'s manager moves its tactic to <see cref="MatchEvent.Tactic"/>.</summary>
    TacticChanged,
}
