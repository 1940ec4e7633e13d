using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Testing;

namespace Gaffer.Sim.Tests;

/// <summary>The five a manager who means to rest plans: the money rule must still let one substitute on.</summary>
public class RoomForAChangeTests
{
    // Every player is worth 0.5 and costs 100, but the forward in place 11 is worth 0.9 and costs 200.
    private static TeamStats Squad(int budget)
    {
        var t = new TeamStats("Side") { teamName = "Side", teamMatchBudget = budget };
        for (int i = 0; i < TeamStats.SquadSize; i++)
        {
            t.playerDefendingSkill[i] = t.playerAttackingSkill[i] = 0.5f;
            t.playerCondition[i] = 1f;
            t.playerMatchFee[i] = 100;
        }
        t.playerAttackingSkill[11] = 0.9f;
        t.playerMatchFee[11] = 200;
        return t;
    }

    [Theory]
    // budget, whether the plan keeps the star, whether any five leave room
    [InlineData(600, false, true)]  // the star takes the last 100: the plan leaves him out
    [InlineData(700, true, true)]   // star and a substitute both fit
    [InlineData(500, false, false)] // five cost all of it: no plan
    public void ThePlanLeavesTheFeeOfABenchPlayerUnspent(int budget, bool keepsTheStar, bool planned)
    {
        var team = Squad(budget);
        var five = RoomForAChange.Lineup(team);
        Assert.Equal(planned, five != null);
        if (five == null) return;
        Assert.Equal(keepsTheStar, five.Contains(11));
        Assert.True(RoomForAChange.HasAffordableSubstitute(team, five));
        Assert.True(LineupPicker.Cost(team, five) <= budget);
    }

    [Fact]
    public void WithThePlannedFiveATiredStrikerIsRestedAtHalfTime()
    {
        var team = Squad(600);
        var other = Squad(600);
        RoomForAChange.Lineup(team)!.CopyTo(team.startingLineup, 0);
        Squad(600).startingLineup.CopyTo(other.startingLineup, 0);
        int striker = team.startingLineup[3];
        team.playerCondition[striker] = 0.25f;
        var rules = new MatchRules(new ScriptedRandom(1)) { MaximumHalfLength = 30 };
        rules.Reset(team, other, team, knockout: false);
        while (!rules.SecondHalf) rules.Step();
        HalfTimeRest.Rest(rules, MatchSide.Home);
        var change = Assert.Single(rules.ChangesOf(MatchSide.Home).Made);
        Assert.Equal(striker, change.Off);
    }
}
