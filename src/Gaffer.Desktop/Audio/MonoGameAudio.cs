using Gaffer.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Gaffer.Desktop.Audio;

/// <summary>
/// The game's sounds, synthesised at start-up, played through MonoGame. Without a sound device the game runs
/// silent after one warning: the device is tried once, as a second try reports success but every later call fails.
/// </summary>
public sealed class MonoGameAudio : IAudio
{
    private readonly Dictionary<string, SoundEffect> _effects = new();
    private readonly List<SoundEffectSource> _sources = new();
    private readonly HashSet<string> _unknown = new();
    private readonly ILog _log;
    private bool _ok;
    private bool _paused;

    /// <summary>Synthesises the sounds on worker threads; the game makes its audio from them once the window is up.</summary>
    public static Task<Dictionary<string, Pcm>> SynthesiseAll()
    {
        var jobs = new (string name, Func<Pcm> make)[]
        {
            ("whistleShort", () => SoundSynth.Whistle(0.35f)),
            ("whistleLong", () => SoundSynth.Whistle(1.1f)),
            ("crowdCheer", () => SoundSynth.Crowd(2.6f, cheer: true, seed: 3)),
            ("crowdAww", () => SoundSynth.Crowd(1.8f, cheer: false, seed: 4)),
            ("buttonClick", SoundSynth.Click),
            ("menuMusic", MusicSynth.Menu),
            ("matchMusic", MusicSynth.Match),
        };
        var tasks = jobs.Select(j => Task.Run(() => (j.name, pcm: j.make()))).ToArray();
        return Task.WhenAll(tasks).ContinueWith(t => t.Result.ToDictionary(r => r.name, r => r.pcm));
    }

    public MonoGameAudio(ILog log, IReadOnlyDictionary<string, Pcm> sounds)
    {
        _log = log;
        try
        {
            SoundEffect.Initialize();
            _ok = true;
        }
        catch (Exception e)
        {
            _log.Warning($"No sound device, the game runs silent: {e.Message}");
            return;
        }
        Guard(() =>
        {
            foreach (var (name, pcm) in sounds) _effects[name] = new SoundEffect(pcm.ToBytes(), Pcm.Rate, AudioChannels.Mono);
        });
    }

    public bool HasDevice => _ok;

    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value) return;
            _paused = value;
            foreach (var s in _sources) s.SetPaused(value);
        }
    }

    public ISoundSource CreateSource(string name, bool looped = false, float volume = 1f)
    {
        SoundEffect effect = null;
        if (_ok && (name == null || !_effects.TryGetValue(name, out effect)) && _unknown.Add(name ?? ""))
            _log.Warning($"No sound named \"{name}\"; it stays silent");
        var source = new SoundEffectSource(name, effect, looped, volume, this);
        _sources.Add(source);
        return source;
    }

    public void StopAll()
    {
        foreach (var s in _sources) s.Release();
        _sources.Clear();
    }

    /// <summary>Runs a sound call; a device that fails later (unplugged, out of voices) turns the sound off with one warning.</summary>
    internal void Guard(Action call)
    {
        if (!_ok) return;
        try
        {
            call();
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is skipped, the rest goes on.
        }
        catch (Exception e) when (e is NoAudioHardwareException or InvalidOperationException or ArgumentException)
        {
            _ok = false;
            _log.Warning($"Sound stopped working, the game goes on silent: {e.Message}");
        }
    }
}
