using Gaffer.Data;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Sim.Tests;

/// <summary>The simulated manager who rests tired players, by the squad list's rules.</summary>
public class RestingManagerTests
{
    private static TeamStats NewCareersTeam() =>
        new HeadlessCareer(new DirectoryResources(ContentFolder.Find()), new RestartableRandom(3)).Begin(0).Career.PlayerTeamStats;

    [Fact]
    public void TiredPlayersMakeWayForFitOnesWithinTheSquadListsRules()
    {
        var team = NewCareersTeam();
        int[] before = team.startingLineup.ToArray();
        team.playerCondition[before[0]] = 0.3f; // the keeper
        team.playerCondition[before[2]] = 0.5f; // a back
        // The new career's striker in slot 3 starts tired already; slots 1 and 4 are fit and must stay.

        new RestingManager(team).RestTiredPlayers();

        var after = team.startingLineup;
        Assert.Equal((before[1], before[4]), (after[1], after[4]));
        foreach (int slot in new[] { 0, 2, 3 })
        {
            Assert.NotEqual(before[slot], after[slot]);
            Assert.True(team.playerCondition[after[slot]] >= 0.75f, $"slot {slot} got a tired player");
        }
        Assert.InRange(after[0], 0, 2);
        Assert.All(after.Skip(1), q => Assert.InRange(q, 3, 14));
        Assert.Equal(5, after.Distinct().Count());
        Assert.True(after.Sum(q => team.playerMatchFee[q]) <= team.teamMatchBudget);
    }

    [Fact]
    public void AFitLineupIsLeftAlone()
    {
        var team = NewCareersTeam();
        Array.Fill(team.playerCondition, 1f);
        int[] before = team.startingLineup.ToArray();

        new RestingManager(team).RestTiredPlayers();

        Assert.Equal(before, team.startingLineup);
    }
}
