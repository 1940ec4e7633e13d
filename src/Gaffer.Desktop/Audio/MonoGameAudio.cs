using Gaffer.Services;
using Microsoft.Xna.Framework.Audio;

namespace Gaffer.Desktop.Audio;

/// <summary>
/// The game's sounds, synthesised once the game has started, played through MonoGame. The sound device is opened and the
/// sounds loaded into it on a worker thread while the game starts, never waited for: sources made before
/// then get their sound when it is there (<see cref="Update"/>). Without a sound device the game runs silent
/// after one warning: the device is tried once, as a second try reports success but every later call fails.
/// </summary>
public sealed class MonoGameAudio : IAudio
{
    private Dictionary<string, SoundEffect> _effects = new();
    private readonly List<SoundEffectSource> _sources = new();
    private readonly HashSet<string> _unknown = new();
    private readonly ILog _log;
    private Task<Dictionary<string, SoundEffect>?>? _loading;
    private bool _ok;
    private bool _paused;

    /// <summary>Synthesises the sounds on worker threads, once begin has completed (at once without it).</summary>
    public static Task<Dictionary<string, Pcm>> SynthesiseAll(Task? begin = null) =>
        (begin ?? Task.CompletedTask).ContinueWith(_ => Synthesise(), TaskScheduler.Default).Unwrap();

    private static Task<Dictionary<string, Pcm>> Synthesise()
    {
        var jobs = new (string name, Func<Pcm> make)[]
        {
            (SoundNames.WhistleShort, () => SoundSynth.Whistle(0.35f)),
            (SoundNames.WhistleLong, () => SoundSynth.Whistle(1.1f)),
            (SoundNames.CrowdCheer, () => SoundSynth.Crowd(2.6f, cheer: true, seed: 3)),
            (SoundNames.CrowdAww, () => SoundSynth.Crowd(1.8f, cheer: false, seed: 4)),
            (SoundNames.ButtonClick, SoundSynth.Click),
            (SoundNames.MenuMusic, MusicSynth.Menu),
            (SoundNames.MatchMusic, MusicSynth.Match),
        };
        var tasks = jobs.Select(j => Task.Run(() => (j.name, pcm: j.make()))).ToArray();
        return Task.WhenAll(tasks).ContinueWith(t => t.Result.ToDictionary(r => r.name, r => r.pcm));
    }

    /// <summary>Opens the device and loads the sounds once they are synthesised, all off the calling thread.</summary>
    public MonoGameAudio(ILog log, Task<Dictionary<string, Pcm>> sounds)
    {
        _log = log;
        _loading = sounds.ContinueWith(t => Load(t.Result), TaskScheduler.Default);
    }

    /// <summary>The sounds as sound effects; null without a working sound device.</summary>
    private Dictionary<string, SoundEffect>? Load(Dictionary<string, Pcm> sounds)
    {
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception e)
        {
            _log.Warning($"No sound device, the game runs silent: {e.Message}");
            return null;
        }
        var effects = new Dictionary<string, SoundEffect>();
        try
        {
            foreach (var (name, pcm) in sounds) effects[name] = new SoundEffect(pcm.ToBytes(), Pcm.Rate, AudioChannels.Mono);
        }
        catch (Exception e) when (e is NoAudioHardwareException or InvalidOperationException or ArgumentException)
        {
            _log.Warning($"Sound stopped working, the game goes on silent: {e.Message}");
            return null;
        }
        return effects;
    }

    /// <summary>
    /// Call once a frame: true in the frame the sounds have finished loading, when the sources made so far get
    /// theirs (their working copies can go then).
    /// </summary>
    public bool Update()
    {
        if (_loading == null || !_loading.IsCompleted) return false;
        var effects = _loading.Result;
        _loading = null;
        if (effects == null) return true;
        _ok = true;
        _effects = effects;
        foreach (var s in _sources) s.Bind(Effect(s.Name));
        return true;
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

    /// <summary>The player's music volume, 0 to 1, times every looped sound's own.</summary>
    public float MusicLevel { get; private set; } = 1f;
    /// <summary>The player's effects volume, 0 to 1, times every other sound's own.</summary>
    public float EffectsLevel { get; private set; } = 1f;

    public void SetLevels(float music, float effects)
    {
        MusicLevel = float.IsNaN(music) ? 1f : Math.Clamp(music, 0f, 1f);
        EffectsLevel = float.IsNaN(effects) ? 1f : Math.Clamp(effects, 0f, 1f);
        foreach (var s in _sources) s.ApplyVolume();
    }

    public ISoundSource CreateSource(string name, bool looped = false, float volume = 1f)
    {
        var source = new SoundEffectSource(name, Effect(name), looped, volume, this);
        _sources.Add(source);
        return source;
    }

    /// <summary>The loaded sound of that name; null while loading, without a device, or (with a warning) for an unknown name.</summary>
    private SoundEffect? Effect(string? name)
    {
        SoundEffect? effect = null;
        if (_ok && (name == null || !_effects.TryGetValue(name, out effect)) && _unknown.Add(name ?? ""))
            _log.Warning($"No sound named \"{name}\"; it stays silent");
        return effect;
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
