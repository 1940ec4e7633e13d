/*
 * Plays careers through button presses and checks screen texts, career fields, stored preferences
 * and analytics events against each other. The long scenario runs a season, the tournament and the
 * start of a second season in one game, so its steps depend on their order and on the state left
 * by those before. The shorter tests stop or finish one match and open a second game on the same
 * preferences to see what was kept. Results are set with Fix before a match is entered, while
 * penalty shoot-outs remain open and are read from the match engine.
 */
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Testing;
using static Gaffer.Testing.FixedOutcome;

namespace Gaffer.Tests.Career;

/// <summary>Whole careers played through the scene's buttons, as a player plays them.</summary>
public class CareerScenarioTests
{
    [Fact]
    public void ANewCareerPlaysASeasonQualifiesWinsTheTournamentOnTheWayAndStartsTheNextSeason()
    {
        var game = TestContent.Game().Start();
        var g = game;
        var gc = game.Career;

        // First run: team choice, sound on.
        Assert.True(g.TeamChoiceScreen.Visible);
        Assert.False(g.StartScreen.Visible);
        Assert.Equal(1, game.SettingsStore.GetInt("Audio Playing"));
        Assert.False(game.Audio.Paused);
        game.Frame();
        Assert.Equal("Team0", game.Text("TeamChoiceName"));
        game.Press("PreviousTeamButton");
        game.Frame();
        // Stepping back from Team0 wraps to Team11, so twelve teams can be chosen. The invitation
        // opponents 12 and 13, checked further down, lie outside that range.
        Assert.Equal("Team11", game.Text("TeamChoiceName"));
        Assert.Equal(new Sprite("flag/11"), game.Find<Picture>("TeamChoiceFlag").Sprite);
        // This press wraps from 11 back to 0, and the three in the loop then reach Team3, the team
        // that the rest of the scenario counts on.
        game.Press("NextTeamButton");
        for (int i = 0; i < 3; i++) game.Press("NextTeamButton");
        game.Frame();
        Assert.Equal("Team3", game.Text("TeamChoiceName"));

        game.Press("ConfirmTeamButton");
        // The second press must be refused. If it were taken, the start events in the next check
        // would appear twice.
        Assert.False(game.Find<Button>("ConfirmTeamButton").Press());
        Assert.Equal(new[] { "level_start level=1", "team_year_progress year_progress=0 team=3" }, game.Analytics.Texts);
        Assert.Equal(3, game.Prefs.GetInt("playerTeam"));
        Assert.Equal(new[] { 1, 5, 9, 10, 11 }, gc.PlayerTeamStats.startingLineup);
        Assert.Equal(0.25f, gc.PlayerTeamStats.playerCondition[10]);
        var fixtures = gc.fixtures.seasonFixtures.ToArray();
        // The filter goes by position, not by opponent: invitation places are skipped, and a team
        // must not meet itself in the qualifiers that remain.
        Assert.DoesNotContain(3, fixtures.Where((_, p) => !gc.IsInvitationFixture(p)));
        Assert.Equal(new[] { 12, 13 }, new[] { fixtures[2], fixtures[5] });
        Assert.DoesNotContain(3, gc.Tournament.roundOpponent);

        game.Frame();
        Assert.True(g.PlayMenuScreen.Visible);
        Assert.Equal("Year: 2000", game.Text("PlayMenuYear"));
        Assert.Equal(("0", "5", "0"), (game.Text("QualifierWinsText"), game.Text("QualifierRequiredText"), game.Text("AllTimeCupWinsText")));
        Assert.Equal(0.2f, game.Find<Picture>("PlayMenuCupImage").Color.A);
        Assert.Equal("Team" + fixtures[0], game.Text("StatPlayMatchButton"));
        // Fixture 0 is a home match. Home and away then alternate, so the player's team is at home
        // at even positions, which the loop below relies on.
        Assert.Equal((3, fixtures[0]), (gc.currentHomeTeam, gc.currentAwayTeam));
        Assert.True(game.Find<Button>("PlayMatchButton").Visible);
        Assert.False(game.Find<Button>("NewSeasonButton").Visible);

        // The season: five qualifier wins, exactly the target, and one invitation win that does not count.
        var plan = new[] { Win, Draw, Win, Loss, Win, Loss, Win, Win, Draw, Win };
        // The qualifier wins are at positions 0, 4, 6, 7 and 9, which makes the five required. The
        // win at position 2 is an invitation match and the loss at 5 is the other one, so neither
        // touches the qualifying count.
        for (int p = 0; p < plan.Length; p++)
        {
            // The outcome has to be fixed before the match is reached, since PlayToPostMatch runs
            // it to the end.
            game.Fix(plan[p]);
            game.GoToPreMatch();
            bool invitation = gc.IsInvitationFixture(p);
            Assert.Equal(invitation ? "Invitation Match" : "Euro Qualifier", game.Text("PreMatchHeader"));
            bool home = p % 2 == 0;
            Assert.Equal("Team" + (home ? 3 : fixtures[p]), game.Text("HomeTeamName"));
            Assert.Equal("Team" + (home ? fixtures[p] : 3), game.Text("AwayTeamName"));
            game.PlayToPostMatch();
            // The texts are compared letter by letter, and their capitals differ on purpose of the
            // check: a won qualifier says "Euro", a drawn or lost one "euro".
            string expected = plan[p] switch
            {
                Win => "Team3" + (invitation ? " Wins the invitation match!" : " Wins the Euro qualifier!"),
                Draw => invitation ? "the invitation match was a draw!" : "the euro qualifier was a draw!",
                _ => "Team" + fixtures[p] + (invitation ? " Wins the invitation match!" : " Wins the euro qualifier!"),
            };
            Assert.Equal(expected, game.Text("PostMatchSummary"));
            // Weeks start at 1 and each fixture adds one, so after position 0 the week is 2 and
            // after position 9 it is 11.
            Assert.Equal(p + 2, gc.gameWeek);
            Assert.Equal(p == 9 ? 0 : p + 1, gc.fixtureProgress); // the last fixture won goes back to 0
            // Each finished match is saved with its career step.
            Assert.Equal((gc.gameWeek, gc.fixtureProgress, gc.thisSeasonWins), (game.Prefs.GetInt("gameWeek"), game.Prefs.GetInt("fixtureProgress"), game.Prefs.GetInt("thisSeasonWins")));
            // The last match stays on its result screen, because the news of qualifying is checked
            // there before continuing.
            if (p < 9) game.ContinueToMenu();
        }
        Assert.Equal((5, 1), (gc.thisSeasonWins, gc.thisSeasonInvitationWins));
        // Results are stored as 2 for a win, 1 for a draw and 0 for a loss, in fixture order.
        // Invitation results are kept in the same list although they don't count towards
        // qualifying.
        Assert.Equal(new[] { 2, 1, 2, 0, 2, 0, 2, 2, 1, 2 }, gc.thisSeasonResults);

        // Qualified, told under the last qualifier's result; one continue leads to the menu.
        Assert.True(gc.tournamentIsActive);
        Assert.True(g.NewTournamentScreen.element?.IsShownInHierarchy);
        Assert.Equal("CONGRATULATIONS!", game.Text("NewTournamentHeadline"));
        Assert.Equal("Team3 has qualified for the Euro Tournament!", game.Text("NewTournamentMessage"));
        game.ContinueToMenu();
        var opponents = gc.Tournament.roundOpponent.ToArray();
        Assert.Equal("Team" + opponents[0], game.Text("StatPlayMatchButton"));
        // In a tournament round the opponent is the home side and the player's team the away side,
        // whatever the round. Later checks read the away scores for this reason.
        Assert.Equal((opponents[0], 3), (gc.currentHomeTeam, gc.currentAwayTeam));

        // Round one won: no week passes.
        game.Fix(Win);
        game.GoToPreMatch();
        Assert.Equal("Quarter Final", game.Text("PreMatchHeader"));
        game.PlayToPostMatch();
        Assert.Equal("Team3 Goes through to the Semi Final!", game.Text("PostMatchSummary"));
        Assert.False(g.NewTournamentScreen.element?.IsShownInHierarchy, "the qualification is told only under the match that decided it");
        Assert.False(game.Find<Label>("PensHeader").Visible);
        // Only the round moves on. The week stays at 11 until the tournament is over.
        Assert.Equal((11, 1), (gc.gameWeek, gc.activeTournamentProgress));
        game.ContinueToMenu();

        // The semi final level at full time goes to penalties; the away side (the player) wins the sudden death.
        game.Fix(Draw);
        game.GoToPreMatch();
        game.PlayToPostMatch();
        Assert.Equal("Team3 Goes through to the Final!", game.Text("PostMatchSummary"));
        Assert.True(game.Find<Label>("PensHeader").Visible);
        // After a shoot-out the large figure shows the penalties and the small one the goals of
        // the match, here 0 because the fixed draw is goalless.
        Assert.Equal(g.MatchEngine.awayPenaltiesScored.ToString(), game.Text("AwayLargeScore"));
        Assert.Equal("0", game.Text("AwaySmallScore"));
        // The round is stored as a draw (1) even though the team went through. The stored result
        // is that of the match, not of the shoot-out.
        Assert.Equal(1, gc.thisSeasonCupResults[1]);
        Assert.Equal(11, gc.gameWeek);
        game.ContinueToMenu();

        // The final won.
        game.Fix(Win);
        game.GoToPreMatch();
        Assert.Equal("Final", game.Text("PreMatchHeader"));
        game.PlayToPostMatch();
        Assert.Equal("Team3 have won the Euro Tournament!", game.Text("PostMatchSummary"));
        Assert.True(g.TournamentWinScreen.Visible);
        Assert.Equal("Team3", game.Text("TournamentWinTeam"));
        Assert.True(game.Find<Picture>("PostMatchTrophy").Visible);
        Assert.Contains("tournament_win tournament_win=1 team=3", game.Analytics.Texts);
        // Winning the final ends the season and the tournament together, and only now does the
        // week pass, from 11 to 12.
        Assert.Equal((1, true, false, 12), (gc.allTimeCupWins, gc.seasonIsOver, gc.tournamentIsActive, gc.gameWeek));
        game.Press("TournamentWinCloseButton");
        game.ContinueToMenu();
        Assert.False(game.Find<Button>("PlayMatchButton").Visible);
        Assert.True(game.Find<Button>("NewSeasonButton").Visible);
        Assert.Equal(1f, game.Find<Picture>("PlayMenuCupImage").Color.Saturated.A);
        Assert.Equal("1", game.Text("AllTimeCupWinsText"));

        Assert.Equal((1, 1, 12), (game.Prefs.GetInt("allTimeCupWins"), game.Prefs.GetInt("seasonIsOver"), game.Prefs.GetInt("gameWeek")));

        // A new season: one press starts it, however often the button is hit.
        int events = game.Analytics.Events.Count;
        // ToArray takes a copy. Without it the later comparison would set the live array against
        // itself and pass even if the totals had been cleared.
        var allTimeApps = gc.squadMemberAllTimeApps.ToArray();
        game.Press("NewSeasonButton");
        Assert.False(game.Find<Button>("NewSeasonButton").Press());
        // Levels count seasons from 1 and years from 0, so ending year 0 completes level 1, starts
        // level 2 and reports year progress 1.
        Assert.Equal(new[] { "level_complete level=1", "level_start level=2", "team_year_progress year_progress=1 team=3" },
            game.Analytics.Texts.Skip(events));
        Assert.True(g.NewYearScreen.element?.Visible);
        Assert.Equal(("Year: 2001", "A new season has begun!"), (game.Text("NewYearCalendar"), game.Text("NewYearHeadline")));
        Assert.Equal((gc.playerTeamWins.ToString(), "1"), (game.Text("NewYearWins"), game.Text("NewYearCupWins")));
        // The year goes up while the week returns to 1 and both progress counters to 0. The
        // calendar adds 2000 to the year, hence 2001.
        Assert.Equal((1, 1, 0, 0), (gc.gameYear, gc.gameWeek, gc.fixtureProgress, gc.activeTournamentProgress));
        Assert.All(gc.PlayerTeamStats.playerCondition, c => Assert.Equal(1f, c));
        Assert.All(gc.squadMemberSeasonApps, a => Assert.Equal(0, a));
        // Season appearances are cleared by the new season, but the all-time ones must come
        // through unchanged.
        Assert.Equal(allTimeApps, gc.squadMemberAllTimeApps);
        Assert.Equal(1, game.Prefs.GetInt("gameYear"));
        Assert.Equal((1, 0, 0, 1), (game.Prefs.GetInt("allTimeCupWins"), game.Prefs.GetInt("seasonIsOver"), game.Prefs.GetInt("fixtureProgress"), game.Prefs.GetInt("gameWeek")));
        // The newly drawn fixtures must already be in the store. Otherwise a restart before the
        // first match would bring back the old season's list.
        Assert.Equal(ArrayCodec.Encode(gc.fixtures.seasonFixtures), game.Prefs.GetString("seasonFixtures"));
        game.Frame();
        Assert.Equal("Year: 2001", game.Text("PlayMenuYear"));
        Assert.Equal("Team" + gc.fixtures.seasonFixtures[0], game.Text("StatPlayMatchButton"));
        Assert.Equal((3, gc.fixtures.seasonFixtures[0]), (gc.currentHomeTeam, gc.currentAwayTeam));
        game.Press("NewYearCloseButton");
        Assert.True(game.Find<Button>("PlayMatchButton").Visible);

        // In the second season every week reports its progress: a loss moves the fixture on before the week passes.
        events = game.Analytics.Events.Count;
        game.PlayMatch(Loss);
        Assert.Equal(new[] { "track_progress progress=1 team=3" }, game.Analytics.Texts.Skip(events));
        game.PlayMatch(Win);
        // The win also reports 1: the fixture is still at 1 when its week passes, and moves to 2
        // afterwards, as the reloaded career shows.
        Assert.Equal("track_progress progress=1 team=3", game.Analytics.Texts.Last());

        // Quit and start again: the same career on the play menu, both matches of the new season kept.
        var again = TestContent.Game(prefs: game.Prefs).Start();
        again.Frame();
        Assert.False(again.StartScreen.Visible);
        Assert.True(again.PlayMenuScreen.Visible);
        Assert.False(again.TeamChoiceScreen.Visible);
        var agc = again.Career;
        // Two matches into the second season the week is 3 and the next fixture is at position 2,
        // so the opponent on the button is taken from there.
        Assert.Equal((3, 1, 3, 2), (agc.playerTeam, agc.gameYear, agc.gameWeek, agc.fixtureProgress));
        Assert.Equal(gc.fixtures.seasonFixtures, agc.fixtures.seasonFixtures);
        Assert.Equal(gc.thisSeasonResults, agc.thisSeasonResults);
        Assert.Equal(gc.PlayerTeamStats.playerCondition, agc.PlayerTeamStats.playerCondition);
        Assert.Equal("Team" + gc.fixtures.seasonFixtures[2], again.Text("StatPlayMatchButton"));
        Assert.Equal("Year: 2001", again.Text("PlayMenuYear"));
        Assert.Equal("1", again.Text("AllTimeCupWinsText"));
        Assert.Empty(again.Log.Errors);
    }

    [Fact]
    public void AGameClosedAtFullTimeKeepsTheMatchAndDoesNotPlayItAgain()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.Fix(Loss);
        game.GoToPreMatch();
        game.Press("KickOffButton");
        game.Press("StartMatchButton");
        // The return button marks full time. The 600 caps the wait, so a match that never ends
        // fails with a message instead of hanging.
        Assert.True(game.Scene.RunUntil(() => game.ReturnToMenuButton.IsShownInHierarchy, 600), "the match did not end");

        // Closed at "MATCH OVER", before the continue button: the next run is one match on.
        var again = TestContent.Game(prefs: game.Prefs).Start();
        again.Frame();
        var gc = again.Career;
        Assert.True(again.PlayMenuScreen.Visible);
        Assert.Equal((1, 1, 2), (gc.playerTeamLosses, gc.fixtureProgress, gc.gameWeek));
        Assert.Equal(ResultCode.Loss, gc.thisSeasonResults[0]);
        // One match gives one appearance to each of the five who started, so the season total is
        // 5.
        Assert.Equal(5, gc.squadMemberSeasonApps.Sum());
        Assert.Equal("Team" + gc.fixtures.seasonFixtures[1], again.Text("StatPlayMatchButton"));
    }

    [Fact]
    public void ATournamentRoundClosedAfterItsShootOutIsNotPlayedAgain()
    {
        // These three values put a saved career at the first tournament round without playing ten
        // fixtures: five wins, week 11 and an active tournament.
        var game = SeasonEndScenarioTests.SavedCareer(gc => { gc.tournamentIsActive = true; gc.gameWeek = 11; gc.thisSeasonWins = 5; });
        game.Fix(Draw); // level sides: 0-0, then penalties
        game.GoToPreMatch();
        game.Press("KickOffButton");
        game.Press("StartMatchButton");
        Assert.True(game.Scene.RunUntil(() => game.ReturnToMenuButton.IsShownInHierarchy, 600), "the match did not end");
        Assert.True(game.MatchEngine.penaltyShootoutActive);

        var again = TestContent.Game(prefs: game.Prefs).Start();
        again.Frame();
        var gc = again.Career;
        Assert.Equal(ResultCode.Draw, gc.thisSeasonCupResults[0]);
        // The shoot-out decides the all-time record: exactly one win or one loss is counted,
        // although the round itself is kept as a draw.
        Assert.Equal(1, gc.playerTeamWins + gc.playerTeamLosses);
        // Either side may win the shoot-out, so both endings are accepted: through to round 1, or
        // out with the season over. Still active at round 0 would mean that the match is played
        // again.
        Assert.True(gc.tournamentIsActive ? gc.activeTournamentProgress == 1 : gc.seasonIsOver, "the round is to be played again");
    }

    [Fact]
    public void AShootOutIsToldWithTheMatchScoreAndWhoWentThroughAfterTheMatchInTheFixturesAndInTheHistory()
    {
        var game = SeasonEndScenarioTests.SavedCareer(gc => { gc.tournamentIsActive = true; gc.gameWeek = 11; gc.thisSeasonWins = 5; });
        game.Fix(Draw); // level sides: 0-0, then penalties
        game.GoToPreMatch();
        game.PlayToPostMatch();
        var e = game.MatchEngine;
        Assert.True(e.penaltyShootoutActive);
        // The career's side is the away side of a round.
        bool won = e.awayPenaltiesScored > e.homePenaltiesScored;
        // The player's penalties come first, so an away side scoring 4 against 3 reads "0-0, won
        // 4-3 on penalties", and the reverse reads "lost 3-4".
        string line = $"0-0, {(won ? "won" : "lost")} {e.awayPenaltiesScored}-{e.homePenaltiesScored} on penalties";
        Assert.Equal(line, game.Text("PostMatchShootout"));
        // Milestones that the match may have brought up are closed before the continue button is
        // used.
        game.CloseMilestones();
        game.ContinueToMenu();

        // Reopened from the store: the fixtures keep the draw as the result and say who went through beside it.
        var again = TestContent.Game(prefs: game.Prefs).Start();
        // The second game is checked against the line built from the first game's engine, so the
        // penalty scores must have come through the store.
        again.Frame();
        again.Press("FixturesButton");
        again.Frame();
        Assert.Equal("D 0-0", again.Text("Round0Result"));
        Assert.Equal("away, " + line, again.Text("Round0Venue"));
        again.Press("FixturesBack");
        again.Press("HistoryButton");
        again.Frame();
        // Only the start is compared, because more text follows the dot.
        Assert.StartsWith($"Quarter Final {(won ? "won" : "lost")} {e.awayPenaltiesScored}-{e.homePenaltiesScored} on penalties · ", again.Text("HistoryScorer0"));
    }
}
