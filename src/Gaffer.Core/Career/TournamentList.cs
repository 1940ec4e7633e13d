/*
 * Holds the tournaments by position, the index that activeTournamentID is checked against.
 */
using Gaffer.Runtime;

namespace Gaffer.Career;

public sealed class TournamentList : Component
{
    public TournamentDetails[] tournament = Array.Empty<TournamentDetails>();
}
