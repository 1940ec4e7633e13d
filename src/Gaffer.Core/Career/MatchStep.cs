namespace Gaffer.Career;

/// <summary>Where a finished match took the career, as the post-match screen tells it.</summary>
public enum MatchStep
{
    LeagueWon,
    LeagueDrawn,
    LeagueLost,
    RoundWon,
    TournamentWon,
    KnockedOut,
    FinalLost,
}
