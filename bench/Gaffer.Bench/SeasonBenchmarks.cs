using Gaffer.Services;
using Gaffer.Testing;
using BenchmarkDotNet.Attributes;

namespace Gaffer.Bench;

/// <summary>
/// A whole season of a saved career over the real content: every match with its post-match step, then the new
/// season and its save; once by pressing the scene's buttons, once by the career's rules alone (no screen, as the
/// simulator plays a career). Each run starts the random afresh at the start of a season, so every run plays the
/// same season, and forgets the seasons earlier runs left in the career's history: the history grows by a season
/// each run and every save writes it whole, so without that a run would cost more the more runs came before it.
/// </summary>
[MemoryDiagnoser]
public class SeasonBenchmarks
{
    // Set in [GlobalSetup], which BenchmarkDotNet (and bench/pair) runs before any benchmark.
    private RestartableRandom _random = null!, _rulesRandom = null!;
    private HeadlessGame _game = null!;
    private RulesSeason _rulesSeason = null!;
    private HeadlessCareer _rules = null!;

    [GlobalSetup]
    public void Setup()
    {
        _random = new RestartableRandom(1);
        _game = CareerScene.AtPlayMenu(_random);
        _rulesRandom = new RestartableRandom(1);
        var quiet = new QuietServices();
        _rules = new HeadlessCareer(new DirectoryResources(ContentFolder.Find(), quiet), _rulesRandom, new MemoryPreferenceStore(), quiet, quiet);
        _rules.Begin(_rules.Settings.startingTeam);
        _rulesSeason = _rules.Seasons;
    }

    [Benchmark]
    public int FullSeason()
    {
        _random.Restart(1);
        _game.Career.history.seasons.Clear();
        return _game.PlaySeason();
    }

    [Benchmark]
    public int FullSeasonByRules()
    {
        _rulesRandom.Restart(1);
        _rules.Career.history.seasons.Clear();
        return _rulesSeason.PlaySeason();
    }
}
