/*
 * Checks the match screen before kick-off and the controls that shape a match: header and pitch,
 * scoreboard, start button, adjusted skills, tactic and speed. Most tests get a ready screen from
 * SingleMatchContent.Game, change career, team or slider state and read the engine's labels and
 * values. The last ones build a HeadlessGame with their own layout to follow the screen's first
 * frame, a full match with the game's own teams and a bad team index. Team changes passed as a
 * callback are in place before the skills are adjusted.
 */
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

public class MatchSetUpTests
{
    /// <summary>
    /// Hiding and showing makes the screen set itself up again from the career state that a test
    /// has changed since the first show.
    /// </summary>
    private static void ShowAgain(HeadlessGame f)
    {
        f.MatchScreen.Hide();
        f.MatchScreen.Show();
        f.Frame();
    }

    /// <summary>
    /// Without a tournament, fixtureProgress picks the kind: 0 is a qualifier and 3 an invitation.
    /// The last row keeps 3 but turns the tournament on, which shows that the flag wins and the
    /// header then comes from the round.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Euro Qualifier", "blue")]
    [InlineData(false, 3, "Invitation Match", "green")]
    [InlineData(true, 3, "Semi Final", "yellow")]
    public void TheKindOfMatchSetsHeaderAndPitch(bool tournament, int fixtureProgress, string header, string pitch)
    {
        var f = SingleMatchContent.Game();
        f.Career.tournamentIsActive = tournament;
        f.Career.activeTournamentProgress = 1;
        f.Career.fixtureProgress = fixtureProgress;
        ShowAgain(f);
        var e = f.MatchEngine;
        Assert.Equal(header, e.headerText.Text);
        // Each pitch is compared with the expected name, so exactly one of the three may be
        // visible.
        Assert.Equal(pitch == "blue", e.pitchBackgroundBlue.Visible);
        Assert.Equal(pitch == "green", e.pitchBackgroundGreen.Visible);
        Assert.Equal(pitch == "yellow", e.pitchBackgroundYellow.Visible);
    }

    [Fact]
    public void TheBoardsBehindEachGoalCarryTheDefendingSidesFlagAndTurnWithThePitch()
    {
        var f = SingleMatchContent.Game();
        var e = f.MatchEngine;
        var home = f.Scene.Root.Get<Picture>("HomeEndBoardLeft");
        var away = f.Scene.Root.Get<Picture>("AwayEndBoardRight");
        Assert.Equal(("flag/0", "flag/1"), (home.Sprite?.Name, away.Sprite?.Name));
        float middle = e.ballPositionKickOff.WorldCenter.Y;
        Assert.True(home.WorldCenter.Y > middle && away.WorldCenter.Y < middle); // home defends the bottom end at kick-off
        // The boards turn with the holder, so a half turn swaps their world positions while each
        // keeps its flag.
        e.pitchRotationHolder.TurnHalf();
        Assert.True(home.WorldCenter.Y < middle && away.WorldCenter.Y > middle);
    }

    [Fact]
    public void TheReadyStateShowsNamesFlagsAndAFreshScoreboard()
    {
        var f = SingleMatchContent.Game();
        var e = f.MatchEngine;
        Assert.Equal(SingleMatchContent.HomeName, e.homeTeamScoreboardName.Text);
        Assert.Equal(SingleMatchContent.AwayName, e.awayTeamScoreboardName.Text);
        Assert.Equal("flag/0", e.homeTeamScoreboardFlag.Sprite?.Name);
        Assert.Equal("flag/1", e.awayTeamPitchFlag.Sprite?.Name);
        Assert.Equal("flag/0", e.homeTeamPitchFlag.Sprite?.Name);
        Assert.Equal(("0", "0", "0 mins", "1st Half", ""),
            (e.homeTeamScoreboardScore.Text, e.awayTeamScoreboardScore.Text, e.timerText.Text, e.halfText.Text, e.commentaryText.Text));
        Assert.True(e.startMatchButton.Visible && e.startMatchButton.Interactable);
        Assert.False(e.returnToMenuButton.Visible);
        Assert.False(e.pensDisplay.Visible);
        // World positions are compared, so the ball must lie on the spot as drawn, whatever its
        // parent.
        Assert.Equal(e.ballPositionKickOff.WorldCenter, e.ball.WorldCenter);
        Assert.Equal((3, true), (e.activeZone, e.homePenaltyTurn));
    }

    [Fact]
    public void ShowingTheScreenAgainAfterAMatchGivesTheSameReadyState()
    {
        var f = SingleMatchContent.Game(MatchKind.Tournament, playerIsHome: false, teams: (h, a) =>
        {
            // Nobody can win a duel or a kick: 0-0, then penalties to sudden death.
            for (int i = 0; i < 15; i++) h.playerAttackingSkill[i] = h.playerAttackingSkillAdjusted[i] = a.playerAttackingSkill[i] = a.playerAttackingSkillAdjusted[i] = 0;
        });
        f.StartMatchButton.Press();
        Assert.True(f.RunUntil(() => f.ReturnToMenuButton.Visible));
        // Leaving the finished match brings the same screen back, so everything the match and the
        // shoot-out changed must be reset.
        f.ReturnToMenuButton.Press();
        f.Frame();
        var e = f.MatchEngine;
        Assert.Equal((0, 0, 0, 0, 0, 0, 0), (e.homeTeamScore, e.awayTeamScore, e.timerDisplayTokens,
            e.homePenaltiesTaken, e.homePenaltiesScored, e.awayPenaltiesTaken, e.awayPenaltiesScored));
        Assert.False(e.isSecondHalf || e.penaltyShootoutActive || e.matchHomeWin || e.matchAwayWin || e.matchDrawn || e.humanVictory);
        Assert.False(e.pensDisplay.Visible || e.returnToMenuButton.Visible);
        // The small labels go back to empty, not to 0, because they have a meaning only during
        // penalties.
        Assert.Equal(("", "", "0", "0"), (e.homeTeamPensSmallText.Text, e.awayTeamPensSmallText.Text,
            e.homeTeamScoreboardScore.Text, e.awayTeamScoreboardScore.Text));
        Assert.True(e.startMatchButton.Interactable);
        // Starting a match dims the caption to an alpha of 0.2, so a full 1 shows that it was
        // restored.
        Assert.Equal(new Rgba(255, 255, 255, 1), e.startMatchButton.Caption?.Color);
        Assert.Equal(0f, e.pitchRotationHolder.Rotation);
    }

    [Fact]
    public void TheStartButtonKicksOffAndDimsItself()
    {
        var f = SingleMatchContent.Game();
        // Press reports whether the button took the press: true here, and false at the end, once
        // it is no longer interactable.
        Assert.True(f.StartMatchButton.Press());
        var e = f.MatchEngine;
        Assert.False(e.startMatchButton.Interactable);
        // The screen hides it once the match runs; pause and finish now take its place.
        Assert.False(e.startMatchButton.Visible);
        Assert.Equal(new Rgba(255, 255, 255, 0.2f), e.startMatchButton.Caption?.Color);
        Assert.True(e.messageText.Visible);
        Assert.Equal("KICK OFF", e.messageText.Text);
        Assert.Equal("whistleShort", f.Audio.Played.Last());
        Assert.False(f.StartMatchButton.Press());
    }

    [Fact]
    public void AdjustedSkillsAreSkillTimesConditionLimitedToOne()
    {
        // Home player 5 gets 0.8 x 0.5 = 0.4, and an attack of 1.3 at full condition is cut to 1.
        // Away player 5 has the same skill and condition but stays at 0.8, since the computer side
        // is not recalculated.
        var f = SingleMatchContent.Game(teams: (h, a) =>
        {
            h.playerDefendingSkill[5] = 0.8f;
            h.playerCondition[5] = 0.5f;
            h.playerDefendingSkill[6] = 1.0f;
            h.playerAttackingSkill[6] = 1.3f;
            a.playerDefendingSkill[5] = 0.8f;
            a.playerDefendingSkillAdjusted[5] = 0.8f;
            a.playerCondition[5] = 0.5f;
        });
        var home = f.Home;
        Assert.Equal(0.4f, home.playerDefendingSkillAdjusted[5], 5);
        Assert.Equal(1.0f, home.playerDefendingSkillAdjusted[6]);
        Assert.Equal(1.0f, home.playerAttackingSkillAdjusted[6]);
        // The computer side keeps its own values.
        Assert.Equal(0.8f, f.Away.playerDefendingSkillAdjusted[5]);
    }

    // Slot 2 is tired (0.8 / 0.3 at half fitness); slot 3 is fresh with an attack above one.
    [Theory]
    [InlineData(0, 0.5f, 0.05f, 0.1f, 0.9f)]
    [InlineData(1, 0.4f, 0.15f, 0.0f, 1.0f)]
    [InlineData(2, 0.3f, 0.25f, -0.1f, 1.1f)]
    public void TheTacticShiftsTheFitnessAdjustedSkillsWithoutClamp(int tactic, float tiredDefending, float tiredAttacking, float freshDefending, float freshAttacking)
    {
        // The starting point is skill times condition: 0.4 and 0.15 for the tired player, 0 and 1
        // (cut from 1.4) for the fresh one. Tactic 0 moves 0.1 from attack to defence, 1 moves
        // nothing and 2 moves 0.1 the other way. The limit applies before the shift, so -0.1 and
        // 1.1 are expected results.
        var f = SingleMatchContent.Game(teams: (h, a) =>
        {
            h.playerDefendingSkill[2] = 0.8f;
            h.playerAttackingSkill[2] = 0.3f;
            h.playerCondition[2] = 0.5f;
            h.playerDefendingSkill[3] = 0f;
            h.playerAttackingSkill[3] = 1.4f;
            h.playerCondition[3] = 1f;
            a.playerAttackingSkillAdjusted[2] = 0.7f;
        });
        // For tactic 1 the slider goes to 2 first, so that the second drag is a real move. The
        // shift must start from the fitness values each time: adding to the earlier one would
        // leave 0.3 instead of 0.4.
        f.TacticSlider.Drag(tactic == 1 ? 2 : tactic);
        f.TacticSlider.Drag(tactic);
        Assert.Equal(tiredDefending, f.Home.playerDefendingSkillAdjusted[2], 5);
        Assert.Equal(tiredAttacking, f.Home.playerAttackingSkillAdjusted[2], 5);
        Assert.Equal(freshDefending, f.Home.playerDefendingSkillAdjusted[3], 5);
        Assert.Equal(freshAttacking, f.Home.playerAttackingSkillAdjusted[3], 5);
        // The computer side has no tactic.
        Assert.Equal(0.7f, f.Away.playerAttackingSkillAdjusted[2]);
    }

    [Fact]
    public void ATacticOutsideItsRangeChangesNothing()
    {
        var f = SingleMatchContent.Game();
        // A copy is needed, because the live array compared with itself would hide a change.
        var before = f.Home.playerAttackingSkillAdjusted.ToArray();
        f.TacticSlider.SetValue(5);
        Assert.Equal(before, f.Home.playerAttackingSkillAdjusted);
    }

    [Theory]
    [InlineData(0, 0.5f, false)]
    [InlineData(1, 0.2f, false)]
    [InlineData(2, 0.05f, false)]
    [InlineData(7, 1f, true)]
    public void TheSpeedControlSetsThePhaseLength(int value, float expected, bool error)
    {
        var f = SingleMatchContent.Game();
        // Moves to another value first, so the second call is a change even if the slider already
        // stood there. A value outside 0 to 2 gives a phase of 1 s and logs an error.
        f.SpeedSlider.SetValue(value == 1 ? 0 : 1);
        f.SpeedSlider.SetValue(value);
        Assert.Equal(expected, f.MatchEngine.phaseDuration);
        Assert.Equal(error, f.Log.Errors.Contains("Unable to determine Phase Duration from Slider"));
    }

    [Fact]
    public void ASpeedChangeAppliesFromTheNextWait()
    {
        var f = SingleMatchContent.Game();
        f.StartMatchButton.Press();   // the kick-off's first wait: 0.05 s x 3
        f.SpeedSlider.SetValue(0);    // 0.5 s phases from the next wait on
        // The wait already running keeps its 0.15 s, so the first token falls within this run. The
        // next wait is 3 x 0.5 = 1.5 s and ends at about 1.65 s: the following run stops at 1.37
        // s, still on one token, and the last reaches 1.77 s.
        f.Run(0.17f);
        Assert.Equal(1, f.MatchEngine.timerDisplayTokens);
        f.Run(1.2f);
        Assert.Equal(1, f.MatchEngine.timerDisplayTokens);
        f.Run(0.4f);
        Assert.Equal(2, f.MatchEngine.timerDisplayTokens);
    }

    /// <summary>
    /// Draws are repeated until one differs from the carrier. In the first row 3 is refused twice
    /// and 4 is taken; in the second the first draw already differs.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, 3, 4 }, 4)]
    [InlineData(1, new[] { 4 }, 4)]
    [InlineData(1, new[] { 1, 3 }, 3)]
    public void GetRandomNeverReturnsTheBallCarrier(int carrier, int[] draws, int expected)
    {
        var f = SingleMatchContent.Game();
        f.MatchEngine.playerInPossession = carrier;
        f.Random.Ints(draws);
        Assert.Equal(expected, f.MatchEngine.GetRandom(3, 5));
        // The call also makes the chosen player the new carrier, so a second call would refuse
        // him.
        Assert.Equal(expected, f.MatchEngine.playerInPossession);
        Assert.Equal(0, f.Random.PendingInts);
    }

    [Fact]
    public void TheSingleMatchShowsTheMatchScreenAfterTheFirstFrame()
    {
        var g = new HeadlessGame(new MemoryResources().Set("game", SingleMatchContent.GameJson), new SeededRandom(3),
            layout: s => Gaffer.Screens.GameLayout.BuildSingleMatch(s, 2, 4, 4, MatchKind.Invitation));
        var scene = g.Scene;
        // The frame is run in two halves to show that the screen appears at the end of the frame,
        // not during the update.
        scene.Update(0.01f);
        Assert.False(g.MatchScreen.Visible);
        scene.EndOfFrame();
        Assert.True(g.MatchScreen.Visible);
        Assert.Equal((2, 4, 4, 1), (g.MatchEngine.homeTeam, g.MatchEngine.awayTeam, g.Career.playerTeam, g.Career.fixtureProgress));
        Assert.Equal("Invitation Match", g.MatchEngine.headerText.Text);
    }

    [Theory]
    [InlineData(MatchKind.Qualifier, "Euro Qualifier", 0)]
    [InlineData(MatchKind.Invitation, "Invitation Match", 2)]
    [InlineData(MatchKind.Tournament, "Round of 16", 0)]
    public void ASingleMatchOfTheGamesOwnTeamsIsPlayedToTheEndAndAgain(MatchKind kind, string header, int fixtureProgress)
    {
        // Uses the game's own data instead of the small test description, so the round name and
        // the invitation's fixture number differ from those in the tests above.
        var g = new HeadlessGame(random: new SeededRandom(5), layout: s => Gaffer.Screens.GameLayout.BuildSingleMatch(s, 3, 12, 12, kind)) { FrameLength = 0.01f };
        var scene = g.Scene;
        g.Frame();
        g.Frame();
        var e = g.MatchEngine;
        Assert.Equal((header, fixtureProgress), (e.headerText.Text, g.Career.fixtureProgress));
        Assert.Equal(g.TeamList.teamStats[3].teamName, e.homeTeamScoreboardName.Text);
        Assert.False(string.IsNullOrEmpty(e.awayTeamScoreboardName.Text));

        Assert.True(g.StartMatchButton.Press());
        Assert.True(scene.RunUntil(() => g.ReturnToMenuButton.Visible, 900, 0.05f));
        // One match counts once, whichever way it ended; a tournament match settled on penalties
        // must not add a draw as well as a win or loss.
        Assert.Equal(1, g.Career.playerTeamWins + g.Career.playerTeamDraws + g.Career.playerTeamLosses);
        Assert.Empty(g.Log.Errors);

        g.ReturnToMenuButton.Press();   // a new match on the same screen
        scene.Tick(0.01f);
        Assert.True(g.StartMatchButton.Interactable && !g.ReturnToMenuButton.Visible);
        Assert.Equal((0, 0, ""), (e.homeTeamScore, e.awayTeamScore, e.commentaryText.Text));
    }

    [Fact]
    public void ASingleMatchWithABadTeamIndexShowsTheProblemInsteadOfCrashing()
    {
        // The away index 9 is the bad one. The problem has to surface within one frame as an error
        // screen and a log entry, with no exception reaching the test.
        var game = new HeadlessGame(new MemoryResources().Set("game", SingleMatchContent.GameJson), new SeededRandom(3),
            layout: s => Gaffer.Screens.GameLayout.BuildSingleMatch(s, 0, 9, 0, MatchKind.Qualifier));
        game.Frame(0.01f);
        Assert.NotNull(game.Scene.Root.Find("ContentErrorScreen"));
        Assert.Contains(game.Log.Errors, e => e.Contains("team indices"));
    }
}
