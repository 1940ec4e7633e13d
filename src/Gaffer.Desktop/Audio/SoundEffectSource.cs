using Gaffer.Services;
using Microsoft.Xna.Framework.Audio;

namespace Gaffer.Desktop.Audio;

/// <summary>One game sound over a MonoGame instance; with no sound device it only keeps its state.</summary>
public sealed class SoundEffectSource : ISoundSource
{
    // None while the sounds load, without a device, or once released.
    private SoundEffectInstance? _instance;
    private readonly bool _looped;
    private readonly MonoGameAudio _audio;
    private float _volume;
    private bool _playing;
    // A looped sound started under the global pause begins at the resume (starting it and pausing it at once let a
    // few milliseconds out before the pause took hold). A one-shot started then is dropped: a whistle saved up while
    // the sound was off would sound long after its moment, all of them at once.
    private bool _startOnResume;

    internal SoundEffectSource(string name, SoundEffect? effect, bool looped, float volume, MonoGameAudio audio)
    {
        Name = name;
        _looped = looped;
        _audio = audio;
        _volume = Math.Clamp(volume, 0f, 1f);
        Bind(effect);
    }

    /// <summary>
    /// Gives the source its sound once the sounds are loaded (they load while the game starts): a looped sound
    /// already started begins now, a one-shot asked for before is let go, its moment past.
    /// </summary>
    internal void Bind(SoundEffect? effect)
    {
        if (effect == null || _instance != null) return;
        SoundEffectInstance? instance = null;
        _audio.Guard(() =>
        {
            instance = effect.CreateInstance();
            instance.IsLooped = _looped;
            instance.Volume = Heard;
        });
        _instance = instance;
        if (_instance == null) return;
        if (_playing && _looped) Play();
        else _playing = false;
    }

    public string Name { get; }

    public float Volume
    {
        get => _volume;
        set
        {
            var v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (v == _volume) return;
            _volume = v;
            ApplyVolume();
        }
    }

    /// <summary>The volume the device plays: the source's own times the player's level for its kind.</summary>
    private float Heard => _volume * (_looped ? _audio.MusicLevel : _audio.EffectsLevel);

    internal void ApplyVolume()
    {
        if (_instance != null) _audio.Guard(() => _instance.Volume = Heard);
    }

    /// <summary>Silent sources count a looped sound as playing until stopped, a one-shot as over at once.</summary>
    public bool IsPlaying => _instance != null
        ? _startOnResume || _instance.State != SoundState.Stopped
        : _playing && _looped;

    public void Play()
    {
        _playing = true;
        if (_instance == null) return;
        _audio.Guard(() =>
        {
            _instance.Stop();
            _startOnResume = _audio.Paused && _looped;
            if (!_audio.Paused) _instance.Play();
        });
    }

    public void Stop()
    {
        _playing = false;
        _startOnResume = false;
        if (_instance != null) _audio.Guard(() => _instance.Stop());
    }

    /// <summary>Stops the sound for good and frees its voice.</summary>
    internal void Release()
    {
        _playing = false;
        _startOnResume = false;
        var instance = _instance;
        _instance = null;
        if (instance != null) _audio.Guard(instance.Dispose);
    }

    internal void SetPaused(bool paused)
    {
        if (_instance == null) return;
        _audio.Guard(() =>
        {
            if (paused && _instance.State == SoundState.Playing) _instance.Pause();
            else if (!paused && _startOnResume)
            {
                _startOnResume = false;
                _instance.Play();
            }
            else if (!paused && _instance.State == SoundState.Paused) _instance.Resume();
        });
    }
}
