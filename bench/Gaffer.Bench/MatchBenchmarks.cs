using BenchmarkDotNet.Attributes;
using Gaffer.Career;
using Gaffer.Layout;
using Gaffer.Platform;

namespace Gaffer.Bench;

/// <summary>
/// A whole match on the headless single-match scene over the real content, through the real timed
/// sequences and commentary: press start, tick large frames until the return button shows. Each run
/// restarts the random and the player's condition, so every run plays the same match.
/// </summary>
[MemoryDiagnoser]
public class MatchBenchmarks
{
    // Large frames: every frame resumes each waiting sequence once and finishes every tween.
    private const float Frame = 10f;

    private SingleMatchScene _qualifier;
    private SingleMatchScene _shootout;

    [GlobalSetup]
    public void Setup()
    {
        _qualifier = new SingleMatchScene(MatchKind.Qualifier, seed: 1);
        _shootout = SingleMatchScene.FirstDrawn(MatchKind.Tournament);
    }

    [Benchmark]
    public int QualifierMatch() => _qualifier.Play(Frame);

    [Benchmark]
    public int TournamentMatchWithShootout() => _shootout.Play(Frame);
}
