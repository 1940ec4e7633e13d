/*
 * Plays the match screen's open play headlessly and checks the zone, possession, token count and
 * commentary that come out. Each test makes a game from SingleMatchContent and queues the random
 * draws it needs; then StartPhase sets the state and runs one phase, or the start button plays a
 * whole match. Draws are taken in the order queued, so they must be in place before the phase that
 * uses them. Zones run from the home goal at 0 to the away goal at 5, so the home side attacks
 * upwards and the away side downwards.
 */
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

public class OpenPlayTests
{
    /// <summary>Puts the ball with a side in a zone and starts open play; the first phase runs at once.</summary>
    private static MatchEngine StartPhase(HeadlessGame f, string side, int zone, int carrier)
    {
        var e = f.MatchEngine;
        e.teamInPossession = side;
        e.activeZone = zone;
        e.playerInPossession = carrier;
        // Possession, zone and carrier must be set before this call, because the phase that runs
        // inside it reads them.
        e.StartSequence(e.OpenPlay());
        return e;
    }

    /// <summary>
    /// The ratio is attack / (attack + defence), and the carrier keeps the ball when the draw is
    /// below it. 0.6 against 0.4 gives 0.6, so 0.59 wins and 0.6 loses. 0 / 0 is NaN, -0.05 / 0.45
    /// is about -0.11, and 0.6 / 0.5 is 1.2, which even a draw of 1 stays below.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.4f, 0.59f, true)]
    [InlineData(0.6f, 0.4f, 0.6f, false)]
    [InlineData(1.0f, 0.0f, 1.0f, false)]     // a draw of exactly 1 loses even against a ratio of 1
    [InlineData(0.0f, 0.0f, 0.0f, true)]      // an undefined ratio keeps the ball
    [InlineData(-0.05f, 0.5f, 0.0f, false)]   // a negative ratio always loses
    [InlineData(0.6f, -0.1f, 1.0f, true)]     // a ratio above 1 always wins
    public void ADuelIsWonBelowTheAttackRatioAndLostFromIt(float attack, float defence, float draw, bool carrierKeeps)
    {
        var f = SingleMatchContent.Game();
        f.Home.playerAttackingSkillAdjusted[SingleMatchContent.HomeLineup[3]] = attack;
        f.Away.playerDefendingSkillAdjusted[SingleMatchContent.AwayLineup[1]] = defence;
        f.Random.Floats(draw).Ints(1, 0, 0, 0); // opponent slot 1, dribble, line 0, spot 0
        var e = StartPhase(f, "home", 3, 3);

        Assert.Equal(1, e.timerDisplayTokens);
        Assert.Equal(1, e.playerOpponent);
        // From zone 3 a home win moves the ball up to 4. A loss moves it to 2 with the opponent of
        // slot 1, squad member 4, as the new carrier.
        if (carrierKeeps)
        {
            Assert.Equal((4, "home", 3), (e.activeZone, e.teamInPossession, e.playerInPossession));
            Assert.Equal("North8 brings the ball forwards", e.commentaryText.Text);
        }
        else
        {
            Assert.Equal((2, "away", 1), (e.activeZone, e.teamInPossession, e.playerInPossession));
            Assert.Equal("North8 is dispossessed by South4 and he drives upfield", e.commentaryText.Text);
        }
    }

    [Fact]
    public void LosingTheBallInZoneOneGivesTheAwaySideAShot()
    {
        var f = SingleMatchContent.Game();
        // The first draw loses the duel, which carries the ball to zone 0, the away side's
        // shooting zone. The second is the shot, and 0 is below any positive ratio, so it scores.
        f.Random.Floats(1.0f, 0.0f);
        var e = StartPhase(f, "home", 1, 1);
        Assert.Equal((0, "away"), (e.activeZone, e.teamInPossession));
        f.Run(f.PhaseWait + 0.01f);
        Assert.Contains(e.commentaryText.Text, e.CommentaryAwayTeamGoal);
    }

    [Fact]
    public void APassInTheOtherHalfGoesToTheOtherFrontPlayerAfterThePhaseWait()
    {
        var f = SingleMatchContent.Game();
        f.Random.Floats(0f).Ints(1, 1, 0, 0); // opponent 1, pass, line 0, spot 0
        var e = StartPhase(f, "home", 3, 3);
        Assert.Equal("North8 passes the ball forward", e.commentaryText.Text);
        Assert.Equal(3, e.playerInPossession);
        // The pass is told at once, but the carrier changes only when the phase wait ends. The two
        // runs stop just short of that moment and just past it.
        f.Run(f.PhaseWait - 0.02f);
        Assert.Equal(3, e.playerInPossession);
        f.Run(0.03f);
        Assert.Equal(4, e.playerInPossession);
    }

    [Fact]
    public void APassInTheOwnHalfGoesToAnotherOutfieldPlayer()
    {
        var f = SingleMatchContent.Game();
        f.Random.Floats(0f).Ints(3, 1, 0, 0, 2); // opponent 3, pass, line 0, spot 0, receiver 2
        // Zone 3 is the away side's own half, as it defends the zone 5 end. Here the receiver is
        // drawn, unlike a pass in the other half, which goes from slot 3 to slot 4 without a
        // receiver draw.
        var e = StartPhase(f, "away", 3, 2);
        Assert.Equal("South9 plays the ball out of defence", e.commentaryText.Text);
        Assert.Equal(2, e.activeZone);
        f.Random.Ints(2, 2, 1); // the passer himself is drawn again until another player comes up
        f.Run(f.PhaseWait + 0.01f);
        Assert.Equal(1, e.playerInPossession);
    }

    [Theory]
    [InlineData("home", 0, 1, "North0 rolls it into feet")]
    [InlineData("away", 5, 4, "South1 plays it out with his feet")]
    public void AKeeperReleaseGivesTheBallToABackPlayerAndNamesTheKeeper(string side, int zone, int zoneAfter, string line)
    {
        var f = SingleMatchContent.Game();
        // No duel draw is queued, as a keeper's release is not contested. The first value picks
        // the receiver, slot 2, so the carrier 4 handed to StartPhase is replaced.
        f.Random.Ints(2, 0, 0);
        var e = StartPhase(f, side, zone, 4);
        Assert.Equal((zoneAfter, 2, 1), (e.activeZone, e.playerInPossession, e.timerDisplayTokens));
        Assert.Equal(line, e.commentaryText.Text);
    }

    [Fact]
    public void AThreeTokenHalfIsTheKickOffTwoPhasesThenHalfTimeAndTheAwaySideRestarts()
    {
        var f = SingleMatchContent.Game();
        var e = f.MatchEngine;
        // The kick-off counts as one token, so two phases fill the half of three.
        e.maximumHalfLength = 3;
        // Read before the match starts, because the half-time turn moves the marker to the other
        // end.
        float zeroZoneY = e.ballPosition[0].WorldCenter.Y;
        f.Random.Floats(0.99f, 0.99f); // both duels lost: no shot can come
        f.StartMatchButton.Press();
        Assert.True(f.RunUntil(() => e.isSecondHalf, 10));

        Assert.Equal(4, f.Told.Count);
        Assert.Contains(f.Told[0], e.CommentaryInitialKickOff);
        Assert.Contains(f.Told[1], e.CommentaryHomeTeamAttackingLoseBall);
        Assert.Contains(f.Told[2], e.CommentaryAwayTeamAttackingLoseBall);
        Assert.Equal("HALF TIME", f.Told[3]);
        Assert.Equal(("HALF TIME", true), (e.messageText.Text, e.messageText.Visible));
        Assert.Equal("whistleLong", f.Audio.Played.Last());
        Assert.Equal((0, "0 mins", "2nd Half", "away"), (e.timerDisplayTokens, e.timerText.Text, e.halfText.Text, e.teamInPossession));
        Assert.Equal(180f, e.pitchRotationHolder.Rotation);
        Assert.Equal(("flag/1", "flag/0"), (e.homeTeamPitchFlag.Sprite?.Name, e.awayTeamPitchFlag.Sprite?.Name));
        // The turn mirrors the markers: the home goal end is now at the top.
        Assert.True(e.ballPosition[0].WorldCenter.Y < e.ballPositionKickOff.WorldCenter.Y && zeroZoneY > e.ballPositionKickOff.WorldCenter.Y);

        // The restart comes two display waits after half time, and its kick-off has then counted
        // the first token of the new half.
        f.Run(2 * f.DisplayWait + 0.02f);
        Assert.Equal((2, 1), (e.activeZone, e.timerDisplayTokens));
        Assert.Contains(e.commentaryText.Text, e.CommentaryAwayTeamSubsequentKickOff);

        Assert.True(f.RunUntil(() => e.returnToMenuButton.Visible, 10));
        Assert.Contains("MATCH OVER", f.Told);
        Assert.Equal(0f, e.pitchRotationHolder.Rotation);
        // The end flags went back with the drawing.
        Assert.Equal(("flag/0", "flag/1"), (e.homeTeamPitchFlag.Sprite?.Name, e.awayTeamPitchFlag.Sprite?.Name));
    }

    /// <summary>
    /// Three tokens make a minute: 6 / 3 is 2, 7 still shows 2, and 9 / 3 is 3.
    /// </summary>
    [Theory]
    [InlineData(6, "2 mins")]
    [InlineData(7, "2 mins")]
    [InlineData(9, "3 mins")]
    public void TheMinuteLabelMovesOnlyOnWholeMinutes(int tokens, string shown)
    {
        var f = SingleMatchContent.Game();
        var e = f.MatchEngine;
        // Counts up through every token as a match does, so the label is checked after a run of
        // updates and not after one jump.
        for (int t = 0; t <= tokens; t++)
        {
            e.timerDisplayTokens = t;
            e.UpdateTimerDisplay();
        }
        Assert.Equal(shown, e.timerText.Text);
        Assert.Equal("1st Half", e.halfText.Text);
    }

    /// <summary>
    /// "nobody" fails on the side in possession, while "home" gets past that and fails on zone 9.
    /// Either way one error is logged and the half ends within the starting call, so no frame needs
    /// to be run.
    /// </summary>
    [Theory]
    [InlineData("nobody")]
    [InlineData("home")]
    public void AnImpossibleStateEndsTheHalfInsteadOfSpinning(string side)
    {
        var f = SingleMatchContent.Game();
        var e = StartPhase(f, side, side == "home" ? 9 : 3, 3);
        Assert.Equal(side == "home" ? "Don't know which ActiveZone we're in" : "No team is in possession", f.Log.Errors.Single());
        Assert.Equal("HALF TIME", e.commentaryText.Text);
        Assert.True(e.isSecondHalf);
    }
}
