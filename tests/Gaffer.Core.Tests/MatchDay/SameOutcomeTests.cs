using Gaffer.Testing;
using System.Globalization;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.MatchDay;

/// <summary>
/// One seeded career match played in many ways: at each speed, finished now at several moments, paused in the
/// middle, the speed changed on the way, with reduced motion. Speed, pause, finish-now and motion are presentation only, so every way ends in
/// the same score, statistics, career fields and saved keys.
/// </summary>
public class SameOutcomeTests
{
    private const float Frame = 1f / 60f;

    // Halves long enough for a few goals, three distinct speeds.
    public static readonly string Json = TestContent.GameJson()
        .Replace("\"maximumHalfLength\": 12", "\"maximumHalfLength\": 45")
        .Replace("\"phaseAdjustmentShort\": 0.01, \"phaseAdjustmentMedium\": 0.01, \"phaseAdjustmentLong\": 0.01, \"phaseDuration\": 0.01, \"phaseDisplayMultiplier\": 1",
                 "\"phaseAdjustmentShort\": 0.03, \"phaseAdjustmentMedium\": 0.1, \"phaseAdjustmentLong\": 0.25, \"phaseDuration\": 0.1, \"phaseDisplayMultiplier\": 3");

    /// <summary>What a way of playing leaves behind: the score, the figures, the career and the saved store.</summary>
    private static (string outcome, float seconds) Play(int speed, Action<HeadlessGame, float> during, bool reduceMotion = false)
    {
        Assert.Contains("\"maximumHalfLength\": 45", Json);
        var game = TestContent.Game(new SeededRandom(21), gameJson: Json).Start();
        game.Scene.Services.PlayerSettings.ReduceMotion = reduceMotion;
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.Press("PlayMatchButton");
        game.Frame();
        game.Press("KickOffButton");
        game.SpeedSlider.SetValue(speed);
        game.Press("StartMatchButton");
        float t = 0;
        while (!game.ReturnToMenuButton.IsShownInHierarchy)
        {
            Assert.True(t < 900, "the match did not end");
            during(game, t);
            game.Scene.Tick(Frame);
            t += Frame;
        }
        var e = game.MatchEngine;
        var gc = game.Career;
        var player = gc.PlayerTeamStats;
        var statistics = game.Scene.Get<FullTimeReport>().record.statistics;
        string Ints(IEnumerable<int> values) => string.Join(",", values);
        string Floats(IEnumerable<float> values) => string.Join(",", values.Select(v => v.ToString("R", CultureInfo.InvariantCulture)));
        var seen = new List<string>
        {
            $"score {e.homeTeamScore}-{e.awayTeamScore} pens {e.homePenaltiesScored}-{e.awayPenaltiesScored}",
            $"goals {string.Join(" ", statistics.goals)}",
            $"shots {Ints(statistics.shots)} saves {Ints(statistics.saves)}",
            $"phases {Ints(statistics.phasesWithBall)} attacking half {Ints(statistics.phasesInAttackingHalf)} duels {Ints(statistics.duelsWon)}",
            $"record {gc.playerTeamWins}/{gc.playerTeamDraws}/{gc.playerTeamLosses} results {Ints(gc.thisSeasonResults)} {Ints(gc.thisSeasonHomeGoals)} {Ints(gc.thisSeasonAwayGoals)}",
            $"scorers {Ints(gc.squadMemberSeasonGoals)} apps {Ints(gc.squadMemberSeasonApps)}",
            $"condition {Floats(player.playerCondition)}",
        };
        game.Press("ReturnToMenuButton");
        seen.Add($"saved {game.MemoryStore.Values.Count} keys");
        seen.AddRange(game.MemoryStore.Values.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => $"{kv.Key}={kv.Value}"));
        return (string.Join("\n", seen), t);
    }

    private static void Nothing(HeadlessGame game, float t)
    {
    }

    /// <summary>Presses finish-now once the match has run for the given seconds.</summary>
    private static Action<HeadlessGame, float> FinishAt(float seconds) => (game, t) =>
    {
        if (t >= seconds && game.Find<Button>("FinishNowButton").IsShownInHierarchy) game.Press("FinishNowButton");
    };

    public static TheoryData<string> Ways => new() { "slow", "fast", "finish at kick-off", "finish in the first half", "finish at half time", "finish in the second half", "paused", "speeds changed", "reduced motion" };

    [Theory]
    [MemberData(nameof(Ways))]
    public void EveryWayOfPlayingTheMatchEndsTheSame(string way)
    {
        var (normal, length) = Play(1, Nothing);
        Assert.Matches("goals .*home = True.*home = False", normal);
        var (other, seconds) = way switch
        {
            "slow" => Play(0, Nothing),
            "fast" => Play(2, Nothing),
            "finish at kick-off" => Play(1, FinishAt(0)),
            "finish in the first half" => Play(1, FinishAt(3)),
            "finish at half time" => Play(1, (game, t) =>
            {
                if (game.MatchEngine.messageText.Visible && game.MatchEngine.messageText.Text == "HALF TIME") FinishAt(0)(game, t);
            }),
            "finish in the second half" => Play(1, (game, t) =>
            {
                if (game.MatchEngine.isSecondHalf && game.MatchEngine.timerDisplayTokens > 20) FinishAt(0)(game, t);
            }),
            "paused" => Play(1, (game, t) =>
            {
                if (Math.Abs(t - 4) < Frame / 2 || Math.Abs(t - 9) < Frame / 2) game.Press("PauseButton");
            }),
            "speeds changed" => Play(2, (game, t) => game.SpeedSlider.SetValue((int)(t / 1.5f) % 3)),
            // Overlays show and go at once, never part faded.
            "reduced motion" => Play(1, (game, t) =>
            {
                var message = game.MatchEngine.messageText;
                if (message.IsShownInHierarchy) Assert.True(message.Color.A is 0f or 1f, $"overlay at alpha {message.Color.A}");
            }, reduceMotion: true),
            _ => throw new ArgumentException(way),
        };
        Assert.Equal(normal, other);
        // Each way did what it says: finished early, or took longer for the pause or the slow speed.
        if (way.StartsWith("finish")) Assert.True(seconds < length - 1, $"{seconds} s against {length} s");
        if (way is "paused" or "slow") Assert.True(seconds > length + 4, $"{seconds} s against {length} s");
        if (way == "reduced motion") Assert.Equal(length, seconds);
    }
}
