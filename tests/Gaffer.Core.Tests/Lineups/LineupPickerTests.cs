/*
 * Checks the automatic lineup choice, LineupPicker.Best, first on hand-shaped squads, then on
 * random ones, then through the hub's button and on the shipped teams. A pick must have a valid
 * shape, cost no more than teamMatchBudget and rate no lower than the affordable lineups it is
 * compared with; when nothing fits, the result is null. Cost and Rating from the same class serve
 * as the measure, so these tests judge the search and not the rating formula itself. The hub tests
 * add that a pick is written to startingLineup and that a failed one leaves it alone.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Lineups;

public class LineupPickerTests
{
    /// <summary>
    /// The yardstick for a pick, ordered by slot: index 0 is the keeper and index 3 the striker
    /// tired in the shipped-content test.
    /// </summary>
    private static readonly int[] Opening = LoadUserData.OpeningLineup;

    /// <summary>A plain squad: every player 0.5 in both skills, fee 1000, fresh; budget 10000.</summary>
    private static TeamStats Squad()
    {
        // At a fee of 1000 each, any five cost 5000, so half the budget stays free and money
        // decides nothing until a case changes it.
        var team = new TeamStats("squad") { teamMatchBudget = 10_000 };
        for (int i = 0; i < TeamStats.SquadSize; i++)
        {
            team.playerDefendingSkill[i] = 0.5f;
            team.playerAttackingSkill[i] = 0.5f;
            team.playerMatchFee[i] = 1000;
            team.playerCondition[i] = 1f;
        }
        return team;
    }

    /// <summary>
    /// Each case holds a reason used in failure messages, a change applied to the plain squad, and
    /// the players who must be in the pick. The last list need not name all five: where the rest of
    /// the squad is equal, only the players who matter are named.
    /// </summary>
    public static TheoryData<string, Action<TeamStats>, int[]> Cases => new()
    {
        {
            "a tired first choice sits out for the next best",
            t => { t.playerDefendingSkill[1] = 0.9f; t.playerCondition[1] = 0.25f; t.playerDefendingSkill[2] = 0.7f; },
            new[] { 2 }
        },
        {
            "a budget that just fits the best five buys it",
            t =>
            {
                // Five players at 3000 cost 15000, exactly the budget, so this case fails if the
                // limit is treated as exclusive.
                foreach (int p in new[] { 0, 3, 4, 13, 14 }) { t.playerDefendingSkill[p] = 0.9f; t.playerAttackingSkill[p] = 0.9f; t.playerMatchFee[p] = 3000; }
                t.teamMatchBudget = 15_000;
            },
            new[] { 0, 3, 4, 13, 14 }
        },
        {
            "one unit short of the best five, the best player left out is the cheapest loss",
            t =>
            {
                foreach (int p in new[] { 0, 3, 4, 13, 14 }) { t.playerDefendingSkill[p] = 0.9f; t.playerAttackingSkill[p] = 0.9f; t.playerMatchFee[p] = 3000; }
                // Player 4 becomes the weakest of the five dear ones. Swapping him for a plain
                // player loses 0.3 in each skill, while swapping any of the others loses 0.4.
                t.playerDefendingSkill[4] = 0.8f; t.playerAttackingSkill[4] = 0.8f;
                // Four dear players cost 12000 and leave 2999, too little for a fifth at 3000 but
                // enough for one at 1000. The pick therefore keeps 0, 3, 13 and 14.
                t.teamMatchBudget = 14_999;
            },
            new[] { 0, 3, 13, 14 }
        },
        {
            "a keeper who attacks best stays in goal and an outfield player who defends best stays outfield",
            t => { t.playerAttackingSkill[2] = 1f; t.playerDefendingSkill[2] = 0.6f; t.playerDefendingSkill[7] = 1f; },
            new[] { 2, 7 }
        },
        {
            "every best player too expensive: the best the money buys",
            t =>
            {
                // Even-numbered players cost 9000, more than the whole budget of 6000, so only odd
                // ones can be bought. Keeper 1 is then forced, and among the equal outfield
                // players the expected 3, 5, 7, 9 are the lowest numbers, which pins how ties are
                // settled.
                for (int p = 0; p < TeamStats.SquadSize; p++)
                    if (p % 2 == 0) { t.playerDefendingSkill[p] = 0.9f; t.playerAttackingSkill[p] = 0.9f; t.playerMatchFee[p] = 9000; }
                t.teamMatchBudget = 6000;
            },
            new[] { 1, 3, 5, 7, 9 }
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void PicksALegalAffordableFiveNoWorseThanTheOpeningOne(string why, Action<TeamStats> shape, int[] picked)
    {
        var team = Squad();
        shape(team);

        var best = LineupPicker.Best(team);

        Assert.NotNull(best);
        Assert.True(LoadUserData.IsValidLineup(best), why + ": " + string.Join(",", best));
        Assert.True(LineupPicker.Cost(team, best) <= team.teamMatchBudget, why);
        // The opening five are a fair floor only if they can be bought. In the case of the dear
        // even-numbered players they cost 9000 + 1000 + 1000 + 9000 + 1000 = 21000 against 6000,
        // and the comparison is skipped.
        if (LineupPicker.Cost(team, Opening) <= team.teamMatchBudget)
            Assert.True(LineupPicker.Rating(team, best) >= LineupPicker.Rating(team, Opening), why);
        Assert.All(picked, p => Assert.Contains(p, best));
    }

    [Fact]
    public void NothingFitsABudgetBelowTheFiveCheapestFees()
    {
        var team = Squad();
        // One below 5 x 1000, the price of any five in the plain squad.
        team.teamMatchBudget = 4999;
        Assert.Null(LineupPicker.Best(team));
    }

    [Fact]
    public void OnRandomSquadsNoAffordableLineupIsBetter()
    {
        // A fixed seed repeats the same squads on each run, so a failure can be reproduced.
        var random = new SeededRandom(11);
        for (int n = 0; n < 200; n++)
        {
            var team = Squad();
            for (int i = 0; i < TeamStats.SquadSize; i++)
            {
                team.playerDefendingSkill[i] = random.Value();
                team.playerAttackingSkill[i] = random.Value();
                team.playerCondition[i] = random.Value();
                team.playerMatchFee[i] = random.Range(500, 3000);
            }
            team.teamMatchBudget = random.Range(4000, 12000);
            var best = LineupPicker.Best(team);
            // With fees from 500 to about 3000 and a budget that can be as low as 4000, a squad
            // may have no affordable five. Such a round has no rating to compare and is passed
            // over.
            if (best == null) continue;
            Assert.True(LoadUserData.IsValidLineup(best));
            Assert.True(LineupPicker.Cost(team, best) <= team.teamMatchBudget);
            float rating = LineupPicker.Rating(team, best);
            // A sample of other lineups of the right shape, each affordable one no better.
            for (int m = 0; m < 200; m++)
            {
                var other = RandomLegalLineup(random);
                // The small tolerance absorbs float rounding, since equally good lineups may have
                // their ratings summed in a different order.
                if (LineupPicker.Cost(team, other) <= team.teamMatchBudget)
                    Assert.True(LineupPicker.Rating(team, other) <= rating + 1e-5f);
            }
        }
    }

    private static int[] RandomLegalLineup(SeededRandom random)
    {
        // Shuffles squad numbers 3 to 14 by giving each a random sort key, then takes four.
        // Drawing from a shuffled range rules out duplicates without any redraw, and ToArray runs
        // the shuffle once, before the keeper is drawn.
        var outfield = Enumerable.Range(3, 12).OrderBy(_ => random.Value()).Take(4).ToArray();
        return new[] { random.Range(0, 3) }.Concat(outfield).ToArray();
    }

    [Fact]
    public void TheHubShowsThePickAndLetsThePlayerChangeIt()
    {
        var s = SquadContent.Game();
        // Squad member 8 (slot 3) is worn out; his place goes to a fresh one.
        s.Career.PlayerTeamStats.playerCondition[8] = 0.1f;
        s.Open(s.LineupHubScreen);

        Assert.True(s.Tap("PickForMeButton"));

        // Worked out again after the tap from the same team data, so the comparison also needs
        // Best to give the same answer whatever startingLineup now holds.
        var best = LineupPicker.Best(s.Career.PlayerTeamStats);
        Assert.NotNull(best);
        Assert.Equal(best, s.Career.PlayerTeamStats.startingLineup);
        Assert.DoesNotContain(8, s.Career.PlayerTeamStats.startingLineup);
        for (int slot = 0; slot < 5; slot++)
            Assert.Equal($"First{best[slot]} Last{best[slot]}", ((Label)s.Find<Button>("HubSlot" + slot)[PlayerCard.Name]).Text);
        Assert.Equal(SelectLineupHub.HelpPicked, s.Text("HubHelp"));

        // A keeper other than the picked one, because the list does not offer the player already
        // in the slot.
        int keeper = best[0] == 0 ? 1 : 0;
        s.Tap("HubSlot0");
        Assert.True(s.Tap("SquadEntry" + keeper));
        Assert.Equal(keeper, s.Career.PlayerTeamStats.startingLineup[0]);
    }

    [Fact]
    public void WhenNothingFitsTheHubKeepsTheLineupAndSaysSo()
    {
        var s = SquadContent.Game();
        s.Career.PlayerTeamStats.teamMatchBudget = 100;
        // A copy, so that a change made inside the lineup array itself would still be noticed.
        var before = s.Career.PlayerTeamStats.startingLineup.ToArray();
        s.Open(s.LineupHubScreen);

        s.Tap("PickForMeButton");

        Assert.Equal(before, s.Career.PlayerTeamStats.startingLineup);
        Assert.Equal(SelectLineupHub.HelpNoneFit, s.Text("HubHelp"));
    }

    [Fact]
    public void EveryNationOfTheShippedContentGetsAnAffordablePickAtLeastAsGoodAsItsOpeningFive()
    {
        var parts = new HeadlessGame(new DirectoryResources(ContentFolder.Find()), new SeededRandom(1)).Start();
        // The highest selectable index is itself a selectable team, hence the inclusive bound.
        for (int t = 0; t <= parts.Settings.highestSelectableTeamIndex; t++)
        {
            var team = parts.TeamList.teamStats[t];
            // As a new career starts: everyone fresh but the opening striker.
            Array.Fill(team.playerCondition, 1f);
            // A tired striker gives the picker something to improve on in the opening five.
            team.playerCondition[Opening[3]] = 0.25f;
            // Must hold before the ratings are compared: a pick bound by the budget need not match
            // an opening five that breaks it.
            Assert.True(LineupPicker.Cost(team, Opening) <= team.teamMatchBudget, team.teamName + ": the opening five cost more than the budget");

            var best = LineupPicker.Best(team);

            Assert.NotNull(best);
            Assert.True(LoadUserData.IsValidLineup(best), team.teamName);
            Assert.True(LineupPicker.Cost(team, best) <= team.teamMatchBudget, team.teamName);
            Assert.True(LineupPicker.Rating(team, best) >= LineupPicker.Rating(team, Opening), team.teamName);
        }
    }
}
