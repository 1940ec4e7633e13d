using Gaffer.Data;
using Gaffer.Platform;
using Gaffer.Season;

namespace Gaffer.Career;

/// <summary>The whole career: team, calendar, results, counts and tournament state.</summary>
public sealed class GameController : Component
{
    public const string QualifierHeader = "Euro Qualifier";
    public const string InvitationHeader = "Invitation Match";

    public SaveUserData saveUserData;
    public LoadUserData loadUserData;
    public TeamList teamList;
    public FaceList faceList;
    public FlagList flagList;
    public StarList starList;
    public int playerTeam;
    public int playerTeamWins;
    public int playerTeamDraws;
    public int playerTeamLosses;
    public int gameYear;
    public int gameWeek;
    public Fixtures fixtures;
    public FixturesDisplay fixtureDisplay;
    public int fixtureProgress;
    public int[] thisSeasonResults = Array.Empty<int>();
    public int[] thisSeasonHomeGoals = Array.Empty<int>();
    public int[] thisSeasonAwayGoals = Array.Empty<int>();
    public int[] thisSeasonCupResults = Array.Empty<int>();
    public int[] thisSeasonCupHomeGoals = Array.Empty<int>();
    public int[] thisSeasonCupAwayGoals = Array.Empty<int>();
    public int currentHomeTeam;
    public int currentAwayTeam;
    public int thisSeasonWins;
    public int thisSeasonInvitationWins;
    public int[] squadMemberSeasonApps = new int[TeamStats.SquadSize];
    public int[] squadMemberSeasonGoals = new int[TeamStats.SquadSize];
    public int[] squadMemberAllTimeApps = new int[TeamStats.SquadSize];
    public int[] squadMemberAllTimeGoals = new int[TeamStats.SquadSize];
    public int[] invitationalWeek = new int[3];
    public string[] invitationalName = new string[3];
    public TournamentList tournamentList;
    public int tournamentStartWeek;
    /// <summary>The qualification outcome; shown by the post-match screen when the week that decides it has passed.</summary>
    public Screen newTournamentScreen;
    public Screen newYearScreen;
    public bool tournamentIsActive;
    public int activeTournamentID;
    public int activeTournamentProgress;
    public int allTimeCupWins;
    public bool seasonIsOver;
    public Element fixtureScreenContentRect;

    /// <summary>Sizes the season and cup arrays to the content: one entry per fixture and per round.</summary>
    public void SizeArrays(int fixtureCount, int roundCount)
    {
        thisSeasonResults = new int[fixtureCount];
        thisSeasonHomeGoals = new int[fixtureCount];
        thisSeasonAwayGoals = new int[fixtureCount];
        thisSeasonCupResults = new int[roundCount];
        thisSeasonCupHomeGoals = new int[roundCount];
        thisSeasonCupAwayGoals = new int[roundCount];
    }

    /// <summary>
    /// One week passes; at the tournament start week qualification is decided. True when it was: the caller
    /// shows the outcome (<see cref="newTournamentScreen"/>) once the player is shown the week's match.
    /// </summary>
    public bool AdvanceWeek()
    {
        gameWeek++;
        bool decided = gameWeek == tournamentStartWeek;
        if (decided)
        {
            if (thisSeasonWins < PlayerTeamStats.winsRequired) seasonIsOver = true;
            else tournamentIsActive = true;
        }
        if (gameYear == 1)
            Analytics.Custom("track_progress", new Dictionary<string, int> { ["progress"] = fixtureProgress, ["team"] = playerTeam });
        return decided;
    }

    /// <summary>Starts the next season: new fixtures, draw and computer lineups, season counts reset, fitness restored, saved.</summary>
    public void AdvanceSeason()
    {
        Analytics.LevelComplete(gameYear + 1);
        fixtureProgress = 0;
        thisSeasonWins = 0;
        thisSeasonInvitationWins = 0;
        seasonIsOver = false;
        activeTournamentProgress = 0;
        gameYear++;
        gameWeek = 1;
        fixtureDisplay?.WipeFixtureDisplay();
        fixtures.GenerateFixtureList();
        if (fixtureScreenContentRect != null) fixtureScreenContentRect.Y = 0;
        Tournament.GenerateOpponentList();
        foreach (var team in fixtures.seasonFixtures)
            teamList.teamStats[team].GenerateLineup();
        var active = tournamentList.tournament[activeTournamentID];
        for (int r = 0; r < Tournament.roundOpponent.Length; r++)
            teamList.teamStats[active.roundOpponent[r]].GenerateLineup();
        for (int i = 0; i < squadMemberSeasonApps.Length; i++)
        {
            squadMemberSeasonApps[i] = 0;
            squadMemberSeasonGoals[i] = 0;
        }
        var condition = PlayerTeamStats.playerCondition;
        for (int i = 0; i < condition.Length; i++) condition[i] = 1.0f;
        Analytics.LevelStart(gameYear + 1);
        Analytics.Custom("team_year_progress", new Dictionary<string, int> { ["year_progress"] = gameYear, ["team"] = playerTeam });
        newYearScreen?.Show();
        saveUserData.SaveData();
    }

    public TeamStats PlayerTeamStats => teamList.teamStats[playerTeam];

    /// <summary>The tournament the career plays: always record 0.</summary>
    public TournamentDetails Tournament => tournamentList.tournament[0];

    public bool IsInvitationFixture(int position) =>
        position == invitationalWeek[0] || position == invitationalWeek[1] || position == invitationalWeek[2];

    /// <summary>A tournament round while the tournament is active, else an invitation match or a qualifier by fixture position.</summary>
    public MatchKind NextMatchKind =>
        tournamentIsActive ? MatchKind.Tournament
        : IsInvitationFixture(fixtureProgress) ? MatchKind.Invitation
        : MatchKind.Qualifier;

    /// <summary>The header of the next match: the round's name, "Invitation Match" or "Euro Qualifier".</summary>
    public string NextMatchHeader => NextMatchKind switch
    {
        MatchKind.Tournament => Tournament.roundNames[activeTournamentProgress],
        MatchKind.Invitation => InvitationHeader,
        _ => QualifierHeader,
    };
}
