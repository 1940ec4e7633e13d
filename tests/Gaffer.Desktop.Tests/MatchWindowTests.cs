using Gaffer.Desktop.Tests.Audio;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>
/// A whole match watched in the real window. The overlays last a fraction of a second at the raised pace, so
/// they are caught by the game's own log line and a frozen picture of the window (<see cref="FrozenShot"/>).
/// Places are canvas units of the match screen: the pitch is at (40, 162), 460 x 460.
/// </summary>
[Trait("Category", "Window")]
[RunsLong]
public class MatchWindowTests
{
    private readonly Xunit.Abstractions.ITestOutputHelper _output;

    public MatchWindowTests(Xunit.Abstractions.ITestOutputHelper output) => _output = output;

    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);
    private const int PitchX = 40, PitchY = 162, PitchW = 460, PitchH = 460;

    // The ends' flags stand in the field's corners; the boards run behind each goal line.
    private static readonly (int x0, int y0, int x1, int y1) TopFlag = (74, PitchY + 32, 108, PitchY + 52), BottomFlag = (74, PitchY + PitchH - 52, 108, PitchY + PitchH - 32);
    private static readonly (int x0, int y0, int x1, int y1) TopBoards = (66, PitchY + 6, 220, PitchY + 16), BottomBoards = (66, PitchY + PitchH - 16, 220, PitchY + PitchH - 6);

    [SkippableFact]
    public void AMatchPlaysFromTheKickOffToMatchOverWithItsOverlaysOverThePitch()
    {
        // France at home to San Marino: goals come early and often.
        using var game = GameProcess.Start(args: new[] { "--match", "0,54,0,qualifier", "--time-scale", "8" });
        var ready = Ready(game, "match-0-ready");
        Assert.True(ready.Share(PitchX + 20, 330, PitchX + 140, 420, Blue) > 0.9, "the qualifier pitch is not blue turf");
        AssertLaidOut(game.Elements());

        Clicks.Press(game, "StartMatchButton");
        var kickOff = Caught(game, "Overlay: KICK OFF", "match-1-kick-off");
        AssertMessage(kickOff, ready);

        var goal = CaughtGoal(game);
        Assert.True(goal.Count(PitchX, PitchY + 90, PitchX + PitchW, PitchY + 160, Gold) > 400, "no \"GOAL!\" header");
        Assert.True(goal.DistinctColors(200, PitchY + 170, 340, PitchY + 300) > 40, "no scorer's face");
        Assert.True(goal.Count(PitchX, PitchY + 320, PitchX + PitchW, PitchY + 360, White) > 150, "no scorer's name");
        AssertCommentaryFitsTwoLines(goal);
        Assert.NotEqual("", game.Element("CommentaryText").Text);

        var halfTime = Caught(game, "Overlay: HALF TIME", "match-3-half-time", TimeSpan.FromSeconds(60));
        AssertMessage(halfTime, ready);
        // The turned pitch: the home side's flag and boards are now at the top, the away side's at the bottom.
        Assert.True(halfTime.Mean(TopFlag).Near(kickOff.Mean(BottomFlag)), "the home flag is not at the top end");
        Assert.True(halfTime.Mean(BottomFlag).Near(kickOff.Mean(TopFlag)), "the away flag is not at the bottom end");
        Assert.True(halfTime.Mean(TopBoards).Near(kickOff.Mean(BottomBoards)), "the home boards did not turn to the top");
        Assert.False(kickOff.Mean(TopFlag).Near(kickOff.Mean(BottomFlag)), "the two flags look alike; pick other teams");

        var fullTime = Caught(game, "Overlay: FULL TIME", "match-4-full-time", TimeSpan.FromSeconds(60));
        AssertMessage(fullTime, ready);
        game.WaitForLog("randomConditionBurn4", Wait);
        var over = game.Elements();
        Assert.Equal("MATCH OVER", over.Last(e => e.Name == "CommentaryText").Text);
        Assert.Contains(over, e => e.Name == "ReturnToMenuButton");
        AssertLaidOut(over);
        Thread.Sleep(300);
        var end = Screen.Of(game.Screenshot("match-5-over"));
        AssertCommentaryFitsTwoLines(end);

        // A small window shows the same screen, scaled down whole.
        Assert.True(game.Resize(360, 640), "the window did not take the small size");
        var small = Screen.Of(game.Screenshot("match-6-over-small"));
        Assert.Equal((360, 640), (small.Image.Width, small.Image.Height));
        Assert.True(small.Share(300, 905, 500, 940, p => p.b > p.r + 40) > 0.5, "the return button is not in the small window");
        Assert.True(small.Share(PitchX + 20, 330, PitchX + 140, 420, Blue) > 0.9, "the pitch is not in the small window");
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void TheMatchIsHeardTheWhistleAtTheKickOffAndTheCrowdAtAGoal()
    {
        using var sound = new SoundRecording();
        using var game = GameProcess.Start(args: new[] { "--match", "0,54,0,qualifier", "--time-scale", "2" }, environment: sound.Environment("match"));
        var before = sound.After("match", 1);
        Assert.True(before.Rms(0, before.Seconds) < 1e-4, "a sound before the match started");

        Clicks.Press(game, "StartMatchButton");
        double start = sound.After("match", 0).Seconds;
        Assert.True(FrozenShot.WaitForOutput(game, "Overlay: GOAL!", Wait), "no goal");
        double goal = sound.After("match", 0).Seconds;
        var wav = sound.After("match", 2.5);

        // The pea whistle's 2.9 kHz tone in the second after the start; the crowd's low roar after the goal,
        // where the kick-off's whistle alone had next to nothing that low.
        double whistle = Windows(start - 0.5, start + 1, 0.05).Max(t => wav.Amplitude(2900, t, 0.05));
        double quietLow = Windows(start - 0.5, start + 0.6, 0.3).Max(t => Low(wav, t));
        double roar = Windows(goal - 0.3, wav.Seconds - 0.3, 0.3).Max(t => Low(wav, t));
        _output.WriteLine($"whistle at 2.9 kHz {whistle:F4}; below 500 Hz at the kick-off {quietLow:F4}, after the goal {roar:F4}");
        Assert.True(whistle > 0.05, $"no whistle at the kick-off (2.9 kHz amplitude {whistle:F4})");
        Assert.True(roar > 0.01 && roar > 4 * quietLow, $"no crowd at the goal (below 500 Hz: {roar:F4}, at the kick-off {quietLow:F4})");
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void ADrawnTournamentMatchGoesToPenaltiesAndTheSuddenDeath()
    {
        // A copy of the game in which Liechtenstein and San Marino cannot beat anyone, keepers included, over
        // short halves: the match ends 0-0, every kick is saved, and the sudden death decides it.
        var copy = BuildCopy.Make("gaffer-pens-");
        try
        {
            var content = Path.Combine(copy, "content");
            WithoutAttack(Path.Combine(content, "teamData.csv"), "Liechtenstein", "SanMarino");
            var json = Path.Combine(content, "game.json");
            var shortHalves = System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(json), "\"maximumHalfLength\":\\s*\\d+", "\"maximumHalfLength\": 15");
            Assert.Contains("\"maximumHalfLength\": 15", shortHalves);
            File.WriteAllText(json, shortHalves);

            using var game = GameProcess.Start(programFolder: copy, args: new[] { "--match", "53,54,54,tournament", "--time-scale", "4" });
            var ready = Ready(game, "pens-0-ready");
            Assert.True(ready.Share(PitchX + 20, 330, PitchX + 140, 420, p => p.r > p.b + 40 && p.g > p.b + 30) > 0.9, "the tournament pitch is not golden");
            Clicks.Press(game, "StartMatchButton");
            AssertMessage(Caught(game, "Overlay: PENALTIES", "pens-1-penalties", TimeSpan.FromSeconds(60)), ready);
            var saved = Caught(game, "Overlay: SAVED!", "pens-2-saved");
            Assert.True(saved.Count(PitchX, PitchY + 90, PitchX + PitchW, PitchY + 160, Gold) > 400, "no \"SAVED!\" header");
            AssertMessage(Caught(game, "Overlay: SUDDEN DEATH", "pens-3-sudden-death"), ready);
            game.WaitForLog("randomConditionBurn4", Wait);

            var end = game.Elements();
            string Text(string name) => end.Last(e => e.Name == name).Text;
            Assert.Equal("San Marino wins the penalty shootout!", Text("CommentaryText"));
            Assert.Equal(("0", "1", "0", "0"), (Text("HomeScoreboardScore"), Text("AwayScoreboardScore"), Text("HomePensSmallText"), Text("AwayPensSmallText")));
            Assert.Contains(end, e => e.Name == "ReturnToMenuButton");
            AssertCommentaryFitsTwoLines(Screen.Of(game.Screenshot("pens-4-over")));
            Assert.Empty(game.Problems());
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>Sets every attacking skill of the named teams to 0 in the team table (columns: key, value per team).</summary>
    private static void WithoutAttack(string table, params string[] teams)
    {
        var rows = File.ReadAllLines(table).Select(l => l.Split(',')).ToArray();
        foreach (var team in teams)
        {
            int key = Array.IndexOf(rows[0], team);
            var row = rows.First(r => r.Length > key + 1 && r[key] == "playerAttackingSkill");
            row[key + 1] = string.Join("-", Enumerable.Repeat("0", row[key + 1].Split('-').Length));
        }
        File.WriteAllLines(table, rows.Select(r => string.Join(",", r)));
    }

    /// <summary>How loud the low band of a crowd's noise is in a window: a few bins below 500 Hz.</summary>
    private static double Low(WavRecording wav, double from) => new[] { 120.0, 200, 280, 360, 440 }.Sum(f => wav.Amplitude(f, from, 0.3));

    private static IEnumerable<double> Windows(double from, double to, double step)
    {
        for (double t = Math.Max(0, from); t + step <= to; t += step) yield return t;
    }

    /// <summary>The overlay's message in gold across the darkened middle, with the pitch still seen at its ends.</summary>
    private static void AssertMessage(Screen shot, Screen ready)
    {
        int mid = PitchY + PitchH / 2;
        Assert.True(shot.Count(PitchX, mid - 40, PitchX + PitchW, mid + 40, Gold) > 1500, "no message over the pitch");
        var end = (PitchX + 372, PitchY + 26, PitchX + 430, PitchY + 46); // turf in a corner, clear of flags, lines and ball
        var middle = (PitchX + 20, mid + 60, PitchX + 100, mid + 100);
        Assert.True(shot.Mean(end).Brightness > ready.Mean(end).Brightness * 0.4, "the overlay hides the pitch's end");
        Assert.True(shot.Mean(middle).Brightness < ready.Mean(middle).Brightness * 0.5, "the pitch is not darkened under the message");
    }

    /// <summary>The goal overlay of one of the first goals: a goal overlay may close before its picture is taken.</summary>
    private static Screen CaughtGoal(GameProcess game)
    {
        for (int attempt = 0; attempt < 5; attempt++)
        {
            int goalsSoFar = FrozenShot.Count(game.Output, "Overlay: GOAL!");
            var path = FrozenShot.At(game, "Overlay: GOAL!", "match-2-goal", Wait, goalsSoFar + 1);
            Assert.NotNull(path);
            var shot = Screen.Of(path);
            if (shot.Count(PitchX, PitchY + 90, PitchX + PitchW, PitchY + 160, Gold) > 400) return shot;
        }
        throw new Xunit.Sdk.XunitException("No goal overlay was caught in five goals");
    }

    /// <summary>The match screen once it is up and its names are filled in (a frame after it is shown).</summary>
    private static Screen Ready(GameProcess game, string name)
    {
        var until = DateTime.UtcNow + Wait;
        while (game.Elements().All(e => e.Name != "HomeScoreboardName" || e.Text == ""))
        {
            Assert.True(DateTime.UtcNow < until, "the match screen never came up");
            Thread.Sleep(100);
        }
        Thread.Sleep(200);
        return Screen.Of(game.Screenshot(name));
    }

    /// <summary>
    /// The picture of an overlay once it is fully faded in: the game may present the finished fade a frame or
    /// two late under load, so a picture that still shows the fade is taken again.
    /// </summary>
    private static Screen Caught(GameProcess game, string line, string name, TimeSpan? timeout = null)
    {
        var path = FrozenShot.At(game, line, name, timeout ?? Wait);
        Assert.True(path != null, $"the game never logged \"{line}\"");
        var shot = Screen.Of(path);
        for (int again = 0; again < 2 && !FadedIn(shot); again++)
        {
            Thread.Sleep(40);
            shot = Screen.Of(FrozenShot.Take(game, name));
        }
        return shot;
    }

    // The overlay's gold text at full strength: its brightest gold reaches the text colour.
    private static bool FadedIn(Screen shot) =>
        shot.Count(PitchX, PitchY + 80, PitchX + PitchW, PitchY + 370, p => p.r > 240 && p.g > 180 && p.b < 80) > 300;

    /// <summary>The current commentary line stays within two lines of its place at the top of the feed, over the earlier lines.</summary>
    private static void AssertCommentaryFitsTwoLines(Screen shot)
    {
        var rows = Enumerable.Range(652, 54).Where(y => shot.Count(12, y, 528, y + 1, White) > 0).ToList();
        Assert.NotEmpty(rows);
        Assert.True(rows[0] >= 655 && rows[^1] <= 704, $"the commentary runs out of its place (rows {rows[0]}..{rows[^1]})");
        Assert.True(rows[^1] - rows[0] <= 48, $"the commentary takes more than two lines ({rows[^1] - rows[0]} px high)");
    }

    /// <summary>The match screen's blocks lie inside the canvas and none covers another.</summary>
    private static void AssertLaidOut(IReadOnlyList<ShownElement> shown)
    {
        string[] blocks =
        {
            "HeaderBand", "HomeScoreboardFlag", "HomeScoreboardName", "ScoreBox", "ClockBox", "AwayScoreboardFlag", "AwayScoreboardName",
            "PitchRotationHolder", "CommentaryBand", "TacticSlider", "SpeedSlider", "StartMatchButton", "ReturnToMenuButton",
        };
        var found = Blocks.InsideAndApart(shown, blocks);
        Assert.True(found.Count >= blocks.Length - 1, "missing: " + string.Join(", ", blocks.Except(found.Select(e => e.Name))));
    }

    private static bool Gold((byte r, byte g, byte b, byte a) p) => p.r > 200 && p.g > 140 && p.b < 110;
    private static bool White((byte r, byte g, byte b, byte a) p) => p.r > 200 && p.g > 200 && p.b > 200;
    private static bool Blue((byte r, byte g, byte b, byte a) p) => p.b > p.r + 30 && p.b > p.g;

    /// <summary>A screenshot read in canvas units, whatever the window's size.</summary>
    private sealed record Screen(PngImage Image, Canvas Canvas)
    {
        public static Screen Of(string path)
        {
            var image = PngImage.Load(path);
            return new Screen(image, Canvas.InWindow(image.Width, image.Height));
        }

        private (int x0, int y0, int x1, int y1) Pixels(int x0, int y0, int x1, int y1)
        {
            var (a, b) = Canvas.ToWindow(x0, y0);
            var (c, d) = Canvas.ToWindow(x1, y1);
            return (a, b, Math.Max(a + 1, c), Math.Max(b + 1, d));
        }

        public int Count(int x0, int y0, int x1, int y1, Func<(byte r, byte g, byte b, byte a), bool> test)
        {
            var p = Pixels(x0, y0, x1, y1);
            return Image.Count(p.x0, p.y0, p.x1, p.y1, test);
        }

        public double Share(int x0, int y0, int x1, int y1, Func<(byte r, byte g, byte b, byte a), bool> test)
        {
            var p = Pixels(x0, y0, x1, y1);
            return Image.Count(p.x0, p.y0, p.x1, p.y1, test) / (double)((p.x1 - p.x0) * (p.y1 - p.y0));
        }

        public int DistinctColors(int x0, int y0, int x1, int y1)
        {
            var p = Pixels(x0, y0, x1, y1);
            var seen = new HashSet<int>();
            Image.Count(p.x0, p.y0, p.x1, p.y1, c => seen.Add(c.r << 16 | c.g << 8 | c.b));
            return seen.Count;
        }

        public Colour Mean((int x0, int y0, int x1, int y1) r)
        {
            var p = Pixels(r.x0, r.y0, r.x1, r.y1);
            double sr = 0, sg = 0, sb = 0;
            int n = Image.Count(p.x0, p.y0, p.x1, p.y1, c => { sr += c.r; sg += c.g; sb += c.b; return true; });
            return new Colour(sr / n, sg / n, sb / n);
        }
    }

    private readonly record struct Colour(double R, double G, double B)
    {
        public double Brightness => (R + G + B) / 3;
        public bool Near(Colour o) => Math.Abs(R - o.R) + Math.Abs(G - o.G) + Math.Abs(B - o.B) < 45;
    }
}
