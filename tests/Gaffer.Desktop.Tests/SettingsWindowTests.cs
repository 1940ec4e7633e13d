/*
 * Runs the real game twice on one data folder. The first run changes the settings by clicks and
 * checks each effect where it shows: in gold pixels, recorded sound, the window's size or the
 * shown value. The game is then closed, its JSON files are read, and a second run must come up
 * with the same values. The order matters, since the files are read only after the first process
 * has closed and the second run depends on what it saved.
 */
using System.Text.Json;
using Gaffer.Desktop.Tests.Audio;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>The settings screen in the real window: each row changes what it names, and a restart keeps it.</summary>
[Trait("Category", "Window")]
public class SettingsWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);

    /// <summary>How many pixels of the title band are gold (the "SETTINGS" title): more when the text is larger.</summary>
    private static int TitleInk(string png, ShownElement title)
    {
        var image = PngImage.Load(png);
        var canvas = Canvas.InWindow(image.Width, image.Height);
        // The band reaches 6 canvas units above and below the title and across 540 units, so
        // letters that outgrow the title's old box are still counted.
        var (x0, y0) = canvas.ToWindow(0, title.Y - 6);
        var (x1, y1) = canvas.ToWindow(540, title.Y + title.Height + 6);
        return image.Count(x0, y0, x1, y1, p => p.r > 200 && p.g > 150 && p.b < 120);
    }

    [SkippableFact]
    public void EverySettingChangesWhatItNamesAndIsRememberedAfterARestart()
    {
        using var sound = new SoundRecording();
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            using (var game = GameProcess.Start(dataDir: data, environment: sound.Environment("first"), windowManager: true))
            {
                game.MoveToLogical(270, 20);
                GameKeys.Press(game, "Enter");
                GameKeys.Press(game, "Escape");
                Clicks.Press(game, "SettingsButton");
                var title = game.ElementAtRest("SettingsTitle");
                // The title's place is taken once, at the normal size, and used for both pictures,
                // so the two counts cover the same band.
                int normalInk = TitleInk(game.Screenshot("settings-normal-text"), title);
                var loud = sound.After("first", 1.5);

                Clicks.Press(game, "TextSizeButton");
                game.WaitForLog("Text size Large", Wait);
                Thread.Sleep(300);
                int largeInk = TitleInk(game.Screenshot("settings-large-text"), title);
                Assert.True(largeInk > normalInk * 1.15, $"the title did not grow: {normalInk} then {largeInk} gold pixels");

                // Each press lowers the volume by one step, so seven presses bring it from 10 to
                // 3.
                for (int i = 0; i < 7; i++) Clicks.Press(game, "MusicVolumeDown");
                Assert.Equal("3", game.Element("MusicVolumeValue").Text);
                var quiet = sound.After("first", 1.5);
                // Only the last second of each recording is compared, which keeps the sound from
                // before the change out of the second figure. The level must fall below half yet
                // stay above 0, as silence would mean the music had stopped rather than grown
                // quieter.
                double before = loud.Rms(loud.Seconds - 1, 1), after = quiet.Rms(quiet.Seconds - 1, 1);
                Assert.True(after < before * 0.5 && after > 0, $"the music did not get quieter: RMS {before:F4} then {after:F4}");

                Clicks.Press(game, "EffectsVolumeDown");
                Clicks.Press(game, "ReduceMotionButton");
                Clicks.Press(game, "DisplayButton");
                game.WaitForLog("Full screen on (borderless)", Wait);
                Thread.Sleep(500);
                var g = game.WindowGeometry();
                Assert.Equal((720, 1280), (g.width, g.height));
                Assert.Equal("Borderless full screen", game.Element("DisplayValue").Text);
                Assert.Empty(game.Problems());
                Assert.True(game.Close(Wait), "the game did not close");
            }

            var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "settings.json"))).RootElement;
            // The choices are stored as numbers: display, text size and reduced motion at 1, music
            // at 3 after seven presses and effects at 9 after one.
            Assert.Equal((1, 1, 3, 9, 1), (saved.GetProperty("display").GetInt32(), saved.GetProperty("textSize").GetInt32(),
                saved.GetProperty("musicVolume").GetInt32(), saved.GetProperty("effectsVolume").GetInt32(), saved.GetProperty("reduceMotion").GetInt32()));
            // The volume must be in settings.json alone, not among the preferences in prefs.json.
            Assert.False(JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))).RootElement.TryGetProperty("musicVolume", out _));

            using (var again = GameProcess.Start(dataDir: data, environment: sound.Environment("second"), windowManager: true))
            {
                again.WaitForLog("Full screen on (borderless)", Wait);
                Clicks.Press(again, "SettingsButton");
                Assert.Equal(("Borderless full screen", "Large", "3", "9", "On"), (again.Element("DisplayValue").Text, again.Element("TextSizeValue").Text,
                    again.Element("MusicVolumeValue").Text, again.Element("EffectsVolumeValue").Text, again.Element("ReduceMotionValue").Text));
                var g = again.WindowGeometry();
                Assert.Equal((720, 1280), (g.width, g.height));
                Assert.Empty(again.Problems());
            }
        }
        finally
        {
            // A file still in use must not fail the test, or hide an earlier failure, from inside
            // the finally block.
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }
}
