using BenchmarkDotNet.Attributes;
using Gaffer.Headless;
using Gaffer.Platform;

namespace Gaffer.Bench;

/// <summary>
/// A whole season of a saved career over the real content: every match with its post-match step, then the new
/// season and its save, all by pressing the scene's buttons. Each run starts the random afresh at the start of
/// a season, so every run plays the same season.
/// </summary>
[MemoryDiagnoser]
public class SeasonBenchmarks
{
    private RestartableRandom _random;
    private CareerSeason _season;

    [GlobalSetup]
    public void Setup()
    {
        _random = new RestartableRandom(1);
        _season = new CareerSeason(CareerScene.AtPlayMenu(_random));
    }

    [Benchmark]
    public int FullSeason()
    {
        _random.Restart(1);
        return _season.PlaySeason();
    }
}
