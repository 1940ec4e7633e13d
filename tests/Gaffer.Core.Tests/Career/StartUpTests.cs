/*
 * Checks what a start does with the store it finds: none of a career, a sound one, one with a
 * missing or impossible team, or one just wiped. A start leads to team choice or to the play menu,
 * and the tests tell which by the visible screen, the stored keys and the error log. Unreadable
 * careers must survive as set-aside copies, since a new career would be saved over them. The
 * resets and the sound switch are driven through the buttons or objects of a running game.
 */
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

public class StartUpTests
{
    [Fact]
    public void AFirstRunOpensTeamChoiceWithTheSoundOnEvenIfItWasSwitchedOff()
    {
        var prefs = new MemoryPreferenceStore();
        // Stored as off beforehand, so the 1 expected below can only come from the first run
        // switching the sound on.
        prefs.SetInt("Audio Playing", 0);
        var game = TestContent.Game(prefs: prefs).Start();
        Assert.True(game.TeamChoiceScreen.Visible);
        Assert.False(game.StartScreen.Visible);
        Assert.Equal(1, game.SettingsStore.GetInt("Audio Playing"));
        Assert.Equal("resume", game.Audio.Calls.Last(c => c is "pause" or "resume"));
        Assert.True(game.MuteAudio.audioPlaying);
        Assert.Equal((0, 1), (game.Career.gameYear, game.Career.gameWeek));
        // Opening team choice saves no career; without this key the next start is a first run
        // again.
        Assert.False(prefs.HasKey("playerTeam"));
    }

    [Fact]
    public void ASavedCareerWinsOverTheStartUpLineupAndASavedCareerWithoutTheSoundKeyStartsSilent()
    {
        var game = SeasonEndScenarioTests.SavedCareer(gc =>
        {
            // A lineup and a condition chosen by the setup show that loading the career wins over
            // whatever start-up would set.
            gc.PlayerTeamStats.startingLineup = new[] { 0, 14, 13, 12, 3 };
            gc.PlayerTeamStats.playerCondition[14] = 0.5f;
        });
        var gc = game.Career;
        Assert.Equal(new[] { 0, 14, 13, 12, 3 }, gc.PlayerTeamStats.startingLineup);
        Assert.Equal(0.5f, gc.PlayerTeamStats.playerCondition[14]);
        Assert.Equal(0.25f, gc.PlayerTeamStats.playerCondition[10]);
        Assert.Equal("Audio: On", game.Text("AudioButtonText"));
        Assert.Empty(game.Log.Errors); // a career saved right after team choice loads cleanly

        var withoutSound = new MemoryPreferenceStore();
        // Copies everything but the sound key, so the career still opens on its menu and only the
        // missing key can explain the silence.
        withoutSound.Load(game.MemoryStore.Values.Where(kv => kv.Key != "Audio Playing"));
        var silent = TestContent.Game(prefs: withoutSound).Start();
        silent.Frame();
        Assert.True(silent.PlayMenuScreen.Visible);
        Assert.True(silent.Audio.Paused);
        Assert.Equal("Audio: Off", silent.Text("AudioButtonText"));
    }

    /// <summary>
    /// In the test content a career can have teams 0 to 11. Team 12 is among the 16 teams but just
    /// past that range, while 99 and -1 name no team.
    /// </summary>
    [Theory]
    [InlineData(12)]  // a team that exists but cannot be chosen
    [InlineData(99)]
    [InlineData(-1)]
    public void ASavedTeamThatNoCareerCanHaveIsKeptAsideWholeAndTreatedAsAFirstRun(int team)
    {
        var career = SavedCareerTests.MidCareer();
        career.Career.saveUserData.SaveData();
        var prefs = career.MemoryStore;
        prefs.SetInt("Audio Playing", 0);
        prefs.SetInt("playerTeam", team);
        // Copied before the start, because the start moves the career out of this store.
        var saved = prefs.Values.ToDictionary(kv => kv.Key, kv => kv.Value);

        var game = TestContent.Game(prefs: prefs).Start();

        Assert.True(game.TeamChoiceScreen.Visible);
        Assert.Contains(game.Log.Errors, e => e.StartsWith("Saved career's playerTeam is not a team a career can have"));
        var (_, kept) = Assert.Single(prefs.SetAsideCopies);
        // A classic career's keys (but the what-ifs, which it never asked) and the sound's.
        Assert.Equal(SavedCareer.Keys.Length - SavedCareer.LivingOnlyKeys.Length - CareerHistory.WhatIfKeys.Length + 1, kept.Count);
        // The copy must match key for key, with the impossible team number and the sound setting
        // left as they were.
        Assert.Equal(saved, kept);
        Assert.False(prefs.HasKey("gameYear"));
        Assert.Equal(0, game.Career.gameYear);
    }

    [Fact]
    public void ACareerWithoutItsTeamIsKeptAsideWholeBeforeANewOneCanBeSavedOverIt()
    {
        var career = SavedCareerTests.MidCareer();
        career.Career.saveUserData.SaveData();
        var prefs = career.MemoryStore;
        // Takes out only the team, so the rest is a full career that would be lost if the start
        // took the store for an empty one.
        var saved = prefs.Values.Where(kv => kv.Key != "playerTeam").ToDictionary(kv => kv.Key, kv => kv.Value);
        var withoutTeam = new MemoryPreferenceStore();
        withoutTeam.Load(saved);

        var game = TestContent.Game(prefs: withoutTeam).Start();

        Assert.True(game.TeamChoiceScreen.Visible);
        Assert.Contains(game.Log.Errors, e => e.StartsWith("Saved career has no playerTeam"));
        var (_, kept) = Assert.Single(withoutTeam.SetAsideCopies);
        Assert.Equal(saved, kept);
    }

    [Fact]
    public void ATextUnderThePlayerTeamKeyIsAlsoAnUnreadableCareer()
    {
        // The key is present but of the wrong type, which must lead to team choice with one logged
        // error, not to an exception.
        var prefs = new MemoryPreferenceStore();
        prefs.SetString("playerTeam", "three");
        var game = TestContent.Game(prefs: prefs).Start();
        Assert.True(game.TeamChoiceScreen.Visible);
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void TheResetAsksFirstAndOnlyYesWipesTheStoreAndRestartsAsAFirstRun()
    {
        // Year 2 differs from a new career's year 0, so the last check can tell a restart from the
        // old career.
        var game = SeasonEndScenarioTests.SavedCareer(gc => gc.gameYear = 2);
        game.Press("SettingsButton");
        game.Press("ResetCareerButton");
        Assert.True(game.ConfirmDialogScreen.Visible);
        Assert.Equal("This deletes your career. Continue?", game.Text("ConfirmDialogQuestion"));
        game.Press("ConfirmNoButton");
        Assert.False(game.ConfirmDialogScreen.Visible);
        // A frame passes before the checks because a reload takes effect on the next frame; after
        // No there must be none.
        game.Frame();
        Assert.True(game.Prefs.HasKey("playerTeam"));
        Assert.True(game.SettingsScreen.Visible);

        // Muting stores 0, so the 1 found after the restart proves that the first run switched the
        // sound on again.
        game.MuteAudio.Mute();
        Assert.Equal(0, game.SettingsStore.GetInt("Audio Playing"));
        game.Press("ResetCareerButton");
        game.Press("ConfirmYesButton");
        // Yes answers once: a second press before the reload is refused, so the reset cannot run
        // twice.
        Assert.False(game.Find<Button>("ConfirmYesButton").Press());
        Assert.Empty(game.MemoryStore.Values);
        // The store is already empty here, but the scene is replaced only by the next frame, and
        // exactly once.
        int generation = game.Scene.Generation;
        game.Frame();
        Assert.Equal(generation + 1, game.Scene.Generation);
        Assert.True(game.TeamChoiceScreen.Visible);
        Assert.Equal(1, game.SettingsStore.GetInt("Audio Playing"));
        Assert.Equal(0, game.Career.gameYear);
    }

    [Fact]
    public void BothResetsWipeEveryKeyAndReload()
    {
        foreach (var reset in new Func<HeadlessGame, StoreReset>[] { g => g.DeleteKeystore, g => g.ResetEntireGame })
        {
            // Each reset gets a saved career of its own, since the one before has emptied its
            // store.
            var game = SeasonEndScenarioTests.SavedCareer(_ => { });
            reset(game).DeleteAllKeystore();
            Assert.Empty(game.MemoryStore.Values);
            game.Frame();
            Assert.True(game.TeamChoiceScreen.Visible);
        }
    }

    [Fact]
    public void TheSoundSwitchTogglesAndTwoPressesRestoreTheStartingState()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.Press("SettingsButton");
        game.Press("AudioButton");
        // Four places must agree on the sound: the button's text, the stored key, the audio itself
        // and the MuteAudio flag.
        Assert.Equal(("Audio: Off", 0, true, false), (game.Text("AudioButtonText"), game.SettingsStore.GetInt("Audio Playing"), game.Audio.Paused, game.MuteAudio.audioPlaying));
        game.Press("AudioButton");
        Assert.Equal(("Audio: On", 1, false, true), (game.Text("AudioButtonText"), game.SettingsStore.GetInt("Audio Playing"), game.Audio.Paused, game.MuteAudio.audioPlaying));
    }
}
