/*
 * Plays headless careers on the small test content to check what a living career adds to a classic
 * one: its offer on team choice, retirements and call-ups, the switch from classic, and a save
 * that stays small. The usual path is LivingGame.Start, a played season, then AdvanceSeason, the
 * step in which players age, leave and are replaced. The world holds the players and teamStats
 * holds the records shown of them, so several tests compare the two after that step.
 */
using System.Text.RegularExpressions;
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;
using Gaffer.World;

namespace Gaffer.Tests.World;

public class LivingCareerTests
{
    [Fact]
    public void LivingIsOfferedFirstAndClassicWithoutTheContentToMakePlayers()
    {
        // No kind is pressed before the team is confirmed, so the career that results shows which
        // kind is preselected.
        var living = TestContent.Game(living: true).Start();
        living.Press("ConfirmTeamButton");
        Assert.Equal(CareerKind.Living, living.Career.careerKind);
        Assert.NotNull(living.Career.world);

        // Without the living content the button still exists but can't be pressed, and the same
        // confirmation gives a classic career with no world.
        var classic = TestContent.Game().Start();
        Assert.False(classic.Find<Gaffer.Runtime.Button>("LivingCareerButton").Interactable);
        classic.Press("ConfirmTeamButton");
        Assert.Equal(CareerKind.Classic, classic.Career.careerKind);
        Assert.Null(classic.Career.world);
    }

    [Fact]
    public void TeamChoiceShowsTheDifficultyAndOddsOfTheKindOfCareerChosen()
    {
        var game = TestContent.Game(living: true).Start();
        var teams = Enumerable.Range(0, TestContent.Teams).Select(i => $"team{i}").ToArray();
        // Builds the odds from JSON held in memory, under the resource name of the kind they
        // belong to, so the figures expected below are known: 0.4 is shown as 40%.
        QualifyingOdds Odds(string file, string json) => QualifyingOdds.Load(new MemoryResources().Set(file, json), new CapturedLog(), teams, file);
        game.SelectTeam.qualifyingOdds = Odds(QualifyingOdds.ResourceName, """{ "qualify": { "team0": 0.95 }, "win": { "team0": 0.25 } }""");
        // The same team gets very different odds in the two tables, so a text taken from the wrong
        // one would show at once.
        game.SelectTeam.livingOdds = Odds(QualifyingOdds.LivingResourceName, """{ "qualify": { "team0": 0.4 }, "win": { "team0": 0.01 } }""");
        (string, string) Shown() => (game.Text("TeamChoiceDifficulty"), game.Text("TeamChoiceOdds"));

        game.Press("LivingCareerButton");
        game.Frame();
        Assert.Equal(("OUTSIDER", "Qualified in 40% of simulated seasons\nwon the tournament in 1%"), Shown());
        game.Press("AllNationsButton");
        // The list of nations shows the same living figures as the main panel, in a shorter
        // wording.
        Assert.Equal(("Outsider", "qualified 40% · won 1%"), (game.Text("Nation0Difficulty"), game.Text("Nation0Odds")));
        game.Press("NationListBack");

        game.Press("ClassicCareerButton");
        game.Frame();
        Assert.Equal(("FAVOURITE", "Qualified in 95% of simulated seasons\nwon the tournament in 25%"), Shown());
    }

    [Theory]
    [InlineData(0)]   // a keeper
    [InlineData(5)]   // a defender
    [InlineData(9)]   // a midfielder
    [InlineData(13)]  // a forward
    public void ARetiredPlayerLeavesHisPlaceToAYoungPlayerOfHisGroupWithTheNationsNamesAndAFaceOfHisOwn(int place)
    {
        var game = LivingGame.Start(CareerKind.Living);
        var gc = game.Career;
        var world = gc.world!;
        var veteran = world.squads[gc.playerTeam][place];
        // Well past 39, the age at which an even outfield player's chance of retiring reaches 1,
        // and past the two years more that keepers get, so the test doesn't hang on luck.
        veteran.age = 45;
        LivingGame.PlaySeason(game);
        gc.squadMemberSeasonGoals[place] = 30;  // the season's top scorer, whoever played
        // Read before AdvanceSeason, which sets the count of this place back to 0 for the
        // newcomer.
        int apps = gc.squadMemberAllTimeApps[place];
        gc.AdvanceSeason();

        // The newcomer takes over the same team and place, so only the id tells the two players
        // apart.
        var young = world.squads[gc.playerTeam][place];
        var team = gc.PlayerTeamStats;
        Assert.NotEqual(veteran.id, young.id);
        Assert.InRange(young.age, 17, 20);
        // The first AdvanceSeason of a career calls players up in year 1; 0 marks those who were
        // there from the start.
        Assert.Equal(1, young.joinedYear);
        Assert.Contains(young.firstName, TestContent.WorldFirstNames);
        // A surname is one of eight beginnings joined to one of four endings, such as Belard or
        // Lomust, 32 in all.
        Assert.Matches(new Regex("^(Bel|Cor|Dun|Fal|Gor|Hal|Kes|Lom)(ard|ino|ova|ust)$"), young.surname);
        Assert.DoesNotContain(world.squads[gc.playerTeam].Where(p => p != young), p => p.face == young.face);
        // The skills of his group: a keeper defends, a forward attacks.
        if (place < 3) Assert.True(young.defending > young.attacking);
        // Places 5 and 9 meet neither skill check, since only keepers and forwards have a skill
        // that must be the higher.
        if (place >= 11) Assert.True(young.attacking > young.defending);
        Assert.Equal((young.firstName, young.surname, young.face, young.age), (team.playerFirstName[place], team.playerSecondName[place], team.playerFace[place], gc.AgeShown(team, place)));
        Assert.Equal(0, gc.squadMemberAllTimeApps[place]);

        // The veteran is among the former players with his figures, and the history still names him.
        var former = Assert.Single(world.former, p => p.id == veteran.id);
        Assert.Equal(1, former.leftYear);
        Assert.Equal(apps, former.apps);
        Assert.Contains(veteran, world.lastOffSeason!.retired);
        Assert.Contains(young, world.lastOffSeason.calledUp);
        var season = gc.history.seasons.Single();
        Assert.Equal(place, season.TopScorer);
        // The season stores the scorer's place, which now belongs to the young player; the name
        // must still come out as the veteran's.
        Assert.Equal(veteran.Name, CareerHistory.PlayerName(gc, season, place));
    }

    [Fact]
    public void EverySquadStaysThreeKeepersAndTwelveOutfieldPlayersAsTheYearsGoBy()
    {
        var game = LivingGame.Start(CareerKind.Living);
        var gc = game.Career;
        var world = gc.world!;
        int changed = 0;
        for (int season = 1; season <= 25; season++)
        {
            LivingGame.PlaySeason(game);
            gc.AdvanceSeason();
            // Counts the players called up in the off-season just passed. The sum is needed at the
            // end, since the checks in this loop would also pass if nobody were ever replaced.
            changed += world.Active.Count(p => p.joinedYear == season);
            var ids = world.Active.Select(p => p.id).ToList();
            // Ids are compared across all squads together, so a player standing in two teams would
            // lower the distinct count.
            Assert.Equal(TestContent.Teams * 15, ids.Distinct().Count());
            for (int t = 0; t < TestContent.Teams; t++)
            {
                var squad = world.squads[t];
                var records = gc.teamList.teamStats[t];
                for (int p = 0; p < 15; p++)
                {
                    // A player carries his own team and place, and these must agree with where he
                    // stands in the squads, also after others have been replaced.
                    Assert.Equal((t, p), (squad[p].team, squad[p].place));
                    Assert.InRange(squad[p].age, 17, 41);
                    Assert.Equal(squad[p].defending, records.playerDefendingSkill[p]);
                    Assert.Equal(squad[p].fee, records.playerMatchFee[p]);
                }
                // Keepers stay keepers: those called up to places 0-2 defend far better than they attack (the test
                // content's own squads are not shaped).
                Assert.All(squad.Take(3).Where(k => k.joinedYear > 0), k => Assert.True(k.defending > k.attacking * 2, $"{k.Name} {k.defending} {k.attacking}"));
            }
        }
        Assert.True(changed > 0);
    }

    [Fact]
    public void ALivingCareersFirstSeasonPlaysExactlyAsAClassicOneButForTheOpponentsManager()
    {
        // Both careers draw from the same seed. One extra draw in the living career would shift
        // the results after it, and the two saves would differ.
        var living = LivingGame.Start(CareerKind.Living, new SeededRandom(11));
        var classic = LivingGame.Start(CareerKind.Classic, new SeededRandom(11));
        // The computer side's manager of a living career is the match's own rule, not the world's: left out here,
        // what is left of a living career in its first season is the world, which draws and changes nothing.
        new RulesSeason(living.Career) { BeforeKickOff = () => living.Career.matchDay.Rules.HomeManager = living.Career.matchDay.Rules.AwayManager = null }.PlayToSeasonEnd();
        LivingGame.PlaySeason(classic);
        living.Career.saveUserData.SaveData();
        classic.Career.saveUserData.SaveData();

        // The world has no generator of its own until its first off-season.
        Assert.Null(living.Career.world!.random);
        // The keys that tell the kind differ by nature and are left out. The loop goes through the
        // classic keys only, so keys that a living save has in addition are not compared.
        var classicKeys = classic.MemoryStore.Values.Where(kv => !SavedCareer.KindKeys.Contains(kv.Key)).ToList();
        Assert.NotEmpty(classicKeys);
        foreach (var (key, value) in classicKeys) Assert.Equal(value, living.MemoryStore.Values[key]);
        for (int t = 0; t < TestContent.Teams; t++)
        {
            var (a, b) = (classic.Career.teamList.teamStats[t], living.Career.teamList.teamStats[t]);
            Assert.Equal(a.playerAttackingSkill, b.playerAttackingSkill);
            Assert.Equal(a.playerMatchFee, b.playerMatchFee);
            Assert.Equal((a.teamMatchBudget, a.winsRequired), (b.teamMatchBudget, b.winsRequired));
        }
    }

    [Fact]
    public void SettingsMakeAClassicCareerLivingFromItsNextSeasonAndNeverBack()
    {
        var game = LivingGame.Start(CareerKind.Classic);
        var gc = game.Career;
        game.Press("SettingsButton");
        Assert.Equal(SettingsLayout.MakeLivingCaption, game.Text("MakeLivingText"));
        game.Press("MakeLivingButton");
        Assert.Equal("Make Living", game.Text("ConfirmYesButtonCaption"));
        // Answering no must leave the career as it was, with the button still there to press
        // again.
        game.Press("ConfirmNoButton");
        Assert.False(gc.livingFromNextSeason);

        game.Press("MakeLivingButton");
        game.Press("ConfirmYesButton");
        // The answer only sets a flag, stored in the preferences at once; the kind itself changes
        // in AdvanceSeason.
        Assert.True(gc.livingFromNextSeason);
        Assert.Equal(1, game.Prefs.GetInt("livingFromNextSeason"));
        Assert.Equal(SettingsLayout.LivingNextSeason, game.Text("MakeLivingText"));
        Assert.False(game.Find<Gaffer.Runtime.Button>("MakeLivingButton").Interactable);
        game.Press("SettingsBack");

        LivingGame.PlaySeason(game);
        gc.AdvanceSeason();
        // The screen of the new season is open after AdvanceSeason and is closed before the
        // settings are opened.
        game.Press("NewYearCloseButton");
        Assert.Equal(CareerKind.Living, gc.careerKind);
        game.Press("SettingsButton");
        Assert.Equal(SettingsLayout.LivingCaption, game.Text("MakeLivingText"));
        // The reset's question still deletes.
        game.Press("ResetCareerButton");
        // The same dialog asks both questions, so its caption has to be set for each: the earlier
        // Make Living must not linger on a reset.
        Assert.Equal(ConfirmDialog.DeleteCaption, game.Text("ConfirmYesButtonCaption"));
    }

    [Fact]
    public void ALongCareerKeepsItsFormerPlayersOfTheLastSixtyYearsSoItsSaveStaysSmall()
    {
        var game = LivingGame.Start(CareerKind.Living);
        var gc = game.Career;
        // The world's part of the save (the history's columns grow with every season in any career).
        int WorldSize() => game.MemoryStore.Values.Where(kv => !kv.Key.StartsWith("history")).Sum(kv => kv.Value is string t ? t.Length : 4);
        int saved60 = 0;
        for (int season = 1; season <= 150; season++)
        {
            // Each season closed unplayed: only the world's years matter here.
            gc.seasonIsOver = true;
            gc.AdvanceSeason();
            // Taken when the span of years kept is about full; from then on, players dropping off
            // the list should make up for those joining it.
            if (season == 60) saved60 = WorldSize();
        }
        var world = gc.world!;
        Assert.NotEmpty(world.former);
        Assert.All(world.former, p => Assert.True(p.leftYear >= gc.gameYear - LivingWorld.FormerYearsKept));
        int saved150 = WorldSize();
        // 150 seasons are 2.5 times 60, so a save that grew in step with the years would come out
        // near 2.5 times the size; 1.5 leaves room for chance.
        Assert.True(saved150 < saved60 * 1.5, $"{saved150} characters after 150 seasons against {saved60} after 60");
    }
}
