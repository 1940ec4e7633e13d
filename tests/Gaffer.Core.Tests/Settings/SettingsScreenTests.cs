/*
 * Works the settings screen of a headless game and reads PlayerSettings directly to check how
 * choices are stepped, shown, stored and read back. Settings live in a store separate from the
 * career's, and several tests check that a value reaches the first and leaves the second alone. A
 * restart is played by building a second game on the stores of the first.
 */
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Settings;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Settings;

public class SettingsScreenTests
{
    /// <summary>
    /// Opens the settings from the menu. Passing the stores of an earlier game makes this a restart
    /// of it, and such a game may have its team already, so the choice is confirmed only when its
    /// screen is up.
    /// </summary>
    private static HeadlessGame OnSettings(IPreferenceStore? settings = null, IPreferenceStore? prefs = null)
    {
        var game = TestContent.Game(prefs: prefs, settings: settings).Start();
        if (game.TeamChoiceScreen.Visible) game.Press("ConfirmTeamButton");
        game.Frame();
        game.Press("SettingsButton");
        return game;
    }

    /// <summary>
    /// Each row lists the texts in the order the presses bring them, so the starting choice, stored
    /// as 0, comes last.
    /// </summary>
    [Theory]
    [InlineData("DisplayButton", "DisplayValue", PlayerSettings.DisplayKey, new[] { "Borderless full screen", "Full screen", "Window" })]
    [InlineData("TextSizeButton", "TextSizeValue", PlayerSettings.TextSizeKey, new[] { "Large", "Largest", "Normal" })]
    [InlineData("ReduceMotionButton", "ReduceMotionValue", PlayerSettings.ReduceMotionKey, new[] { "On", "Off" })]
    [InlineData("PauseAtHalfTimeButton", "PauseAtHalfTimeValue", PlayerSettings.PauseAtHalfTimeKey, new[] { "On", "Off" })]
    public void EachPressStepsToTheNextChoiceKeepsItInTheSettingsAndARestartShowsIt(string button, string value, string key, string[] shown)
    {
        var game = OnSettings();
        for (int i = 0; i < shown.Length; i++)
        {
            game.Press(button);
            Assert.Equal(shown[i], game.Text(value));
            // The stored number is the choice's place in the cycle: with three choices the presses
            // store 1, 2 and then 0.
            Assert.Equal((i + 1) % shown.Length, game.SettingsStore.GetInt(key));
            Assert.False(game.Prefs.HasKey(key)); // never in the career
        }
        // The loop ends back on the starting choice, which a restart would show even if nothing
        // were saved. One more press leaves a choice that only the store can bring back.
        game.Press(button);
        var again = OnSettings(game.SettingsStore, game.Prefs);
        Assert.Equal(shown[0], again.Text(value));
    }

    [Fact]
    public void PauseAtHalfTimeIsOnForANewPlayerAndOffInAHarnessUntilThePlayerChooses()
    {
        var store = new MemoryPreferenceStore();
        Assert.True(new PlayerSettings(store).PauseAtHalfTime);
        // The store is still empty, so the default decides. Once a value is written below, it wins
        // over either default.
        Assert.False(new PlayerSettings(store) { PauseAtHalfTimeByDefault = false }.PauseAtHalfTime);
        new PlayerSettings(store).PauseAtHalfTime = false;
        Assert.False(new PlayerSettings(store).PauseAtHalfTime);
        new PlayerSettings(store).PauseAtHalfTime = true;
        Assert.True(new PlayerSettings(store) { PauseAtHalfTimeByDefault = false }.PauseAtHalfTime);
    }

    [Fact]
    public void TheAboutBlockShowsTheGamesVersion() => Assert.Equal(GameVersion.Current, OnSettings().Text("VersionValue"));

    [Fact]
    public void TheVolumeButtonsAndSliderSetTheLevelsHeardStopAtTheEndsAndAreRememberedFromTheFirstFrame()
    {
        var game = OnSettings();
        Assert.Equal((1f, 1f), game.Audio.Levels);
        Assert.Equal("10", game.Text("MusicVolumeValue"));
        game.Press("MusicVolumeUp"); // already at the top
        Assert.Equal(10, game.Find<Slider>("MusicVolumeSlider").Value);
        for (int i = 0; i < 3; i++) game.Press("MusicVolumeDown");
        // Levels are tenths of the slider's value: three steps down from 10 give 7 and 0.7, and a
        // drag to 4 gives 0.4.
        Assert.True(game.Find<Slider>("EffectsVolumeSlider").Drag(4));
        Assert.Equal((0.7f, 0.4f), game.Audio.Levels);
        Assert.Equal(("7", "4"), (game.Text("MusicVolumeValue"), game.Text("EffectsVolumeValue")));
        // Twelve presses from 4 go eight past the bottom, so the stored value must stop at 0 and
        // not turn negative.
        for (int i = 0; i < 12; i++) game.Press("EffectsVolumeDown");
        Assert.Equal(0, game.SettingsStore.GetInt(PlayerSettings.EffectsVolumeKey));

        var again = TestContent.Game(prefs: game.Prefs, settings: game.SettingsStore).Start();
        // The settings screen is not opened here, so the levels must have been applied by start-up
        // or this one frame.
        again.Frame();
        Assert.Equal((0.7f, 0f), again.Audio.Levels);
    }

    /// <summary>
    /// Choices count from 0, so 3 is the first value past the three display modes, 11 the first
    /// past the top volume and 2 the first past an on/off switch.
    /// </summary>
    [Theory]
    [InlineData(PlayerSettings.TextSizeKey, 7)]
    [InlineData(PlayerSettings.TextSizeKey, -1)]
    [InlineData(PlayerSettings.DisplayKey, 3)]
    [InlineData(PlayerSettings.MusicVolumeKey, 11)]
    [InlineData(PlayerSettings.ReduceMotionKey, 2)]
    public void AHandEditedValueOutOfRangeReadsAsTheDefault(string key, int value)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(key, value);
        var settings = new PlayerSettings(store);
        // All four settings are compared in each row, so one bad value must not disturb the
        // others. The volume falls back to 10, not 0.
        Assert.Equal((WindowMode.Windowed, 0, 10, false), (settings.Display, settings.TextSize, settings.MusicVolume, settings.ReduceMotion));
    }

    [Fact]
    public void ACareerThatHeldTheSoundSwitchHandsItToTheSettingsOnce()
    {
        var first = OnSettings();
        first.Press("AudioButton");
        var career = new MemoryPreferenceStore();
        career.Load(first.MemoryStore.Values);
        career.SetInt("Audio Playing", 0); // as a career saved before settings had their own file
        // Only the career store is passed in, so the pause seen below comes from the switch it
        // holds.
        var game = TestContent.Game(prefs: career).Start();
        game.Frame();
        Assert.True(game.Audio.Paused);
        Assert.Equal(0, game.SettingsStore.GetInt("Audio Playing"));
        game.Press("SettingsButton");
        game.Press("AudioButton");
        Assert.Equal(1, game.SettingsStore.GetInt("Audio Playing"));
        // The two stores now disagree, 1 against 0, which shows that the press wrote to the
        // settings only.
        Assert.Equal(0, career.GetInt("Audio Playing")); // the career file is left as it was
    }
}
