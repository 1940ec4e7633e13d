namespace Gaffer.World;

/// <summary>What a new season did to the career nation: who retired, left and came in, whose skills rose and fell most, and its new standing.</summary>
public sealed class OffSeason
{
    public int year;
    public readonly List<WorldPlayer> retired = new();

    /// <summary>Players under 30 who fell too far below the nation's strength and left the squad.</summary>
    public readonly List<WorldPlayer> left = new();
    public readonly List<WorldPlayer> calledUp = new();

    /// <summary>The players who stayed, with the change of their rating, the biggest rise first.</summary>
    public readonly List<(WorldPlayer Player, double Change)> changes = new();
    public int oldRank;
    public int newRank;
    public int budget;
    public int winsRequired;
}
