using System.Text.Json;
using Gaffer.Career;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>Reads a prefs.json as the game would and tells whether it holds a whole career.</summary>
public static class SavedCareerFile
{
    public const int CareerKeys = 31;

    /// <summary>The file's values; fails the test when the file is no JSON object of numbers and texts.</summary>
    public static Dictionary<string, object> Read(string path)
    {
        var text = File.ReadAllText(path);
        using var doc = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (var p in doc.RootElement.EnumerateObject())
            values[p.Name] = p.Value.ValueKind == JsonValueKind.Number ? p.Value.GetInt32() : p.Value.GetString() ?? throw new InvalidDataException($"{path}: {p.Name} is null");
        return values;
    }

    /// <summary>
    /// A headless game over the values: it must open the saved career on the play menu with no error line, and the
    /// career must keep the invariants below (unless its counts come from a damaged file, which can hold any).
    /// Returns the loaded career.
    /// </summary>
    public static GameController AssertWholeCareer(Dictionary<string, object> values, string what, bool madeByTheGame = true)
    {
        Assert.True(values.Count >= CareerKeys, $"{what}: only {values.Count} keys: {string.Join(", ", values.Keys)}");
        var store = new MemoryPreferenceStore();
        store.Load(values);
        var g = new HeadlessGame(prefs: store);
        Assert.True(g.RunUntil(() => g.PlayMenuScreen.Visible, 1f), $"{what}: the saved career did not open");
        Assert.Empty(g.Log.Errors);
        if (madeByTheGame) AssertCareerInvariants(g.Career);
        return g.Career;
    }

    /// <summary>
    /// What holds for every career the game saves (a new career, after each match, a new season): fitness in 0..1,
    /// five appearances for every match, a calendar in step with the fixtures played, and each played fixture's
    /// result as its score gives it.
    /// </summary>
    public static void AssertCareerInvariants(GameController gc)
    {
        var team = gc.PlayerTeamStats;
        Assert.True(LoadUserData.IsValidLineup(team.startingLineup));
        Assert.All(team.playerCondition, c => Assert.InRange(c, 0f, 1f));
        int matches = gc.playerTeamWins + gc.playerTeamDraws + gc.playerTeamLosses;
        Assert.Equal(5 * matches, gc.squadMemberAllTimeApps.Sum());
        Assert.Equal(0, gc.squadMemberSeasonApps.Sum() % 5);
        Assert.InRange(gc.squadMemberSeasonApps.Sum(), 0, 5 * matches);
        Assert.InRange(gc.squadMemberSeasonGoals.Sum(), 0, gc.squadMemberAllTimeGoals.Sum());
        Assert.InRange(gc.gameWeek, 1, gc.tournamentStartWeek + 1);
        if (gc.tournamentIsActive || gc.seasonIsOver) return;
        Assert.Equal(gc.fixtureProgress + 1, gc.gameWeek);
        Assert.Equal(5 * gc.fixtureProgress, gc.squadMemberSeasonApps.Sum());
        for (int p = 0; p < gc.fixtureProgress; p++)
        {
            bool home = gc.fixtures.fixtureIsHome[p] == 1;
            int mine = home ? gc.thisSeasonHomeGoals[p] : gc.thisSeasonAwayGoals[p];
            int theirs = home ? gc.thisSeasonAwayGoals[p] : gc.thisSeasonHomeGoals[p];
            Assert.Equal(mine > theirs ? ResultCode.Win : mine == theirs ? ResultCode.Draw : ResultCode.Loss, gc.thisSeasonResults[p]);
        }
    }
}
