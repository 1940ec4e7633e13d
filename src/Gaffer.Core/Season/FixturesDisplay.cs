using Gaffer.Career;
using Gaffer.Platform;

namespace Gaffer.Season;

/// <summary>The fixtures screen: the season's rows, the tournament's rows and the win labels.</summary>
public sealed class FixturesDisplay : Component
{
    public GameController gameController;
    public Fixtures fixtures;

    /// <summary>Clears the results of the season and tournament rows (a new season).</summary>
    public void WipeFixtureDisplay()
    {
    }
}
