/*
 * Exercises the SelectLineups actions that step through the home and away teams and that fill a
 * side's lineup at random or with its standard five. The actions work on the teams named by
 * currentHomeTeam and currentAwayTeam, so each test sets those first, then reads the result from
 * the career or from teamStats.
 */
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Lineups;

public class SelectLineupsTests
{
    [Fact]
    public void ChangingTheHomeTeamWrapsAndMakesItTheCareerTeam()
    {
        var s = SquadContent.Game();
        s.Career.currentHomeTeam = 11;
        s.Career.currentAwayTeam = 11;
        s.Career.playerTeam = 4;
        // Team 11 is the last of twelve, so the step wraps to 0. Changing the home team also moves
        // playerTeam along; changing the away team must not.
        s.SelectLineups.ChangeHomeTeam();
        Assert.Equal(0, s.Career.currentHomeTeam);
        Assert.Equal(0, s.Career.playerTeam);

        // Set away from 0 again, so that an unwanted write by the away change would show.
        s.Career.playerTeam = 4;
        s.SelectLineups.ChangeAwayTeam();
        Assert.Equal(0, s.Career.currentAwayTeam);
        Assert.Equal(4, s.Career.playerTeam);
        s.SelectLineups.ChangeAwayTeam();
        Assert.Equal(1, s.Career.currentAwayTeam);
    }

    [Fact]
    public void RandomLineupRedrawsTheSecondMiddlePlayerUntilItDiffers()
    {
        var random = new ScriptedRandom();
        var s = SquadContent.Game(random);
        s.Career.currentHomeTeam = 2;
        s.Career.currentAwayTeam = 3;
        var away = (int[])s.TeamList.teamStats[3].startingLineup.Clone();
        // The draws are used in order: keeper 1, player 4, first middle player 8, then 8 and 8
        // again, both rejected as repeats, then 10, and last 13. That makes seven draws for five
        // places.
        random.Ints(1, 4, 8, 8, 8, 10, 13);
        int before = random.IntDraws;

        s.SelectLineups.RandomHomeLineup();

        Assert.Equal(new[] { 1, 4, 8, 10, 13 }, s.TeamList.teamStats[2].startingLineup);
        Assert.Equal(7, random.IntDraws - before);
        Assert.Equal(away, s.TeamList.teamStats[3].startingLineup);
    }

    [Fact]
    public void RandomLineupsHoldFiveDifferentPlayersInTheirGroups()
    {
        var s = SquadContent.Game(new SeededRandom(3));
        s.Career.currentHomeTeam = 1;
        s.Career.currentAwayTeam = 2;
        var home = s.TeamList.teamStats[1];
        for (int n = 0; n < 200; n++)
        {
            s.SelectLineups.RandomHomeLineup();
            var l = home.startingLineup;
            // Many lineups from one fixed seed give repeated middle players ample chance to appear
            // if the redraw fails.
            LineupShape.AssertRandomShape(l);
        }
    }

    [Fact]
    public void BestLineupIsTheFirstOfEachGroupForOneSideOnly()
    {
        var s = SquadContent.Game();
        s.Career.currentHomeTeam = 1;
        s.Career.currentAwayTeam = 2;
        // Both sides start with lineups other than the standard one, so the first action can be
        // seen to change the away side and spare the home side.
        s.TeamList.teamStats[1].startingLineup = new[] { 2, 6, 10, 9, 14 };
        s.TeamList.teamStats[2].startingLineup = new[] { 1, 5, 9, 10, 13 };

        s.SelectLineups.BestAwayLineup();
        Assert.Equal(new[] { 0, 3, 7, 8, 11 }, s.TeamList.teamStats[2].startingLineup);
        Assert.Equal(new[] { 2, 6, 10, 9, 14 }, s.TeamList.teamStats[1].startingLineup);
        s.SelectLineups.BestHomeLineup();
        Assert.Equal(new[] { 0, 3, 7, 8, 11 }, s.TeamList.teamStats[1].startingLineup);
    }
}
