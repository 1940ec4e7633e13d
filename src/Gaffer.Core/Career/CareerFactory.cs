using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Season;
using Gaffer.World;

namespace Gaffer.Career;

/// <summary>
/// Makes a whole career from the game's settings, the team data and the career's services: the team records,
/// the picture lists, the tournaments, the fixture list, the saver and the loader. Nothing here needs a scene:
/// the game's scene hosts the career it makes, the simulator and the tests use it as it is.
/// </summary>
public static class CareerFactory
{
    public const int StarPictures = 11;

    /// <summary>
    /// A career not yet started: its team records have read nothing and drawn nothing, so the caller chooses the
    /// moment of the first draws (<see cref="GameController.StartUp"/>; the scene's first frame, as the game has
    /// always done).
    /// </summary>
    public static GameController Create(GameSettings s, ImportData teamData, CareerServices services, WorldContent? world = null)
    {
        var random = services.Random;
        var log = services.Log;
        var gc = new GameController(log, services.Analytics, random);
        gc.teamList = new TeamList
        {
            teamStats = s.teams
                .Select(name => new TeamStats(name, teamData, random, log) { flagCount = s.teams.Length, faceCount = s.faceCount })
                .ToArray(),
        };
        gc.faceList = new FaceList { faceList = Sprites("face", s.faceCount) };
        gc.flagList = new FlagList { flagList = Sprites("flag", s.teams.Length) };
        gc.starList = new StarList { starList = Sprites("stars", StarPictures) };
        gc.invitationalWeek = s.invitationalWeek.ToArray();
        gc.invitationalName = s.invitationalName.ToArray();
        gc.tournamentStartWeek = s.tournamentStartWeek;
        gc.activeTournamentID = 0;

        gc.tournamentList = new TournamentList
        {
            tournament = s.tournaments.Select(t => new TournamentDetails(gc, random, log)
            {
                tournamentName = t.name,
                tournamentLocation = t.location,
                tournamentMinTeam = t.minTeam,
                tournamentMaxTeam = t.maxTeam,
                tournamentIsGuest = t.isGuest,
                tournamentIsEuroMajor = t.isEuroMajor,
                tournamentIsWorldMajor = t.isWorldMajor,
                tournamentTrophy = new Sprite(t.trophy),
                roundNames = t.rounds.ToArray(),
                roundOpponent = new int[t.rounds.Length],
            }).ToArray(),
        };
        gc.SizeArrays(s.fixturesPerSeason, s.tournaments[0].rounds.Length);

        var inv = s.invitationRanges;
        gc.fixtures = new Fixtures(gc, random, log)
        {
            seasonFixtures = new int[s.fixturesPerSeason],
            fixtureIsHome = new int[s.fixturesPerSeason],
            StandardMinTeam = s.qualifierRange[0],
            StandardMaxTeam = s.qualifierRange[1],
            InvitationalMinTeam01 = inv[0][0],
            InvitationalMaxTeam01 = inv[0][1],
            InvitationalMinTeam02 = inv[1][0],
            InvitationalMaxTeam02 = inv[1][1],
            InvitationalMinTeam03 = inv[2][0],
            InvitationalMaxTeam03 = inv[2][1],
        };

        gc.matchDay = new MatchDay(gc, new MatchRules(random) { MaximumHalfLength = s.match.maximumHalfLength }, log);
        // Without the content to make players (content/world.json) only classic careers can start.
        gc.worldSetup = new WorldSetup(world, s.highestSelectableTeamIndex + 1, s.faceCount, random);
        gc.saveUserData = new SaveUserData(gc, services.Prefs);
        gc.loadUserData = new LoadUserData(gc, services.Prefs, log);
        return gc;
    }

    /// <summary>A career started at once (its team records read and their lineups drawn), for a caller with no scene.</summary>
    public static GameController CreateStarted(GameSettings s, ImportData teamData, CareerServices services, WorldContent? world = null)
    {
        var gc = Create(s, teamData, services, world);
        gc.StartUp();
        return gc;
    }

    private static Sprite[] Sprites(string kind, int count) =>
        Enumerable.Range(0, count).Select(i => new Sprite($"{kind}/{i}")).ToArray();
}
