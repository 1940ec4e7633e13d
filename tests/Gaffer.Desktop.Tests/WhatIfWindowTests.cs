using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>
/// A what-if in the real window: from the full-time report the panel opens, Attack is chosen from kick-off, the
/// replays run and the answer stands beside what was done, in a tall window and a wide one; the history screen
/// then shows the season's what-if line.
/// </summary>
[Trait("Category", "Window")]
public class WhatIfWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    [SkippableFact]
    public void AWhatIfIsAskedOnTheFullTimeReportAndItsLineStandsInTheHistory()
    {
        using var game = GameProcess.Start(screen: "1920x1080", args: new[] { "--time-scale", "4", "--seed", "5" });
        game.WaitForLog("No saved career: team choice opens", Wait);
        game.PressButton("ConfirmTeamButton");
        game.WaitForLog("Screen shown: PlayMenuScreen", Wait);
        GameKeys.Press(game, "Escape"); // the first-time tip
        GameKeys.Press(game, "Enter");
        game.WaitForLog("Screen shown: PreMatchScreen", Wait);
        GameKeys.Press(game, "Enter");
        game.WaitForLog("Screen shown: MatchScreen", Wait);
        Thread.Sleep(600);
        game.PressButton("StartMatchButton");
        game.PressButton("FinishNowButton");
        game.PressButton("ReturnToMenuButton");
        game.WaitForLog("Screen shown: PostMatchScreen", Wait);
        game.ElementAtRest("PostMatchWhatIfButton");
        game.Screenshot("whatif-1-full-time-report");

        Clicks.Press(game, "PostMatchWhatIfButton");
        game.ElementAtRest("WhatIfAskButton");
        for (int i = 0; i < 3; i++) Clicks.Press(game, "WhatIfTacticNext");
        Assert.Equal("Attack to the end", Text(game.Elements(), "WhatIfTacticValue"));
        GameKeys.Press(game, "Enter"); // no button has the focus: Enter replays
        var until = DateTime.UtcNow + Wait;
        while (!Text(game.Elements(), "WhatIfStatus").StartsWith("1,000 replays"))
        {
            Assert.True(DateTime.UtcNow < until, "the replays did not end");
            Thread.Sleep(100);
        }
        var shown = game.Elements();
        Assert.StartsWith("The match itself: you ", Text(shown, "WhatIfMatch"));
        Assert.EndsWith("%", Text(shown, "WhatIfChoiceShare0"));
        Assert.EndsWith("%", Text(shown, "WhatIfPlayedShare0"));
        Thread.Sleep(300);
        game.Screenshot("whatif-2-answer");

        // From half time, the striker off: the bench in squad order, each said allowed or why not.
        for (int i = 0; i < 12 && !Text(game.Elements(), "WhatIfMomentValue").StartsWith("Half time"); i++) Clicks.Press(game, "WhatIfMomentNext");
        Assert.StartsWith("Half time", Text(game.Elements(), "WhatIfMomentValue"));
        for (int i = 0; i < 5; i++) Clicks.Press(game, "WhatIfOffNext");
        Clicks.Press(game, "WhatIfOnPrevious");
        shown = game.Elements();
        Assert.EndsWith(" %", Text(shown, "WhatIfOffValue"));
        Assert.NotEqual("\u2014", Text(shown, "WhatIfOnValue"));
        Thread.Sleep(300);
        game.Screenshot("whatif-2b-a-change-from-half-time");

        Assert.True(game.Resize(1920, 1080), "no resize to 1920x1080");
        Thread.Sleep(600);
        game.Screenshot("whatif-3-answer-wide");
        GameKeys.Press(game, "Escape");
        game.ElementAtRest("PostMatchContinueButton");
        Thread.Sleep(300);
        game.Screenshot("whatif-4-full-time-report-wide");
        Assert.True(game.Resize(540, 960), "no resize back to 540x960");
        Thread.Sleep(600);

        GameKeys.Press(game, "Escape"); // Escape on the report: continue
        game.WaitForLog("Screen shown: PlayMenuScreen", Wait, occurrences: 2);
        Clicks.Press(game, "HistoryButton");
        game.ElementAtRest("HistoryBack");
        Assert.Matches(@"^2000 Euro Qualifier v .+: Attack from kick-off would have won \d+ %, you (won|drew|lost)$", Text(game.Elements(), "HistoryWhatIfs"));
        Thread.Sleep(300);
        game.Screenshot("whatif-5-history-line");
        Assert.Empty(game.Problems());
    }

    private static string Text(IReadOnlyList<ShownElement> shown, string name) => shown.Last(e => e.Name == name).Text;
}
