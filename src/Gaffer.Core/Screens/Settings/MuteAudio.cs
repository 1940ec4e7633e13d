#nullable disable
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The audio switch: pauses or resumes all of the game's sound and keeps the choice in the store.</summary>
public sealed class MuteAudio : Component
{
    public const string AudioPlayingKey = "Audio Playing";
    public const string OnText = "Audio: On";
    public const string OffText = "Audio: Off";

    public Label audioButtonText;
    public bool audioPlaying = true;

    /// <summary>Applies the stored setting; a missing key means off.</summary>
    public override void OnShow()
    {
        audioPlaying = Prefs.GetInt(AudioPlayingKey) != 0;
        audioButtonText.Text = audioPlaying ? OnText : OffText;
        Audio.Paused = !audioPlaying;
    }

    public void Mute()
    {
        Audio.Paused = !Audio.Paused;
        audioButtonText.Text = audioPlaying ? OffText : OnText;
        audioPlaying = !audioPlaying;
        Prefs.SetInt(AudioPlayingKey, audioPlaying ? 1 : 0);
    }

    /// <summary>A new career starts with the sound on.</summary>
    public void SwitchOn()
    {
        Audio.Paused = false;
        audioPlaying = true;
        audioButtonText.Text = OnText;
        Prefs.SetInt(AudioPlayingKey, 1);
    }
}
