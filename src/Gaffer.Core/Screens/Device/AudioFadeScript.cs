using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// Cross-fades the two background tracks when the game goes into a match and back to the menus.
/// The outgoing track falls to silence in the fade time; the incoming one restarts from silence and
/// rises at a fixed rate to a ceiling of 0.6.
/// </summary>
public sealed class AudioFadeScript : Component
{
    public const float CrossFadeTime = 0.5f;
    private const float FadeInStep = 0.2f;
    private const float FadeInCeiling = 0.6f;

    public required ISoundSource menuBackgroundAudio;
    public required ISoundSource matchBackgroundAudio;

    // Counts cross-fades; the fades of an older one stop stepping once a newer one has begun.
    private int _crossFade;

    /// <summary>
    /// The menu track plays from the first frame, after the on-show routines have applied the stored
    /// audio setting, so a game whose audio is off starts silent.
    /// </summary>
    public override void Start() => menuBackgroundAudio?.Play();

    public void GoIntoMatchAudio() => CrossFade(menuBackgroundAudio, matchBackgroundAudio);

    public void GoIntoMenuAudio() => CrossFade(matchBackgroundAudio, menuBackgroundAudio);

    /// <summary>
    /// Fades one track out and the other in, side by side. A player who turns back before the fades end
    /// (play match, then back at once) starts new fades on the same two tracks: the old ones stop there,
    /// or the old fade-out would stop the track the new fade-in had just restarted and leave the menus silent.
    /// </summary>
    private void CrossFade(ISoundSource outgoing, ISoundSource incoming)
    {
        int id = ++_crossFade;
        bool superseded() => id != _crossFade;
        StartSequence(Until(superseded, FadeOut(Scene, outgoing, CrossFadeTime)));
        StartSequence(Until(superseded, FadeIn(Scene, incoming, CrossFadeTime)));
    }

    private static IEnumerable<Wait> Until(Func<bool> superseded, IEnumerable<Wait> fade)
    {
        foreach (var wait in fade)
        {
            yield return wait;
            if (superseded()) yield break;
        }
    }

    /// <summary>
    /// Lowers the source linearly to silence over the fade time, one step per frame, then stops it and
    /// puts its volume back so that its next start is at the former level.
    /// </summary>
    public static IEnumerable<Wait> FadeOut(Scene scene, ISoundSource audioSource, float FadeTime)
    {
        if (audioSource == null) yield break;
        float startVolume = audioSource.Volume;
        while (audioSource.Volume > 0f)
        {
            audioSource.Volume -= startVolume * scene.DeltaTime / FadeTime;
            yield return Wait.NextFrame;
        }
        audioSource.Stop();
        audioSource.Volume = startVolume;
    }

    /// <summary>Restarts the source from silence and raises it by 0.2 per fade time, one step per frame, up to 0.6.</summary>
    public static IEnumerable<Wait> FadeIn(Scene scene, ISoundSource audioSource, float FadeTime)
    {
        if (audioSource == null) yield break;
        float startVolume = FadeInStep;
        audioSource.Volume = 0f;
        audioSource.Play();
        while (audioSource.Volume < FadeInCeiling)
        {
            audioSource.Volume += startVolume * scene.DeltaTime / FadeTime;
            yield return Wait.NextFrame;
        }
        audioSource.Volume = FadeInCeiling;
    }
}
