/*
 * Plays match days in a career without screens and checks what they do to its counters, saved
 * values and error log. One test brings the match day to a given moment, tries a move that does
 * not fit there and compares the store before and after. The other plays a whole match through
 * Begin and PlayToEnd and checks that the career moved on once.
 */
using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>A match day moves the career on once per match it played, and a new season waits for the season's end.</summary>
public class MatchDayTests
{
    private static HeadlessCareer NewCareer() => new HeadlessCareer(TestContent.Content(), new SeededRandom(5)).Begin(3);

    /// <summary>
    /// Saves first, so the store shows the career as it stands now, and copies the values, so a
    /// later save cannot change the dictionary kept for comparison.
    /// </summary>
    private static Dictionary<string, object> Saved(HeadlessCareer c)
    {
        c.Career.saveUserData.SaveData();
        return ((MemoryPreferenceStore)c.Prefs).Values.ToDictionary(kv => kv.Key, kv => kv.Value);
    }

    [Theory]
    // Two finishes with no match played would move the fixture on twice and count no result.
    [InlineData("finish, no match begun", "no match has begun since the last one finished")]
    [InlineData("second finish", "no match has begun since the last one finished")]
    [InlineData("finish before the end", "the match is still being played")]
    [InlineData("step, no match begun", "no match has begun, so no step is played")]
    [InlineData("step after the finish", "no match has begun, so no step is played")]
    [InlineData("step after the end", "the match is over, so no step is played")]
    [InlineData("new season mid-season", "this season is not over yet")]
    [InlineData("new season between matches", "this season is not over yet")]
    public void ARefusedMoveLogsWhyAndLeavesTheSavedCareerAsItWas(string move, string why)
    {
        var c = NewCareer();
        var day = c.Career.matchDay;
        // The move is wrapped, not made, here: it runs at the assertion, once the switch below has
        // set its moment up.
        Func<bool> refused = move switch
        {
            "finish, no match begun" => () => day.Finish() == null,
            "second finish" => () => day.Finish() == null,
            "finish before the end" => () => day.Finish() == null,
            "new season mid-season" => () => !c.Career.AdvanceSeason(),
            "new season between matches" => () => !c.Career.AdvanceSeason(),
            _ => () => day.Step() == null,
        };
        // The two moves with "no match begun" fit no case and so meet the match day as a new
        // career has it.
        switch (move)
        {
            case "second finish" or "step after the finish" or "new season between matches":
                day.Begin();
                Assert.NotNull(day.PlayToEnd());
                break;
            case "finish before the end" or "new season mid-season":
                day.Begin();
                for (int i = 0; i < 5; i++) Assert.NotNull(day.Step());
                break;
            case "step after the end":
                day.Begin();
                while (!day.Rules.IsOver) day.Step();
                break;
        }
        var before = Saved(c);
        // Counted after the first save, so that Skip below leaves just the lines logged from the
        // refused move onwards.
        int errors = c.CapturedLog.Errors.Count();

        Assert.True(refused(), move + " was not refused");

        Assert.Equal(before, Saved(c));
        var line = Assert.Single(c.CapturedLog.Errors.Skip(errors));
        Assert.Contains(why, line);
    }

    [Fact]
    public void AMatchDayIsRecordedAndStepsTheCareerOnceAndTellsTheMatchAsItBegan()
    {
        var c = NewCareer();
        var gc = c.Career;
        var day = gc.matchDay;
        // Read before Begin: finishing moves the career on, while the match day must still name
        // the match it played.
        var (home, away, header) = (gc.currentHomeTeam, gc.currentAwayTeam, gc.NextMatchHeader);

        day.Begin();
        var step = day.PlayToEnd();

        Assert.NotNull(step);
        Assert.Equal(1, gc.playerTeamWins + gc.playerTeamDraws + gc.playerTeamLosses);
        Assert.Equal(2, gc.gameWeek);
        Assert.Equal((home, away, MatchKind.Qualifier, header), (day.HomeTeam, day.AwayTeam, day.Kind, day.Header));
        Assert.False(day.InProgress);
        Assert.Empty(c.CapturedLog.Errors);
    }
}
