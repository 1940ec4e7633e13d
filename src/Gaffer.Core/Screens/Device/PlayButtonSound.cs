/*
 * Plays its click source from the start on request, silently skipping a null one.
 */
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>The click every button makes.</summary>
public sealed class PlayButtonSound : Component
{
    public required ISoundSource buttonSound;

    public void playButtonSound() => buttonSound?.Play();
}
