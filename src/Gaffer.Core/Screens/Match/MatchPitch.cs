using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The pitch as its layout made it: the holder that turns at half time, its three turfs, the boards at each end,
/// the ball's marker in each of the six zones (two spots each), the kick-off spot and the spot in front of each goal.
/// </summary>
public sealed record MatchPitch(
    Element Holder, Picture Blue, Picture Green, Picture Yellow, Picture[] HomeEnd, Picture[] AwayEnd,
    Element[] BallPositions, Element KickOff, Element HomeShootingGoal, Element AwayShootingGoal);
