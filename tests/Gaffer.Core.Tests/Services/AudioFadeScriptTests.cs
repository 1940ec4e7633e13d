/*
 * Steps the music fades frame by frame on a headless scene and reads the volumes and the recorded
 * play and stop calls. The single-fade tests start FadeIn or FadeOut on the scheduler, mostly
 * through Run, while the last two go through GoIntoMatchAudio and GoIntoMenuAudio, which move both
 * tracks at once. The expected steps hold for the 0.1 frame used throughout, since the size of a
 * step follows the frame length.
 */
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Services;

public class AudioFadeScriptTests
{
    private const float Frame = 0.1f;

    private readonly Scene _scene;
    private readonly RecordingAudio _audio;

    public AudioFadeScriptTests()
    {
        _scene = new Scene(HeadlessServices.Create(), null);
        _scene.Tick(Frame); // a fade started from a press reads the previous frame's length
        _audio = (RecordingAudio)_scene.Services.Audio;
    }

    /// <summary>Runs the fade to its end; returns the volume after its first step and after each later frame.</summary>
    private List<float> Run(IEnumerable<Wait> fade, ISoundSource source, out int framesUntilEnded)
    {
        var volumes = new List<float>();
        _scene.Scheduler.Start(fade);
        // Starting a fade already takes its first step, so volumes[0] is one step in and
        // volumes[n] is the volume after n ticks.
        volumes.Add(source.Volume);
        framesUntilEnded = 0;
        // The cap of 100 frames turns a fade that never ends into a failed count instead of a
        // hanging test.
        while (_scene.Scheduler.RunningCount > 0 && framesUntilEnded < 100)
        {
            _scene.Tick(Frame);
            framesUntilEnded++;
            volumes.Add(source.Volume);
        }
        return volumes;
    }

    [Fact]
    public void FadeInRestartsFromSilenceAndRisesBy004PerFrameTo06InFifteenFramesThenEnds()
    {
        // Starting at 0.9, above the 0.6 ceiling, shows that the fade does not continue from the
        // current volume.
        var track = _audio.CreateSource("matchMusic", looped: true, volume: 0.9f);
        track.Play();

        var volumes = Run(AudioFadeScript.FadeIn(_scene, track, 0.5f), track, out var frames);

        Assert.Equal(2, _audio.Calls.Count(c => c == "play matchMusic")); // started again from its beginning
        for (int step = 1; step <= 14; step++)
            Assert.Equal(0.04f * step, volumes[step - 1], 5);
        // Fifteen additions of 0.04 may land a rounding error away from 0.6, hence the tolerance;
        // the exact value is checked after the end.
        Assert.True(volumes[14] >= 0.6f - 1e-6f, $"fifteenth step reached {volumes[14]}");
        Assert.Equal(15, frames); // the frame after the fifteenth step sets the ceiling and ends
        Assert.Equal(0.6f, track.Volume);
        Assert.True(track.IsPlaying);
    }

    [Fact]
    public void FadeOutFallsBy012PerFrameToSilenceInFiveFramesThenStopsAndRestoresTheVolume()
    {
        var track = _audio.CreateSource("menuMusic", looped: true, volume: 0.6f);
        track.Play();

        var volumes = Run(AudioFadeScript.FadeOut(_scene, track, 0.5f), track, out var frames);

        // Only the first five values belong to the fall: 0.6 less 0.12 five times. The fifth tick
        // adds a sixth value, taken after the volume was restored.
        Assert.Equal(new[] { 0.48f, 0.36f, 0.24f, 0.12f, 0f }, volumes.Take(5).Select(v => MathF.Round(v, 5)));
        Assert.Equal(5, frames);
        Assert.False(track.IsPlaying);
        Assert.Equal(0.6f, track.Volume);
        Assert.Equal("stop menuMusic", _audio.Calls[^1]);
    }

    [Fact]
    public void FadeOutOfASilentTrackStopsItAtOnceAndLeavesItSilent()
    {
        var track = _audio.CreateSource("menuMusic", looped: true, volume: 0f);
        track.Play();

        _scene.Scheduler.Start(AudioFadeScript.FadeOut(_scene, track, 0.5f));

        // No tick comes before these checks, so the fade must finish inside Start itself.
        Assert.False(track.IsPlaying);
        Assert.Equal(0f, track.Volume);
        Assert.Equal(0, _scene.Scheduler.RunningCount);
    }

    [Fact]
    public void GoingIntoAMatchFadesTheMenuTrackOutWhileTheMatchTrackFadesIn()
    {
        var menu = _audio.CreateSource("menuMusic", looped: true, volume: 0.6f);
        var match = _audio.CreateSource("matchMusic", looped: true, volume: 1f);
        menu.Play();
        var fader = _scene.Add(new AudioFadeScript { menuBackgroundAudio = menu, matchBackgroundAudio = match });

        fader.GoIntoMatchAudio();
        // Both fades take a step within the call: the menu goes from 0.6 to 0.48, and the match
        // track starts from silence despite its volume of 1.
        Assert.Equal(0.48f, menu.Volume, 5);
        Assert.Equal(0.04f, match.Volume, 5);

        _scene.RunUntil(() => _scene.Scheduler.RunningCount == 0, 3f, Frame);
        Assert.False(menu.IsPlaying);
        Assert.True(match.IsPlaying);
        Assert.Equal(0.6f, match.Volume);

        fader.GoIntoMenuAudio();
        _scene.RunUntil(() => _scene.Scheduler.RunningCount == 0, 3f, Frame);
        Assert.True(menu.IsPlaying);
        Assert.False(match.IsPlaying);
        Assert.Equal(0.6f, menu.Volume);
        Assert.Equal(0.6f, match.Volume); // ready for the next match
    }

    [Fact]
    public void TurningBackBeforeTheFadesEndLeavesTheMenuTrackPlayingAndTheMatchTrackStopped()
    {
        var menu = _audio.CreateSource("menuMusic", looped: true, volume: 0.6f);
        var match = _audio.CreateSource("matchMusic", looped: true, volume: 0.6f);
        menu.Play();
        var fader = _scene.Add(new AudioFadeScript { menuBackgroundAudio = menu, matchBackgroundAudio = match });

        fader.GoIntoMatchAudio();
        _scene.Tick(Frame);
        // Both fades are still under way here. Were the menu's fade-out to run on to its end, it
        // would stop the track that is now wanted, which the checks below would catch.
        fader.GoIntoMenuAudio();
        _scene.RunUntil(() => _scene.Scheduler.RunningCount == 0, 5f, Frame);

        Assert.True(menu.IsPlaying);
        Assert.Equal(0.6f, menu.Volume);
        Assert.False(match.IsPlaying);
    }
}
