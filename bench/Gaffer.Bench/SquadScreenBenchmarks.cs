using Gaffer.Runtime;
using Gaffer.Testing;
using BenchmarkDotNet.Attributes;

namespace Gaffer.Bench;

/// <summary>Opening the lineup screens on the real content: the show, its restriction pass and the frame that draws the cards.</summary>
[MemoryDiagnoser]
public class SquadScreenBenchmarks
{
    private const float Frame = 1 / 60f;
    // Set in [GlobalSetup], which BenchmarkDotNet (and bench/pair) runs before any benchmark.
    private HeadlessGame _g = null!;
    private Button _slot = null!;

    [GlobalSetup]
    public void Setup()
    {
        _g = CareerScene.AtPlayMenu();
        _slot = _g.SelectLineupHub.lineupButton[3];
    }

    /// <summary>The hub opened from the play menu: its cards, stars, budget and the squad's fitness forecast redrawn.</summary>
    [Benchmark]
    public void OpenLineupHub()
    {
        _g.Flow.Show(_g.PlayMenuScreen);
        _g.Flow.Show(_g.LineupHubScreen);
        _g.Scene.Tick(Frame);
    }

    /// <summary>A slot card tapped on the hub: the squad list shows and fills its sixteen cards.</summary>
    [Benchmark]
    public void OpenSquadList()
    {
        _g.Flow.Show(_g.LineupHubScreen);
        _slot.Press();
        _g.Scene.Tick(Frame);
    }

    /// <summary>The fixtures button: the screen rebuilds its season and tournament rows.</summary>
    [Benchmark]
    public void OpenFixtures()
    {
        _g.Flow.Show(_g.PlayMenuScreen);
        _g.Flow.Show(_g.FixturesScreen);
        _g.Scene.Tick(Frame);
    }
}
