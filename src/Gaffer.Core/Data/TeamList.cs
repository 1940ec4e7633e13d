using Gaffer.Runtime;

namespace Gaffer.Data;

/// <summary>All team records in team-index order.</summary>
public sealed class TeamList : Component
{
    public TeamStats[] teamStats = Array.Empty<TeamStats>();
}
