using System.Diagnostics;
using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Tests.Harness;
using Gaffer.Screens;
using Gaffer.Testing;
using Xunit.Abstractions;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>
/// The real game killed at random moments around the two saves of a career (a new career, a new season): every
/// restart opens the old or the new career, whole.
/// </summary>
[Trait("Category", "Window")]
[RunsLong]
public class WindowKillTests
{
    public const int Kills = 20;
    public const int Seed = 777;
    private static readonly (float x, float y) ConfirmTeam = (270, 840);
    private static readonly (float x, float y) NewSeason = (270, 546);
    private static readonly (float x, float y) ReturnToMenu = (397, 923);
    private const int SeasonOverYear = 3;

    private readonly ITestOutputHelper _output;

    public WindowKillTests(ITestOutputHelper output) => _output = output;

    [SkippableFact]
    public void KillingTheGameAroundASaveAlwaysRestartsOnTheOldOrTheNewCareer()
    {
        var random = new Random(Seed);
        var folder = Directory.CreateTempSubdirectory("gaffer-winkill-").FullName;
        var prefs = Path.Combine(folder, JsonPreferenceStore.FileName);
        int newCareers = 0, newSeasons = 0, oldKept = 0;
        try
        {
            for (int kill = 1; kill <= Kills; kill++)
            {
                bool seasonStep = kill % 2 == 0;
                int delay = 0;
                foreach (var f in Directory.GetFiles(folder)) File.Delete(f);
                if (seasonStep) SeedSeasonOverCareer(folder);

                using (var game = GameProcess.Start(dataDir: folder))
                {
                    var target = seasonStep ? NewSeason : ConfirmTeam;
                    // The pointer is seen over the button first, as a player's would be; the kill comes while the
                    // press, the save at the end of its frame or the frames after it are under way.
                    game.MoveToLogical(target.x, target.y);
                    Thread.Sleep(200);
                    delay = random.Next(200, 550);
                    var killer = new Thread(() =>
                    {
                        Thread.Sleep(delay);
                        Process.GetProcessById(game.ProcessId).Kill();
                    });
                    killer.Start();
                    try { game.ClickLogical(target.x, target.y); }
                    catch (InvalidOperationException) { } // the window went with the process
                    killer.Join();
                    for (int wait = 0; wait < 100 && !game.HasExited; wait++) Thread.Sleep(50);
                    Assert.True(game.HasExited);
                }

                // The file holds the career from before the step, or the one the step saved: never anything else.
                int? year = File.Exists(prefs) ? YearIn(SavedCareerFile.Read(prefs), $"kill {kill}") : null;
                if (seasonStep) Assert.Contains(year, new int?[] { SeasonOverYear, SeasonOverYear + 1 });
                else Assert.Contains(year, new int?[] { null, 0 });
                _output.WriteLine($"kill {kill} after {delay} ms: career year {year?.ToString() ?? "none"}");
                bool saved = seasonStep ? year == SeasonOverYear + 1 : year == 0;
                if (!saved) oldKept++;
                else if (seasonStep) newSeasons++;
                else newCareers++;

                // And the game restarts on it, with a clean log.
                using (var restart = GameProcess.Start(dataDir: folder))
                {
                    restart.WaitForLog(year == null ? "No saved career: team choice opens" : "Saved career loaded", TimeSpan.FromSeconds(10));
                    Assert.Empty(restart.Problems());
                }
            }
            _output.WriteLine($"seed {Seed}: {Kills} kills; {newCareers} new careers and {newSeasons} new seasons were saved, {oldKept} kills kept the old state");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void KillingTheGameAroundTheSaveAfterAMatchKeepsTheCareerWithOrWithoutThatMatch()
    {
        var random = new Random(Seed + 1);
        var folder = Directory.CreateTempSubdirectory("gaffer-winkill-").FullName;
        var prefs = Path.Combine(folder, JsonPreferenceStore.FileName);
        int kept = 0, lost = 0;
        try
        {
            for (int kill = 1; kill <= 4; kill++)
            {
                foreach (var f in Directory.GetFiles(folder)) File.Delete(f);
                SeedSeasonOverCareer(folder, seasonOver: false);
                using (var game = GameProcess.Start(dataDir: folder, args: new[] { "--time-scale", "200" }))
                {
                    // Each screen slides in; its buttons are pressed once it stands still.
                    game.WaitForLog("Saved career loaded", TimeSpan.FromSeconds(10));
                    foreach (var name in new[] { "PlayMatchButton", "KickOffButton", "StartMatchButton" })
                        game.PressButton(name);
                    // Full time: the lineup's fitness is burnt, and the continue button shows.
                    game.WaitForLog("randomConditionBurn0", TimeSpan.FromSeconds(60));
                    Thread.Sleep(300);
                    var button = (CenterX: ReturnToMenu.x, CenterY: ReturnToMenu.y);
                    game.MoveToLogical(button.CenterX, button.CenterY);
                    int delay = random.Next(200, 550);
                    var killer = new Thread(() =>
                    {
                        Thread.Sleep(delay);
                        Process.GetProcessById(game.ProcessId).Kill();
                    });
                    killer.Start();
                    try { game.ClickLogical(button.CenterX, button.CenterY); }
                    catch (InvalidOperationException) { }
                    killer.Join();
                    for (int wait = 0; wait < 100 && !game.HasExited; wait++) Thread.Sleep(50);
                    Assert.True(game.HasExited);
                }
                // The career before the match (week 1) or after it (week 2, the match counted), whole either way.
                var gc = SavedCareerFile.AssertWholeCareer(SavedCareerFile.Read(prefs), $"match kill {kill}");
                Assert.Contains(gc.gameWeek, new[] { 1, 2 });
                if (gc.gameWeek == 2) kept++;
                else lost++;
                using var restart = GameProcess.Start(dataDir: folder);
                restart.WaitForLog("Saved career loaded", TimeSpan.FromSeconds(10));
                Assert.Empty(restart.Problems());
            }
            _output.WriteLine($"4 kills around the save after a match: {kept} kept the match, {lost} restarted before it");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int? YearIn(Dictionary<string, object> values, string what)
    {
        if (!values.ContainsKey("playerTeam")) return null;
        return SavedCareerFile.AssertWholeCareer(values, what).gameYear;
    }

    // A career whose season is over (or has not begun), written through the game's own preference file.
    private static void SeedSeasonOverCareer(string folder, bool seasonOver = true)
    {
        var store = new JsonPreferenceStore(folder, new CapturedLog());
        var g = new HeadlessGame(prefs: store);
        Assert.True(g.RunUntil(() => g.TeamChoiceScreen.Visible, 1f));
        Assert.True(g.TeamConfirmButton.Press());
        g.Career.gameYear = SeasonOverYear;
        g.Career.seasonIsOver = seasonOver;
        g.SaveUserData.SaveData();
        Assert.True(store.SaveIfChanged());
    }
}
