using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>A whole match watched in the real window, with pictures of its overlays.</summary>
public class MatchWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);

    [SkippableFact]
    public void A_match_plays_from_the_kick_off_to_match_over()
    {
        using var game = GameProcess.Start(args: new[] { "--match", "0,54,0,qualifier", "--time-scale", "6" });
        Thread.Sleep(500);
        game.Screenshot("match-0-ready");
        Clicks.Press(game, "StartMatchButton");
        Assert.True(FrozenShot.WaitForOutput(game, "Overlay: KICK OFF", Wait));
        Thread.Sleep(30);
        FrozenShot.Take(game, "match-1-kick-off");
        Assert.True(FrozenShot.WaitForOutput(game, "Overlay: GOAL!", Wait));
        Thread.Sleep(30);
        FrozenShot.Take(game, "match-2-goal");
        Assert.True(FrozenShot.WaitForOutput(game, "Overlay: HALF TIME", TimeSpan.FromSeconds(60)));
        Thread.Sleep(30);
        FrozenShot.Take(game, "match-3-half-time");
        Thread.Sleep(1000);
        game.Screenshot("match-4-second-half");
        Assert.True(FrozenShot.WaitForOutput(game, "Overlay: FULL TIME", TimeSpan.FromSeconds(60)));
        Thread.Sleep(30);
        FrozenShot.Take(game, "match-5-full-time");
        game.WaitForLog("randomConditionBurn", Wait);
        Thread.Sleep(500);
        game.Screenshot("match-6-over");
        Assert.Empty(game.Problems());
    }
}
