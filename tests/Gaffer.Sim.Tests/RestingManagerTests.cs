/*
 * Builds a headless career, sets the players' condition by hand and lets RestingManager work the
 * screens. Each test keeps the old lineup, runs the manager once, then compares the lineup and
 * checks that the play menu is showing again.
 */
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Sim.Tests;

/// <summary>The simulated manager who rests tired players, working the lineup screens as a player does.</summary>
public class RestingManagerTests
{
    /// <summary>
    /// The fixed seed and the empty in-memory store make each career start alike. It returns only
    /// when the menu is shown and animation has ended, so the manager starts from a settled screen.
    /// </summary>
    private static (Scene Scene, GameParts G) NewCareerAtPlayMenu()
    {
        var scene = GameLayout.CreateScene(QuietServices.Create(new RestartableRandom(3), new MemoryPreferenceStore()));
        var g = GameParts.Of(scene);
        Assert.True(scene.RunUntil(() => g.TeamConfirmButton?.IsShownInHierarchy == true, 5));
        Assert.True(g.TeamConfirmButton.Press());
        Assert.True(scene.RunUntil(() => g.PlayMenuScreen.IsShownInHierarchy && !scene.IsAnimating, 5));
        return (scene, g);
    }

    [Fact]
    public void TiredPlayersMakeWayForFitOnesWithinTheSquadListsRules()
    {
        var (scene, g) = NewCareerAtPlayMenu();
        var team = g.GameController.PlayerTeamStats;
        // A copy is needed because the manager changes the team's own lineup.
        int[] before = team.startingLineup.ToArray();
        team.playerCondition[before[0]] = 0.3f; // the keeper
        team.playerCondition[before[2]] = 0.5f; // a back
        // The new career's striker in slot 3 starts tired already; slots 1 and 4 are fit and must stay.

        new RestingManager(scene, g).RestTiredPlayers();

        var after = team.startingLineup;
        Assert.Equal((before[1], before[4]), (after[1], after[4]));
        foreach (int slot in new[] { 0, 2, 3 })
        {
            Assert.NotEqual(before[slot], after[slot]);
            Assert.True(team.playerCondition[after[slot]] >= 0.75f, $"slot {slot} got a tired player");
        }
        // Slot 0 takes only squad numbers 0 to 2, the keepers, and the other slots only 3 to 14.
        // The checks below add that nobody plays twice and that the fees fit the match budget.
        Assert.InRange(after[0], 0, 2);
        Assert.All(after.Skip(1), q => Assert.InRange(q, 3, 14));
        Assert.Equal(5, after.Distinct().Count());
        Assert.True(after.Sum(q => team.playerMatchFee[q]) <= team.teamMatchBudget);
        Assert.True(g.PlayMenuScreen.IsShownInHierarchy);
    }

    [Fact]
    public void AFitLineupIsLeftAloneAndTheMenuIsNotLeft()
    {
        var (scene, g) = NewCareerAtPlayMenu();
        var team = g.GameController.PlayerTeamStats;
        // Everyone is made fit, including the striker who starts a new career tired, so there is
        // nobody to replace.
        Array.Fill(team.playerCondition, 1f);
        int[] before = team.startingLineup.ToArray();

        new RestingManager(scene, g).RestTiredPlayers();

        Assert.Equal(before, team.startingLineup);
        Assert.True(g.PlayMenuScreen.IsShownInHierarchy);
        Assert.False(g.LineupHubScreen.IsShownInHierarchy);
    }
}
