namespace Gaffer.Career;

/// <summary>A turning point of the season that the player is told of after the match that reached it.</summary>
public enum Milestone
{
    None,
    Qualification,
    TournamentWon,
}
