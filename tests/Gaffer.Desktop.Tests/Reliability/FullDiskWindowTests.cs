using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Tests.Harness;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>The data folder's disk filling up while a career is played: the game closes as ever, the last good save kept.</summary>
[Trait("Category", "Window")]
public class FullDiskWindowTests
{
    [SkippableFact]
    public void AFullDataFolderAtCloseEndsTheGameWithExitZeroAndKeepsTheLastGoodSave()
    {
        using var disk = SmallDisk.Mount(kilobytes: 16 * 1024);
        var prefs = Path.Combine(disk.Folder, JsonPreferenceStore.FileName);
        byte[] good;
        using (var game = GameProcess.Start(disk.Folder))
        {
            game.PressButton("ConfirmTeamButton");
            var until = DateTime.UtcNow + TimeSpan.FromSeconds(15);
            while (!(File.Exists(prefs) && File.ReadAllText(prefs).Contains("playerTeam")) && DateTime.UtcNow < until) Thread.Sleep(100);
            good = File.ReadAllBytes(prefs);

            disk.Fill();
            // A match played by the keys (the log, and so the harness's element lists, cannot be written now):
            // its result is saved the moment it is known, which the full disk refuses.
            until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
            while (!game.Output.Contains("Could not save preferences") && DateTime.UtcNow < until)
            {
                foreach (var key in new[] { "Return", "f" }) game.Key(key);
                Thread.Sleep(500);
            }
            Assert.Contains("Could not save preferences", game.Output);

            Assert.True(game.Close(TimeSpan.FromSeconds(30)), "the game did not close");
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain("Exception", game.Output);
            Assert.Contains("Closing with the last changes not saved", game.Output);
        }
        Assert.Equal(good, File.ReadAllBytes(prefs));
        var store = new JsonPreferenceStore(disk.Folder, new CapturedLog());
        Assert.Null(store.SetAsidePath);
        Assert.True(store.HasKey("playerTeam"));
    }
}
