/*
 * Breaks the data folder under live writers, by filling the disk, turning it read-only or deleting
 * the folder, and checks how the preference store, and on the full disk the log and analytics too,
 * get through it. Each test first makes a good save, then causes the fault, changes a value and
 * saves again. What is really on disk is read through a new JsonPreferenceStore, because the one
 * under test already holds the newer value in memory.
 */
using Gaffer.Desktop.Services;
using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Tests.Harness;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>
/// The data folder failing while the game runs (its disk full or read-only, the folder removed): nothing the game
/// writes throws, each writer says so once, the last good save stays, and saving resumes once it can.
/// </summary>
public sealed class RunningFaultTests
{
    [SkippableFact]
    public void AFullDiskStopsNothingAndTheLastGoodSaveStays()
    {
        using var disk = SmallDisk.Mount();
        // The log's own file is on the disk about to fill, so its complaint can only be seen on
        // this second output.
        var console = new StringWriter();
        var log = new FileLog(Path.Combine(disk.Folder, "gaffer.log"), console);
        var analyticsLog = new CapturedLog();
        var analytics = new FileAnalytics(Path.Combine(disk.Folder, "analytics.jsonl"), analyticsLog);
        var storeLog = new CapturedLog();
        var store = new JsonPreferenceStore(disk.Folder, storeLog);
        store.SetInt("playerTeam", 3);
        Assert.True(store.SaveIfChanged());
        log.Info("before the fault");

        disk.Fill();
        // Thousands of writes against a full disk, so that one complaint from each writer below
        // means once in all, not once per line.
        for (int i = 0; i < 2000; i++)
        {
            log.Info(new string('x', 100));
            analytics.LevelStart(i);
        }
        store.SetInt("playerTeam", 4);
        Assert.False(store.SaveIfChanged(retryAtOnce: true));
        // A second refusal in a row has to add no further error to storeLog.
        Assert.False(store.SaveIfChanged(retryAtOnce: true));
        // Closing is part of the test: neither writer may throw when it ends with the disk still
        // full.
        log.Dispose();
        analytics.Dispose();

        Assert.Single(console.ToString().Split('\n'), l => l.Contains("cannot be written"));
        Assert.Single(analyticsLog.Warnings);
        Assert.Single(storeLog.Errors);
        Assert.NotNull(store.SaveProblem);
        Assert.Equal(3, new JsonPreferenceStore(disk.Folder, new CapturedLog()).GetInt("playerTeam"));

        disk.Free();
        // No value is set again here: the refused change is still pending, and this call alone
        // must carry the 4 to disk.
        Assert.True(store.SaveIfChanged(retryAtOnce: true));
        Assert.Equal(4, new JsonPreferenceStore(disk.Folder, new CapturedLog()).GetInt("playerTeam"));
    }

    [SkippableFact]
    public void AFolderTurnedReadOnlyKeepsTheLastGoodSaveAndTheNextSaveGoesThroughOnceItIsWritable()
    {
        using var disk = SmallDisk.Mount();
        var log = new CapturedLog();
        var store = new JsonPreferenceStore(disk.Folder, log);
        store.SetInt("playerTeam", 3);
        Assert.True(store.SaveIfChanged());

        disk.ReadOnly(true);
        store.SetInt("playerTeam", 4);
        Assert.False(store.SaveIfChanged(retryAtOnce: true));
        Assert.False(store.SaveIfChanged(retryAtOnce: true));
        Assert.Single(log.Errors);
        Assert.Equal(3, new JsonPreferenceStore(disk.Folder, new CapturedLog()).GetInt("playerTeam"));

        disk.ReadOnly(false);
        // The change refused while the folder was read-only goes through without being set again.
        Assert.True(store.SaveIfChanged(retryAtOnce: true));
        Assert.Equal(4, new JsonPreferenceStore(disk.Folder, new CapturedLog()).GetInt("playerTeam"));
    }

    [Fact]
    public void ADataFolderRemovedWhileTheGameRunsIsMadeAgainAtTheNextSave()
    {
        // The data folder sits inside the temporary one, so the test can delete it and the cleanup
        // still has a parent to remove.
        var folder = Path.Combine(Directory.CreateTempSubdirectory("gaffer-gone-").FullName, "data");
        Directory.CreateDirectory(folder);
        try
        {
            var log = new CapturedLog();
            var store = new JsonPreferenceStore(folder, log);
            store.SetInt("playerTeam", 3);
            Assert.True(store.SaveIfChanged());

            Directory.Delete(folder, recursive: true);
            // Gives SaveIfChanged something to write; without a change the missing folder might go
            // unnoticed.
            store.SetInt("gameWeek", 2);
            Assert.True(store.SaveIfChanged());

            var again = new JsonPreferenceStore(folder, new CapturedLog());
            // playerTeam was saved only to the deleted folder, so finding 3 shows that a save
            // writes all the values held in memory, not just the latest change.
            Assert.Equal((3, 2), (again.GetInt("playerTeam"), again.GetInt("gameWeek")));
            Assert.Contains(log.Warnings, w => w.Contains("made again"));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
    }
}
