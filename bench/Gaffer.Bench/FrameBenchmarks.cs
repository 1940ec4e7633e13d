using Gaffer.Career;
using Gaffer.Runtime;
using BenchmarkDotNet.Attributes;

namespace Gaffer.Bench;

/// <summary>The game's share of one 60 Hz frame (<c>scene.Tick(1/60f)</c>) on the headless scene.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const float Frame = 1 / 60f;

    // Set in [GlobalSetup], which BenchmarkDotNet (and bench/pair) runs before any benchmark.
    private Scene _menu = null!;
    private Scene _match = null!;

    [GlobalSetup]
    public void Setup()
    {
        _menu = CareerScene.AtPlayMenu().Scene;
        var m = new SingleMatchScene(MatchKind.Qualifier, seed: 1);
        // A half that never ends: every measured frame is a frame of open play.
        m.Game.MatchEngine.maximumHalfLength = int.MaxValue;
        m.Game.StartMatchButton.Press();
        for (int i = 0; i < 120; i++) m.Scene.Tick(Frame);
        _match = m.Scene;
    }

    [Benchmark]
    public void PlayMenuFrame() => _menu.Tick(Frame);

    [Benchmark]
    public void RunningMatchFrame() => _match.Tick(Frame);
}
