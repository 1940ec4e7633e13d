using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>
/// Frames that draw only what changed look exactly like frames drawn whole: the game compares each one with a
/// whole redraw (--check-redraw) while a match runs, at the canvas's own size and scaled in two window shapes.
/// </summary>
[Trait("Category", "Window")]
[RunsLong]
public class RedrawTests
{
    private const string Matched = "partial frames equal a whole redraw";
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    [SkippableFact]
    public void PartialFramesOfARunningMatchEqualWholeRedrawsAtAnyWindowSize()
    {
        // The checks need five rounds of 60 compared frames before the match is over, and comparing halves the
        // frame rate: at twice the speed the match lasts some 50 s, long enough on a busy machine too.
        using var game = GameProcess.Start(args: new[] { "--match", "0,1,0,qualifier", "--time-scale", "2", "--check-redraw" });
        Clicks.Press(game, "StartMatchButton");
        game.WaitForLog("The back buffer keeps its frame", Wait);
        int checks = 1;
        game.WaitForLog(Matched, Wait, checks);
        foreach (var (w, h) in new[] { (720, 1280), (1000, 500) })
        {
            Assert.True(game.Resize(w, h), $"no resize to {w}x{h}");
            checks += 2;
            game.WaitForLog(Matched, Wait, checks);
        }
        var differ = game.ReadLog().Split('\n').Where(l => l.Contains("differs from a whole redraw")).ToList();
        Assert.True(differ.Count == 0, string.Join("\n", differ));
        Assert.Empty(game.Problems());
    }
}
