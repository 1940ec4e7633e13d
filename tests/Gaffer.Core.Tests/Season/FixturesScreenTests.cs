/*
 * Checks what the fixtures screen shows at different points of a career: before the first match,
 * mid-season, after the last qualifier, during and after the tournament, and in a new season.
 * Career fills all ten results whatever the week, so the tests prove that the display decides from
 * week, progress and season state which of them to show. The helpers read the rows by part: 0 the
 * H or A mark, 1 the opponent, 2 the result, 3 the match name, 5 the flag and 6 the venue in
 * words. Rows are filled when the screen opens, so career values are set before that.
 */
using Gaffer.Testing;
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Screens;

namespace Gaffer.Tests.Season;

public class FixturesScreenTests
{
    /// <summary>A career whose result arrays hold a full season: fixture p was won p-0 at home, or so.</summary>
    private static HeadlessGame Career(int week, int progress)
    {
        var s = SquadContent.Game();
        var gc = s.Career;
        gc.gameWeek = week;
        gc.fixtureProgress = progress;
        // Codes repeat as win, draw, loss, while the home goals are p and the away goals 1. Code
        // and score need not agree: fixture 0 reads "W 0-1", because the letter comes from the
        // stored code and not from the goals.
        for (int p = 0; p < 10; p++)
        {
            gc.thisSeasonResults[p] = p % 3 == 0 ? ResultCode.Win : p % 3 == 1 ? ResultCode.Draw : ResultCode.Loss;
            gc.thisSeasonHomeGoals[p] = p;
            gc.thisSeasonAwayGoals[p] = 1;
        }
        return s;
    }

    private static Element Row(HeadlessGame s, int p) => s.FixturesDisplay.standardFixtureDisplay[p];
    private static Element Round(HeadlessGame s, int r) => s.FixturesDisplay.tournamentFixtureDisplay[r];
    private static string Part(Element row, int part) => ((Label)row[part]).Text;
    private static Rgba Colour(Element row, int part) => ((Label)row[part]).Color;

    [Fact]
    public void WeekOneShowsTheFixturesWithoutLastSeasonsResults()
    {
        var s = Career(week: 1, progress: 0);
        s.Career.thisSeasonWins = 2;
        s.Career.thisSeasonInvitationWins = 1;
        s.Open(s.FixturesScreen);

        Assert.Equal(new[] { "H", "A", "H", "A" }, Enumerable.Range(0, 4).Select(p => Part(Row(s, p), 0)));
        // The venue in words beside the result, which is written home side first.
        Assert.Equal(new[] { "home", "away", "home", "away" }, Enumerable.Range(0, 4).Select(p => Part(Row(s, p), 6)));
        Assert.Equal("Team 1", Part(Row(s, 0), 1));
        // Opponents run one ahead of the rows here: row 0 plays Team 1 and row 2 shows flag 3.
        Assert.Equal(new Sprite("flag/3"), ((Picture)Row(s, 2)[5]).Sprite);
        // Each row calls its match as the match-day screens do, an invitation with its own name.
        Assert.Equal(new[] { "Euro Qualifier", "Euro Qualifier", "Invitation Match: Spring Cup", "Euro Qualifier", "Euro Qualifier", "Invitation Match: Summer Cup" },
            Enumerable.Range(0, 6).Select(p => Part(Row(s, p), 3)));
        Assert.Equal("Invitation Match: Autumn Cup", Part(Row(s, 8), 3));
        // Results are stored for all ten fixtures, yet none may show in week 1 with no match
        // played.
        Assert.All(Enumerable.Range(0, 10), p => Assert.Equal("", Part(Row(s, p), 2)));
        Assert.Equal(("3", "2", "1"), (s.Text("WinsRequired"), s.Text("SeasonWins"), s.Text("InvitationWins")));
    }

    [Fact]
    public void MidSeasonShowsTheResultsOfTheMatchesPlayed()
    {
        var s = Career(week: 5, progress: 4);
        s.Open(s.FixturesScreen);
        // Progress 4 means positions 0 to 3 are played, so row 4 is the first blank one although
        // its result is stored.
        Assert.Equal(new[] { "W 0-1", "D 1-1", "L 2-1", "W 3-1", "", "" }, Enumerable.Range(0, 6).Select(p => Part(Row(s, p), 2)));
    }

    [Fact]
    public void AfterTheLastQualifierEveryRowShowsItsResult()
    {
        // Progress is back at 0 while all ten results must show, so the display cannot rely on
        // progress alone; the week matters too.
        var s = Career(week: 11, progress: 0);
        s.Open(s.FixturesScreen);
        Assert.Equal("W 9-1", Part(Row(s, 9), 2));
        Assert.All(Enumerable.Range(0, 10), p => Assert.NotEqual("", Part(Row(s, p), 2)));
        // Not qualified yet decided: the rounds are blank.
        Assert.All(Enumerable.Range(0, 4), r => Assert.Equal("?", Part(Round(s, r), 1)));
    }

    [Fact]
    public void DuringTheTournamentPlayedAndNextRoundsShowTheirOpponents()
    {
        var s = Career(week: 13, progress: 0);
        var gc = s.Career;
        gc.tournamentIsActive = true;
        // Rounds 0 and 1 are played, round 2 is next and round 3 is still unknown. The next round
        // shows its opponent, venue and flag but no score, and the one after it stays faded
        // without a flag.
        gc.activeTournamentProgress = 2;
        gc.thisSeasonCupResults[0] = ResultCode.Win; gc.thisSeasonCupHomeGoals[0] = 2; gc.thisSeasonCupAwayGoals[0] = 0;
        gc.thisSeasonCupResults[1] = ResultCode.Draw; gc.thisSeasonCupHomeGoals[1] = 1; gc.thisSeasonCupAwayGoals[1] = 1;
        s.Open(s.FixturesScreen);

        Assert.Equal(new[] { "Team 11", "Team 10", "Team 9", "?" }, Enumerable.Range(0, 4).Select(r => Part(Round(s, r), 1)));
        Assert.Equal(new[] { "W 2-0", "D 1-1", "", "" }, Enumerable.Range(0, 4).Select(r => Part(Round(s, r), 2)));
        Assert.Equal(new[] { "away", "away", "away", "" }, Enumerable.Range(0, 4).Select(r => Part(Round(s, r), 6)));
        Assert.Equal(new[] { "Last 16", "Quarter Final", "Semi Final", "Final" }, Enumerable.Range(0, 4).Select(r => Part(Round(s, r), 3)));
        Assert.Equal(FixturesDisplay.Lit, Colour(Round(s, 2), 1));
        Assert.Equal(FixturesDisplay.Lit, Colour(Round(s, 1), 2));
        Assert.Equal(FixturesDisplay.Faded, Colour(Round(s, 3), 1));
        Assert.Equal(FixturesDisplay.Faded, Colour(Round(s, 3), 3));
        Assert.True(Round(s, 2)[5].Visible);
        Assert.Equal(new Sprite("flag/9"), ((Picture)Round(s, 2)[5]).Sprite);
        Assert.False(Round(s, 3)[4].Visible);
        Assert.False(Round(s, 3)[5].Visible);
    }

    [Fact]
    public void AWonFinalShowsEveryRoundLitWithItsScore()
    {
        var s = Career(week: 15, progress: 0);
        var gc = s.Career;
        // Three wins meet the required number, which is what separates this finished season from
        // the one that ends with two wins and blank rounds.
        gc.thisSeasonWins = 3;
        gc.seasonIsOver = true;
        // Progress stays at 3, the index of the final, so the season being over is what makes the
        // final count as played.
        gc.activeTournamentProgress = 3;
        // Away goals keep their initial 0, so round r reads r + 1 to 0.
        for (int r = 0; r < 4; r++) { gc.thisSeasonCupResults[r] = ResultCode.Win; gc.thisSeasonCupHomeGoals[r] = r + 1; }
        s.Open(s.FixturesScreen);

        Assert.Equal(new[] { "W 1-0", "W 2-0", "W 3-0", "W 4-0" }, Enumerable.Range(0, 4).Select(r => Part(Round(s, r), 2)));
        Assert.All(Enumerable.Range(0, 4), r =>
        {
            foreach (int part in new[] { 0, 1, 2, 3 }) Assert.Equal(FixturesDisplay.Lit, Colour(Round(s, r), part));
            Assert.True(Round(s, r)[5].Visible);
        });
    }

    [Fact]
    public void ATeamThatDidNotQualifySeesTheBlankRounds()
    {
        var s = Career(week: 11, progress: 10);
        s.Career.thisSeasonWins = 2;
        s.Career.seasonIsOver = true;
        // A stored cup win must not show through when the team did not qualify: two wins are one
        // short of the three required.
        s.Career.thisSeasonCupResults[0] = ResultCode.Win;
        s.Open(s.FixturesScreen);

        Assert.All(Enumerable.Range(0, 4), r =>
        {
            Assert.Equal("?", Part(Round(s, r), 1));
            Assert.Equal("", Part(Round(s, r), 2));
            Assert.Equal(FixturesDisplay.Faded, Colour(Round(s, r), 0));
            Assert.False(Round(s, r)[5].Visible);
        });
    }

    [Fact]
    public void AnUnknownResultCodeIsLoggedAndTheRowKeepsItsText()
    {
        var s = Career(week: 3, progress: 2);
        // Both rows 0 and 1 are played at progress 2, so the unknown code is really read. It is
        // logged, row 1 stays empty and row 0 is still filled.
        s.Career.thisSeasonResults[1] = 7;
        s.Open(s.FixturesScreen);
        Assert.Equal("W 0-1", Part(Row(s, 0), 2));
        Assert.Equal("", Part(Row(s, 1), 2));
        Assert.Contains("Unable to determine W/D/L in Fixture Display List", s.Log.Errors);
    }

    [Fact]
    public void ANewSeasonClearsTheResultsAndTheScreenOpensAtTheTop()
    {
        var s = Career(week: 11, progress: 0);
        s.Open(s.FixturesScreen);
        var view = s.Scene.Root.Get<ScrollView>("FixturesScroll");
        // The list must be taller than its view, or there would be nothing to scroll and the check
        // for the top would prove nothing.
        Assert.True(view.Content.Height > view.Height);
        view.ScrollPosition = 1;
        s.Tap("FixturesBack");

        // Wiping is checked on its own first, with the screen closed, because reopening it later
        // fills the rows again.
        s.FixturesDisplay.WipeFixtureDisplay();
        Assert.All(Enumerable.Range(0, 10), p => Assert.Equal("", Part(Row(s, p), 2)));
        Assert.All(Enumerable.Range(0, 4), r => Assert.Equal("?", Part(Round(s, r), 1)));

        // The season is marked as over before advancing, and the assertion makes sure the new
        // season really began.
        s.Career.seasonIsOver = true;
        Assert.True(s.Career.AdvanceSeason());
        s.Open(s.FixturesScreen);
        Assert.All(Enumerable.Range(0, 10), p => Assert.Equal("", Part(Row(s, p), 2)));
        Assert.Equal(new[] { "?", "?", "?", "?" }, Enumerable.Range(0, 4).Select(r => Part(Round(s, r), 1)));
        Assert.Equal(new[] { "Last 16", "Quarter Final", "Semi Final", "Final" }, Enumerable.Range(0, 4).Select(r => Part(Round(s, r), 3)));
        Assert.Equal(0, view.ScrollPosition);
        Assert.Equal(0, view.Content.Y);
    }

    [Fact]
    public void ANewSeasonPutsLaterRoundsBackToUnknownEvenWithoutTheScreenOpened()
    {
        // Last season reached the final: every round shows a flag, lit.
        var s = Career(week: 15, progress: 0);
        var gc = s.Career;
        gc.tournamentIsActive = true;
        gc.activeTournamentProgress = 3;
        s.Open(s.FixturesScreen);
        s.Tap("FixturesBack");
        // Confirms that the final's flag was showing, so finding it hidden later proves that it
        // was cleared.
        Assert.True(Round(s, 3)[5].Visible);

        // The new season is started and the screen first opened in its tournament's first round.
        gc.seasonIsOver = true;
        Assert.True(gc.AdvanceSeason());
        gc.tournamentIsActive = true;
        gc.activeTournamentProgress = 0;
        s.Open(s.FixturesScreen);

        // Starts at round 1 because round 0 is the next match of the new tournament and may show
        // its opponent.
        Assert.All(Enumerable.Range(1, 3), r =>
        {
            Assert.Equal("?", Part(Round(s, r), 1));
            Assert.Equal(FixturesDisplay.Faded, Colour(Round(s, r), 1));
            Assert.False(Round(s, r)[4].Visible);
            Assert.False(Round(s, r)[5].Visible);
        });
    }
}
