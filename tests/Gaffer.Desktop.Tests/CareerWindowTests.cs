using System.Text.Json;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>A career begun, played and reopened by real input in the real window.</summary>
[Trait("Category", "Window")]
public class CareerWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);
    private static readonly string[] Args = { "--time-scale", "30" };

    [SkippableFact]
    public void ANewCareerPlaysItsFirstMatchAndIsThereAgainAfterARestart()
    {
        var dataDir = Directory.CreateTempSubdirectory("gaffer-career-").FullName;
        try
        {
            using (var game = GameProcess.Start(dataDir, Args))
            {
                game.WaitForLog("No saved career: team choice opens", Wait);
                Shot(game, "career-1-team-choice");
                Click(game, "NextTeamButton", 395, 690);
                Click(game, "NextTeamButton", 395, 690);
                Click(game, "PreviousTeamButton", 145, 690);
                Shot(game, "career-2-team-choice-browsed");
                Click(game, "ConfirmTeamButton", 270, 840);
                game.WaitForLog("Screen shown: PlayMenuScreen", Wait);
                Shot(game, "career-3-play-menu-tip");
                Click(game, "PlayMenuHintClose", 270, 150); // the first-time tip closes on a tap anywhere
                Shot(game, "career-4-play-menu");

                Click(game, "PlayMatchButton", 270, 546);
                game.WaitForLog("Screen shown: PreMatchScreen", Wait);
                Shot(game, "career-5-pre-match");
                Click(game, "KickOffButton", 356, 904);
                game.WaitForLog("Screen shown: MatchScreen", Wait);
                Thread.Sleep(600); // the match screen slides in
                Click(game, "StartMatchButton", 142, 923);
                game.MoveToLogical(270, 20); // without a window manager the keyboard follows the pointer
                GameKeys.Press(game, "3");
                game.WaitForLog("randomConditionBurn", TimeSpan.FromSeconds(120));
                Shot(game, "career-6-full-time");
                Click(game, "ReturnToMenuButton", 397, 923);
                game.WaitForLog("Screen shown: PostMatchScreen", Wait);
                Shot(game, "career-7-post-match");
                Click(game, "PostMatchContinueButton", 270, 888);
                game.WaitForLog("Screen shown: PlayMenuScreen", Wait, occurrences: 2);
                Shot(game, "career-8-play-menu-after-the-match");
                Assert.Empty(game.Problems());
                Assert.True(game.Close(Wait), "the game did not close");
            }

            // The career was saved with its first match: the browsed team (index 1), a week on, sound on.
            var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json"))).RootElement;
            Assert.Equal(1, prefs.GetProperty("playerTeam").GetInt32());
            Assert.Equal((2, 1), (prefs.GetProperty("gameWeek").GetInt32(), prefs.GetProperty("fixtureProgress").GetInt32()));
            var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "settings.json"))).RootElement;
            Assert.Equal(1, settings.GetProperty("Audio Playing").GetInt32());
            Assert.Contains("team_year_progress", File.ReadAllText(Path.Combine(dataDir, "analytics.jsonl")));

            using (var again = GameProcess.Start(dataDir, Args))
            {
                again.WaitForLog("Saved career loaded: the main menu opens", Wait);
                Shot(again, "career-9-play-menu-after-a-restart");
                var log = again.ReadLog();
                Assert.DoesNotContain("team choice opens", log[log.LastIndexOf(" starting (time scale", StringComparison.Ordinal)..]);
                Assert.Empty(again.Problems());
            }
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>Clicks a point of the canvas until the game reports the button pressed (a click can fall between two input polls).</summary>
    private static void Click(GameProcess game, string button, float x, float y)
    {
        var line = "Button pressed: " + button;
        for (int attempt = 0; attempt < 3; attempt++)
        {
            int before = game.ReadLog().Split('\n').Count(l => l.EndsWith(line));
            game.ClickLogical(x, y);
            try
            {
                game.WaitForLog(line, TimeSpan.FromSeconds(3), before + 1);
                return;
            }
            catch (TimeoutException) { }
        }
        throw new TimeoutException($"The game never took the click on {button}.\nLog:\n{game.ReadLog()}");
    }

    // Screens slide in and fill at the end of a frame: give them a moment before the picture.
    private static void Shot(GameProcess game, string name)
    {
        Thread.Sleep(900);
        game.Screenshot(name);
    }
}
