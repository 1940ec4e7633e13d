using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Testing;
using BenchmarkDotNet.Attributes;

namespace Gaffer.Bench;

/// <summary>One save and one load of a career through the real codec and the in-memory preference store.</summary>
[MemoryDiagnoser]
public class SaveLoadBenchmarks
{
    // Set in [GlobalSetup], which BenchmarkDotNet (and bench/pair) runs before any benchmark.
    private GameController _career = null!;

    [GlobalSetup]
    public void Setup()
    {
        var quiet = new QuietServices();
        _career = new HeadlessCareer(new DirectoryResources(ContentFolder.Find(), quiet), new SeededRandom(1), new MemoryPreferenceStore(), quiet, quiet).Career;
        _career.playerTeam = 3;
        _career.saveUserData.SaveData();
    }

    [Benchmark]
    public void SaveCareer() => _career.saveUserData.SaveData();

    [Benchmark]
    public void LoadCareer() => _career.loadUserData.LoadData();
}
