namespace Gaffer.Match;

/// <summary>The step of the match the rules play next.</summary>
public enum MatchStep
{
    FirstWhistle,
    FirstKickOff,
    /// <summary>The ball goes to the centre spot for the kick-off of the side that has it.</summary>
    KickOffSpot,
    /// <summary>The side that conceded gets the ball, which goes to the centre spot for its kick-off.</summary>
    AfterGoal,
    KickOff,
    /// <summary>An open-play phase, or the end of the half when its tokens are used up.</summary>
    Phase,
    KeeperHolds,
    GoalCounts,
    Result,
    /// <summary>The next shoot-out kick, or the decision after three each.</summary>
    Kick,
    KickResult,
    SuddenDeathHomeKick,
    SuddenDeathHomeSaved,
    SuddenDeathAwayKick,
    SuddenDeathAwayScored,
    SuddenDeathPause,
    SuddenDeathEnd,
    /// <summary>The result is final; nothing is left to play.</summary>
    Over,
}
