using System.Diagnostics;
using Gaffer.Desktop.Storage;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>One copy of the game writes to a data folder; a lock left by a game that was killed blocks nothing.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-lock-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void ASecondGameFindsTheFolderTakenUntilTheFirstCloses()
    {
        using (var first = DataFolderLock.Take(_dir, out var firstFound))
        {
            Assert.NotNull(first);
            Assert.False(firstFound);
            Assert.Null(DataFolderLock.Take(_dir, out var heldElsewhere));
            Assert.True(heldElsewhere);
        }
        using var next = DataFolderLock.Take(_dir, out var stillHeld);
        Assert.NotNull(next);
        Assert.False(stillHeld);
    }

    [SkippableFact]
    public void ALockLeftByAKilledGameBlocksNothing()
    {
        var path = Path.Combine(_dir, DataFolderLock.FileName);
        // The file a game leaves when it ends, its process long gone.
        File.WriteAllText(path, "4242\n");
        using (var left = DataFolderLock.Take(_dir, out _)) Assert.NotNull(left);

        // Another process holding the same system lock, then killed as a game can be.
        Skip.If(!File.Exists("/usr/bin/flock"), "needs flock(1)");
        using var holder = Process.Start(new ProcessStartInfo("/usr/bin/flock", new[] { "-x", path, "sleep", "60" }) { UseShellExecute = false })!;
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        bool held = false;
        while (!held && DateTime.UtcNow < until)
        {
            using var tried = DataFolderLock.Take(_dir, out held);
            if (!held) Thread.Sleep(50);
        }
        Assert.True(held, "the other process never held the lock");
        holder.Kill(entireProcessTree: true);
        holder.WaitForExit();

        // The killed command's child goes a moment after it; the lock goes with the last of them.
        DataFolderLock? after = null;
        until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (after == null && DateTime.UtcNow < until)
        {
            after = DataFolderLock.Take(_dir, out _);
            if (after == null) Thread.Sleep(50);
        }
        Assert.NotNull(after);
        after.Dispose();
    }
}
