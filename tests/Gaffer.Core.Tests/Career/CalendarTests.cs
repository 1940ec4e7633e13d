/*
 * Checks what the career does when a week or a season ends. Confirmed gives each test a career
 * under way; the test then writes the career's fields directly instead of playing matches, calls
 * AdvanceWeek or AdvanceSeason, and compares fields, analytics, saved values and screen texts.
 * Analytics events are counted before the call, so those sent while the game started are skipped.
 */
using Gaffer.Testing;
using Gaffer.Career;

namespace Gaffer.Tests.Career;

/// <summary>The week and season advance on a confirmed career of team 3 (5 qualifier wins needed, start week 11).</summary>
public class CalendarTests
{
    private static HeadlessGame Confirmed()
    {
        var game = TestContent.Game().Start();
        for (int i = 0; i < 3; i++) game.Press("NextTeamButton");
        game.Press("ConfirmTeamButton");
        game.Frame();
        return game;
    }

    [Theory]
    [InlineData(9, 5, false, false)]   // not yet the start week: nothing is decided
    [InlineData(10, 4, false, true)]   // one win short
    [InlineData(10, 5, true, false)]   // exactly the target qualifies
    [InlineData(10, 9, true, false)]
    public void QualificationIsDecidedOnlyAtTheStartWeek(int week, int wins, bool active, bool over)
    {
        var game = Confirmed();
        var gc = game.Career;
        gc.gameWeek = week;
        gc.thisSeasonWins = wins;
        // With 4 qualifier wins these 3 would make 7 and pass the target of 5, so the row that is
        // one win short fails if they are ever added.
        gc.thisSeasonInvitationWins = 3; // never counts
        bool decided = gc.AdvanceWeek();
        Assert.Equal((week + 1, active, over), (gc.gameWeek, gc.tournamentIsActive, gc.seasonIsOver));
        // The result tells whether the decision was made, not how it went: week 10 becomes 11 and
        // gives true for both outcomes, week 9 becomes 10 and gives false.
        Assert.Equal(week + 1 == 11, decided);
        // The headline follows tournamentIsActive alone, so the undecided week also reads UNLUCKY
        // here.
        game.NewTournamentScreen.OnShow();
        Assert.Equal(active ? "CONGRATULATIONS!" : "UNLUCKY", game.Text("NewTournamentHeadline"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TrackProgressIsSentOnlyInTheSecondSeason(int year, bool sent)
    {
        var game = Confirmed();
        // Years count from 0, so year 1 is the second season.
        game.Career.gameYear = year;
        game.Career.fixtureProgress = 4;
        int before = game.Analytics.Events.Count;
        game.Career.AdvanceWeek();
        Assert.Equal(sent ? new[] { "track_progress progress=4 team=3" } : Array.Empty<string>(), game.Analytics.Texts.Skip(before));
    }

    [Fact]
    public void ANewSeasonRedrawsEverythingResetsTheSeasonAndSavesButKeepsTheCareerTotals()
    {
        var game = Confirmed();
        var gc = game.Career;
        // The fields get values unlike those of a fresh season, so that a reset, or a total
        // wrongly reset, can be seen.
        gc.playerTeamWins = 6; gc.playerTeamDraws = 2; gc.playerTeamLosses = 2;
        gc.fixtureProgress = 9; gc.gameWeek = 12; gc.thisSeasonWins = 6; gc.thisSeasonInvitationWins = 2;
        gc.seasonIsOver = true; gc.activeTournamentProgress = 2;
        gc.squadMemberSeasonApps[4] = 3; gc.squadMemberSeasonGoals[4] = 2;
        gc.squadMemberAllTimeApps[4] = 13; gc.squadMemberAllTimeGoals[4] = 7;
        gc.thisSeasonResults[0] = 2;
        var content = game.Scene.Root.Get<Gaffer.Runtime.ScrollView>("FixturesScroll").Content;
        content.Y = -300;
        // The lineups are copied, because a redraw in place would otherwise change both sides of
        // the last comparison.
        var computerLineups = gc.teamList.teamStats.Select(t => t.startingLineup.ToArray()).ToArray();
        int before = game.Analytics.Events.Count;

        gc.AdvanceSeason();

        // Levels are one above the year: ending year 0 completes level 1 and starts level 2.
        Assert.Equal(new[] { "level_complete level=1", "level_start level=2", "team_year_progress year_progress=1 team=3" }, game.Analytics.Texts.Skip(before));
        Assert.Equal((0, 0, 0, false, 0, 1, 1), (gc.fixtureProgress, gc.thisSeasonWins, gc.thisSeasonInvitationWins, gc.seasonIsOver, gc.activeTournamentProgress, gc.gameYear, gc.gameWeek));
        Assert.Equal((6, 2, 2), (gc.playerTeamWins, gc.playerTeamDraws, gc.playerTeamLosses));
        // The all-time 13 and 7 stay as they are: the season's 3 and 2 are cleared, not added at
        // the turn of the season.
        Assert.Equal((0, 0, 13, 7), (gc.squadMemberSeasonApps[4], gc.squadMemberSeasonGoals[4], gc.squadMemberAllTimeApps[4], gc.squadMemberAllTimeGoals[4]));
        Assert.Equal(2, gc.thisSeasonResults[0]); // old results stay; the screens no longer show them
        Assert.All(gc.PlayerTeamStats.playerCondition, c => Assert.Equal(1f, c));
        Assert.Equal(0, content.Y);
        Assert.DoesNotContain(3, gc.Tournament.roundOpponent);
        // Nothing here asks for a save, so these values reach the store through AdvanceSeason
        // itself.
        Assert.Equal(1, game.Prefs.GetInt("gameYear"));
        Assert.Equal(0, game.Prefs.GetInt("seasonIsOver"));
        Assert.Equal(ArrayCodec.Encode(gc.fixtures.seasonFixtures), game.Prefs.GetString("seasonFixtures"));
        Assert.True(game.NewYearScreen.element?.Visible);
        // Without a tournament win the cup is dimmed to 0.2.
        Assert.Equal(("Year: 2001", "0"), (game.Text("NewYearCalendar"), game.Text("NewYearCupWins")));
        Assert.Equal(0.2f, game.Find<Gaffer.Runtime.Picture>("NewYearCupImage").Color.A);
        // The player's own lineup is never redrawn; at least some opponents' are.
        Assert.Equal(new[] { 1, 5, 9, 10, 11 }, gc.PlayerTeamStats.startingLineup);
        Assert.Contains(gc.fixtures.seasonFixtures, t => !gc.teamList.teamStats[t].startingLineup.SequenceEqual(computerLineups[t]));
    }
}
