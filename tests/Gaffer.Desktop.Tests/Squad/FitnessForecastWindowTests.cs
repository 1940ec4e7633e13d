using Gaffer.Career;
using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Tests.Harness;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Squad;

/// <summary>The hub's fitness forecast in the real window, before a quarter-final with two of the five tired, in English and German.</summary>
[Trait("Category", "Window")]
public sealed class FitnessForecastWindowTests : IDisposable
{
    private const int Portugal = 4;
    private readonly string _dataDir = Directory.CreateTempSubdirectory("gaffer-forecast-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    /// <summary>A saved career on the eve of its quarter-final: the keeper unfit already, a forward likely to be by the semi-final.</summary>
    private void SaveCareerBeforeTheQuarterFinal()
    {
        var log = new CapturedLog();
        var store = new JsonPreferenceStore(_dataDir, log);
        var c = new HeadlessCareer(new DirectoryResources(ContentFolder.Find(), log), new SeededRandom(4), store, log).Begin(Portugal);
        var gc = c.Career;
        for (int m = 0; m < 3; m++) c.Seasons.PlayMatch();
        gc.gameWeek = gc.tournamentStartWeek;
        gc.tournamentIsActive = true;
        gc.activeTournamentProgress = 1;
        gc.milestoneToShow = Milestone.None;
        gc.SetUpNextFixture();
        var team = gc.PlayerTeamStats;
        team.RestoreCondition();
        team.playerCondition[team.startingLineup[0]] = 0.4f;
        team.playerCondition[team.startingLineup[4]] = 0.6f;
        gc.saveUserData.SaveData();
        Assert.True(store.SaveIfChanged());
    }

    [SkippableFact]
    public void TheHubForecastsTheFiveAndWarnsBeforeTheKnockOutMatchesAndOpensTheSquadsForecast()
    {
        SaveCareerBeforeTheQuarterFinal();
        using var game = GameProcess.Start(dataDir: _dataDir);
        Clicks.Press(game, "EditLineupButton");
        game.ElementAtRest("HubBack");
        Thread.Sleep(300);
        game.Screenshot("forecast-1-hub-warnings");
        Assert.Equal("⚠ unfit for the Quarter-Final", game.Element("HubSlotName0").Text);
        Assert.Equal("⚠ likely unfit for the Semi-Final", game.Element("HubSlotName4").Text);
        Assert.Equal("DEFENCE", game.Element("HubSlotName1").Text);
        Assert.Equal("40%", game.Element("HubSlot0Forecast0").Text);
        Assert.Equal("› 25–35%", game.Element("HubSlot0Forecast1").Text);

        // The squad's forecast opens over the cards by a click, a plan is chosen, and Escape goes back to the cards.
        Clicks.Press(game, "HubForecastButton");
        game.ElementAtRest("HubForecastPlan0");
        Thread.Sleep(300);
        game.Screenshot("forecast-2-squad-plays-all");
        Assert.StartsWith("1st · Quarter-Final v ", game.Element("HubForecastMatch0").Text);
        Assert.DoesNotContain(game.Elements(), e => e.Name == "HubSlot0");
        Clicks.Press(game, "HubForecastPlan2");
        Thread.Sleep(300);
        game.Screenshot("forecast-3-squad-rests-2nd");
        GameKeys.Press(game, "Escape");
        game.ElementAtRest("HubSlot0");
        Assert.DoesNotContain(game.Elements(), e => e.Name == "HubForecastPlan0");

        // In a wide window the squad's forecast stands beside the five.
        Assert.True(game.Resize(1920, 1080));
        game.ElementAtRest("HubForecastPlan0");
        game.ElementAtRest("HubSlot0");
        Thread.Sleep(300);
        game.Screenshot("forecast-4-wide-hub");
        GameKeys.Press(game, "Escape");
        game.ElementAtRest("PlayMatchButton");

        // In German, in a portrait window again: the warnings and the squad's forecast in the player's language.
        Assert.True(game.Resize(540, 960));
        Clicks.Press(game, "SettingsButton");
        game.ElementAtRest("SettingsBack");
        Clicks.Press(game, "LanguageButton");
        game.WaitForLog("Saved career loaded in another language: the settings open again", TimeSpan.FromSeconds(30));
        GameKeys.Press(game, "Escape");
        Clicks.Press(game, "EditLineupButton");
        game.ElementAtRest("HubBack");
        Thread.Sleep(300);
        game.Screenshot("forecast-5-hub-german");
        Assert.Equal("⚠ nicht fit fürs Viertelfinale", game.Element("HubSlotName0").Text);
        Clicks.Press(game, "HubForecastButton");
        game.ElementAtRest("HubForecastPlan0");
        Thread.Sleep(300);
        game.Screenshot("forecast-6-squad-german");
        Assert.StartsWith("1. · Viertelfinale gegen ", game.Element("HubForecastMatch0").Text);
        Assert.DoesNotContain("text for", game.ReadLog());
        Assert.Empty(game.Problems());
    }
}
