using Gaffer.Testing;
using BenchmarkDotNet.Attributes;

namespace Gaffer.Bench;

/// <summary>
/// A whole season of a saved career over the real content: every match with its post-match step, then the new
/// season and its save; once by pressing the scene's buttons, once by the career's rules alone (no screen, as the
/// simulator plays a career). Each run starts the random afresh at the start of a season, so every run plays the
/// same season.
/// </summary>
[MemoryDiagnoser]
public class SeasonBenchmarks
{
    private RestartableRandom _random, _rulesRandom;
    private CareerSeason _season;
    private RulesSeason _rulesSeason;

    [GlobalSetup]
    public void Setup()
    {
        _random = new RestartableRandom(1);
        _season = new CareerSeason(CareerScene.AtPlayMenu(_random));
        _rulesRandom = new RestartableRandom(1);
        var g = GameParts.Of(CareerScene.AtPlayMenu(_rulesRandom));
        _rulesSeason = new RulesSeason(g.GameController, _rulesRandom, g.Settings.match.maximumHalfLength);
    }

    [Benchmark]
    public int FullSeason()
    {
        _random.Restart(1);
        return _season.PlaySeason();
    }

    [Benchmark]
    public int FullSeasonByRules()
    {
        _rulesRandom.Restart(1);
        return _rulesSeason.PlaySeason();
    }
}
