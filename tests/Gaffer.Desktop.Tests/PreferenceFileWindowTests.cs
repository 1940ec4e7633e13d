/*
 * Starts the real game on a temporary data folder and checks what happens to prefs.json there,
 * across one run or two. Each test makes its own folder, either lets a first run choose a team and
 * save or writes a broken file itself, then starts the game on the same folder and reads the
 * screen, the log and the files. A run has to be closed before its file is read or edited. The
 * folder is deleted in a finally block, after the using declarations inside the try have disposed
 * of the game.
 */
using Gaffer.Career;
using Gaffer.Desktop.Tests.Harness;
using Gaffer.Services;

namespace Gaffer.Desktop.Tests;

/// <summary>The career's preference file through real runs of the game.</summary>
[Trait("Category", "Window")]
public class PreferenceFileWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    /// <summary>A first run in the data folder: the team on show is chosen, which saves the career, and the game is closed.</summary>
    private static void ChooseATeamAndClose(string data)
    {
        using var first = GameProcess.Start(data);
        first.PressButton("ConfirmTeamButton");
        Thread.Sleep(300);
        // Close must succeed before the callers go on, because they read prefs.json straight after
        // this returns.
        Assert.True(first.Close(Wait));
    }

    [SkippableFact]
    public void AChosenTeamIsSavedToTheFileAndTheNextRunContinuesTheCareer()
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            ChooseATeamAndClose(data);
            var prefs = File.ReadAllText(Path.Combine(data, "prefs.json"));
            Assert.Matches("\"playerTeam\": *[0-9]+", prefs);
            using var second = GameProcess.Start(data);
            Thread.Sleep(300);
            // Team choice is what a folder without a career opens on, so a missing confirm button
            // shows that the saved one was taken up.
            Assert.DoesNotContain(second.Elements(), e => e.Name == "ConfirmTeamButton");
            Assert.Empty(second.Problems());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // Every kind of unreadable file is tried on the headless game (PreferenceFileTests); here the real game meets one.
    [SkippableFact]
    public void AnUnreadableFileIsKeptAsideAndTheGameStartsAsAFirstRun()
    {
        // Cut off in the middle of a key, so it cannot be parsed as JSON although its start looks
        // like a real career.
        const string content = "{\"playerTeam\": 3, \"gameY";
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(data, "prefs.json"), content);
            using var game = GameProcess.Start(data);
            var log = game.WaitForLog("Could not read the preferences", Wait);
            var aside = Directory.GetFiles(data, "prefs.json.unreadable-*");
            Assert.Single(aside);
            // The file set aside must hold the same text as was written, so nothing of the
            // player's career is lost.
            Assert.Equal(content, File.ReadAllText(aside[0]));
            Assert.Contains(game.Elements(), e => e.Name == "ConfirmTeamButton");
            Assert.DoesNotContain("Exception", log);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [SkippableFact]
    public void ACareerSavedByANewerVersionOpensReadOnlyWithANoticeAndAMatchPlayedLeavesItsFileAsItWas()
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            ChooseATeamAndClose(data);
            var path = Path.Combine(data, "prefs.json");
            var saved = File.ReadAllText(path);
            var versionLine = $"\"{SavedCareer.VersionKey}\": \"{GameVersion.Current}\"";
            // Checked before the replacement: if the line were not found, Replace would change
            // nothing and the test would run on an ordinary career.
            Assert.Contains(versionLine, saved);
            var newer = saved.Replace(versionLine, $"\"{SavedCareer.VersionKey}\": \"99.0.0\"");
            File.WriteAllText(path, newer);

            using var second = GameProcess.Start(data);
            var notice = second.Element("NoticeText", Wait);
            Assert.StartsWith("This career was saved by Gaffer 99.0.0, newer than this one", notice.Text);
            // The career is there to play: its play menu, and a match played to the end.
            second.WaitForLog("Screen shown: PlayMenuScreen", Wait);
            Thread.Sleep(600);
            second.Screenshot("newer-version-notice");
            second.ClickElement("NoticeBar");
            Thread.Sleep(300);
            second.Screenshot("newer-version-notice-closed");
            GameKeys.Press(second, "Enter");
            second.WaitForLog("Screen shown: PreMatchScreen", Wait);
            GameKeys.Press(second, "Enter");
            second.WaitForLog("Screen shown: MatchScreen", Wait);
            // The match screen slides in, so the keys wait until it has settled.
            Thread.Sleep(600);
            GameKeys.Press(second, "Space");
            GameKeys.Press(second, "F");
            second.PressButton("ReturnToMenuButton");
            second.WaitForLog("Screen shown: PostMatchScreen", Wait);
            Assert.True(second.Close(Wait));
            // Compared after the game has closed, so a save made on exit would show up too.
            Assert.Equal(newer, File.ReadAllText(path));
            // The pattern also matches names with a suffix, such as prefs.json.unreadable-*, so
            // this proves that no copy was set aside either.
            Assert.Equal(new[] { path }, Directory.GetFiles(data, "prefs.json*"));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
