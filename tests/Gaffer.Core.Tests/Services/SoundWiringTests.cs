using Gaffer.Layout;
using Gaffer.Platform;

namespace Gaffer.Tests.Services;

public class SoundWiringTests
{
    [Fact]
    public void TheMenuTrackPlaysFromStartUpAndTheMatchTrackWaits()
    {
        var scene = GameLayout.CreateScene(GameServices.Headless());
        scene.Tick(1f / 60);
        var audio = (RecordingAudio)scene.Services.Audio;

        Assert.True(audio.Sources["menuMusic"].IsPlaying);
        Assert.Equal(AudioLayout.MusicVolume, audio.Sources["menuMusic"].Volume);
        Assert.False(audio.Sources["matchMusic"].IsPlaying);
    }
}
