/*
 * Drives a headless game through whole seasons: PickLineup and PlayMatch work the screens, and
 * AssertConsistent compares the career's counters with tallies the test keeps itself. After each
 * season Reload replaces the game with a new one, so only the preference store carries the career
 * onward. The heap is measured after the first season and again at the end, and the two may differ
 * only by a fixed allowance.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;
using Xunit.Abstractions;

namespace Gaffer.Tests.Reliability;

/// <summary>
/// One long career played through its screens, season after season, with lineups picked on the squad list
/// and the career reloaded from the store at every new season: its counts stay consistent and its memory flat.
/// </summary>
[Collection(HeapMeasuredAlone.Name)]
public class CareerSoakTests
{
    public const int Seasons = 200;
    public const int Seed = 20261223;
    private const float Frame = 0.25f;

    private readonly ITestOutputHelper _output;

    public CareerSoakTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void TwoHundredSeasonsKeepTheCareerConsistentAndTheHeapFlat()
    {
        _output.WriteLine($"seed {Seed}, {Seasons} seasons");
        // The test's own choices draw from this generator, while each game gets a SeededRandom of
        // its own, so picking lineups takes no numbers from the match.
        var random = new Random(Seed);
        var store = new MemoryPreferenceStore();
        var game = Boot(store, 0);
        // Zero to eleven presses; with none, the team first offered is kept.
        for (int n = random.Next(12); n > 0; n--) game.Press("NextTeamButton");
        game.Press("ConfirmTeamButton");
        game.Frame();

        // The baseline waits until one season has been played, so that what is allocated once on
        // first use does not count as growth.
        long heapAfterFirstSeason = 0;
        int matchesInCareer = 0, tournaments = 0;
        for (int season = 1; season <= Seasons; season++)
        {
            var played = new List<int>();
            var rounds = new List<int>();
            int matchesInSeason = 0, goalsInSeason = 0;
            while (!game.Career.seasonIsOver)
            {
                // Turns a season that never sets seasonIsOver into a failure instead of an endless
                // loop.
                Assert.True(played.Count + rounds.Count <= TestContent.Fixtures + TestContent.Rounds.Length, $"season {season} does not end");
                PickLineup(game, random);
                goalsInSeason += PlayMatch(game, played, rounds);
                matchesInSeason++;
                matchesInCareer++;
                AssertConsistent(game.Career, played, rounds, matchesInSeason, matchesInCareer, goalsInSeason);
            }

            if (rounds.Count > 0) tournaments++;
            Assert.True(game.Find<Button>("NewSeasonButton").Press(), $"season {season}: no new-season button");
            game.Find<Button>("NewYearCloseButton").Press();
            // Assigning over game drops the old scene, which the heap figures below rely on: they
            // should cover one live game, not one for every season.
            game = Reload(store, game, season);
            // Runs after Reload because the skills must be set in the scene that plays the next
            // season: the end of season 1 strengthens season 2.
            if (season % 2 == 1) Strengthen(game);

            if (season == 1) heapAfterFirstSeason = Heap();
            if (season % 40 == 0) _output.WriteLine($"season {season}: {Heap() / 1024} KiB");
        }

        long heapAtEnd = Heap();
        _output.WriteLine($"{matchesInCareer} matches, {tournaments} seasons with a tournament, {game.Career.allTimeCupWins} cups; heap after season 1: {heapAfterFirstSeason / 1024} KiB, after {Seasons}: {heapAtEnd / 1024} KiB");
        // The allowance of 2 MiB covers all 199 further seasons, so a steady leak of little more
        // than 10 KiB a season fails.
        Assert.InRange(heapAtEnd, 0, heapAfterFirstSeason + 2 * 1024 * 1024);
    }

    // Every other season the player's team is far the better side, so its seasons reach the tournament too.
    private static void Strengthen(HeadlessGame game)
    {
        var team = game.Career.PlayerTeamStats;
        for (int i = 0; i < TeamStats.SquadSize; i++)
            team.playerAttackingSkill[i] = team.playerDefendingSkill[i] = 0.95f;
    }

    private static HeadlessGame Boot(MemoryPreferenceStore store, int season)
    {
        var game = TestContent.Game(new SeededRandom(Seed + season), store).Start();
        // Either screen counts as started: an empty store leads to the team choice, a saved career
        // to the play menu.
        Assert.True(game.Scene.RunUntil(() => game.PlayMenuScreen.Visible || game.TeamChoiceScreen.Visible, 1f), "the game did not start");
        return game;
    }

    // A new scene over the same store takes the career up exactly as it was saved.
    private static HeadlessGame Reload(MemoryPreferenceStore store, HeadlessGame old, int season)
    {
        // Copied before the boot, because the new game writes to this same store when it saves
        // below.
        var saved = store.Values.ToDictionary(kv => kv.Key, kv => kv.Value);
        var game = Boot(store, season);
        Assert.True(game.PlayMenuScreen.Visible, $"season {season}: the saved career did not load");
        Assert.Empty(game.Log.Errors);
        game.Career.saveUserData.SaveData();
        Assert.Equal(saved, store.Values.ToDictionary(kv => kv.Key, kv => kv.Value));
        // Compared with the old scene's memory and not the store, so a count that was never saved
        // is noticed too.
        Assert.Equal(old.Career.squadMemberAllTimeApps, game.Career.squadMemberAllTimeApps);
        return game;
    }

    // Up to two slots changed through the hub and the squad list, each to one of the entries the list lets the player pick.
    private static void PickLineup(HeadlessGame game, Random random)
    {
        // Gives 0, 1 or 2 edits; with 0 the hub is not opened and the lineup stays as it was.
        int edits = random.Next(3);
        if (edits == 0) return;
        game.Press("EditLineupButton");
        for (int e = 0; e < edits; e++)
        {
            game.Press("HubSlot" + random.Next(TeamStats.LineupSize));
            var open = Enumerable.Range(0, TeamStats.SquadSize)
                .Select(i => game.Find<Button>("SquadEntry" + i))
                .Where(b => b.Interactable && b.IsShownInHierarchy).ToList();
            // A slot may have no entry to pick, and then the list is left by its back button.
            if (open.Count == 0) game.Press("SquadBack");
            else Assert.True(open[random.Next(open.Count)].Press());
            game.Frame();
            Assert.True(LoadUserData.IsValidLineup(game.Career.PlayerTeamStats.startingLineup), "the squad list let an unfit lineup through");
        }
        game.Press("HubBack");
        game.Frame();
    }

    /// <summary>One match from the menu back to it; the player's team's goals.</summary>
    private static int PlayMatch(HeadlessGame game, List<int> played, List<int> rounds)
    {
        var gc = game.Career;
        // Read before the match, since playing it moves the progress on; the index noted must be
        // that of the match about to be played.
        bool cup = gc.tournamentIsActive;
        if (cup) rounds.Add(gc.activeTournamentProgress);
        else played.Add(gc.fixtureProgress);

        game.Press("PlayMatchButton");
        game.Frame();
        game.Press("KickOffButton");
        game.Press("StartMatchButton");
        var engine = game.MatchEngine;
        Assert.True(game.Scene.RunUntil(() => game.ReturnToMenuButton.IsShownInHierarchy, 600, Frame), "the match did not end");
        // The player's team can be on either side, so its goals are picked by team and not by
        // place.
        int goals = engine.homeTeam == gc.playerTeam ? engine.homeTeamScore : engine.awayTeamScore;
        Assert.True(game.ReturnToMenuButton.Press());
        // The result of this press is ignored, unlike the one above: the button need not be
        // available after every match.
        game.Find<Button>("TournamentWinCloseButton").Press();
        game.Press("PostMatchContinueButton");
        game.Frame();
        Assert.True(game.PlayMenuScreen.Visible);
        return goals;
    }

    private static void AssertConsistent(GameController gc, List<int> played, List<int> rounds, int matchesInSeason, int matchesInCareer, int goalsInSeason)
    {
        // Fixtures and rounds are each played once, in order, and each holds the result its score gives.
        Assert.Equal(Enumerable.Range(0, played.Count), played);
        Assert.Equal(Enumerable.Range(0, rounds.Count), rounds);
        // Goes over every fixture so far and not just the latest, so a match that overwrites an
        // earlier result is caught.
        foreach (int p in played)
            AssertResult(gc.thisSeasonResults[p], gc.thisSeasonHomeGoals[p], gc.thisSeasonAwayGoals[p], gc.fixtures.fixtureIsHome[p] == 1, $"fixture {p}");
        foreach (int r in rounds)
        {
            // A drawn round goes to penalties: the home side of a round is the player's team's opponent's choice, so check the code only.
            Assert.Equal(gc.thisSeasonCupHomeGoals[r] == gc.thisSeasonCupAwayGoals[r], gc.thisSeasonCupResults[r] == ResultCode.Draw);
            Assert.InRange(gc.thisSeasonCupResults[r], 0, 2);
        }

        // Five players appear in each match, so three matches make 15 appearances; the season's
        // sum starts again each season while the career's runs on.
        Assert.Equal(5 * matchesInSeason, gc.squadMemberSeasonApps.Sum());
        Assert.Equal(5 * matchesInCareer, gc.squadMemberAllTimeApps.Sum());
        Assert.Equal(matchesInCareer, gc.playerTeamWins + gc.playerTeamDraws + gc.playerTeamLosses);
        Assert.Equal(goalsInSeason, gc.squadMemberSeasonGoals.Sum());

        Assert.InRange(gc.gameWeek, 1, gc.tournamentStartWeek + 1);
        // The upper bound holds after the last fixture as well: progress must remain a valid
        // index.
        Assert.InRange(gc.fixtureProgress, 0, TestContent.Fixtures - 1);
        Assert.InRange(gc.activeTournamentProgress, 0, TestContent.Rounds.Length - 1);
        // Fixtures count from 0 and weeks from 1, so fixture 3 falls in week 4; the rule is
        // checked only during the league part of the season.
        if (!gc.tournamentIsActive && !gc.seasonIsOver) Assert.Equal(gc.fixtureProgress + 1, gc.gameWeek);
        Assert.All(gc.PlayerTeamStats.playerCondition, c => Assert.InRange(c, 0f, 1f));
    }

    private static void AssertResult(int code, int home, int away, bool playerAtHome, string where)
    {
        // Scores are stored as home and away, so they are turned to the player's view first: 1-2
        // with the player away is a win.
        int mine = playerAtHome ? home : away, theirs = playerAtHome ? away : home;
        int expected = mine > theirs ? ResultCode.Win : mine == theirs ? ResultCode.Draw : ResultCode.Loss;
        Assert.True(expected == code, $"{where}: {home}-{away} (player at home: {playerAtHome}) recorded as {code}");
    }

    private static long Heap()
    {
        // The second collection frees objects that the first could only hand to their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true);
    }
}
