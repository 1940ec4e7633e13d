/*
 * Turns the loaded settings into the career's model and wires it around one GameController. The
 * teams and picture lists come first, then the controller that refers to them, then the
 * tournaments, fixtures, save and load objects that refer back to the controller. The results are
 * stored in GameObjects for the layouts that run afterwards, so this has to run before them.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Platform;
using Gaffer.Season;

namespace Gaffer.Layout;

/// <summary>Creates the career's objects that have no screen: teams, picture lists, career state, fixtures, tournaments.</summary>
public static class ModelLayout
{
    /// <summary>
    /// Gives the sprites stars/0 to stars/10.
    /// </summary>
    public const int StarPictures = 11;

    public static void Build(GameObjects g)
    {
        var s = g.Settings;
        var scene = g.Scene;

        g.TeamList = scene.Add(new TeamList());
        // Teams keep the order of the settings, so team 3 has the name at index 3 and the flag
        // sprite flag/3. ToArray runs the query once; left lazy, each enumeration would add new
        // TeamStats to the scene.
        g.TeamList.teamStats = s.teams
            .Select(name => scene.Add(new TeamStats(name) { flagCount = s.teams.Length, faceCount = s.faceCount }))
            .ToArray();
        g.FaceList = scene.Add(new FaceList { faceList = Sprites("face", s.faceCount) });
        g.FlagList = scene.Add(new FlagList { flagList = Sprites("flag", s.teams.Length) });
        g.StarList = scene.Add(new StarList { starList = Sprites("stars", StarPictures) });

        // The controller must exist before the tournaments, fixtures and save objects below, as
        // their initialisers capture this reference.
        var gc = g.GameController = scene.Add(new GameController());
        gc.teamList = g.TeamList;
        gc.faceList = g.FaceList;
        gc.flagList = g.FlagList;
        gc.starList = g.StarList;
        // ToArray copies the values, so a change to the controller's array leaves the settings as
        // loaded.
        gc.invitationalWeek = s.invitationalWeek.ToArray();
        gc.invitationalName = s.invitationalName.ToArray();
        gc.tournamentStartWeek = s.tournamentStartWeek;
        gc.activeTournamentID = 0;

        g.TournamentList = gc.tournamentList = scene.Add(new TournamentList());
        // Each tournament gets one opponent slot per round: four rounds give four slots, all
        // starting at 0.
        g.TournamentList.tournament = s.tournaments.Select(t => scene.Add(new TournamentDetails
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
        // The round count comes from the first tournament alone, so the settings need at least
        // one; an empty list fails here.
        gc.SizeArrays(s.fixturesPerSeason, s.tournaments[0].rounds.Length);

        // Three pairs are read, each as minimum then maximum; a missing pair or value throws while
        // the scene is being built.
        var inv = s.invitationRanges;
        g.Fixtures = gc.fixtures = scene.Add(new Fixtures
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

        // The controller holds the same saver, which PostMatchLayout calls through gc when a
        // result is recorded.
        g.SaveUserData = gc.saveUserData = scene.Add(new SaveUserData { gameController = gc });
        g.LoadUserData = gc.loadUserData = scene.Add(new LoadUserData { gameController = gc });
        // The loader sets up the next match itself when a saved career names no valid sides.
        g.LoadUserData.fixtureManager = scene.Add(new FixtureManager { gameController = gc });
    }

    /// <summary>
    /// Names run from zero: Sprites("flag", 3) gives flag/0, flag/1 and flag/2. A count of 0 gives
    /// an empty array, and a negative one throws.
    /// </summary>
    private static Sprite[] Sprites(string kind, int count) =>
        Enumerable.Range(0, count).Select(i => new Sprite($"{kind}/{i}")).ToArray();
}
