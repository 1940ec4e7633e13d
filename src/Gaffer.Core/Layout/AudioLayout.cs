using Gaffer.Platform;
using Gaffer.Services;

namespace Gaffer.Layout;

/// <summary>The music, the cross-fade between the menu and match tracks, and the click every button makes.</summary>
public static class AudioLayout
{
    /// <summary>The level the tracks play at; the same ceiling a fade-in rises to, so a track sounds alike after a fade.</summary>
    public const float MusicVolume = 0.6f;

    public static void Build(GameObjects g)
    {
        var scene = g.Scene;
        var audio = scene.Services.Audio;
        var menu = audio.CreateSource("menuMusic", looped: true, volume: MusicVolume);
        var match = audio.CreateSource("matchMusic", looped: true, volume: MusicVolume);
        g.AudioFadeScript = scene.Add(new AudioFadeScript { menuBackgroundAudio = menu, matchBackgroundAudio = match });
        g.PlayButtonSound = scene.Add(new PlayButtonSound { buttonSound = audio.CreateSource("buttonClick") });
    }

    /// <summary>Match music from the play-match press until the player leaves the match day for the menus.</summary>
    public static void WireCrossFades(GameObjects g)
    {
        var fader = g.AudioFadeScript;
        NamedElements.Find<Button>(g, "PlayMatchButton")?.OnPress(fader.GoIntoMatchAudio);
        NamedElements.Find<Button>(g, "PreMatchBackButton")?.OnPress(fader.GoIntoMenuAudio);
        NamedElements.Find<Button>(g, "PostMatchContinueButton")?.OnPress(fader.GoIntoMenuAudio);
    }

    /// <summary>Run last: every button of the scene clicks when pressed, before its own bindings run.</summary>
    public static void AddClickToEveryButton(GameObjects g)
    {
        foreach (var button in g.Scene.Root.Descendants().OfType<Button>())
            button.OnPressFirst(g.PlayButtonSound.playButtonSound);
    }
}
