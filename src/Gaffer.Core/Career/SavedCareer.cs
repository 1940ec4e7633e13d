using Gaffer.Data;
using Gaffer.Services;
using Gaffer.World;
using static Gaffer.Career.SavedKey;

namespace Gaffer.Career;

/// <summary>
/// The saved career's keys, in the order they are written and read: the one list the saver and the loader
/// both walk. A new saved field is one more row here; a store without the key reads it as 0 or an empty array,
/// so a repair (or a default in the row's read) keeps older careers loading.
/// </summary>
public static class SavedCareer
{
    /// <summary>The key of the version that saved the career: a game older than it opens the career read-only.</summary>
    public const string VersionKey = "savedByVersion";

    /// <summary>The match in progress, saved with the career at each stoppage and at close; empty between matches.</summary>
    public const string MatchInProgressKey = "matchInProgress";

    public static readonly SavedKey[] Keys = new[]
    {
        // The version that wrote the rest; the store looks at it as it opens, so a newer game's career is never written over.
        Text(VersionKey, _ => GameVersion.Current, (gc, v) => gc.savedByVersion = v),
        Int("playerTeam", gc => gc.playerTeam, (gc, v) => gc.playerTeam = v),
        Int("playerTeamWins", gc => gc.playerTeamWins, (gc, v) => gc.playerTeamWins = v),
        Int("playerTeamDraws", gc => gc.playerTeamDraws, (gc, v) => gc.playerTeamDraws = v),
        Int("playerTeamLosses", gc => gc.playerTeamLosses, (gc, v) => gc.playerTeamLosses = v),
        Int("gameYear", gc => gc.gameYear, (gc, v) => gc.gameYear = v),
        Int("gameWeek", gc => gc.gameWeek, (gc, v) => gc.gameWeek = v),
        Ints("playerTeamLineup", gc => gc.PlayerTeamStats.startingLineup, (gc, v) => gc.PlayerTeamStats.startingLineup = v, RepairLineup),
        Floats("playerCondition", gc => gc.PlayerTeamStats.playerCondition, (gc, v) => gc.PlayerTeamStats.playerCondition = v, RepairCondition),
        Int("fixtureProgress", gc => gc.fixtureProgress, (gc, v) => gc.fixtureProgress = v,
            r => r.Career.fixtureProgress = r.Clamped("fixtureProgress", r.Career.fixtureProgress, r.FixtureCount)),
        SizedInts("thisSeasonResults", gc => gc.thisSeasonResults, (gc, v) => gc.thisSeasonResults = v, r => r.FixtureCount),
        SizedInts("thisSeasonHomeGoals", gc => gc.thisSeasonHomeGoals, (gc, v) => gc.thisSeasonHomeGoals = v, r => r.FixtureCount),
        SizedInts("thisSeasonAwayGoals", gc => gc.thisSeasonAwayGoals, (gc, v) => gc.thisSeasonAwayGoals = v, r => r.FixtureCount),
        SizedInts("thisSeasonCupResults", gc => gc.thisSeasonCupResults, (gc, v) => gc.thisSeasonCupResults = v, r => r.RoundCount),
        SizedInts("thisSeasonCupHomeGoals", gc => gc.thisSeasonCupHomeGoals, (gc, v) => gc.thisSeasonCupHomeGoals = v, r => r.RoundCount),
        SizedInts("thisSeasonCupAwayGoals", gc => gc.thisSeasonCupAwayGoals, (gc, v) => gc.thisSeasonCupAwayGoals = v, r => r.RoundCount),
        Int("currentHomeTeam", gc => gc.currentHomeTeam, (gc, v) => gc.currentHomeTeam = v),
        Int("currentAwayTeam", gc => gc.currentAwayTeam, (gc, v) => gc.currentAwayTeam = v),
        Int("thisSeasonWins", gc => gc.thisSeasonWins, (gc, v) => gc.thisSeasonWins = v),
        Int("thisSeasonInvitationWins", gc => gc.thisSeasonInvitationWins, (gc, v) => gc.thisSeasonInvitationWins = v),
        SizedInts("squadMemberSeasonApps", gc => gc.squadMemberSeasonApps, (gc, v) => gc.squadMemberSeasonApps = v, _ => TeamStats.SquadSize),
        SizedInts("squadMemberSeasonGoals", gc => gc.squadMemberSeasonGoals, (gc, v) => gc.squadMemberSeasonGoals = v, _ => TeamStats.SquadSize),
        SizedInts("squadMemberAllTimeApps", gc => gc.squadMemberAllTimeApps, (gc, v) => gc.squadMemberAllTimeApps = v, _ => TeamStats.SquadSize),
        SizedInts("squadMemberAllTimeGoals", gc => gc.squadMemberAllTimeGoals, (gc, v) => gc.squadMemberAllTimeGoals = v, _ => TeamStats.SquadSize),
        Ints("seasonFixtures", gc => gc.fixtures.seasonFixtures, (gc, v) => gc.fixtures.seasonFixtures = v),
        // The two lists describe one fixture list, repaired as one on the second.
        Ints("fixtureIsHome", gc => gc.fixtures.fixtureIsHome, (gc, v) => gc.fixtures.fixtureIsHome = v, RepairFixtureList),
        Ints("tournamentFixtures", gc => gc.Tournament.roundOpponent, (gc, v) => gc.Tournament.roundOpponent = v, RepairDraw),
        Flag("tournamentIsActive", gc => gc.tournamentIsActive, (gc, v) => gc.tournamentIsActive = v),
        Int("activeTournamentID", gc => gc.activeTournamentID, (gc, v) => gc.activeTournamentID = v, RepairTournamentId),
        Int("activeTournamentProgress", gc => gc.activeTournamentProgress, (gc, v) => gc.activeTournamentProgress = v,
            r => r.Career.activeTournamentProgress = r.Clamped("activeTournamentProgress", r.Career.activeTournamentProgress, r.RoundCount)),
        Int("allTimeCupWins", gc => gc.allTimeCupWins, (gc, v) => gc.allTimeCupWins = v),
        Flag("seasonIsOver", gc => gc.seasonIsOver, (gc, v) => gc.seasonIsOver = v),
        // Absent from careers saved before it was kept: nothing to show.
        Int("milestoneToShow", gc => (int)gc.milestoneToShow, (gc, v) => gc.milestoneToShow = (Milestone)v, RepairMilestone),
        // Absent from careers saved before shoot-outs were kept: none is known.
        Ints("thisSeasonCupHomePenalties", gc => gc.thisSeasonCupHomePenalties, (gc, v) => gc.thisSeasonCupHomePenalties = v,
            r => r.Career.thisSeasonCupHomePenalties = r.SizedUnlessAbsent("thisSeasonCupHomePenalties", r.Career.thisSeasonCupHomePenalties, r.RoundCount)),
        Ints("thisSeasonCupAwayPenalties", gc => gc.thisSeasonCupAwayPenalties, (gc, v) => gc.thisSeasonCupAwayPenalties = v,
            r => r.Career.thisSeasonCupAwayPenalties = r.SizedUnlessAbsent("thisSeasonCupAwayPenalties", r.Career.thisSeasonCupAwayPenalties, r.RoundCount)),
        // Absent from careers saved before there were kinds: those are classic.
        Int("careerKind", gc => (int)gc.careerKind, (gc, v) => gc.careerKind = (CareerKind)v, RepairKind),
        Flag("livingFromNextSeason", gc => gc.livingFromNextSeason, (gc, v) => gc.livingFromNextSeason = v),
        // Then the history's columns, after the career they belong to, and a living career's world last.
    }.Concat(CareerHistory.SavedKeys()).Concat(new[]
    {
        // Absent from careers saved before they were kept: the lineups drawn at start-up and a fresh random state stand.
        Ints("teamLineups", gc => gc.TeamLineups(), (gc, v) => gc.loadedTeamLineups = v, RepairTeamLineups),
        Ints("randomState", gc => gc.RandomState(), (gc, v) => gc.loadedRandomState = v, RepairRandomState),
        // Absent or empty: no match was in progress. Put back once the career is read and repaired, as it belongs to its next fixture.
        Ints(MatchInProgressKey, gc => gc.matchDay.SavedState(), (gc, v) => gc.loadedMatchInProgress = v),
    }).Concat(SavedWorld.Keys()).ToArray();

    private static void RepairTeamLineups(CareerRepair r)
    {
        var gc = r.Career;
        var saved = gc.loadedTeamLineups;
        gc.loadedTeamLineups = Array.Empty<int>();
        if (saved.Length == 0) return;
        var teams = gc.teamList.teamStats;
        bool usable = saved.Length == teams.Length;
        for (int t = 0; usable && t < teams.Length; t++) usable = PackedLineup.IsValid(saved[t]);
        if (!usable)
        {
            r.Repaired("teamLineups", "does not hold a lineup of five for every team of the game; the lineups drawn at start-up stand");
            return;
        }
        // The player's lineup is a key of its own, read and repaired before.
        for (int t = 0; t < teams.Length; t++)
            if (t != gc.playerTeam) PackedLineup.Unpack(saved[t], teams[t].startingLineup);
    }

    private static void RepairRandomState(CareerRepair r)
    {
        var gc = r.Career;
        var saved = gc.loadedRandomState;
        gc.loadedRandomState = Array.Empty<int>();
        if (saved.Length == 0 || gc.RestoreRandomState(saved)) return;
        r.Repaired("randomState", "is not a state of the random source; it draws on from a fresh one");
    }

    /// <summary>The keys only a living career writes: a classic career's save holds what it held before there were kinds, and these two.</summary>
    public static readonly string[] LivingOnlyKeys = SavedWorld.Keys().Select(k => k.Key).Append(CareerHistory.SquadIdsKey).ToArray();

    public static readonly string[] KindKeys = { "careerKind", "livingFromNextSeason" };

    private static void RepairKind(CareerRepair r)
    {
        var gc = r.Career;
        if (Enum.IsDefined(gc.careerKind)) return;
        // A world may have been saved with it: the load makes it living again from the world's own keys.
        r.Repaired("careerKind", $"is {(int)gc.careerKind}, not a kind of career");
        gc.careerKind = gc.worldRead?.players.Length > 0 ? CareerKind.Living : CareerKind.Classic;
    }

    /// <summary>
    /// Replaces the lineup as a whole: one bad slot discards the other four as well.
    /// </summary>
    private static void RepairLineup(CareerRepair r)
    {
        var team = r.Career.PlayerTeamStats;
        if (LoadUserData.IsValidLineup(team.startingLineup)) return;
        r.Repaired("playerTeamLineup", "is not a lineup of five different players in their positions");
        // The clone gives the team its own array, so later changes to its lineup cannot alter the
        // shared opening one.
        team.startingLineup = (int[])LoadUserData.OpeningLineup.Clone();
    }

    /// <summary>
    /// Checks the length first, then the values. An absent key reads as an empty array, so it fails
    /// the length check and the whole squad starts at full fitness, which then passes the second
    /// check.
    /// </summary>
    private static void RepairCondition(CareerRepair r)
    {
        var team = r.Career.PlayerTeamStats;
        if (team.playerCondition.Length != TeamStats.SquadSize)
        {
            // Reported before the array is replaced, as the message quotes the faulty length.
            r.Repaired("playerCondition", CareerRepair.WrongLength(team.playerCondition.Length, TeamStats.SquadSize));
            team.playerCondition = Enumerable.Repeat(1f, TeamStats.SquadSize).ToArray();
        }
        // Written as a negated "inside the range" test because NaN fails every comparison; a test
        // for c < 0 or c > 1 would let it through.
        if (!Array.TrueForAll(team.playerCondition, c => c >= 0f && c <= 1f))
        {
            // Fitness outside 0..1 (or not a number) would spread through every skill of the match.
            r.Repaired("playerCondition", "holds a fitness outside 0 to 1");
            // Clamp hands NaN back unchanged, so it is replaced first. For example 1.4, -0.2, NaN
            // and 0.6 become 1, 0, 1 and 0.6.
            team.playerCondition = team.playerCondition.Select(c => float.IsNaN(c) ? 1f : Math.Clamp(c, 0f, 1f)).ToArray();
        }
    }

    /// <summary>
    /// Opponents and home flags pair up by position, so neither is replaced alone. With 10
    /// fixtures, 10 valid opponents and 9 flags, the report names the flags but both lists are
    /// drawn again.
    /// </summary>
    private static void RepairFixtureList(CareerRepair r)
    {
        var fx = r.Career.fixtures;
        bool fixturesUsable = fx.seasonFixtures.Length == r.FixtureCount && r.AllTeams(fx.seasonFixtures);
        if (fixturesUsable && fx.fixtureIsHome.Length == r.FixtureCount) return;
        // Either fault draws the list afresh; the line names the one at fault.
        if (fixturesUsable) r.Repaired("fixtureIsHome", CareerRepair.WrongLength(fx.fixtureIsHome.Length, r.FixtureCount));
        else r.Repaired("seasonFixtures", "does not hold one team of the game per fixture");
        // Both lists get one slot per fixture before the draw, whatever length was read.
        fx.seasonFixtures = new int[r.FixtureCount];
        fx.fixtureIsHome = new int[r.FixtureCount];
        fx.GenerateFixtureList();
    }

    /// <summary>
    /// Keeps the saved opponents only if there is one per round and each is a team of the game;
    /// otherwise all rounds are drawn again, not just the bad one.
    /// </summary>
    private static void RepairDraw(CareerRepair r)
    {
        var tournament = r.Career.Tournament;
        if (tournament.roundOpponent.Length == r.RoundCount && r.AllTeams(tournament.roundOpponent)) return;
        r.Repaired("tournamentFixtures", "does not hold one team of the game per round");
        // Must come before the draw, which fills as many slots as the array has: an empty array
        // would stay empty.
        tournament.roundOpponent = new int[r.RoundCount];
        tournament.GenerateOpponentList();
    }

    /// <summary>
    /// The cast from the stored number to the enum accepts any value, so the check happens here. A
    /// stored 7 becomes None; an absent key reads as 0, which is None already, and passes without a
    /// report.
    /// </summary>
    private static void RepairMilestone(CareerRepair r)
    {
        var gc = r.Career;
        if (Enum.IsDefined(gc.milestoneToShow)) return;
        r.Repaired("milestoneToShow", $"is {(int)gc.milestoneToShow}, not a milestone of the game");
        gc.milestoneToShow = Milestone.None;
    }

    /// <summary>
    /// The id is an index into the tournament list: with two tournaments 0 and 1 are kept, while -1
    /// and 2 fall back to the first.
    /// </summary>
    private static void RepairTournamentId(CareerRepair r)
    {
        var gc = r.Career;
        if (gc.activeTournamentID >= 0 && gc.activeTournamentID < gc.tournamentList.tournament.Length) return;
        r.Repaired("activeTournamentID", $"is {gc.activeTournamentID}, not a tournament of the game");
        gc.activeTournamentID = 0;
    }
}
