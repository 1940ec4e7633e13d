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

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
