/*
 * Checks the synthesised sounds as raw samples, then plays two sources through the real audio
 * class on OpenAL's silent driver. The playback test skips itself when no device opens. It has to
 * pick the driver first, then poll Update until the audio is ready, and only then create sources.
 */
using System.Runtime.InteropServices;
using Gaffer.Desktop.Audio;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Services;

public class SoundTests
{
    [Theory]
    [InlineData("menu")]
    [InlineData("match")]
    public void MusicLoopsWithoutAClickAtTheSeam(string track)
    {
        var pcm = track == "menu" ? MusicSynth.Menu() : MusicSynth.Match();
        var s = pcm.Samples;
        float seconds = s.Length / (float)Pcm.Rate;
        Assert.InRange(seconds, 3f, 21f);
        // The step from the last sample to the first is no bigger than the steps inside the loop.
        float largestStep = 0;
        for (int i = 1; i < s.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
        Assert.True(MathF.Abs(s[0] - s[^1]) <= largestStep, $"seam step {MathF.Abs(s[0] - s[^1])}, largest inside {largestStep}");
        // And the loop does not start or end in silence-to-sound jumps: the music is going on at both ends.
        Assert.True(s.Take(Pcm.Rate / 10).Max(MathF.Abs) > 0.01f && s.TakeLast(Pcm.Rate / 10).Max(MathF.Abs) > 0.01f);
    }

    [Fact]
    public async Task EverySoundStaysWithinFullScaleAtItsLevel()
    {
        var sounds = await MonoGameAudio.SynthesiseAll();
        // The keys are sorted, so a new sound must be added here in alphabetical order.
        Assert.Equal(new[] { "buttonClick", "crowdAww", "crowdCheer", "matchMusic", "menuMusic", "whistleLong", "whistleShort" }, sounds.Keys.Order());
        foreach (var (name, pcm) in sounds)
        {
            float peak = pcm.Samples.Max(MathF.Abs);
            Assert.InRange(peak, 0.3f, 0.61f);
            // Two bytes are expected for each sample.
            Assert.Equal(pcm.Length * 2, pcm.ToBytes().Length);
        }
    }

    /// <summary>
    /// The C function is called directly because on Unix .NET keeps its own copy of the
    /// environment, and a native library would not see a variable set through it. An overwrite of 0
    /// leaves a value that is already set.
    /// </summary>
    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    [SkippableFact]
    public void OnlyLoopedMusicWaitsForTheSoundToComeBackAOneShotUnderThePauseIsDropped()
    {
        // OpenAL's silent driver stands in for a sound card; it must be chosen before the first sound call.
        setenv("ALSOFT_DRIVERS", "null", 0);
        // Both names share one tone, so looping is what sets the two sources apart.
        var tone = new Pcm(2f);
        for (int i = 0; i < tone.Length; i++) tone.Samples[i] = MathF.Sin(i * 0.05f) * 0.3f;
        var audio = new MonoGameAudio(new CapturedLog(), Task.FromResult(new Dictionary<string, Pcm> { ["whistleLong"] = tone, ["menuMusic"] = tone }));
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!audio.Update() && DateTime.UtcNow < until) Thread.Sleep(10);
        Skip.IfNot(audio.HasDevice, "no sound device, not even OpenAL's silent one");
        var whistle = audio.CreateSource("whistleLong");
        var music = audio.CreateSource("menuMusic", looped: true);

        audio.Paused = true;
        whistle.Play();
        music.Play();
        audio.Paused = false;

        Assert.True(music.IsPlaying, "the music did not start at the resume");
        Assert.False(whistle.IsPlaying, "a whistle blown while the sound was off was played at the resume");
        // The same source is played again, which shows that the dropped call did not leave it
        // unusable.
        whistle.Play();
        Assert.True(whistle.IsPlaying, "a whistle blown with the sound on is heard");
        audio.StopAll();
    }
}
