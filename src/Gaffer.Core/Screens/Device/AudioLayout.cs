using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>The music, the cross-fade between the menu and match tracks, and the click every button makes.</summary>
public static class AudioLayout
{
    /// <summary>The level the tracks play at; the same ceiling a fade-in rises to, so a track sounds alike after a fade.</summary>
    public const float MusicVolume = 0.6f;

    /// <summary>The two tracks with their cross-fade, and the click.</summary>
    public static (AudioFadeScript fader, PlayButtonSound click) Build(Scene scene)
    {
        var audio = scene.Services.Audio;
        var menu = audio.CreateSource(SoundNames.MenuMusic, looped: true, volume: MusicVolume);
        var match = audio.CreateSource(SoundNames.MatchMusic, looped: true, volume: MusicVolume);
        var fader = scene.Add(new AudioFadeScript { menuBackgroundAudio = menu, matchBackgroundAudio = match });
        var click = scene.Add(new PlayButtonSound { buttonSound = audio.CreateSource(SoundNames.ButtonClick) });
        return (fader, click);
    }

    /// <summary>Match music from the play-match press until the player leaves the match day for the menus.</summary>
    public static void WireCrossFades(CareerParts parts, AudioFadeScript fader)
    {
        parts.PlayMenu.PlayMatch.OnPress(fader.GoIntoMatchAudio);
        parts.PreMatch.Back.OnPress(fader.GoIntoMenuAudio);
        parts.PostMatchContinue.OnPress(fader.GoIntoMenuAudio);
    }

    /// <summary>Run last: every button of the scene clicks when pressed, before its own bindings run.</summary>
    public static void AddClickToEveryButton(Element root, PlayButtonSound click)
    {
        foreach (var button in root.Descendants().OfType<Button>())
            button.OnPressFirst(click.playButtonSound);
    }
}
