#nullable disable
using Gaffer.Runtime;
using Gaffer.Season;

namespace Gaffer.Career;

/// <summary>One tournament: its team range, round names and the opponents drawn for each round.</summary>
public sealed class TournamentDetails : Component
{
    public GameController gameController;
    public string tournamentName;
    public string tournamentLocation;
    public int tournamentMinTeam;
    public int tournamentMaxTeam;
    public bool tournamentIsGuest;
    public bool tournamentIsEuroMajor;
    public bool tournamentIsWorldMajor;
    public Sprite tournamentTrophy;
    public string[] roundNames = Array.Empty<string>();
    public int[] roundOpponent = Array.Empty<int>();

    /// <summary>Draws one different opponent per round from the tournament's range, never the player's team.</summary>
    public void GenerateOpponentList()
    {
        var candidates = TeamDraw.Candidates(tournamentMinTeam, tournamentMaxTeam, gameController.playerTeam);
        for (int r = 0; r < roundOpponent.Length; r++)
            roundOpponent[r] = TeamDraw.Take(candidates, Random, Log, "tournament", tournamentMinTeam);
    }
}
