/*
 * Checks the three-match fitness forecast against a career that really plays those matches. At
 * builds a career at a named moment with uneven conditions, and FitnessForecast.Of reads it before
 * anything more is played. One test then walks the career and the projection forward side by side;
 * the others check the list of coming matches, the chances of the tiring draw and the warning
 * before knock-out matches. The moment names are shared keys: At picks its set-up by the exact
 * text in the test rows.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>The fitness forecast over the next three matches agrees with the matches as the career plays them.</summary>
public class FitnessForecastTests
{
    private const int Team = 3;

    // The planned five, and who stands in: 11 rests the first match, 3 the second, 8 the third.
    private static readonly int[][] Lineups =
    {
        new[] { 0, 3, 7, 8, 12 },
        new[] { 0, 4, 7, 8, 11 },
        new[] { 0, 3, 7, 9, 11 },
    };

    /// <summary>A career at one of the moments the forecast must see ahead of, its squad tired unevenly.</summary>
    private static HeadlessCareer At(string moment, int seed = 5)
    {
        var c = new HeadlessCareer(TestContent.Content(), new SeededRandom(seed)).Begin(Team);
        var gc = c.Career;
        switch (moment)
        {
            // Two matches played leave the invitation fixture at position 2 as the next one.
            case "mid-season":
                c.Seasons.PlayMatch();
                c.Seasons.PlayMatch();
                break;
            // Both moments stop with one fixture still to play. The wins are then overwritten, so
            // the seed's results don't decide whether qualifying is possible.
            case "last fixture, qualifying out of reach":
            case "last fixture, qualified":
                while (gc.fixtureProgress < TestContent.Fixtures - 1) c.Seasons.PlayMatch();
                gc.thisSeasonWins = moment.EndsWith("qualified") ? gc.PlayerTeamStats.winsRequired : 0;
                break;
            case "semi-final":
            case "final":
                gc.gameWeek = gc.tournamentStartWeek;
                gc.tournamentIsActive = true;
                gc.activeTournamentProgress = moment == "final" ? 2 : 1;
                // The next opponent depends on the week and round set above, so this call has to
                // come after them.
                gc.SetUpNextFixture();
                break;
            case "season over":
                gc.seasonIsOver = true;
                break;
        }
        var condition = gc.PlayerTeamStats.playerCondition;
        // Conditions are set last because matches played above would change them. They rise by
        // player: 0.2 for player 0, 0.86 for player 12.
        for (int q = 0; q < condition.Length; q++) condition[q] = 0.2f + 0.055f * q;
        return c;
    }

    /// <summary>
    /// These moments have the same matches ahead whatever the results. From the semi-final a defeat
    /// would end the season, while the forecast goes on to the final.
    /// </summary>
    [Theory]
    [InlineData("mid-season")]
    [InlineData("last fixture, qualifying out of reach")]
    [InlineData("final")]
    [InlineData("season over")]
    public void ThreeMatchesPlayedToAPlanLeaveEveryPlayerAtAConditionItForecast(string moment)
    {
        // Tiring is drawn at random, so several seeds are tried against the same forecast.
        for (int seed = 1; seed <= 4; seed++)
        {
            var c = At(moment, seed);
            var gc = c.Career;
            var team = gc.PlayerTeamStats;
            var forecast = FitnessForecast.Of(gc);
            Assert.Equal(FitnessForecast.MatchesAhead, forecast.Fixtures.Count);
            // Turns the line-ups into one plan per player: player 3 gets true, false, true and
            // player 11 false, true, true.
            var plans = Enumerable.Range(0, TeamStats.SquadSize).Select(q => Lineups.Select(l => l.Contains(q)).ToArray()).ToArray();
            var projected = Enumerable.Range(0, TeamStats.SquadSize).Select(q => forecast.Project(q, plans[q])).ToArray();

            // Three matches have four points to compare: before each one and after the last.
            for (int k = 0; k <= Lineups.Length; k++)
            {
                // The new season must begin before the comparison, since it restores the condition
                // that the forecast shows at this point.
                if (k < Lineups.Length && forecast.Fixtures[k].NewSeasonBefore)
                {
                    Assert.True(gc.seasonIsOver, $"{moment}: the forecast starts a new season before match {k}, the career does not");
                    Assert.True(gc.AdvanceSeason());
                }
                for (int q = 0; q < TeamStats.SquadSize; q++)
                {
                    var outlook = projected[q][k];
                    float actual = team.playerCondition[q];
                    string where = $"{moment}, seed {seed}, player {q} at point {k}: {actual} against {outlook.Low}..{outlook.High}";
                    Assert.True(outlook.CanBe(actual), where);
                    // Only the tiring draws leave room: a player who has only rested so far is forecast exactly.
                    if (!PlayedSinceFullFitness(forecast, plans[q], k)) Assert.True(outlook.IsExact, where);
                }
                // The last point follows the third match; there is no fourth line-up or fixture to
                // read.
                if (k == Lineups.Length) break;
                var fixture = forecast.Fixtures[k];
                Assert.Equal(fixture.Kind, gc.NextMatchKind);
                Assert.Equal(fixture.Header, gc.NextMatchHeader);
                if (fixture.Opponent >= 0) Assert.Equal(fixture.Opponent, gc.currentHomeTeam == Team ? gc.currentAwayTeam : gc.currentHomeTeam);
                // The planned five replace the starting line-up just before the match, so those
                // who tire are the ones the plan says.
                Lineups[k].CopyTo(team.startingLineup, 0);
                c.Seasons.PlayMatch();
            }
        }
    }

    [Theory]
    [InlineData("mid-season", "Invitation Match", "Euro Qualifier", "Euro Qualifier", -1)]
    [InlineData("last fixture, qualifying out of reach", "Euro Qualifier", "Euro Qualifier", "Euro Qualifier", 1)]
    [InlineData("last fixture, qualified", "Euro Qualifier", "Quarter Final", "Semi Final", -1)]
    [InlineData("semi-final", "Semi Final", "Final", "Euro Qualifier", 2)]
    [InlineData("final", "Final", "Euro Qualifier", "Euro Qualifier", 1)]
    [InlineData("season over", "Euro Qualifier", "Euro Qualifier", "Invitation Match", 0)]
    public void TheMatchesAheadRunOnThroughTheTournamentAndIntoANewSeason(string moment, string first, string second, string third, int newSeasonAt)
    {
        // The forecast takes each knock-out round as won: after the semi-final comes the final,
        // and only then a new season.
        var ahead = FitnessForecast.Of(At(moment).Career).Fixtures;
        Assert.Equal(new[] { first, second, third }, ahead.Select(f => f.Header));
        // A position of -1 matches no index, so such a row expects no new season in any of the
        // three.
        Assert.Equal(Enumerable.Range(0, 3).Select(k => k == newSeasonAt), ahead.Select(f => f.NewSeasonBefore));
        Assert.All(ahead, f => Assert.Equal(f.Header is "Quarter Final" or "Semi Final" or "Final", f.Knockout));
        // A season to come has no opponents drawn yet.
        if (newSeasonAt >= 0) Assert.All(ahead.Skip(newSeasonAt), f => Assert.Equal(-1, f.Opponent));
    }

    [Fact]
    public void EachOutcomeOfTheTiringDrawIsEquallyLikelyAndRestingIsExact()
    {
        var c = At("mid-season");
        var condition = c.Career.PlayerTeamStats.playerCondition;
        condition[0] = 1f;
        condition[1] = 0.2f;
        condition[2] = 0.9f;
        var forecast = FitnessForecast.Of(c.Career);

        var fresh = forecast.IfPlaysAll(0);
        Assert.Equal(4, fresh[1].Values.Count);
        Assert.All(fresh[1].Chances, chance => Assert.Equal(0.25, chance, 12));
        // Conditions are floats, so the expected value is compared to five decimals, while the
        // chances are held to twelve.
        Assert.Equal(0.8, fresh[1].Expected, 5);
        // With four values the median is the second one, not the average of the middle two.
        Assert.Equal(fresh[1].Values[1], fresh[1].Median);
        Assert.Equal(1.0, fresh[3].Chances.Sum(), 12);
        // Tired out whatever the draw: nothing to lose, and a quarter back.
        Assert.Equal(new[] { 0.25f }, forecast.IfPlaysAll(1)[1].Values);
        // Rested, he recovers a quarter, up to full fitness.
        Assert.Equal(new[] { 1f }, forecast.IfRests(2, 0)[1].Values);
        // Point 1 lies after the first match only, so playing the later two must not change it.
        Assert.Equal(forecast.IfRests(2, 0)[1].Values, forecast.Project(2, new[] { false, true, true })[1].Values);
    }

    /// <summary>
    /// The match is the first knock-out at risk, or -1 for no warning. A chance of 0.5 warns and
    /// 0.25 doesn't. At 0.3 before the last qualifier the warning is for match 1, the quarter
    /// final, since match 0 isn't a knock-out.
    /// </summary>
    [Theory]
    [InlineData("semi-final", 0.3f, 0, 1.0)]
    [InlineData("semi-final", 0.6f, 1, 0.75)]
    [InlineData("semi-final", 0.7f, 1, 0.5)]
    // Unfit for the final on one draw in four: not likely enough to warn.
    [InlineData("semi-final", 0.8f, -1, 0.0)]
    [InlineData("semi-final", 1.0f, -1, 0.0)]
    [InlineData("final", 0.45f, 0, 1.0)]
    [InlineData("final", 0.5f, -1, 0.0)]
    [InlineData("mid-season", 0.2f, -1, 0.0)]
    [InlineData("last fixture, qualified", 0.3f, 1, 1.0)]
    public void APlayerLikelyToKickOffAKnockOutMatchBelowYellowIsAtRisk(string moment, float condition, int match, double chance)
    {
        var c = At(moment);
        const int keeper = 0;
        c.Career.PlayerTeamStats.playerCondition[keeper] = condition;
        var risk = FitnessForecast.Of(c.Career).RiskOf(keeper);
        if (match < 0)
        {
            Assert.Null(risk);
            return;
        }
        Assert.NotNull(risk);
        Assert.Equal(match, risk.Match);
        Assert.Equal(chance, risk.Chance, 12);
    }

    /// <summary>Whether the player has played a match since the forecast began or a new season restored him, by the point.</summary>
    private static bool PlayedSinceFullFitness(FitnessForecast forecast, bool[] plays, int point)
    {
        // A season starting at this point has just restored the player, so the forecast is exact.
        // The length check covers the point after the last match, which has no fixture.
        if (point < plays.Length && forecast.Fixtures[point].NewSeasonBefore) return false;
        // Walks back from the latest match. Playing in match j is tested before its new season,
        // because the season starts first and the match tires him afterwards. With a new season
        // before match 1 and the plan true, false, true, point 2 gives false: match 0 no longer
        // matters.
        for (int j = point - 1; j >= 0; j--)
        {
            if (plays[j]) return true;
            if (forecast.Fixtures[j].NewSeasonBefore) return false;
        }
        return false;
    }
}
