/*
 * Checks what the engine does once a score stands: the career record, the appearances, the
 * hand-over to penalties and the change in condition. Each test builds a new game through
 * SingleMatchContent.Game, sets the scores or conditions directly instead of playing, calls one
 * engine method and reads the career, engine and team state it leaves behind.
 */
using Gaffer.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

public class MatchResultTests
{
    /// <summary>
    /// The stored code is seen from the player's side: 2 for a win, 1 for a draw, 0 for a loss. In
    /// the fourth row the player is away in a 0-3 invitation match, so he gets a win, an invitation
    /// win and code 2. A tournament win raises neither of the two season win counters.
    /// </summary>
    [Theory]
    // kind, player at home, score, then W/D/L, qualifier wins, invitation wins, stored code, human victory
    [InlineData(MatchKind.Qualifier, true, 2, 1, 1, 0, 0, 1, 0, 2, true)]
    [InlineData(MatchKind.Qualifier, false, 2, 1, 0, 0, 1, 0, 0, 0, false)]
    [InlineData(MatchKind.Qualifier, true, 0, 0, 0, 1, 0, 0, 0, 1, false)]
    [InlineData(MatchKind.Invitation, false, 0, 3, 1, 0, 0, 0, 1, 2, true)]
    [InlineData(MatchKind.Tournament, true, 1, 2, 0, 0, 1, 0, 0, 0, false)]
    [InlineData(MatchKind.Tournament, false, 0, 2, 1, 0, 0, 0, 0, 2, true)]
    public void TheResultIsRecordedForThePlayersTeam(MatchKind kind, bool playerIsHome, int h, int a,
        int wins, int draws, int losses, int qualifierWins, int invitationWins, int code, bool humanVictory)
    {
        var f = SingleMatchContent.Game(kind, playerIsHome);
        var gc = f.Career;
        var e = f.MatchEngine;
        e.homeTeamScore = h;
        e.awayTeamScore = a;
        e.MatchResult();

        Assert.Equal((wins, draws, losses), (gc.playerTeamWins, gc.playerTeamDraws, gc.playerTeamLosses));
        Assert.Equal((qualifierWins, invitationWins), (gc.thisSeasonWins, gc.thisSeasonInvitationWins));
        bool cup = kind == MatchKind.Tournament;
        // Tournament matches have their own result arrays and index. The index is read after
        // MatchResult, so the call must leave the progress on the match just recorded.
        int at = cup ? gc.activeTournamentProgress : gc.fixtureProgress;
        Assert.Equal((code, h, a), cup
            ? (gc.thisSeasonCupResults[at], gc.thisSeasonCupHomeGoals[at], gc.thisSeasonCupAwayGoals[at])
            : (gc.thisSeasonResults[at], gc.thisSeasonHomeGoals[at], gc.thisSeasonAwayGoals[at]));
        Assert.Equal(humanVictory, e.humanVictory);
        // These flags speak for the home side, while humanVictory speaks for the player: 2-1 with
        // the player away sets matchHomeWin but no victory.
        Assert.Equal((h > a, h == a, h < a), (e.matchHomeWin, e.matchDrawn, e.matchAwayWin));
        Assert.True(e.returnToMenuButton.Visible);
        foreach (int q in f.Player.startingLineup) Assert.Equal((1, 1), (gc.squadMemberSeasonApps[q], gc.squadMemberAllTimeApps[q]));
        // Five in total rules out an appearance for anyone outside the lineup.
        Assert.Equal(5, gc.squadMemberSeasonApps.Sum());
    }

    [Fact]
    public void ADrawnTournamentMatchGoesToPenaltiesAndCountsNothingYet()
    {
        var f = SingleMatchContent.Game(MatchKind.Tournament, playerIsHome: false);
        var gc = f.Career;
        var e = f.MatchEngine;
        e.homeTeamScore = 1;
        e.awayTeamScore = 1;
        e.MatchResult();

        Assert.Equal((1, 1, 1), (gc.thisSeasonCupResults[0], gc.thisSeasonCupHomeGoals[0], gc.thisSeasonCupAwayGoals[0]));
        // The match score moves to the small labels, and the large ones restart at 0 to count
        // penalties.
        Assert.Equal(("1", "1", "0", "0"), (e.homeTeamPensSmallText.Text, e.awayTeamPensSmallText.Text,
            e.homeTeamScoreboardScore.Text, e.awayTeamScoreboardScore.Text));
        Assert.True(e.pensDisplay.Visible && e.penaltyShootoutActive);
        Assert.False(e.returnToMenuButton.Visible || e.matchDrawn || e.matchHomeWin || e.matchAwayWin);
        Assert.Equal((0, 0, 0), (gc.playerTeamWins, gc.playerTeamDraws, gc.playerTeamLosses));
        Assert.Equal(0, gc.squadMemberSeasonApps.Sum());
        Assert.All(f.Player.playerCondition, c => Assert.Equal(1f, c));
        Assert.Equal(("PENALTIES", true), (e.messageText.Text, e.messageText.Visible));
        // The shoot-out waits for the overlay to close, so one frame more than the display wait is
        // run.
        f.Run(f.DisplayWait + 0.01f);
        Assert.Contains("Started Peanlty Shootout", f.Log.Infos);
    }

    [Fact]
    public void ConditionFallsForTheLineupAndRecoversForTheSquad()
    {
        var f = SingleMatchContent.Game();
        var team = f.Player;
        int[] lineup = team.startingLineup; // squad 0, 3, 7, 8, 11
        team.playerCondition[3] = 0.2f;
        team.playerCondition[1] = 0.9f;
        team.playerCondition[2] = 0.5f;
        // One draw per lineup player, in tenths of condition burnt; the squad then recovers 0.25,
        // limited to 1. Player 0: 1 - 0.6 + 0.25 = 0.65. Player 3 has 0.2 and burns 0.3, which
        // stops at 0 before recovery, hence 0.25. Reserve 1 goes from 0.9 to the limit of 1.
        f.Random.Ints(6, 3, 4, 5, 3);
        f.MatchEngine.AdjustPlayerTeamCondition();

        Assert.Equal(0.65f, team.playerCondition[lineup[0]], 5);
        Assert.Equal(0.25f, team.playerCondition[lineup[1]], 5);
        Assert.Equal(0.85f, team.playerCondition[lineup[2]], 5);
        Assert.Equal(0.75f, team.playerCondition[lineup[3]], 5);
        Assert.Equal(1.0f, team.playerCondition[1]);
        Assert.Equal(0.75f, team.playerCondition[2], 5);
        // The field keeps the burn of the last lineup player, whose draw was 3.
        Assert.Equal(0.3f, f.MatchEngine.randomConditionBurn, 5);
        Assert.Contains("randomConditionBurn2: 0.4", f.Log.Infos);
        // The same call also turns the pitch half round.
        Assert.Equal(180f, f.MatchEngine.pitchRotationHolder.Rotation);
        Assert.All(f.Away.playerCondition, c => Assert.Equal(1f, c));
    }
}
