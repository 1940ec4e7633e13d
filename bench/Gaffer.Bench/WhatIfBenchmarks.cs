using BenchmarkDotNet.Attributes;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Bench;

/// <summary>
/// A what-if on the real content: the career's first match played by the rules, then the rest of it replayed a
/// thousand times with Attack and a thousand times as it was played, from kick-off and from half time.
/// </summary>
[MemoryDiagnoser]
public class WhatIfBenchmarks
{
    private MatchMoments _moments = null!;
    private int _halfTime;

    [GlobalSetup]
    public void Setup()
    {
        var quiet = new QuietServices();
        var career = new HeadlessCareer(new DirectoryResources(ContentFolder.Find(), quiet), new RestartableRandom(1), new MemoryPreferenceStore(), quiet, quiet);
        career.Begin(career.Settings.startingTeam);
        career.Seasons.PlayMatch();
        _moments = career.Career.matchDay.Moments;
        _halfTime = Enumerable.Range(0, _moments.Count).First(i => _moments[i].Kind == MatchMomentKind.HalfTime);
    }

    [Benchmark]
    public int WhatIfFromKickOff() => new WhatIfRun(_moments, 0, new WhatIfChoice(Tactic: 2)).PlayAll().Alternative.Won;

    [Benchmark]
    public int WhatIfFromHalfTime() => new WhatIfRun(_moments, _halfTime, new WhatIfChoice(Tactic: 2)).PlayAll().Alternative.Won;
}
