/*
 * Assembles the objects a career works on from the game settings and returns the GameController
 * that holds them. Teams and picture lists are made first, then the controller, then the
 * tournaments and fixtures that refer back to it. The world set-up, saver and loader come last.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Season;
using Gaffer.World;

namespace Gaffer.Screens;

/// <summary>Creates the career's objects that have no screen: teams, picture lists, career state, fixtures, tournaments.</summary>
public static class ModelLayout
{
    /// <summary>
    /// Pictures are numbered from 0, so star counts up to 10 have one.
    /// </summary>
    public const int StarPictures = 11;

    /// <summary>The career state, with the teams, picture lists, tournaments, fixtures, saver and loader it holds.</summary>
    public static GameController Build(Scene scene, GameSettings s)
    {
        var teamList = scene.Add(new TeamList());
        // Array order follows the settings, and teams are referred to by their index in it
        // throughout, as are the flags, of which there is one per team.
        teamList.teamStats = s.teams
            .Select(name => scene.Add(new TeamStats(name) { flagCount = s.teams.Length, faceCount = s.faceCount }))
            .ToArray();
        var faceList = scene.Add(new FaceList { faceList = Sprites("face", s.faceCount) });
        var flagList = scene.Add(new FlagList { flagList = Sprites("flag", s.teams.Length) });
        var starList = scene.Add(new StarList { starList = Sprites("stars", StarPictures) });

        var services = scene.Services;
        var gc = new GameController(services.Log, services.Analytics);
        gc.teamList = teamList;
        gc.faceList = faceList;
        gc.flagList = flagList;
        gc.starList = starList;
        // Copied, so that changes to the career's arrays do not reach the settings.
        gc.invitationalWeek = s.invitationalWeek.ToArray();
        gc.invitationalName = s.invitationalName.ToArray();
        gc.tournamentStartWeek = s.tournamentStartWeek;
        gc.activeTournamentID = 0;

        gc.tournamentList = scene.Add(new TournamentList());
        gc.tournamentList.tournament = s.tournaments.Select(t => scene.Add(new TournamentDetails
        {
            gameController = gc,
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
        })).ToArray();
        // Sized by the first tournament's rounds, so the settings must list at least one
        // tournament.
        gc.SizeArrays(s.fixturesPerSeason, s.tournaments[0].rounds.Length);

        var inv = s.invitationRanges;
        // The season arrays start zeroed at full length; the ranges are pairs of lowest and
        // highest team, and three invitation pairs must be present.
        gc.fixtures = scene.Add(new Fixtures
        {
            gameController = gc,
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
        });

        // Adding one turns the highest index into a count: index 9 means 10 teams.
        gc.worldSetup = new WorldSetup(WorldContent.Load(services.Resources, services.Log, s.teams),
            s.highestSelectableTeamIndex + 1, s.faceCount, services.Random);
        gc.saveUserData = new SaveUserData(gc, services.Prefs);
        gc.loadUserData = new LoadUserData(gc, services.Prefs, services.Log);
        return gc;
    }

    /// <summary>
    /// Names pictures by kind and number: "flag" with 3 gives flag/0, flag/1 and flag/2.
    /// </summary>
    private static Sprite[] Sprites(string kind, int count) =>
        Enumerable.Range(0, count).Select(i => new Sprite($"{kind}/{i}")).ToArray();
}
