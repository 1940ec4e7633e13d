using Gaffer.Desktop.Audio;

namespace Gaffer.Desktop.Tests.Services;

public class SoundTests
{
    [Theory]
    [InlineData("menu")]
    [InlineData("match")]
    public void Music_loops_without_a_click_at_the_seam(string track)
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
    public async Task Every_sound_stays_within_full_scale_at_its_level()
    {
        var sounds = await MonoGameAudio.SynthesiseAll();
        Assert.Equal(new[] { "buttonClick", "crowdAww", "crowdCheer", "matchMusic", "menuMusic", "whistleLong", "whistleShort" }, sounds.Keys.Order());
        foreach (var (name, pcm) in sounds)
        {
            float peak = pcm.Samples.Max(MathF.Abs);
            Assert.InRange(peak, 0.3f, 0.61f);
            Assert.Equal(pcm.Length * 2, pcm.ToBytes().Length);
        }
    }
}
