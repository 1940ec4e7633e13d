namespace Gaffer.Services;

/// <summary>One sound of the game: played from its start, stopped, at a volume kept within 0..1.</summary>
public interface ISoundSource
{
    string Name { get; }
    float Volume { get; set; }
    bool IsPlaying { get; }
    void Play();
    void Stop();
}
