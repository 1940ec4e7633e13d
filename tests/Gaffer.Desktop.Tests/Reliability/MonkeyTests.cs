using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Tests.Harness;
using Xunit.Abstractions;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>
/// Minutes of random input in the real window: clicks anywhere, double clicks on the buttons that change screens,
/// keys and window resizes. The game never stops, its log stays free of errors, and its saved career stays whole.
/// </summary>
[Trait("Category", "Window")]
[RunsLong]
public class MonkeyTests
{
    public const int Seed = 31337;
    public static readonly TimeSpan Duration = TimeSpan.FromSeconds(120);

    // Buttons that move between screens (team choice, play menu, pre-match, match, post-match, dialogs).
    private static readonly (float x, float y)[] ScreenChanges =
    {
        (270, 840), (270, 546), (356, 904), (92, 904), (142, 923), (397, 923), (270, 888), (270, 674), (270, 774), (270, 874), (62, 38),
    };

    private static readonly string[] Keys =
    {
        "Escape", "Return", "space", "BackSpace", "Tab", "Left", "Right", "Up", "Down", "F11", "F12", "plus", "minus", "1", "2", "3", "p", "m",
    };

    private readonly ITestOutputHelper _output;

    public MonkeyTests(ITestOutputHelper output) => _output = output;

    [SkippableFact]
    public void MinutesOfRandomInputLeaveACleanLogAndAWholeCareer()
    {
        _output.WriteLine($"monkey seed {Seed}");
        var random = new Random(Seed);
        // The monkey reaches the outside links too (by click, or by Tab and Enter): they open into a stub that
        // opens nothing, as they would into a browser, and not into a machine's missing or real opener.
        var bin = Directory.CreateTempSubdirectory("gaffer-monkey-open-").FullName;
        var stub = Path.Combine(bin, "xdg-open");
        File.WriteAllText(stub, "#!/bin/sh\nexit 0\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(stub, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        using var game = GameProcess.Start(args: new[] { "--time-scale", "8" },
            environment: new Dictionary<string, string> { ["PATH"] = bin + ":" + Environment.GetEnvironmentVariable("PATH") });
        var counts = new Dictionary<string, int> { ["click"] = 0, ["double click"] = 0, ["key"] = 0, ["resize"] = 0 };
        var start = DateTime.UtcNow;
        var end = start + Duration;
        while (DateTime.UtcNow < end && !game.HasExited)
        {
            int pick = random.Next(100);
            try
            {
                if (pick < 55)
                {
                    game.ClickLogical(random.Next(540), random.Next(960));
                    counts["click"]++;
                }
                else if (pick < 75)
                {
                    var (x, y) = ScreenChanges[random.Next(ScreenChanges.Length)];
                    DoubleClick(game, x + random.Next(-20, 21), y + random.Next(-10, 11), random.Next(20, 120));
                    counts["double click"]++;
                }
                else if (pick < 93)
                {
                    game.Key(Keys[random.Next(Keys.Length)]);
                    counts["key"]++;
                }
                else
                {
                    game.Resize(random.Next(300, 721), random.Next(400, 1281));
                    counts["resize"]++;
                }
            }
            catch (InvalidOperationException) when (game.HasExited)
            {
                break; // reported below, with the log
            }
        }
        int events = counts.Values.Sum();
        _output.WriteLine($"{events} events in {(DateTime.UtcNow - start).TotalSeconds:F0} s: {string.Join(", ", counts.Select(kv => $"{kv.Value} {kv.Key}s"))}");

        var log = game.ReadLog();
        _output.WriteLine($"the game played {Count(log, "randomConditionBurn0")} matches, started {Count(log, "team choice opens")} new careers and reloaded {Count(log, "Saved career loaded")} saved ones");
        Assert.False(game.HasExited, "the game stopped under random input:\n" + Tail(log));
        Assert.True(game.Close(TimeSpan.FromSeconds(20)), "the game did not close");
        Directory.Delete(bin, recursive: true);
        Assert.Empty(game.Problems());

        var prefs = Path.Combine(game.DataDir, JsonPreferenceStore.FileName);
        var values = File.Exists(prefs) ? SavedCareerFile.Read(prefs) : new Dictionary<string, object>();
        if (values.ContainsKey("playerTeam"))
        {
            var gc = SavedCareerFile.AssertWholeCareer(values, "after the monkey");
            _output.WriteLine($"saved career: year {gc.gameYear}, week {gc.gameWeek}, {gc.playerTeamWins}-{gc.playerTeamDraws}-{gc.playerTeamLosses}");
        }
        else
        {
            _output.WriteLine("no career saved at the end (a reset or no team chosen)");
        }
    }

    // Two presses within a few frames, as a player's double click during a screen change.
    private static void DoubleClick(GameProcess game, float x, float y, int gapMs)
    {
        game.MoveToLogical(x, y);
        Thread.Sleep(150);
        for (int i = 0; i < 2; i++)
        {
            Tool.Run(game.Display, "xdotool", "mousedown", "1");
            Thread.Sleep(40);
            Tool.Run(game.Display, "xdotool", "mouseup", "1");
            Thread.Sleep(gapMs);
        }
    }

    private static int Count(string log, string text) => log.Split('\n').Count(l => l.Contains(text));

    private static string Tail(string log) => string.Join("\n", log.Split('\n').TakeLast(30));
}
