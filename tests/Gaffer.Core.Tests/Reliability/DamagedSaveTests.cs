using System.Buffers.Binary;
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;
using FsCheck.Xunit;

namespace Gaffer.Tests.Reliability;

/// <summary>
/// A fresh game started over a damaged saved career never fails: it names each unusable key in an error line,
/// repairs the career (or starts a new one when the team is unusable), and what it saves next loads back whole.
/// </summary>
public class DamagedSaveTests
{
    // Two saved careers to damage: one just begun by the team choice, one in the tournament final.
    private static readonly Lazy<KeyValuePair<string, object>[]> NewCareer = new(() =>
    {
        var game = TestContent.Game().Start();
        game.Press("NextTeamButton");
        game.Press("ConfirmTeamButton");
        return game.MemoryStore.Values.ToArray();
    });

    private static readonly Lazy<KeyValuePair<string, object>[]> FinalRound = new(() =>
    {
        var game = SavedCareerTests.MidCareer();
        game.Career.saveUserData.SaveData();
        game.MemoryStore.SetInt("Audio Playing", 1);
        return game.MemoryStore.Values.ToArray();
    });

    [Property(Arbitrary = new[] { typeof(HostileSave) }, MaxTest = 150)]
    public void ADamagedSaveIsRepairedOrReplacedAndItsNextSaveLoadsBackWhole(Spoil[] spoils, bool midSeason)
    {
        var store = new MemoryPreferenceStore();
        store.Load(midSeason ? FinalRound.Value : NewCareer.Value);
        foreach (var s in spoils) s.ApplyTo(store);

        var game = Boot(store);

        var gc = game.Career;
        var errors = game.Log.Errors.ToList();
        if (game.TeamChoiceScreen.Visible)
        {
            // Only a saved career without a usable team opens the team choice, and then nothing of it is left.
            Assert.False(HasUsableTeam(store, spoils, out bool damaged));
            if (damaged) Assert.Contains(errors, e => e.Contains("playerTeam"));
            game.Press("ConfirmTeamButton");
        }
        else
        {
            Assert.True(game.PlayMenuScreen.Visible, "neither the play menu nor the team choice shows");
            foreach (var s in spoils.Where(s => MustBeNamed(s, spoils)))
                Assert.True(errors.Any(e => SavedKeys.NamesOf(s.Key).Any(e.Contains)), $"no error names {s.Key} after {s}");
            AssertPlayable(gc);
        }

        // What the repaired game saves loads back into a new game without a single error, and saves the same.
        gc.saveUserData.SaveData();
        var saved = Career(game.MemoryStore);
        var copy = new MemoryPreferenceStore();
        copy.Load(game.MemoryStore.Values);
        var again = Boot(copy);
        Assert.Empty(again.Log.Errors);
        Assert.True(again.PlayMenuScreen.Visible);
        again.Career.saveUserData.SaveData();
        Assert.Equal(saved, Career(copy));

        // And the career plays on: one whole match from the menu back to it.
        if (again.Find<Button>("NewSeasonButton").Press()) again.CloseMilestones();
        again.GoToPreMatch();
        again.PlayToPostMatch();
        again.CloseMilestones();
        again.ContinueToMenu();
        Assert.Empty(again.Log.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void ASeasonWithAWeekOutsideItsCalendarStillComesToAnEnd(int week)
    {
        var store = new MemoryPreferenceStore();
        store.Load(NewCareer.Value);
        store.SetInt("gameWeek", week);
        var game = Boot(store);

        for (int match = 0; match < TestContent.Fixtures && !game.Career.seasonIsOver; match++)
            game.PlayMatch(FixedOutcome.Loss);

        Assert.True(game.Career.seasonIsOver, $"the season did not end after {TestContent.Fixtures} matches; week {game.Career.gameWeek}");
        Assert.True(game.Find<Button>("NewSeasonButton").IsShownInHierarchy);
    }

    private static HeadlessGame Boot(MemoryPreferenceStore store)
    {
        var game = TestContent.Game(prefs: store).Start();
        Assert.True(game.Scene.RunUntil(() => game.PlayMenuScreen.Visible || game.TeamChoiceScreen.Visible, 1f), "the game did not start");
        return game;
    }

    private static Dictionary<string, object> Career(MemoryPreferenceStore store) =>
        store.Values.Where(kv => kv.Key != "Audio Playing").ToDictionary(kv => kv.Key, kv => kv.Value);

    private static bool HasUsableTeam(MemoryPreferenceStore before, Spoil[] spoils, out bool damaged)
    {
        var last = spoils.LastOrDefault(s => s.Key == "playerTeam");
        damaged = last != null && last.How != Spoil.Kind.Delete;
        if (last == null) return true;
        return last.How == Spoil.Kind.Number && last.Number >= 0 && last.Number <= 11;
    }

    // The spoils that leave a value the game cannot use, so its error line must name the key.
    private static bool MustBeNamed(Spoil s, Spoil[] all)
    {
        if (all.Last(o => o.Key == s.Key) != s) return false; // a later spoil of the same key replaced it
        if (s.Key == "playerTeam" || s.Key == "Audio Playing") return false;
        // The version only decides whether the career opens read-only; a history that does not hold together is
        // dropped with a line naming the history, whichever column was damaged; a classic career reads no world.
        if (SavedKeys.Of(s.Key) is SavedKeys.Holds.Text or SavedKeys.Holds.History or SavedKeys.Holds.World) return false;
        bool array = SavedKeys.IsArray(s.Key);
        bool later = SavedKeys.LaterArrays.Contains(s.Key);
        return s.How switch
        {
            Spoil.Kind.Delete => array && !later,
            // An empty array of a key kept later reads as a career saved before it.
            Spoil.Kind.WrongLength when later && s.Number == 0 => false,
            Spoil.Kind.WrongType => true,
            Spoil.Kind.Number => SavedKeys.IndexRanges.TryGetValue(s.Key, out var r) && (s.Number < r.low || s.Number > r.high),
            Spoil.Kind.OutOfRange => SavedKeys.IndexArrays.Contains(s.Key) && !Usable(s.Key, Convert.FromBase64String(s.Text ?? "")),
            _ => true,
        };
    }

    private static bool Usable(string key, byte[] bytes)
    {
        int n = (bytes.Length - 1) / 4;
        if (key == "playerCondition")
            return Enumerable.Range(0, n).Select(i => BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(1 + 4 * i))).All(c => c >= 0 && c <= 1);
        var values = Enumerable.Range(0, n).Select(i => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + 4 * i))).ToArray();
        return key switch
        {
            "playerTeamLineup" => LoadUserData.IsValidLineup(values),
            "teamLineups" => values.All(PackedLineup.IsValid),
            "randomState" => new SeededRandom(1).RestoreState(values),
            _ => values.All(t => t >= 0 && t < TestContent.Teams),
        };
    }

    /// <summary>What the screens and the match rely on, whatever the save held.</summary>
    private static void AssertPlayable(GameController gc)
    {
        var team = gc.PlayerTeamStats;
        Assert.True(LoadUserData.IsValidLineup(team.startingLineup));
        Assert.Equal(15, team.playerCondition.Length);
        Assert.All(team.playerCondition, c => Assert.InRange(c, 0f, 1f));
        Assert.Equal(TestContent.Fixtures, gc.fixtures.seasonFixtures.Length);
        Assert.InRange(gc.fixtureProgress, 0, TestContent.Fixtures - 1);
        Assert.InRange(gc.activeTournamentProgress, 0, 2);
        Assert.True(gc.currentHomeTeam == gc.playerTeam || gc.currentAwayTeam == gc.playerTeam);
    }
}
