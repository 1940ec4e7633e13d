using Gaffer.Runtime;
using Gaffer.Settings;

namespace Gaffer.Screens;

/// <summary>Gives the sound the music and effects volumes of the player's settings, from the first frame on.</summary>
public sealed class SoundLevels : Component
{
    public override void Start() => Apply();

    public void Apply()
    {
        var settings = Services.PlayerSettings;
        Audio.SetLevels(settings.MusicVolume / (float)PlayerSettings.MaxVolume, settings.EffectsVolume / (float)PlayerSettings.MaxVolume);
    }
}
