using Gaffer.Data;
using Gaffer.Platform;
using Gaffer.Season;

namespace Gaffer.Career;

/// <summary>
/// Reads the saved career back from the preference store. A saved field that the game's content
/// cannot hold (an array of another length, an index outside the content) is logged and repaired
/// to a new career's value, so the career goes on.
/// </summary>
public sealed class LoadUserData : Component
{
    public static readonly int[] OpeningLineup = { 1, 5, 9, 10, 11 };

    public GameController gameController;
    public FixtureManager fixtureManager;

    public void LoadData()
    {
        var gc = gameController;
        var fx = gc.fixtures;
        // The lists hold the content's lengths until a load replaces them (and a repaired load keeps them).
        int fixtureCount = fx.seasonFixtures.Length;

        gc.playerTeam = Int("playerTeam");
        var team = gc.PlayerTeamStats;
        gc.playerTeamWins = Int("playerTeamWins");
        gc.playerTeamDraws = Int("playerTeamDraws");
        gc.playerTeamLosses = Int("playerTeamLosses");
        gc.gameYear = Int("gameYear");
        gc.gameWeek = Int("gameWeek");
        team.startingLineup = Ints("playerTeamLineup");
        team.playerCondition = ArrayCodec.ReadFloats(Prefs, Log, "playerCondition");
        gc.fixtureProgress = Int("fixtureProgress");
        gc.thisSeasonResults = Ints("thisSeasonResults");
        gc.thisSeasonHomeGoals = Ints("thisSeasonHomeGoals");
        gc.thisSeasonAwayGoals = Ints("thisSeasonAwayGoals");
        gc.thisSeasonCupResults = Ints("thisSeasonCupResults");
        gc.thisSeasonCupHomeGoals = Ints("thisSeasonCupHomeGoals");
        gc.thisSeasonCupAwayGoals = Ints("thisSeasonCupAwayGoals");
        gc.currentHomeTeam = Int("currentHomeTeam");
        gc.currentAwayTeam = Int("currentAwayTeam");
        gc.thisSeasonWins = Int("thisSeasonWins");
        gc.thisSeasonInvitationWins = Int("thisSeasonInvitationWins");
        gc.squadMemberSeasonApps = Ints("squadMemberSeasonApps");
        gc.squadMemberSeasonGoals = Ints("squadMemberSeasonGoals");
        gc.squadMemberAllTimeApps = Ints("squadMemberAllTimeApps");
        gc.squadMemberAllTimeGoals = Ints("squadMemberAllTimeGoals");
        fx.seasonFixtures = Ints("seasonFixtures");
        fx.fixtureIsHome = Ints("fixtureIsHome");
        gc.Tournament.roundOpponent = Ints("tournamentFixtures");
        gc.tournamentIsActive = Int("tournamentIsActive") != 0;
        gc.activeTournamentID = Int("activeTournamentID");
        gc.activeTournamentProgress = Int("activeTournamentProgress");
        gc.allTimeCupWins = Int("allTimeCupWins");
        gc.seasonIsOver = Int("seasonIsOver") != 0;

        Repair(team, fixtureCount);
    }

    private int[] Ints(string key) => ArrayCodec.ReadInts(Prefs, Log, key);

    // An absent key reads as 0 without a word; a key holding a text where a whole number belongs is named.
    private int Int(string key)
    {
        int value = Prefs.GetInt(key);
        if (value == 0 && Prefs.HasKey(key) && Prefs.GetInt(key, -1) == -1)
            Log.Error($"Saved career: {key} does not hold a whole number; read as 0");
        return value;
    }

    private void Repair(TeamStats team, int fixtureCount)
    {
        var gc = gameController;
        var fx = gc.fixtures;
        int teamCount = gc.teamList.teamStats.Length;
        int rounds = gc.Tournament.roundNames.Length;
        bool isTeam(int t) => t >= 0 && t < teamCount;

        if (!IsValidLineup(team.startingLineup))
        {
            Repaired("playerTeamLineup", "is not a lineup of five different players in their positions");
            team.startingLineup = (int[])OpeningLineup.Clone();
        }
        if (team.playerCondition.Length != TeamStats.SquadSize)
        {
            Repaired("playerCondition", WrongLength(team.playerCondition.Length, TeamStats.SquadSize));
            team.playerCondition = Enumerable.Repeat(1f, TeamStats.SquadSize).ToArray();
        }
        if (!team.playerCondition.All(c => c >= 0f && c <= 1f))
        {
            // Fitness outside 0..1 (or not a number) would spread through every skill of the match.
            Repaired("playerCondition", "holds a fitness outside 0 to 1");
            team.playerCondition = team.playerCondition.Select(c => float.IsNaN(c) ? 1f : Math.Clamp(c, 0f, 1f)).ToArray();
        }
        gc.thisSeasonResults = Sized("thisSeasonResults", gc.thisSeasonResults, fixtureCount);
        gc.thisSeasonHomeGoals = Sized("thisSeasonHomeGoals", gc.thisSeasonHomeGoals, fixtureCount);
        gc.thisSeasonAwayGoals = Sized("thisSeasonAwayGoals", gc.thisSeasonAwayGoals, fixtureCount);
        gc.thisSeasonCupResults = Sized("thisSeasonCupResults", gc.thisSeasonCupResults, rounds);
        gc.thisSeasonCupHomeGoals = Sized("thisSeasonCupHomeGoals", gc.thisSeasonCupHomeGoals, rounds);
        gc.thisSeasonCupAwayGoals = Sized("thisSeasonCupAwayGoals", gc.thisSeasonCupAwayGoals, rounds);
        gc.squadMemberSeasonApps = Sized("squadMemberSeasonApps", gc.squadMemberSeasonApps, TeamStats.SquadSize);
        gc.squadMemberSeasonGoals = Sized("squadMemberSeasonGoals", gc.squadMemberSeasonGoals, TeamStats.SquadSize);
        gc.squadMemberAllTimeApps = Sized("squadMemberAllTimeApps", gc.squadMemberAllTimeApps, TeamStats.SquadSize);
        gc.squadMemberAllTimeGoals = Sized("squadMemberAllTimeGoals", gc.squadMemberAllTimeGoals, TeamStats.SquadSize);

        bool fixturesUsable = fx.seasonFixtures.Length == fixtureCount && fx.seasonFixtures.All(isTeam);
        if (!fixturesUsable || fx.fixtureIsHome.Length != fixtureCount)
        {
            // The two lists describe one fixture list, so either fault draws it afresh; the line names the one at fault.
            if (fixturesUsable) Repaired("fixtureIsHome", WrongLength(fx.fixtureIsHome.Length, fixtureCount));
            else Repaired("seasonFixtures", "does not hold one team of the game per fixture");
            fx.seasonFixtures = new int[fixtureCount];
            fx.fixtureIsHome = new int[fixtureCount];
            fx.GenerateFixtureList();
        }
        if (gc.activeTournamentID < 0 || gc.activeTournamentID >= gc.tournamentList.tournament.Length)
        {
            Repaired("activeTournamentID", $"is {gc.activeTournamentID}, not a tournament of the game");
            gc.activeTournamentID = 0;
        }
        var tournament = gc.Tournament;
        if (tournament.roundOpponent.Length != rounds || !tournament.roundOpponent.All(isTeam))
        {
            Repaired("tournamentFixtures", "does not hold one team of the game per round");
            tournament.roundOpponent = new int[rounds];
            tournament.GenerateOpponentList();
        }
        gc.fixtureProgress = Clamped("fixtureProgress", gc.fixtureProgress, fixtureCount);
        gc.activeTournamentProgress = Clamped("activeTournamentProgress", gc.activeTournamentProgress, rounds);
        // The week decides qualification when it reaches the tournament's start; one past it would never end the season.
        bool seasonRunning = !gc.tournamentIsActive && !gc.seasonIsOver;
        if (seasonRunning && (gc.gameWeek < 1 || gc.gameWeek >= gc.tournamentStartWeek))
        {
            Repaired("gameWeek", $"is {gc.gameWeek}, outside the season's weeks 1..{gc.tournamentStartWeek - 1}");
            gc.gameWeek = gc.fixtureProgress + 1;
        }
        if (!isTeam(gc.currentHomeTeam) || !isTeam(gc.currentAwayTeam))
        {
            Repaired("currentHomeTeam", $"and currentAwayTeam ({gc.currentHomeTeam}, {gc.currentAwayTeam}) are not both teams of the game");
            fixtureManager.SetUpNextFixture();
        }
        else if (gc.currentHomeTeam != gc.playerTeam && gc.currentAwayTeam != gc.playerTeam)
        {
            // A new career is saved before its first match is set up: no fault, the sides are set up now.
            fixtureManager.SetUpNextFixture();
        }
    }

    /// <summary>A keeper in slot 0 and four different outfield players in slots 1-4.</summary>
    public static bool IsValidLineup(int[] lineup) =>
        lineup.Length == TeamStats.LineupSize
        && lineup[0] >= 0 && lineup[0] <= 2
        && lineup.Skip(1).All(p => p >= 3 && p < TeamStats.SquadSize)
        && lineup.Distinct().Count() == lineup.Length;

    private int[] Sized(string key, int[] values, int length)
    {
        if (values.Length == length) return values;
        Repaired(key, WrongLength(values.Length, length));
        return new int[length];
    }

    private int Clamped(string key, int index, int length)
    {
        if (index >= 0 && index < length) return index;
        Repaired(key, $"is {index}, outside 0..{length - 1}");
        return Math.Clamp(index, 0, length - 1);
    }

    private static string WrongLength(int found, int expected) => $"has {found} entries where the game has {expected}";

    private void Repaired(string key, string problem) =>
        Log.Error($"Saved career: {key} {problem}; repaired to a new career's value");
}
