using Gaffer.Career;
using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Tests.Harness;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.World;

/// <summary>
/// A living career in the real window, by real clicks: two seasons played (headless, through the game's own
/// preference file), then the new season started with its retirements and call-ups (and the game closed on it
/// and opened again on it), the World screen, the history naming a top scorer who has retired, and a profile
/// with its chart of skills by season.
/// </summary>
[Trait("Category", "Window")]
public class LivingWorldWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);

    private static bool Shown(GameProcess game, string name) => game.Elements().Any(e => e.Name == name);

    private static string Text(GameProcess game, string name) => game.Element(name).Text;

    private static void Shot(GameProcess game, string name)
    {
        Thread.Sleep(900);
        game.Screenshot(name);
    }

    // Two seasons of a living career of France played by the rules; this season's top scorer is past his time, so he retires at the new season.
    private static (string Scorer, int Place, int Young) SeedLivingCareer(string folder)
    {
        var store = new JsonPreferenceStore(folder, new CapturedLog());
        var g = new HeadlessGame(random: new RestartableRandom(4), prefs: store);
        Assert.True(g.RunUntil(() => g.TeamChoiceScreen.Visible, 1f));
        Assert.True(g.CareerParts!.TeamChoice.Living.Press());
        Assert.True(g.TeamConfirmButton.Press());
        var gc = g.Career;
        var season = new RulesSeason(gc);
        season.PlayToSeasonEnd();
        gc.AdvanceSeason();
        season.PlayToSeasonEnd();
        int top = Enumerable.Range(0, 15).OrderByDescending(p => gc.squadMemberSeasonGoals[p]).First();
        var scorer = gc.world!.squads[gc.playerTeam][top];
        scorer.age = 45;
        gc.world.columns = null;
        g.SaveUserData.SaveData();
        Assert.True(store.SaveIfChanged());
        // The youngest outfield player there since the start, whose chart shows him growing.
        var young = gc.world.squads[gc.playerTeam].Where(p => p.place >= 3 && p.place != top && p.joinedYear == 0).OrderBy(p => p.age).First();
        return (scorer.Name, top, young.place);
    }

    [SkippableFact]
    public void TheNewSeasonTheWorldTheHistoryAndAProfileOfALivingCareer()
    {
        var dataDir = Directory.CreateTempSubdirectory("gaffer-living-").FullName;
        try
        {
            var (scorer, _, young) = SeedLivingCareer(dataDir);
            string[] report = { "OffSeasonStanding", "OffSeasonLeft", "OffSeasonCalledUp", "OffSeasonRises", "OffSeasonFalls" };
            string[] told;
            using (var first = GameProcess.Start(dataDir, new[] { "--time-scale", "30" }))
            {
                first.WaitForLog("Saved career loaded", Wait);
                Assert.Equal("LIVING", Text(first, "PlayMenuCareerKind"));
                if (Shown(first, "PlayMenuHintClose")) first.PressButton("PlayMenuHintClose");

                first.PressButton("NewSeasonButton");
                Assert.Contains(scorer + ", 46: retired", first.Element("OffSeasonLeft", Wait).Text);
                Assert.DoesNotContain("No one new", Text(first, "OffSeasonCalledUp"));
                Assert.StartsWith("World rank ", Text(first, "OffSeasonStanding"));
                Shot(first, "living-1-new-season");
                told = report.Select(e => Text(first, e)).ToArray();
                Assert.True(first.Close(Wait), "the game did not close");
            }

            // Closed on the new-season screen, the game opens on it again with the same off-season.
            using var game = GameProcess.Start(dataDir, new[] { "--time-scale", "30" });
            game.WaitForLog("Saved career loaded", Wait);
            Assert.Equal(told[1], game.Element("OffSeasonLeft", Wait).Text);
            Assert.Equal(told, report.Select(e => Text(game, e)));
            Shot(game, "living-1b-new-season-reopened");
            game.PressButton("NewYearCloseButton");

            game.PressButton("WorldButton");
            game.WaitForLog("Screen shown: WorldScreen", Wait);
            Assert.Equal("1", Text(game, "WorldRank0"));
            Shot(game, "living-2-world");
            game.PressButton("WorldBack");

            game.PressButton("HistoryButton");
            Assert.Equal("2002", Text(game, "HistoryYear0"));
            Assert.StartsWith("Top scorer: " + scorer, Text(game, "HistoryScorer1"));
            Shot(game, "living-3-history");
            game.PressButton("HistoryBack");

            game.PressButton("EditLineupButton");
            if (Shown(game, "LineupHubHintClose")) game.PressButton("LineupHubHintClose");
            game.PressButton("HubSlot3");
            // A young player there from the start: his chart has a bar pair for each of the three seasons.
            game.PressButton("SquadInfo" + young);
            Assert.True(Shown(game, "ProfileChart"));
            Assert.Equal("02", Text(game, "ProfileChartYear2"));
            Shot(game, "living-4-profile-chart");
            game.PressButton("ProfileCloseButton");
            game.PressButton("SquadBack");
            game.PressButton("HubBack");

            game.PressButton("SettingsButton");
            Assert.Equal(Gaffer.Screens.SettingsLayout.LivingCaption, Text(game, "MakeLivingText"));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public void TeamChoiceOffersALivingCareerFirstAndAClassicOneSecond()
    {
        var dataDir = Directory.CreateTempSubdirectory("gaffer-living-choice-").FullName;
        try
        {
            using var game = GameProcess.Start(dataDir, new[] { "--time-scale", "30" });
            game.WaitForLog("No saved career: team choice opens", Wait);
            Assert.StartsWith("Living:", Text(game, "CareerKindText"));
            Shot(game, "living-0-team-choice");
            game.PressButton("ClassicCareerButton");
            Thread.Sleep(300);
            Assert.StartsWith("Classic:", Text(game, "CareerKindText"));
            game.PressButton("LivingCareerButton");
            game.PressButton("ConfirmTeamButton");
            game.WaitForLog("Screen shown: PlayMenuScreen", Wait);
            Assert.Equal("LIVING", Text(game, "PlayMenuCareerKind"));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
