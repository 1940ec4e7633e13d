namespace Gaffer.Data;

/// <summary>All team records in team-index order.</summary>
public sealed class TeamList
{
    public TeamStats[] teamStats = Array.Empty<TeamStats>();
}
