namespace Gaffer.Career;

/// <summary>The career's tournaments, in the content's order.</summary>
public sealed class TournamentList
{
    public TournamentDetails[] tournament = Array.Empty<TournamentDetails>();
}
