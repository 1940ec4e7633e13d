#nullable disable
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;
using BenchmarkDotNet.Attributes;

namespace Gaffer.Bench;

/// <summary>One save and one load of a career through the real codec and the in-memory preference store.</summary>
[MemoryDiagnoser]
public class SaveLoadBenchmarks
{
    private GameParts _g;

    [GlobalSetup]
    public void Setup()
    {
        var scene = GameLayout.CreateScene(QuietServices.Create(new SeededRandom(1)));
        scene.Tick(1 / 60f);
        scene.Tick(1 / 60f);
        _g = GameParts.Of(scene);
        _g.GameController.playerTeam = 3;
        _g.SaveUserData.SaveData();
    }

    [Benchmark]
    public void SaveCareer() => _g.SaveUserData.SaveData();

    [Benchmark]
    public void LoadCareer() => _g.LoadUserData.LoadData();
}
