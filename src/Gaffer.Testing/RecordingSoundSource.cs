/*
 * Makes no sound: Play and Stop set IsPlaying and add a line with the source's name to the call
 * list of the audio that owns it.
 */
using Gaffer.Services;

namespace Gaffer.Testing;

public sealed class RecordingSoundSource : ISoundSource
{
    private readonly RecordingAudio _audio;
    private float _volume = 1f;

    public RecordingSoundSource(string name, RecordingAudio audio)
    {
        Name = name;
        _audio = audio;
    }

    public string Name { get; }
    public bool IsPlaying { get; private set; }
    /// <summary>
    /// Held within 0 to 1, so setting 1.5 reads back as 1. Changes of volume add no line to the
    /// calls.
    /// </summary>
    public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }

    public void Play()
    {
        IsPlaying = true;
        _audio.Calls.Add("play " + Name);
    }

    public void Stop()
    {
        IsPlaying = false;
        _audio.Calls.Add("stop " + Name);
    }
}
