/*
 * Spoils single values of a saved career, loads it into the headless game and checks that the
 * repair is logged and leaves usable values. One mid-season career is played once, on first use,
 * and shared as a dictionary; Load puts it into a new in-memory store, spoils that and starts a
 * game on it. The two theories take their rows from SeasonSpoils and CountSpoils, whose key is the
 * name the logged error must carry. The last test uses a real file instead, to follow the copy
 * kept before a repaired career is saved.
 */
using Gaffer.Career;
using Gaffer.Desktop.Storage;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>
/// A saved career that needs repairs: the file as it was is kept before the repaired career is saved over it,
/// and what the repairs leave is a career the game could have saved.
/// </summary>
public sealed class CareerRepairTests : IDisposable
{
    private const int MatchesPlayed = 4;
    /// <summary>
    /// xUnit makes a new instance for every test case, so each gets a folder of its own, which
    /// Dispose removes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("gaffer-repair-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // A career of the shipped content four league matches in: week 5, fixture 4 next.
    private static readonly Lazy<IReadOnlyDictionary<string, object>> MidSeason = new(() =>
    {
        var store = new MemoryPreferenceStore();
        // The store is still empty here, so the game opens on team choice and the confirm button
        // can be pressed.
        var g = Start(store);
        Assert.True(g.TeamConfirmButton.Press());
        g.Frame();
        for (int i = 0; i < MatchesPlayed; i++) g.PlayMatch();
        // Progress counts from 0 and weeks from 1, so four matches give 4 and 5.
        Assert.Equal((MatchesPlayed, MatchesPlayed + 1), (g.Career.fixtureProgress, g.Career.gameWeek));
        return new Dictionary<string, object>(store.Values);
    });

    private static HeadlessGame Start(IPreferenceStore store)
    {
        // The fixed seed makes the matches behind the shared career come out the same in each run.
        var g = new HeadlessGame(random: new SeededRandom(5), prefs: store);
        // Either screen counts as started: an empty store leads to team choice, a saved career to
        // the play menu.
        Assert.True(g.RunUntil(() => g.PlayMenuScreen.Visible || g.TeamChoiceScreen.Visible, 1f), "the game did not start");
        return g;
    }

    private static (HeadlessGame g, CapturedLog log) Load(Action<MemoryPreferenceStore> spoil)
    {
        var store = new MemoryPreferenceStore();
        // The order matters: the good career first, then the spoiling over it, and only then the
        // start that reads and repairs it.
        store.Load(MidSeason.Value);
        spoil(store);
        var g = Start(store);
        // A spoiled career must still open as a career, not fall back to team choice.
        Assert.True(g.PlayMenuScreen.Visible);
        return (g, g.Log);
    }

    /// <summary>
    /// Arrays are stored as encoded strings; called without numbers, this stores an empty array.
    /// </summary>
    private static void Ints(MemoryPreferenceStore p, string key, params int[] v) => p.SetString(key, ArrayCodec.Encode(v));

    /// <summary>
    /// The rows cover a number below zero, one too large for an int and stored as text, arrays that
    /// are empty or too short, and ten-value arrays with impossible entries such as -1.
    /// </summary>
    public static TheoryData<string, Action<MemoryPreferenceStore>> SeasonSpoils => new()
    {
        { "fixtureProgress", p => p.SetInt("fixtureProgress", -1) },
        { "fixtureProgress", p => p.SetString("fixtureProgress", "1e300") },
        { "thisSeasonResults", p => Ints(p, "thisSeasonResults") },
        { "thisSeasonResults", p => Ints(p, "thisSeasonResults", 7, -1, 3, 7, 0, 0, 0, 0, 0, 0) },
        { "thisSeasonHomeGoals", p => Ints(p, "thisSeasonHomeGoals", 1, 2) },
        { "thisSeasonAwayGoals", p => Ints(p, "thisSeasonAwayGoals", -1, 0, 0, 0, 0, 0, 0, 0, 0, 0) },
        { "squadMemberSeasonApps", p => Ints(p, "squadMemberSeasonApps") },
    };

    [Theory]
    [MemberData(nameof(SeasonSpoils))]
    public void ARepairedSeasonIsOneTheGameCouldHaveSaved(string key, Action<MemoryPreferenceStore> spoil)
    {
        var (g, log) = Load(spoil);
        // The space after the key keeps a longer key that begins the same way from matching.
        Assert.Contains(log.Errors, e => e.StartsWith("Saved career: " + key + " "));
        SavedCareerFile.AssertCareerInvariants(g.Career);
    }

    /// <summary>
    /// Each row adds a check of the repaired value: 40 wins come down to 10, -3 losses go up to 0,
    /// and 5 cup wins become 1 in this first-season career.
    /// </summary>
    public static TheoryData<string, Action<MemoryPreferenceStore>, Func<HeadlessGame, bool>> CountSpoils => new()
    {
        { "gameYear", p => p.SetInt("gameYear", int.MaxValue), g => g.Career.gameYear == LoadUserData.LastYear && g.PlayMenuDisplay.calendarText.Text == "Year: 9999" },
        { "thisSeasonWins", p => p.SetInt("thisSeasonWins", 40), g => g.Career.thisSeasonWins == 10 },
        { "playerTeamLosses", p => p.SetInt("playerTeamLosses", -3), g => g.Career.playerTeamLosses == 0 },
        { "allTimeCupWins", p => p.SetInt("allTimeCupWins", 5), g => g.Career.allTimeCupWins == 1 },
        // Any whole number but 0 is true, as ever; one that is neither 1 nor 0 is named.
        { "seasonIsOver", p => p.SetInt("seasonIsOver", 7), g => g.Career.seasonIsOver },
    };

    [Theory]
    [MemberData(nameof(CountSpoils))]
    public void ACountOutOfItsRangeIsBroughtIntoItAndNamed(string key, Action<MemoryPreferenceStore> spoil, Func<HeadlessGame, bool> repaired)
    {
        var (g, log) = Load(spoil);
        Assert.Contains(log.Errors, e => e.StartsWith("Saved career: " + key + " "));
        // The gameYear row also reads the calendar text on the play menu, so a frame is run before
        // the check.
        g.Frame();
        Assert.True(repaired(g));
    }

    [Fact]
    public void TheFileAsItWasIsKeptBeforeARepairIsSaved()
    {
        var path = Path.Combine(_folder, JsonPreferenceStore.FileName);
        var log = new CapturedLog();
        var store = new JsonPreferenceStore(_folder, log);
        foreach (var (key, value) in MidSeason.Value)
        {
            // The shared values are boxed as ints or strings; one of another type would fail at
            // the cast.
            if (value is int i) store.SetInt(key, i);
            else store.SetString(key, (string)value);
        }
        // Set after the loop, so that it overwrites the valid 4 copied from the shared career.
        store.SetInt("fixtureProgress", 99);
        Assert.True(store.SaveIfChanged());
        var before = File.ReadAllBytes(path);

        var reopened = new JsonPreferenceStore(_folder, log);
        var g = Start(reopened);
        Assert.True(g.PlayMenuScreen.Visible);
        // SaveData puts the repaired career into the store, and SaveIfChanged then writes the
        // file.
        g.SaveUserData.SaveData();
        Assert.True(reopened.SaveIfChanged());

        var copy = Assert.Single(Directory.GetFiles(_folder, "prefs.json.before-repair-*"));
        Assert.Equal(before, File.ReadAllBytes(copy));
        Assert.Contains(log.Warnings, w => w.Contains(copy));
        // Without this, the test would also pass if the repaired career had never reached the
        // file.
        Assert.NotEqual(before, File.ReadAllBytes(path));

        // A career that needs no repair keeps no copy.
        var clean = new JsonPreferenceStore(_folder, log);
        // This store opens the file just repaired, so the count staying at one shows that the
        // first repair left nothing to mend.
        Start(clean);
        Assert.Single(Directory.GetFiles(_folder, "prefs.json.before-repair-*"));
    }
}
