using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>
/// A match day followed in the real window by real input: the pairing before kick-off, the feed with a goal
/// marked, the statistics over the pitch, finish now, and the full-time report. Each view is taken at the
/// game's own size and at 360 x 640, and its blocks lie inside the canvas without covering one another.
/// </summary>
[Trait("Category", "Window")]
public class MatchDayWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    [SkippableFact]
    public void AMatchFeedsItsLinesMarksAGoalShowsItsStatisticsAndFinishesNow()
    {
        // France at home to San Marino at the normal speed (the game clock twice as fast): goals come early.
        using var game = GameProcess.Start(args: new[] { "--match", "0,54,0,qualifier", "--time-scale", "2" });
        game.Element("HomeScoreboardName");
        var ready = game.Elements();
        Assert.Equal("France v San Marino Press START MATCH", Text(ready, "PreKickOffText"));
        Assert.Equal("1", Text(ready, "SpeedSlider"));
        var readyShot = PngImage.Load(game.Screenshot("matchday-0-ready"));
        Assert.True(TextPixels(readyShot, 20, 660, 520, 700) > 100, "the commentary box is empty before kick-off");

        game.PressButton("StartMatchButton");
        // The feed once a goal is among the earlier lines and every row holds a line; paused, so both sizes show it.
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(90);
        IReadOnlyList<ShownElement> feed;
        while (true)
        {
            feed = game.Elements();
            var rows = Enumerable.Range(0, 4).Select(i => Text(feed, "FeedLine" + i)).ToList();
            if (rows.All(r => r != "") && Enumerable.Range(0, 3).Any(i => Text(feed, "FeedIcon" + i) == "★")) break;
            Assert.True(DateTime.UtcNow < until, "no goal reached the feed's rows");
            Thread.Sleep(50);
        }
        GameKeys.Press(game, "P");
        feed = game.Elements();
        Assert.Contains(feed, e => e.Name == "PausedBanner");
        Assert.DoesNotContain(feed, e => e.Name == "StartMatchButton");
        Assert.Contains(feed, e => e.Name == "PauseButton" && e.Text == "RESUME");
        AssertLaidOut(feed, "PauseButton", "FinishNowButton");
        Both(game, "matchday-1-feed-with-a-goal", shot =>
            Assert.True(Count(shot, 20, 896, 265, 950, p => p.g > p.r + 60 && p.g > p.b + 30) < 50, "the start button is still there"));

        game.PressButton("StatisticsButton");
        var stats = game.Elements();
        Assert.Contains(stats, e => e.Name == "StatisticsPanel");
        // The marked goal is most often France's, but San Marino may score first.
        var scorers = Text(stats, "MatchStatisticsHomeScorers") + Text(stats, "MatchStatisticsAwayScorers");
        Assert.Matches(@"\d+' ", scorers);
        Assert.Equal(100, Percent(stats, "MatchStatisticsHomeValue3") + Percent(stats, "MatchStatisticsAwayValue3"));
        AssertLaidOut(stats, "PauseButton", "FinishNowButton");
        Both(game, "matchday-2-statistics", _ => { });
        game.PressButton("StatisticsButton");

        game.PressButton("FinishNowButton");
        var over = game.Elements();
        Assert.Equal("MATCH OVER", Text(over, "CommentaryText"));
        Assert.Contains(over, e => e.Name == "ReturnToMenuButton");
        Assert.DoesNotContain(over, e => e.Name is "PauseButton" or "FinishNowButton" or "PausedBanner");
        Assert.Contains(over, e => e.Name == "FeedOlderButton");
        AssertLaidOut(over, "ReturnToMenuButton");
        Both(game, "matchday-3-finished-now", _ => { });
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void TheFullTimeReportShowsTheScoreBothSidesScorersWithMinutesTheFiguresAndTheFivesCondition()
    {
        using var game = GameProcess.Start(args: new[] { "--time-scale", "4" });
        game.WaitForLog("No saved career: team choice opens", Wait);
        GameKeys.Press(game, "Enter");
        game.WaitForLog("Screen shown: PlayMenuScreen", Wait);
        GameKeys.Press(game, "Escape"); // the first-time tip
        // A match or two, finished at once, until one has goals on the report.
        IReadOnlyList<ShownElement> report = [];
        for (int match = 1; match <= 4; match++)
        {
            GameKeys.Press(game, "Enter");
            game.WaitForLog("Screen shown: PreMatchScreen", Wait, occurrences: match);
            GameKeys.Press(game, "Enter");
            game.WaitForLog("Screen shown: MatchScreen", Wait, occurrences: match);
            Thread.Sleep(600); // the match screen slides in
            game.PressButton("StartMatchButton");
            game.PressButton("FinishNowButton");
            game.PressButton("ReturnToMenuButton");
            game.WaitForLog("Screen shown: PostMatchScreen", Wait, occurrences: match);
            Thread.Sleep(600);
            report = game.Elements();
            if (Text(report, "ReportHomeScorers") != "–" && Text(report, "ReportAwayScorers") != "–") break;
            if (match == 4) break;
            game.PressButton("PostMatchContinueButton");
            game.WaitForLog("Screen shown: PlayMenuScreen", Wait, occurrences: match + 1);
        }
        foreach (var side in new[] { "ReportHomeScorers", "ReportAwayScorers" })
            Assert.Matches(@"^(–|\d+' [^,]+(, \d+' [^,]+)*)$", Text(report, side));
        Assert.NotEqual("––", Text(report, "ReportHomeScorers") + Text(report, "ReportAwayScorers"));
        for (int s = 0; s < 5; s++)
        {
            Assert.NotEqual("", Text(report, "ReportPlayerName" + s));
            Assert.Matches(@"^\d+%  [−+±]\d+$", Text(report, "ReportPlayerCondition" + s));
        }
        string[] blocks = { "PostMatchHeaderBand", "FullTimeTag", "PostMatchScoreCard", "PostMatchSummary", "ReportGoalsCaption", "ReportHomeScorers", "ReportAwayScorers" };
        AssertInsideAndApart(report, blocks.Concat(Enumerable.Range(0, 7).Select(i => "ReportRow" + i))
            .Concat(new[] { "ReportFiveCaption" }).Concat(Enumerable.Range(0, 5).Select(i => "ReportPlayer" + i)).Append("PostMatchContinueButton").ToArray());
        Both(game, "matchday-4-full-time-report", shot =>
            Assert.True(TextPixels(shot, 524, 340, 540, 850) == 0 && TextPixels(shot, 0, 340, 16, 850) == 0, "the report runs past its panels"));
        Assert.Empty(game.Problems());
    }

    private static string Text(IReadOnlyList<ShownElement> shown, string name) => shown.Last(e => e.Name == name).Text;

    private static int Percent(IReadOnlyList<ShownElement> shown, string name) => int.Parse(Text(shown, name).TrimEnd('%'));

    /// <summary>The view at the game's size and at 360 x 640 (the same picture, scaled whole), each checked.</summary>
    private static void Both(GameProcess game, string name, Action<PngImage> check)
    {
        var large = PngImage.Load(game.Screenshot(name + "-540x960"));
        check(large);
        Assert.True(game.Resize(360, 640), "the window did not take the small size");
        Thread.Sleep(200);
        var small = PngImage.Load(game.Screenshot(name + "-360x640"));
        Assert.Equal((360, 640), (small.Width, small.Height));
        check(small);
        Assert.True(game.Resize(540, 960), "the window did not take its size back");
        Thread.Sleep(200);
    }

    /// <summary>Bright text pixels in a canvas area of a picture, whatever the window's size.</summary>
    private static int TextPixels(PngImage shot, int x0, int y0, int x1, int y1) => Count(shot, x0, y0, x1, y1, p => p.r + p.g + p.b > 450);

    private static int Count(PngImage shot, int x0, int y0, int x1, int y1, Func<(byte r, byte g, byte b, byte a), bool> test)
    {
        var canvas = Canvas.InWindow(shot.Width, shot.Height);
        var (a, b) = canvas.ToWindow(x0, y0);
        var (c, d) = canvas.ToWindow(x1, y1);
        return shot.Count(a, b, Math.Max(a + 1, c), Math.Max(b + 1, d), test);
    }

    /// <summary>The match screen's blocks lie inside the canvas and none covers another; the statistics stay on the pitch.</summary>
    private static void AssertLaidOut(IReadOnlyList<ShownElement> shown, params string[] buttons)
    {
        AssertInsideAndApart(shown, new[] { "HeaderBand", "HomeScoreboardFlag", "HomeScoreboardName", "ScoreBox", "ClockBox", "AwayScoreboardFlag",
            "AwayScoreboardName", "PitchRotationHolder", "CommentaryBand", "TacticSlider", "SpeedSlider" }.Concat(buttons).ToArray());
        // The feed's strip: whichever of its parts are shown stand apart.
        string[] strip = { "CommentaryCaption", "PausedBanner", "FeedOlderButton", "FeedNewerButton", "StatisticsButton" };
        AssertInsideAndApart(shown, strip.Where(name => shown.Any(e => e.Name == name)).ToArray());
        var pitch = shown.Last(e => e.Name == "PitchRotationHolder");
        foreach (var e in shown.Where(e => e.Name is "StatisticsPanel"))
            Assert.True(e.X >= pitch.X && e.Y >= pitch.Y && e.X + e.Width <= pitch.X + pitch.Width && e.Y + e.Height <= pitch.Y + pitch.Height, $"{e.Name} leaves the pitch");
        var band = shown.Last(e => e.Name == "CommentaryBand");
        foreach (var e in shown.Where(e => e.Name.StartsWith("FeedLine") || e.Name == "CommentaryText" || e.Name.StartsWith("Feed") && e.Name.EndsWith("Button") || e.Name is "StatisticsButton" or "PausedBanner"))
            Assert.True(e.X >= band.X && e.Y >= band.Y && e.X + e.Width <= band.X + band.Width && e.Y + e.Height <= band.Y + band.Height, $"{e.Name} leaves the feed");
    }

    private static void AssertInsideAndApart(IReadOnlyList<ShownElement> shown, string[] blocks)
    {
        var found = Blocks.InsideAndApart(shown, blocks);
        Assert.True(found.Count == blocks.Length, "missing: " + string.Join(", ", blocks.Except(found.Select(e => e.Name))));
    }
}
