/*
 * Checks what finishing a match does to the career and what the post-match screen then says.
 * Career loads a saved career with chosen fields, and Outcome begins the match day, writes a
 * result into the match engine, finishes the day and shows the returned step. No match is
 * simulated, so scores, victory and penalties are whatever the test passes. The tests then compare
 * the career's pointers, the screen's texts, the log and the progress events.
 */
using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Tests.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Screens;

/// <summary>The post-match career step, from outcomes left in the match engine (team 3's career, year 1).</summary>
public class PostMatchTests
{
    /// <summary>
    /// The year is set before the caller's setup runs, so a setup can still override it.
    /// </summary>
    private static HeadlessGame Career(Action<GameController> setup)
    {
        var game = SeasonEndScenarioTests.SavedCareer(gc => { gc.gameYear = 1; setup(gc); });
        return game;
    }

    /// <summary>
    /// Begins the match day, leaves an outcome in the engine's match as its end, finishes the day, shows the step on
    /// the screen and returns the progress events the step sent.
    /// </summary>
    private static string[] Outcome(HeadlessGame game, int home, int away, bool victory, bool drawn = false, int homePens = -1, int awayPens = -1)
    {
        var day = game.Career.matchDay;
        // Begin comes before the writes below, so the outcome is laid over a match day that is
        // already under way.
        day.Begin();
        var m = game.MatchEngine;
        m.homeTeamScore = home;
        m.awayTeamScore = away;
        m.humanVictory = victory;
        m.matchDrawn = drawn;
        // A home count of -1 means no shoot-out, while 0 still counts as one in which the home
        // side scored none.
        m.penaltyShootoutActive = homePens >= 0;
        m.homePenaltiesScored = homePens;
        m.awayPenaltiesScored = awayPens;
        day.Rules.GoTo(MatchStep.Over);
        // Counting starts after Begin, so only events sent by Finish and the screen are returned.
        int before = game.Analytics.Events.Count;
        var step = day.Finish();
        Assert.NotNull(step);
        game.PostMatch.ShowMatchInfo(step.Value);
        return game.Analytics.Texts.Skip(before).Where(t => t.StartsWith("track_progress")).ToArray();
    }

    [Theory]
    // A league win passes the week while the pointer is still on the match just played; the last one wraps to 0.
    [InlineData(3, true, false, 4, "track_progress progress=3 team=3")]
    [InlineData(9, true, false, 0, "track_progress progress=9 team=3")]
    // A draw or a loss moves the pointer first; at the last fixture it stays.
    [InlineData(3, false, true, 4, "track_progress progress=4 team=3")]
    [InlineData(9, false, true, 9, "track_progress progress=9 team=3")]
    [InlineData(9, false, false, 9, "track_progress progress=9 team=3")]
    public void LeagueStepOrderAndTheLastFixture(int position, bool win, bool draw, int next, string progressEvent)
    {
        // The week starts one ahead of the position, so position + 2 below means that exactly one
        // week passed, also at the last fixture.
        var game = Career(gc => { gc.fixtureProgress = position; gc.gameWeek = position + 1; });
        // The scores are 2-1 for a win, 0-0 for a draw and 0-1 for a loss.
        var progress = Outcome(game, win ? 2 : 0, draw ? 0 : 1, win, draw);
        Assert.Equal(next, game.Career.fixtureProgress);
        Assert.Equal(position + 2, game.Career.gameWeek);
        Assert.Equal(new[] { progressEvent }, progress);
    }

    [Theory]
    [InlineData(0, "Euro Qualifier", " Wins the euro qualifier!")]   // the player at home: the away side won
    [InlineData(1, "Euro Qualifier", " Wins the euro qualifier!")]   // the player away: the home side won
    [InlineData(2, "Invitation Match", " Wins the invitation match!")]
    public void ALostLeagueMatchNamesTheWinner(int position, string header, string tail)
    {
        var game = Career(gc => gc.fixtureProgress = position);
        int opponent = game.Career.fixtures.seasonFixtures[position];
        // The goals are level and drawn stays false, so it is the flags, not the score, that make
        // this a defeat.
        Outcome(game, 0, 0, victory: false);
        Assert.Equal(header, game.Text("PostMatchHeader"));
        Assert.Equal("Team" + opponent + tail, game.Text("PostMatchSummary"));
        Assert.Equal(("", ""), (game.Text("HomeSmallScore"), game.Text("AwaySmallScore")));
        Assert.False(game.Find<Gaffer.Runtime.Label>("PensHeader").Visible);
        Assert.False(game.Find<Gaffer.Runtime.Picture>("PostMatchTrophy").Visible);
    }

    [Fact]
    public void ARoundLostOnPenaltiesShowsTheShootOutScoreLargeAndTheGoalsSmall()
    {
        var game = Career(gc => { gc.tournamentIsActive = true; gc.activeTournamentProgress = 1; gc.gameWeek = 11; });
        // 1-1 after play and 3-2 on penalties: the player's team is the away side of a round, so
        // it goes out.
        Outcome(game, 1, 1, victory: false, homePens: 3, awayPens: 2);
        Assert.Equal("Semi Final", game.Text("PostMatchHeader"));
        Assert.Equal(("3", "2", "1", "1"), (game.Text("HomeLargeScore"), game.Text("AwayLargeScore"), game.Text("HomeSmallScore"), game.Text("AwaySmallScore")));
        Assert.True(game.Find<Gaffer.Runtime.Label>("PensHeader").Visible);
        Assert.Equal("Team3 are knocked out of the Euro Tournament!", game.Text("PostMatchSummary"));
        // Going out closes the tournament and the season together, and the week moves from 11 to
        // 12.
        Assert.Equal((false, true, 12), (game.Career.tournamentIsActive, game.Career.seasonIsOver, game.Career.gameWeek));
        Assert.Contains("triggered player lost in tournament", game.Log.Infos);
    }

    [Fact]
    public void TournamentWinsLogTheirBranchAndOnlyTheFinalEndsTheSeason()
    {
        var game = Career(gc => { gc.tournamentIsActive = true; gc.activeTournamentProgress = 1; gc.gameWeek = 11; });
        var progress = Outcome(game, 0, 2, victory: true);
        Assert.Equal(new[] { "triggered win", "triggered part of tournament", "triggered tournament but not final" },
            game.Log.Infos.Where(l => l.StartsWith("triggered")));
        // Winning the semi-final moves only the round pointer, from 1 to 2; the week stays at 11
        // and no progress event is sent.
        Assert.Equal((2, 11, true), (game.Career.activeTournamentProgress, game.Career.gameWeek, game.Career.tournamentIsActive));
        Assert.Empty(progress);

        // The same career goes on from round 2, so this second win is the final and depends on the
        // first.
        progress = Outcome(game, 0, 1, victory: true);
        Assert.Equal("triggered tournament final", game.Log.Infos.Last(l => l.StartsWith("triggered")));
        Assert.Equal(new[] { "track_progress progress=0 team=3" }, progress);
        Assert.Equal((1, true, false, 12), (game.Career.allTimeCupWins, game.Career.seasonIsOver, game.Career.tournamentIsActive, game.Career.gameWeek));
        Assert.Equal(new Gaffer.Runtime.Sprite("trophy/0"), game.Find<Gaffer.Runtime.Picture>("PostMatchTrophy").Sprite);
        Assert.False(game.TournamentWinScreen.Visible);
        // Filling in the result does not open the win screen; it appears once the flow shows the
        // post-match screen.
        game.Flow.Show(game.PostMatchScreen);
        Assert.True(game.TournamentWinScreen.Visible);
    }
}
