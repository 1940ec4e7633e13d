namespace Gaffer.Desktop.Tests.Audio;

/// <summary>
/// Records what the game plays: OpenAL Soft's wave driver writes the mix to a file instead of a sound card.
/// Each run of the game gets its own file in the folder; the folder goes when the recording is disposed.
/// </summary>
public sealed class SoundRecording : IDisposable
{
    public SoundRecording() => Folder = Directory.CreateTempSubdirectory("gaffer-sound-").FullName;

    public string Folder { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Folder, name + ".wav");

    /// <summary>The variables that make a game started with them record into the named file.</summary>
    public IReadOnlyDictionary<string, string> Environment(string name)
    {
        var conf = System.IO.Path.Combine(Folder, name + ".conf");
        File.WriteAllText(conf, $"[general]\ndrivers=wave\n[wave]\nfile={PathOf(name)}\n");
        return new Dictionary<string, string> { ["ALSOFT_CONF"] = conf, ["ALSOFT_DRIVERS"] = "wave" };
    }

    public WavRecording Load(string name) => WavRecording.Load(PathOf(name));

    /// <summary>
    /// Waits until the recording runs the given seconds past its length now (or past 0 before it exists), and
    /// returns it. The recording is the clock: a busy machine may mix later than the wall clock says.
    /// </summary>
    public WavRecording After(string name, double seconds)
    {
        double target = (File.Exists(PathOf(name)) ? Load(name).Seconds : 0) + seconds;
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(seconds + 20);
        while (true)
        {
            if (File.Exists(PathOf(name)))
            {
                var wav = Load(name);
                if (wav.Seconds >= target) return wav;
            }
            if (DateTime.UtcNow > until) throw new TimeoutException($"The recording {name} never reached {target:F1} s");
            Thread.Sleep(100);
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
