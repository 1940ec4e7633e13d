using Gaffer.Desktop.Tests.Audio;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>The music as a player hears it, from a recording of the game's mix.</summary>
[Trait("Category", "Window")]
public class MusicWindowTests
{
    // The menu track is in C major (C, F and G natural), the match track in A major (C#, F#, G#): the notes
    // only one of them uses tell which one is sounding. Semitones above A.
    private static readonly int[] MenuOnlyNotes = { 3, 8, 10 };
    private static readonly int[] MatchOnlyNotes = { 4, 9, 11 };

    private const double Silence = 1e-4;
    private const double Heard = 0.01;

    /// <summary>How much more the menu track's own notes sound than the match track's over the last seconds.</summary>
    private static double MenuOverMatch(WavRecording wav, double seconds)
    {
        double from = wav.Seconds - seconds;
        return wav.PitchClassAmplitude(MenuOnlyNotes, from, seconds) / wav.PitchClassAmplitude(MatchOnlyNotes, from, seconds);
    }

    private static double LastRms(WavRecording wav, double seconds) => wav.Rms(wav.Seconds - seconds, seconds);

    [SkippableFact]
    public void TheMenuTrackGivesWayToTheMatchTrackAndTheSwitchKeepsTheGameSilentAfterARestart()
    {
        using var sound = new SoundRecording();
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            using (var game = GameProcess.Start(dataDir: data, environment: sound.Environment("first")))
            {
                var start = sound.After("first", 3);
                Assert.True(LastRms(start, 2) > Heard, $"no music after start-up (RMS {LastRms(start, 2):F4})");
                Assert.True(MenuOverMatch(start, 2) > 1.5, $"the menu track is not the one playing ({MenuOverMatch(start, 2):F2})");

                game.MoveToLogical(270, 20);
                GameKeys.Press(game, "Enter");   // manage the offered team
                GameKeys.Press(game, "Escape");  // the first-time tip
                Clicks.Press(game, "PlayMatchButton");
                var match = sound.After("first", 3);
                Assert.True(LastRms(match, 1.5) > Heard, "no music on match day");
                Assert.True(MenuOverMatch(match, 1.5) < 0.67, $"the match track has not taken over ({MenuOverMatch(match, 1.5):F2})");

                GameKeys.Press(game, "Escape");  // back to the play menu
                Clicks.Press(game, "SettingsButton");
                Clicks.Press(game, "AudioButton");
                var off = sound.After("first", 1.5);
                Assert.True(LastRms(off, 1) < Silence, $"sound with the switch off (RMS {LastRms(off, 1):F5})");
                Assert.Equal("Audio: Off", game.Element("AudioButtonText").Text);
                Assert.True(game.Close(TimeSpan.FromSeconds(10)), "the game did not close");
            }

            using (var game = GameProcess.Start(dataDir: data, environment: sound.Environment("second")))
            {
                var restarted = sound.After("second", 2.5);
                Assert.True(restarted.Rms(0, restarted.Seconds) < Silence, $"the restarted game was heard (RMS {restarted.Rms(0, restarted.Seconds):F5})");

                Clicks.Press(game, "SettingsButton");
                Assert.Equal("Audio: Off", game.Element("AudioButtonText").Text);
                Clicks.Press(game, "AudioButton");
                var on = sound.After("second", 2);
                Assert.True(LastRms(on, 1) > Heard, "the switch did not bring the sound back");
                Assert.True(MenuOverMatch(on, 1) > 1.5, "the menu track is not the one playing after the switch");
                Assert.Empty(game.Problems());
            }
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }
}
