using Gaffer.Runtime;
using Gaffer.Season;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>One tournament: its team range, round names and the opponents drawn for each round.</summary>
public sealed class TournamentDetails
{
    private readonly IRandom _random;
    private readonly ILog _log;

    public TournamentDetails(GameController gameController, IRandom random, ILog log)
    {
        this.gameController = gameController;
        _random = random;
        _log = log;
    }

    public GameController gameController;
    public string tournamentName = "";
    public string tournamentLocation = "";
    public int tournamentMinTeam;
    public int tournamentMaxTeam;
    public bool tournamentIsGuest;
    public bool tournamentIsEuroMajor;
    public bool tournamentIsWorldMajor;
    public Sprite tournamentTrophy = new("");
    public string[] roundNames = Array.Empty<string>();
    public int[] roundOpponent = Array.Empty<int>();

    /// <summary>Draws one different opponent per round from the tournament's range, never the player's team.</summary>
    public void GenerateOpponentList()
    {
        var candidates = TeamDraw.Candidates(tournamentMinTeam, tournamentMaxTeam, gameController.playerTeam);
        for (int r = 0; r < roundOpponent.Length; r++)
            roundOpponent[r] = TeamDraw.Take(candidates, _random, _log, "tournament", tournamentMinTeam);
    }
}
