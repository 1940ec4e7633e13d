using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>What the window tells the player when the career cannot be kept, and where a damaged file went.</summary>
[Trait("Category", "Window")]
public class SavingNoticeTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(15);

    private static string NoticeText(GameProcess game) => game.Element("NoticeText", Wait).Text;

    private static bool NoticeShown(GameProcess game) => game.Elements().Any(e => e.Name == "NoticeText");

    private static void WaitUntil(Func<bool> condition, string what)
    {
        var until = DateTime.UtcNow + Wait;
        while (!condition())
        {
            if (DateTime.UtcNow > until) throw new TimeoutException(what);
            Thread.Sleep(200);
        }
    }

    /// <summary>
    /// Closes the window as a player would, through the window manager's Alt+F4. On a busy machine an Alt+F4 has
    /// gone unanswered, as a click can be lost; a close the game has not taken within five seconds is asked for
    /// again (the game takes a close within a frame, so it is never asked for twice). A game stalled by the load
    /// may not have read its events yet: before asking again the test waits for it to answer a request, which it
    /// serves after the events that came before, so a close already on its way is not sent twice.
    /// </summary>
    private static void CloseTheWindow(GameProcess game, Func<bool> taken)
    {
        for (int attempt = 0; attempt < 3; attempt++)
        {
            game.Key("alt+F4");
            var until = DateTime.UtcNow + TimeSpan.FromSeconds(5);
            while (DateTime.UtcNow < until)
            {
                if (taken()) return;
                Thread.Sleep(100);
            }
            if (game.HasExited) return;
            game.Elements();
            if (taken()) return;
        }
    }

    [SkippableFact]
    public void ADataFolderThatCannotBeMadeIsOneLineOnStderrAndANoticeWhileTheGamePlaysOn()
    {
        var dir = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        var file = Path.Combine(dir, "not-a-folder");
        File.WriteAllText(file, "");
        try
        {
            using var game = GameProcess.Launch(dir, Array.Empty<string>(), environment: new Dictionary<string, string> { ["GAFFER_DATA_DIR"] = file });
            WaitUntil(() => game.Output.Contains("Playing without saving") || game.HasExited, "no line about the data folder on stderr");
            Thread.Sleep(4000);
            Assert.False(game.HasExited, game.Output);
            var problems = game.Output.Split('\n').Where(l => l.Contains(" error ") || l.Contains(" warning "));
            Assert.Equal(1, problems.Count(l => l.Contains(file)));
            Assert.DoesNotContain("Exception", game.Output);

            // Nothing can be logged to a file, so the window is read from the X server: the red band at its foot.
            var shot = Path.Combine(GameProcess.OutputFolder, "no-data-folder.png");
            Tool.Run(game.Display, "import", "-window", "root", shot);
            var image = PngImage.Load(shot);
            int red = image.Count(0, image.Height / 2, image.Width - 1, image.Height - 1, p => p.r > 90 && p.r < 140 && p.g < 45 && p.b < 45);
            Assert.True(red > 2000, $"no notice band at the foot of the window ({red} pixels)");
            Assert.True(image.Count(0, 0, image.Width - 1, image.Height / 2, p => p.r > 200 && p.g > 150 && p.b < 110) > 300, "the game is not drawn");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [SkippableFact]
    public void WhileSavingFailsTheWindowSaysSoKeepsTryingAndTheFirstCloseIsPutOff()
    {
        using var game = GameProcess.Start(windowManager: true);
        var blocker = Path.Combine(game.DataDir, "prefs.json.tmp");
        Directory.CreateDirectory(blocker);
        game.PressButton("ConfirmTeamButton");
        Assert.Contains("not saved", NoticeText(game));
        game.Screenshot("saving-fails");

        Directory.Delete(blocker);
        WaitUntil(() => !NoticeShown(game), "the notice stayed after the save went through");
        Assert.Contains("playerTeam", File.ReadAllText(Path.Combine(game.DataDir, "prefs.json")));

        // Failing again when the player closes the window: it stays once and says what would be lost. The sound
        // switch is a setting, kept in the settings' own file.
        Directory.CreateDirectory(Path.Combine(game.DataDir, "settings.json.tmp"));
        game.PressButton("SettingsButton");
        game.PressButton("AudioButton");
        Assert.Contains("not saved", NoticeText(game));
        CloseTheWindow(game, () => game.ReadLog().Contains("Close put off"));
        WaitUntil(() => NoticeText(game).Contains("Close the window again"), "the first close did not say the changes are unsaved");
        Assert.False(game.HasExited);
        CloseTheWindow(game, () => game.HasExited);
        WaitUntil(() => game.HasExited, "the second close did not close the game");
        Assert.Contains("Closing with the last changes not saved", game.ReadLog());
    }

    [SkippableFact]
    public void ACareerFileSetAsideIsNamedOnTheFirstScreenUntilClosed()
    {
        var dir = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "prefs.json"), "{\"playerTeam\": 3, \"gameYe");
            using var game = GameProcess.Start(dir);
            var aside = Assert.Single(Directory.GetFiles(dir, "prefs.json.unreadable-*"));
            var text = NoticeText(game);
            Assert.Contains(aside, text);
            Assert.Contains("ConfirmTeamButton", game.Elements().Select(e => e.Name));
            game.Screenshot("set-aside-notice");
            game.PressButton("NoticeBar");
            WaitUntil(() => !NoticeShown(game), "the notice did not close");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
