using Gaffer.Platform;

namespace Gaffer.Career;

/// <summary>Writes the whole career to the preference store under its 31 keys, then the history under its own.</summary>
public sealed class SaveUserData : Component
{
    public GameController gameController;

    public void SaveData()
    {
        var gc = gameController;
        var team = gc.PlayerTeamStats;
        Prefs.SetInt("playerTeam", gc.playerTeam);
        Prefs.SetInt("playerTeamWins", gc.playerTeamWins);
        Prefs.SetInt("playerTeamDraws", gc.playerTeamDraws);
        Prefs.SetInt("playerTeamLosses", gc.playerTeamLosses);
        Prefs.SetInt("gameYear", gc.gameYear);
        Prefs.SetInt("gameWeek", gc.gameWeek);
        ArrayCodec.StoreInts(Prefs, "playerTeamLineup", team.startingLineup);
        ArrayCodec.StoreFloats(Prefs, "playerCondition", team.playerCondition);
        Prefs.SetInt("fixtureProgress", gc.fixtureProgress);
        ArrayCodec.StoreInts(Prefs, "thisSeasonResults", gc.thisSeasonResults);
        ArrayCodec.StoreInts(Prefs, "thisSeasonHomeGoals", gc.thisSeasonHomeGoals);
        ArrayCodec.StoreInts(Prefs, "thisSeasonAwayGoals", gc.thisSeasonAwayGoals);
        ArrayCodec.StoreInts(Prefs, "thisSeasonCupResults", gc.thisSeasonCupResults);
        ArrayCodec.StoreInts(Prefs, "thisSeasonCupHomeGoals", gc.thisSeasonCupHomeGoals);
        ArrayCodec.StoreInts(Prefs, "thisSeasonCupAwayGoals", gc.thisSeasonCupAwayGoals);
        Prefs.SetInt("currentHomeTeam", gc.currentHomeTeam);
        Prefs.SetInt("currentAwayTeam", gc.currentAwayTeam);
        Prefs.SetInt("thisSeasonWins", gc.thisSeasonWins);
        Prefs.SetInt("thisSeasonInvitationWins", gc.thisSeasonInvitationWins);
        ArrayCodec.StoreInts(Prefs, "squadMemberSeasonApps", gc.squadMemberSeasonApps);
        ArrayCodec.StoreInts(Prefs, "squadMemberSeasonGoals", gc.squadMemberSeasonGoals);
        ArrayCodec.StoreInts(Prefs, "squadMemberAllTimeApps", gc.squadMemberAllTimeApps);
        ArrayCodec.StoreInts(Prefs, "squadMemberAllTimeGoals", gc.squadMemberAllTimeGoals);
        ArrayCodec.StoreInts(Prefs, "seasonFixtures", gc.fixtures.seasonFixtures);
        ArrayCodec.StoreInts(Prefs, "fixtureIsHome", gc.fixtures.fixtureIsHome);
        ArrayCodec.StoreInts(Prefs, "tournamentFixtures", gc.Tournament.roundOpponent);
        Prefs.SetInt("tournamentIsActive", gc.tournamentIsActive ? 1 : 0);
        Prefs.SetInt("activeTournamentID", gc.activeTournamentID);
        Prefs.SetInt("activeTournamentProgress", gc.activeTournamentProgress);
        Prefs.SetInt("allTimeCupWins", gc.allTimeCupWins);
        Prefs.SetInt("seasonIsOver", gc.seasonIsOver ? 1 : 0);
        gc.history.Save(Prefs);
    }
}
