using System.Diagnostics;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>A match is no longer lost with the window: closed, or killed, in the middle, the game opens again on it, paused.</summary>
[Trait("Category", "Window")]
public class ReopenedMatchWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);
    private const string Reopened = "Saved career loaded in the middle of a match: the match screen opens, paused";

    [SkippableFact]
    public void AMatchClosedOrKilledInTheSecondHalfOpensAgainPausedAndPlaysOnToFullTime()
    {
        var dataDir = Directory.CreateTempSubdirectory("gaffer-reopen-").FullName;
        try
        {
            // Closed as a session ends (SIGTERM) in the second half: kept as it stood at the close.
            using (var game = GameProcess.Start(dataDir, new[] { "--time-scale", "30", "--half-time-pause", "off" }))
            {
                game.WaitForLog("No saved career: team choice opens", Wait);
                Press(game, "ConfirmTeamButton", "Screen shown: PlayMenuScreen");
                game.PressButton("PlayMenuHintClose"); // the first-time tip
                KickOff(game, until: "Overlay: HALF TIME");
                Thread.Sleep(300);
                Assert.True(game.Close(Wait), "the game did not close");
            }
            using (var again = GameProcess.Start(dataDir, new[] { "--time-scale", "30" }))
            {
                again.WaitForLog(Reopened, Wait, occurrences: 1);
                again.Element("PausedBanner");
                Thread.Sleep(900);
                again.Screenshot("reopened-1-paused-in-the-second-half");
                Assert.DoesNotContain(again.Elements(), e => e.Name == "StartMatchButton");
                Press(again, "PauseButton", "randomConditionBurn", TimeSpan.FromSeconds(120));
                Press(again, "ReturnToMenuButton", "Screen shown: PostMatchScreen");
                again.Screenshot("reopened-2-post-match");
                Press(again, "PostMatchContinueButton", "Screen shown: PlayMenuScreen");
                Assert.Empty(again.Problems());

                // Killed while paused in the second half: the pause kept it, and the next start opens on it.
                KickOff(again, until: "Overlay: HALF TIME");
                again.PressButton("PauseButton");
                again.Element("PausedBanner");
                Thread.Sleep(300);
                Process.GetProcessById(again.ProcessId).Kill();
                Assert.True(again.Close(Wait));
            }
            using (var third = GameProcess.Start(dataDir, new[] { "--time-scale", "30" }))
            {
                third.WaitForLog(Reopened, Wait, occurrences: 2);
                third.Element("PausedBanner");
                Thread.Sleep(900);
                third.Screenshot("reopened-3-paused-after-a-kill");
                Press(third, "PauseButton", "randomConditionBurn", TimeSpan.FromSeconds(120));
                Assert.Empty(third.Problems());
            }
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>Presses the button and waits for the line to be logged once more: the log runs on from one start of the game to the next.</summary>
    private static void Press(GameProcess game, string button, string line, TimeSpan? timeout = null)
    {
        int before = game.ReadLog().Split('\n').Count(l => l.Contains(line));
        game.PressButton(button);
        game.WaitForLog(line, timeout ?? Wait, before + 1);
    }

    /// <summary>From the play menu to a match kicked off and on until the line.</summary>
    private static void KickOff(GameProcess game, string until)
    {
        Press(game, "PlayMatchButton", "Screen shown: PreMatchScreen");
        Press(game, "KickOffButton", "Screen shown: MatchScreen");
        Thread.Sleep(600); // the match screen slides in
        Press(game, "StartMatchButton", until, TimeSpan.FromSeconds(60));
    }
}
