using Gaffer.Career;
using BenchmarkDotNet.Attributes;

namespace Gaffer.Bench;

/// <summary>
/// A whole match over the real content: by the match rules alone (a qualifier, and a drawn tournament match with
/// its shoot-out), and on the headless single-match scene through the match screen's timed sequences and
/// commentary (press start, tick large frames until the return button shows). Each run restarts the random and
/// the player's condition, so every run plays the same match.
/// </summary>
[MemoryDiagnoser]
public class MatchBenchmarks
{
    // Large frames: every frame resumes each waiting sequence once and finishes every tween.
    private const float Frame = 10f;

    // Set in [GlobalSetup], which BenchmarkDotNet (and bench/pair) runs before any benchmark.
    private HeadlessMatch _qualifier = null!;
    private HeadlessMatch _shootout = null!;
    private SingleMatchScene _onScreen = null!;

    [GlobalSetup]
    public void Setup()
    {
        _qualifier = new HeadlessMatch(MatchKind.Qualifier, seed: 1);
        _shootout = HeadlessMatch.FirstDrawn(MatchKind.Tournament);
        _onScreen = new SingleMatchScene(MatchKind.Qualifier, seed: 1);
    }

    [Benchmark]
    public int QualifierMatch() => _qualifier.Play();

    [Benchmark]
    public int TournamentMatchWithShootout() => _shootout.Play();

    [Benchmark]
    public int QualifierMatchOnScreen() => _onScreen.Play(Frame);
}
