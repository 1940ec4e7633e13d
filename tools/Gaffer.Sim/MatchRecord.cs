/*
 * Holds one finished match as plain fields, which MatchSimulator.Play fills and MatchesReport sums
 * up; totals and the player's view are worked out from them at each read.
 */
namespace Gaffer.Sim;

/// <summary>What one simulated match gave: the score, the shots, the shoot-out, the clock and its length.</summary>
public sealed class MatchRecord
{
    public int Index;
    public int Home;
    public int Away;
    public bool PlayerIsHome = true;
    public required int[] HomeLineup;
    public required int[] AwayLineup;
    public int HomeGoals;
    public int AwayGoals;
    public int HomeShots;
    public int AwayShots;
    public int Saves;
    public bool Shootout;
    /// <summary>
    /// Shoot-out kicks have their own fields and are not added to Goals.
    /// </summary>
    public int HomePenalties;
    public int AwayPenalties;
    public int PenaltiesTaken;
    public int FirstMinuteGoals;
    public int KickOffGoals;
    public int CommentaryLines;
    public int LostBallLines;
    public int FirstHalfTokens;
    public int SecondHalfTokens;
    public int MinutesShown;
    public double Seconds;
    public int Steps;

    public int Shots => HomeShots + AwayShots;
    public int Goals => HomeGoals + AwayGoals;
    /// <summary>
    /// With PlayerIsHome false, a 1-3 score gives PlayerGoals 3 and OpponentGoals 1.
    /// </summary>
    public int PlayerGoals => PlayerIsHome ? HomeGoals : AwayGoals;
    public int OpponentGoals => PlayerIsHome ? AwayGoals : HomeGoals;
}
