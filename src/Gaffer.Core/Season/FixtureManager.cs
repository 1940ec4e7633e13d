using Gaffer.Career;
using Gaffer.Platform;

namespace Gaffer.Season;

/// <summary>Turns the career state into the two sides of the next match: the next fixture or the current tournament round.</summary>
public sealed class FixtureManager : Component
{
    public GameController gameController;

    public override void OnShow() => StartNextFixtureSetup();

    public void StartNextFixtureSetup() => StartSequence(NextFixtureSetup());

    private IEnumerable<Wait> NextFixtureSetup()
    {
        yield return Wait.EndOfFrame;
        SetUpNextFixture();
    }

    public void SetUpNextFixture()
    {
        var gc = gameController;
        if (gc.tournamentIsActive)
        {
            // In the tournament the player's team is always the away side.
            gc.currentHomeTeam = gc.tournamentList.tournament[gc.activeTournamentID].roundOpponent[gc.activeTournamentProgress];
            gc.currentAwayTeam = gc.playerTeam;
            return;
        }
        int p = gc.fixtureProgress;
        var fx = gc.fixtures;
        if (fx.fixtureIsHome[p] != 0)
        {
            gc.currentHomeTeam = gc.playerTeam;
            gc.currentAwayTeam = fx.seasonFixtures[p];
        }
        else
        {
            gc.currentHomeTeam = fx.seasonFixtures[p];
            gc.currentAwayTeam = gc.playerTeam;
        }
    }
}
