/*
 * Checks shots on the match screen: when they score, what a goal changes and when, and how play
 * goes on after a save. Shoot puts the slot 4 player in his side's shooting zone, queues the duel
 * draw and starts open play, so the shot has been decided when it returns. The tests then run
 * frames past each wait in turn, because the score, the restart and the keeper's release come at
 * different moments.
 */
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

public class ShotTests
{
    private static MatchEngine Shoot(HeadlessGame f, string side, float draw)
    {
        var e = f.MatchEngine;
        e.teamInPossession = side;
        // Each side shoots from the zone at the other's goal: 5 for home, 0 for away.
        e.activeZone = side == "home" ? 5 : 0;
        e.playerInPossession = 4;
        f.Random.Floats(draw);
        e.StartSequence(e.OpenPlay());
        return e;
    }

    /// <summary>
    /// Both skills are 0.5, so the ratio is 0.5 / (0.5 + 0.5) = 0.5, and a draw equal to it is
    /// saved.
    /// </summary>
    [Theory]
    [InlineData(0.49f, true)]
    [InlineData(0.5f, false)]
    public void AnEvenShotScoresOnlyBelowHalf(float draw, bool scores)
    {
        var f = SingleMatchContent.Game();
        var e = Shoot(f, "home", draw);
        Assert.Equal(0.5f, e.simulatedPlayerAttackingSkill);
        Assert.Contains(e.commentaryText.Text, scores ? e.CommentaryHomeTeamGoal : e.CommentaryHomeTeamShotSaved);
        // The ball's move to its end, the match's steps held meanwhile.
        f.Scene.Scheduler.Hold(e);
        // One long tick finishes the ball's move. Without the hold it would also carry the match
        // on, and the ball would leave the goal.
        f.Scene.Tick(10);
        Assert.True(System.Numerics.Vector2.Distance(e.ballPositionHomeShootingGoal.WorldCenter, e.ball.WorldCenter) < 0.01f);
    }

    [Theory]
    [InlineData("home", 1, 0)]
    [InlineData("away", 0, 1)]
    public void AGoalCountsForTheScorerOnlyWhenThePlayerScores(string side, int homeGoals, int awayGoals)
    {
        var f = SingleMatchContent.Game(); // the player's team is at home
        bool home = side == "home";
        var e = Shoot(f, side, 0f);
        int scorer = (home ? SingleMatchContent.HomeLineup : SingleMatchContent.AwayLineup)[4];
        Assert.Equal((0, 0, 0), (e.homeTeamScore, e.awayTeamScore, e.timerDisplayTokens)); // told before the score moves

        // The goal is booked half a phase wait after the shot: score, token, overlay and sounds
        // come together.
        f.Run(f.PhaseWait * 0.5f + 0.01f);
        Assert.Equal((homeGoals, awayGoals, 1), (e.homeTeamScore, e.awayTeamScore, e.timerDisplayTokens));
        Assert.Equal((homeGoals.ToString(), awayGoals.ToString()), (e.homeTeamScoreboardScore.Text, e.awayTeamScoreboardScore.Text));
        Assert.True(e.goalScorerHeader.Visible && e.goalScorerImage.Visible && e.goalDarkBackground.Visible);
        Assert.Equal(("GOAL!", SingleMatchContent.Surname(home, scorer), "face/" + scorer),
            (e.goalScorerHeader.Text, e.goalScorerText.Text, e.goalScorerImage.Sprite?.Name));
        Assert.Equal(new[] { "crowdCheer", "whistleShort" }, f.Audio.Played.TakeLast(2));
        // Career goals are kept for the human's squad only, so an away goal moves the score but no
        // career count.
        Assert.Equal(home ? 1 : 0, f.Career.squadMemberSeasonGoals[scorer]);
        Assert.Equal(home ? 1 : 0, f.Career.squadMemberAllTimeGoals[scorer]);
        Assert.Equal(home ? 1 : 0, f.Career.squadMemberSeasonGoals.Sum());

        // After one display wait the side that conceded has the ball on the spot; its kick-off is
        // told one display wait later.
        f.Run(f.DisplayWait + 0.01f);
        Assert.Equal(home ? "away" : "home", e.teamInPossession);
        Assert.Equal(e.ballPositionKickOff.WorldCenter, e.ball.WorldCenter);
        f.Run(f.DisplayWait + 0.01f);
        Assert.Contains(e.commentaryText.Text, home ? e.CommentaryAwayTeamSubsequentKickOff : e.CommentaryHomeTeamSubsequentKickOff);
        Assert.Equal(home ? 2 : 3, e.activeZone);
    }

    [Fact]
    public void AfterASavedShotTheKeeperHoldsTheBallAndReleasesItNextPhase()
    {
        var f = SingleMatchContent.Game();
        var e = Shoot(f, "home", 1f);
        Assert.Equal("crowdAww", f.Audio.Played.Last());
        Assert.Equal(1, e.timerDisplayTokens);
        f.Run(f.PhaseWait + 0.01f);
        // Handing the ball to the keeper's side costs no token. The save counted the first, and
        // the release in the next phase counts the second.
        Assert.Equal(("away", 5, 1), (e.teamInPossession, e.activeZone, e.timerDisplayTokens));
        Assert.InRange(e.playerInPossession, 1, 2);
        f.Run(f.PhaseWait + 0.01f);
        Assert.Equal((4, 2), (e.activeZone, e.timerDisplayTokens));
        Assert.Contains(e.commentaryText.Text, e.CommentaryAwayKeeperRollsOut);
    }
}
