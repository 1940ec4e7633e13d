/*
 * Runs the game as a real process on a fresh temporary data folder and checks what prefs.json does
 * across start-ups. One test chooses a team, closes the game and starts it again on the same
 * folder; the other plants broken text before the only start. Team choice, seen by its
 * ConfirmTeamButton, is the sign of a first run.
 */
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>The career's preference file through real runs of the game.</summary>
[Trait("Category", "Window")]
public class PreferenceFileTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    [SkippableFact]
    public void AChosenTeamIsSavedToTheFileAndTheNextRunContinuesTheCareer()
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            using (var first = GameProcess.Start(data))
            {
                first.PressButton("ConfirmTeamButton");
                Thread.Sleep(300);
                Assert.True(first.Close(Wait));
            }
            // Read only after the first run has closed and been disposed, so the file is what that
            // run left behind.
            var prefs = File.ReadAllText(Path.Combine(data, "prefs.json"));
            Assert.Matches("\"playerTeam\": *[0-9]+", prefs);
            using var second = GameProcess.Start(data);
            Thread.Sleep(300);
            Assert.DoesNotContain(second.Elements(), e => e.Name == "ConfirmTeamButton");
            Assert.Empty(second.Problems());
        }
        finally
        {
            // The game declared with using inside the try is disposed before this runs, so its
            // folder is deleted last.
            Directory.Delete(data, recursive: true);
        }
    }

    [SkippableTheory]
    [InlineData("{\"playerTeam\": 3, \"gameY")]
    [InlineData("not json at all")]
    public void AnUnreadableFileIsKeptAsideAndTheGameStartsAsAFirstRun(string content)
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(data, "prefs.json"), content);
            using var game = GameProcess.Start(data);
            var log = game.WaitForLog("Could not read the preferences", Wait);
            var aside = Directory.GetFiles(data, "prefs.json.unreadable-*");
            Assert.Single(aside);
            Assert.Equal(content, File.ReadAllText(aside[0]));
            // Team choice must open even for the text that holds a whole "playerTeam": 3 before
            // breaking off: nothing is salvaged from it.
            Assert.Contains(game.Elements(), e => e.Name == "ConfirmTeamButton");
            Assert.DoesNotContain("Exception", log);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
