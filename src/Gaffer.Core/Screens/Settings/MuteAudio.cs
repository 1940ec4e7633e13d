using Gaffer.Runtime;
using Gaffer.Settings;

namespace Gaffer.Screens;

/// <summary>The audio switch: pauses or resumes all of the game's sound and keeps the choice in the player's settings.</summary>
public sealed class MuteAudio : Component
{
    public const string AudioPlayingKey = PlayerSettings.AudioPlayingKey;
    public const string OnText = "Audio: On";
    public const string OffText = "Audio: Off";

    public required Label audioButtonText;
    public bool audioPlaying = true;

    private PlayerSettings Settings => Services.PlayerSettings;

    /// <summary>
    /// Applies the stored setting; a missing key means off. A career saved before the settings had their own
    /// file holds the switch itself: its value is taken over once.
    /// </summary>
    public override void OnShow()
    {
        if (!Settings.Has(AudioPlayingKey) && Prefs.HasKey(AudioPlayingKey))
            Settings.AudioPlaying = Prefs.GetInt(AudioPlayingKey) != 0;
        audioPlaying = Settings.AudioPlaying;
        audioButtonText.Text = Texts[audioPlaying ? OnText : OffText];
        Audio.Paused = !audioPlaying;
    }

    public void Mute()
    {
        Audio.Paused = !Audio.Paused;
        audioButtonText.Text = Texts[audioPlaying ? OffText : OnText];
        audioPlaying = !audioPlaying;
        Settings.AudioPlaying = audioPlaying;
    }

    /// <summary>A new career starts with the sound on.</summary>
    public void SwitchOn()
    {
        Audio.Paused = false;
        audioPlaying = true;
        audioButtonText.Text = Texts[OnText];
        Settings.AudioPlaying = true;
    }
}
