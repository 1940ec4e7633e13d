using System.Text.Json;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>A career begun, played and reopened by real input in the real window.</summary>
public class CareerWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);
    private static readonly string[] Args = { "--time-scale", "30" };

    [SkippableFact]
    public void A_new_career_plays_its_first_match_and_is_there_again_after_a_restart()
    {
        var dataDir = Directory.CreateTempSubdirectory("gaffer-career-").FullName;
        try
        {
            using (var game = GameProcess.Start(dataDir, Args))
            {
                game.MoveToLogical(270, 20); // without a window manager the keyboard follows the pointer
                game.WaitForLog("No saved career: team choice opens", Wait);
                Shot(game, "career-1-team-choice");
                GameKeys.Press(game, "Enter");
                game.WaitForLog("Screen shown: PlayMenuScreen", Wait);
                Shot(game, "career-2-play-menu-tip");
                GameKeys.Press(game, "Escape");
                Shot(game, "career-3-play-menu");

                GameKeys.Press(game, "Enter");
                game.WaitForLog("Screen shown: PreMatchScreen", Wait);
                Shot(game, "career-4-pre-match");
                GameKeys.Press(game, "Enter");
                game.WaitForLog("Screen shown: MatchScreen", Wait);
                GameKeys.Press(game, "Space");
                GameKeys.Press(game, "3");
                game.WaitForLog("randomConditionBurn", TimeSpan.FromSeconds(120));
                Shot(game, "career-5-full-time");
                GameKeys.Press(game, "Enter");
                game.WaitForLog("Screen shown: PostMatchScreen", Wait);
                Shot(game, "career-6-post-match");
                GameKeys.Press(game, "Enter");
                game.WaitForLog("Screen shown: PlayMenuScreen", Wait, occurrences: 2);
                Shot(game, "career-7-play-menu-after-the-match");
                Assert.Empty(game.Problems());
                Assert.True(game.Close(Wait), "the game did not close");
            }

            // The career was saved with its first match: the offered first team, a week on, sound on.
            var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json"))).RootElement;
            Assert.Equal(0, prefs.GetProperty("playerTeam").GetInt32());
            Assert.Equal((2, 1), (prefs.GetProperty("gameWeek").GetInt32(), prefs.GetProperty("fixtureProgress").GetInt32()));
            Assert.Equal(1, prefs.GetProperty("Audio Playing").GetInt32());
            Assert.Contains("team_year_progress", File.ReadAllText(Path.Combine(dataDir, "analytics.jsonl")));

            using (var again = GameProcess.Start(dataDir, Args))
            {
                again.WaitForLog("Saved career loaded: the main menu opens", Wait);
                Shot(again, "career-8-play-menu-after-a-restart");
                var log = again.ReadLog();
                Assert.DoesNotContain("team choice opens", log[log.LastIndexOf("Gaffer starting", StringComparison.Ordinal)..]);
                Assert.Empty(again.Problems());
            }
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    // Screens slide in and fill at the end of a frame: give them a moment before the picture.
    private static void Shot(GameProcess game, string name)
    {
        Thread.Sleep(900);
        game.Screenshot(name);
    }
}
