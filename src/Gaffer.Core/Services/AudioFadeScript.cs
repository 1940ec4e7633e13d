using Gaffer.Platform;

namespace Gaffer.Services;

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

    public ISoundSource menuBackgroundAudio;
    public ISoundSource matchBackgroundAudio;

    /// <summary>
    /// The menu track plays from the first frame, after the on-show routines have applied the stored
    /// audio setting, so a game whose audio is off starts silent.
    /// </summary>
    public override void Start() => menuBackgroundAudio?.Play();

    public void GoIntoMatchAudio()
    {
        StartSequence(FadeOut(Scene, menuBackgroundAudio, CrossFadeTime));
        StartSequence(FadeIn(Scene, matchBackgroundAudio, CrossFadeTime));
    }

    public void GoIntoMenuAudio()
    {
        StartSequence(FadeOut(Scene, matchBackgroundAudio, CrossFadeTime));
        StartSequence(FadeIn(Scene, menuBackgroundAudio, CrossFadeTime));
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
