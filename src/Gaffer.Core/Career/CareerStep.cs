namespace Gaffer.Career;

/// <summary>Where a finished match took the career, as the post-match screen tells it.</summary>
public enum CareerStep
{
    LeagueWon,
    LeagueDrawn,
    LeagueLost,
    RoundWon,
    TournamentWon,
    KnockedOut,
    FinalLost,
}
