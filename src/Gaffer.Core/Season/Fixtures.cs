/*
 * Draws an opponent's team index for each week and marks the home weeks, which FixtureManager
 * reads to set the sides of the next match. GenerateFixtureList fills arrays that must already be
 * sized, as their lengths decide how many weeks are drawn.
 */
using Gaffer.Career;
using Gaffer.Services;

namespace Gaffer.Season;

/// <summary>The season's fixture list: one opponent per week, home and away in turn.</summary>
public sealed class Fixtures
{
    private readonly IRandom _random;
    private readonly ILog _log;

    public Fixtures(GameController gameController, IRandom random, ILog log)
    {
        this.gameController = gameController;
        _random = random;
        _log = log;
    }

    public GameController gameController;
    public int[] seasonFixtures = Array.Empty<int>();
    public int[] fixtureIsHome = Array.Empty<int>();
    public int StandardMinTeam;
    public int StandardMaxTeam;
    public int InvitationalMinTeam01;
    public int InvitationalMaxTeam01;
    public int InvitationalMinTeam02;
    public int InvitationalMaxTeam02;
    public int InvitationalMinTeam03;
    public int InvitationalMaxTeam03;

    /// <summary>Draws a new season: different qualifier opponents in random order, then the three invitation matches.</summary>
    public void GenerateFixtureList()
    {
        var candidates = TeamDraw.Candidates(StandardMinTeam, StandardMaxTeam, gameController.playerTeam);
        // Take removes what it draws, so opponents repeat only once the candidates run out, when
        // StandardMinTeam fills the remaining weeks.
        for (int p = 0; p < seasonFixtures.Length; p++)
            seasonFixtures[p] = TeamDraw.Take(candidates, _random, _log, "qualifier", StandardMinTeam);
        for (int p = 0; p < fixtureIsHome.Length; p++)
            fixtureIsHome[p] = p % 2 == 0 ? 1 : 0;

        var weeks = gameController.invitationalWeek;
        // Must follow the qualifier loop, which would overwrite these weeks; the qualifiers
        // replaced here are not redrawn elsewhere. Range excludes its upper bound, hence the + 1.
        seasonFixtures[weeks[0]] = _random.Range(InvitationalMinTeam01, InvitationalMaxTeam01 + 1);
        seasonFixtures[weeks[1]] = _random.Range(InvitationalMinTeam02, InvitationalMaxTeam02 + 1);
        seasonFixtures[weeks[2]] = _random.Range(InvitationalMinTeam03, InvitationalMaxTeam03 + 1);
    }
}
