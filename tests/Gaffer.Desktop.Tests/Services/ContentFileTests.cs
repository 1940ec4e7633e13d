/*
 * Checks which files DirectoryResources.GetText will read, using real entries made on disk. xUnit
 * builds a new instance for each test case, so every case starts with its own empty temporary
 * folder, which Dispose deletes. A test puts something at GamePath and asks for "game", the file
 * name without ".json".
 */
using System.Diagnostics;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Services;

/// <summary>Content is read only from regular files of a sane size: nothing else is opened, so nothing waits or fills memory.</summary>
public sealed class ContentFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-content-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string GamePath => Path.Combine(_dir, "game.json");

    public static TheoryData<string> OddFiles => new() { "a pipe", "a link to /dev/zero", "a folder", "empty", "past the size limit", "a link to nothing" };

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void AnythingButARegularFileOfSaneSizeIsRefusedUnreadWithAnError(string what)
    {
        switch (what)
        {
            case "a pipe":
                // The pipe must exist before GetText runs, or the case would only test a missing
                // file.
                Process.Start("mkfifo", GamePath)!.WaitForExit();
                break;
            case "a link to /dev/zero": File.CreateSymbolicLink(GamePath, "/dev/zero"); break;
            case "a folder": Directory.CreateDirectory(GamePath); break;
            case "empty": File.WriteAllText(GamePath, ""); break;
            case "past the size limit": File.WriteAllBytes(GamePath, new byte[ContentFile.MaxTextBytes + 1]); break;
            case "a link to nothing": File.CreateSymbolicLink(GamePath, GamePath + ".gone"); break;
        }
        var log = new CapturedLog();
        Assert.Null(new DirectoryResources(_dir, log).GetText("game"));
        // A folder and a dead link need only give null. The other four cases, the empty file among
        // them, must also log exactly one error that names the path.
        if (what != "a folder" && what != "a link to nothing") Assert.Single(log.Errors, e => e.Contains(GamePath));
    }

    [Fact]
    public void ARegularFileAndALinkToOneAreRead()
    {
        File.WriteAllText(Path.Combine(_dir, "real.json"), "{}");
        File.CreateSymbolicLink(GamePath, Path.Combine(_dir, "real.json"));
        Assert.Equal("{}", new DirectoryResources(_dir).GetText("game"));
        Assert.Equal("{}", new DirectoryResources(_dir).GetText("real"));
    }
}
