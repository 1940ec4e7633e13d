/*
 * Plays the first match of a new career twice in the real game, the second time with the seed read
 * from the first run's log, and expects the same score and the same logged draws. FirstMatch does
 * a whole run, from starting the process to reading its screen and log.
 */
using System.Text.RegularExpressions;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>A run's random seed is in its log, and starting with it replays the run's matches.</summary>
[Trait("Category", "Window")]
public class SeedWindowTests
{
    /// <summary>A new career's first match, played fast: its score and the draws the log shows after it.</summary>
    private static (string score, string[] draws, string seed) FirstMatch(string[] args)
    {
        using var game = GameProcess.Start(args: args.Concat(new[] { "--time-scale", "50" }).ToArray());
        game.PressButton("ConfirmTeamButton");
        Thread.Sleep(300);
        if (game.Elements().Any(e => e.Name == "PlayMenuHintClose")) game.PressButton("PlayMenuHintClose");
        game.PressButton("PlayMatchButton");
        game.PressButton("KickOffButton");
        game.PressButton("StartMatchButton");
        // WaitFor runs as the argument, so the press comes only after the button has appeared,
        // which may take up to 60 seconds of play.
        game.PressButton(WaitFor(game, "ReturnToMenuButton"));
        var shown = game.Elements();
        string score = shown.Single(e => e.Name == "HomeLargeScore").Text + "-" + shown.Single(e => e.Name == "AwayLargeScore").Text;
        var log = game.ReadLog();
        // Cuts off whatever stands before the marker on each line, such as the time, which would
        // differ between two runs.
        var draws = log.Split('\n').Where(l => l.Contains("randomConditionBurn")).Select(l => l[l.IndexOf("randomConditionBurn")..]).ToArray();
        // With no seed line in the log the group is empty, which the caller checks before
        // replaying.
        return (score, draws, Regex.Match(log, @"Random seed (-?\d+)").Groups[1].Value);
    }

    private static string WaitFor(GameProcess game, string name)
    {
        game.Element(name, TimeSpan.FromSeconds(60));
        return name;
    }

    [SkippableFact]
    public void TheSeedInTheLogReplaysTheRunsMatch()
    {
        var first = FirstMatch(Array.Empty<string>());
        Assert.NotEqual("", first.seed);
        // Without this count, two runs that logged no draws at all would compare as equal.
        Assert.Equal(5, first.draws.Length);

        var replay = FirstMatch(new[] { "--seed", first.seed });

        Assert.Equal(first.seed, replay.seed);
        Assert.Equal(first.score, replay.score);
        Assert.Equal(first.draws, replay.draws);
    }
}
