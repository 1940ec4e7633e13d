/*
 * Checks penalty shoot-outs on the match screen, from a drawn match to the career's records.
 * DrawnTournamentMatch sets the score, queues one draw for each regulation kick and calls
 * MatchResult, which starts the shoot-out without any play before it. The sides kick in turn, home
 * first, and the game's frames are then run until the menu button shows. The human has the away
 * team, so an away win is his win.
 */
using System.Text.RegularExpressions;
using Gaffer.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

public class PenaltyShootoutTests
{
    // With every skill at 0.5 a kick scores on a draw below 0.5: 0 scores, 1 is saved.
    private static HeadlessGame DrawnTournamentMatch(params float[] kicks)
    {
        var f = SingleMatchContent.Game(MatchKind.Tournament, playerIsHome: false);
        f.MatchEngine.homeTeamScore = 1;
        f.MatchEngine.awayTeamScore = 1;
        f.Random.Floats(kicks);
        f.MatchEngine.MatchResult();
        return f;
    }

    // The take-penalty lines are the ones that end in "..."; each names its taker.
    private static IEnumerable<string> Takers(HeadlessGame f) =>
        f.Told.Where(l => l.EndsWith("...")).Select(l => Regex.Match(l, "(North|South)[0-9]+").Value);

    [Fact]
    public void AllSixRegulationKicksAreTakenEvenWhenTheWinnerIsKnown()
    {
        // Home takes the first, third and fifth draws and scores all three; away takes the others
        // and scores only the last. Home leads 2-0 after four kicks with one left for each side,
        // so the last two cannot change the winner.
        var f = DrawnTournamentMatch(0, 1, 0, 1, 0, 0);
        var e = f.MatchEngine;
        f.Run(f.DisplayWait + 0.01f);    // "PENALTIES", then the first kick is taken
        f.Run(f.DisplayWait + 0.01f);    // and scored
        // The main scoreboard now counts penalties, and the small texts keep the match score of
        // 1-1.
        Assert.Equal(("1", "0", "1", "1"), (e.homeTeamScoreboardScore.Text, e.awayTeamScoreboardScore.Text,
            e.homeTeamPensSmallText.Text, e.awayTeamPensSmallText.Text));
        Assert.Equal(("GOAL!", true), (e.goalScorerHeader.Text, e.goalScorerHeader.Visible));

        Assert.True(f.RunUntil(() => e.returnToMenuButton.Visible, 30));
        Assert.Equal((3, 3, 3, 1), (e.homePenaltiesTaken, e.homePenaltiesScored, e.awayPenaltiesTaken, e.awayPenaltiesScored));
        Assert.Equal("Northland wins the penalty shootout!", e.commentaryText.Text);
        Assert.Equal((true, false, false, false), (e.matchHomeWin, e.matchAwayWin, e.matchDrawn, e.humanVictory));
        var gc = f.Career;
        Assert.Equal((0, 0, 1), (gc.playerTeamWins, gc.playerTeamDraws, gc.playerTeamLosses));
        Assert.Equal(1, gc.thisSeasonCupResults[0]);
        // Kickers come from slot 4 downwards: 11, 8, 7 for home and 12, 10, 9 for away.
        Assert.Equal(new[] { "North11", "South12", "North8", "South10", "North7", "South9" }, Takers(f));
        // The five who started get an appearance each, and penalties add nothing to the season's
        // goals.
        Assert.Equal(5, gc.squadMemberSeasonApps.Sum());
        Assert.Equal(0, gc.squadMemberSeasonGoals.Sum());
        Assert.Equal("whistleLong", f.Audio.Played.Last());
        Assert.Equal(180f, e.pitchRotationHolder.Rotation); // the turn back after the match; no half time was played here
    }

    [Fact]
    public void LevelAfterThreeEachTheAwaySideWinsTheSuddenDeath()
    {
        // Each side scores twice and misses its third kick, so it is 2-2 after three each. The
        // fourth pair then goes to the away side, 3-2.
        var f = DrawnTournamentMatch(0, 0, 0, 0, 1, 1);
        var e = f.MatchEngine;
        Assert.True(f.RunUntil(() => e.returnToMenuButton.Visible, 60));
        Assert.Equal(new[] { "PENALTIES", "SUDDEN DEATH" }, f.Messages);
        Assert.Equal(6, f.Random.FloatDraws);  // the sudden death draws nothing
        Assert.Equal((4, 2, 4, 3), (e.homePenaltiesTaken, e.homePenaltiesScored, e.awayPenaltiesTaken, e.awayPenaltiesScored));
        Assert.Equal(("2", "3"), (e.homeTeamScoreboardScore.Text, e.awayTeamScoreboardScore.Text));
        Assert.Equal("Southvale wins the penalty shootout!", e.commentaryText.Text);
        Assert.Equal((false, true, true), (e.matchHomeWin, e.matchAwayWin, e.humanVictory));
        var gc = f.Career;
        Assert.Equal((1, 0, 0), (gc.playerTeamWins, gc.playerTeamDraws, gc.playerTeamLosses));
        // The fourth kick carries on to slot 1, squad members 3 and 4.
        Assert.Equal(new[] { "North11", "South12", "North8", "South10", "North7", "South9", "North3", "South4" }, Takers(f));
        Assert.True(e.homePenaltyTurn);
    }
}
