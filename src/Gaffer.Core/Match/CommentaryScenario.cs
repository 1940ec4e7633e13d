namespace Gaffer.Match;

/// <summary>
/// The events the commentary tells, in the order of the match engine's pools. A scenario's name, as callers
/// outside the engine give it, is "Commentary" followed by the member's name (CommentaryInitialKickOff).
/// </summary>
public enum CommentaryScenario
{
    InitialKickOff, HomeTeamSubsequentKickOff, AwayTeamSubsequentKickOff,
    HomeTeamAttackingDribble, HomeTeamAttackingPass, HomeTeamAttackingLoseBall,
    HomeTeamDefendingDribble, HomeTeamDefendingPass, HomeTeamDefendingLoseBall,
    HomeTeamShotSaved, HomeTeamGoal, HomeKeeperRollsOut,
    AwayTeamAttackingDribble, AwayTeamAttackingPass, AwayTeamAttackingLoseBall,
    AwayTeamDefendingDribble, AwayTeamDefendingPass, AwayTeamDefendingLoseBall,
    AwayTeamShotSaved, AwayTeamGoal, AwayKeeperRollsOut,
    HomeTeamTakePenalty, HomeTeamPenaltySaved, HomeTeamPenaltyScored,
    AwayTeamTakePenalty, AwayTeamPenaltySaved, AwayTeamPenaltyScored,
}
