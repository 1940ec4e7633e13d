using Gaffer.Platform;

namespace Gaffer.Services;

/// <summary>The click every button makes.</summary>
public sealed class PlayButtonSound : Component
{
    public ISoundSource buttonSound;

    public void playButtonSound() => buttonSound?.Play();
}
