namespace Gaffer.Services;

/// <summary>
/// The game's sounds by name (<see cref="SoundNames"/>) and the global pause of all of them.
/// </summary>
public interface IAudio
{
    ISoundSource CreateSource(string name, bool looped = false, float volume = 1f);
    bool Paused { get; set; }

    /// <summary>
    /// The player's volumes, 0 to 1: looped sounds (the music) play at their own volume times music, the others
    /// times effects, so a fade still moves a track's own volume.
    /// </summary>
    void SetLevels(float music, float effects);

    /// <summary>Stops every sound made so far and lets them go: the scene that made them is being rebuilt.</summary>
    void StopAll();
}
