/*
 * Holds one call list that the audio and the sources it creates both write to, so Calls keeps the
 * order across all of them.
 */
using Gaffer.Services;

namespace Gaffer.Testing;

/// <summary>Silent audio that records every call, e.g. "play whistleShort", "stop menuMusic", "pause", "resume".</summary>
public sealed class RecordingAudio : IAudio
{
    private bool _paused;

    public List<string> Calls { get; } = new();
    public Dictionary<string, RecordingSoundSource> Sources { get; } = new();

    public bool Paused
    {
        get => _paused;
        set
        {
            // Each assignment adds a line, even when the value stays the same.
            _paused = value;
            Calls.Add(value ? "pause" : "resume");
        }
    }

    public ISoundSource CreateSource(string name, bool looped = false, float volume = 1f)
    {
        var s = new RecordingSoundSource(name, this) { Volume = volume };
        // A later source of the same name takes this entry, and StopAll then reaches only the
        // later one.
        Sources[name] = s;
        return s;
    }

    public void StopAll()
    {
        // Each source adds its own "stop" line, playing or not, ahead of the final "stop all".
        foreach (var s in Sources.Values) s.Stop();
        Sources.Clear();
        Calls.Add("stop all");
    }

    /// <summary>
    /// Dropping the five characters of "play " leaves the name: "play whistleShort" gives
    /// "whistleShort".
    /// </summary>
    public IEnumerable<string> Played => Calls.Where(c => c.StartsWith("play ")).Select(c => c.Substring(5));
}
