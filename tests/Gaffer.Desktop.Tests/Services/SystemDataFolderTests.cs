/*
 * Checks where the career folder is placed on each system, and when an earlier folder is chosen
 * instead. SystemDataFolder.For is given the platform and a lookup function, so every system's
 * rules run on any machine without touching its real environment. Choose is tested against real
 * folders under _dir, which xUnit makes afresh for each test case because it creates a new
 * instance of the class.
 */
using System.Runtime.InteropServices;
using Gaffer.Desktop.Storage;

namespace Gaffer.Desktop.Tests.Services;

public sealed class SystemDataFolderTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-place-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    public static TheoryData<string, string, string?> Systems() => new()
    {
        // system, environment (NAME=value;...), folder (null: none can be had)
        { "linux", "XDG_DATA_HOME=/srv/ana/data;HOME=/home/ana", "/srv/ana/data/gaffer" },
        { "linux", "HOME=/home/ana", "/home/ana/.local/share/gaffer" },
        { "linux", "XDG_DATA_HOME=data;HOME=/home/ana", "/home/ana/.local/share/gaffer" },
        { "linux", "HOME=relative", null },
        { "linux", "", null },
        { "osx", "XDG_DATA_HOME=/srv/ana/data;HOME=/Users/ana", "/Users/ana/Library/Application Support/Gaffer" },
        { "osx", "", null },
        { "windows", "APPDATA=C:\\Users\\ana\\AppData\\Roaming;HOME=/home/ana", Path.Combine("C:\\Users\\ana\\AppData\\Roaming", "Gaffer") },
        { "windows", "HOME=/home/ana", null },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void EachSystemKeepsTheCareerInItsOwnPlace(string system, string environment, string? folder)
    {
        // Splitting at the first = only keeps any later ones in the value. An empty environment
        // yields no entries and so an empty dictionary, and a name that is not in it is looked up
        // as null.
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(v => v.Split('=', 2)).ToDictionary(v => v[0], v => v[1]);
        Assert.Equal(folder, SystemDataFolder.For(OSPlatform.Create(system.ToUpperInvariant()), name => variables.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData(false, false, "new")]
    [InlineData(false, true, "old")]
    [InlineData(true, true, "new")]
    [InlineData(true, false, "new")]
    public void ACareerInTheFolderOfEarlierBuildsIsFoundUntilTheNewFolderExists(bool newExists, bool oldExists, string chosen)
    {
        string conventional = Path.Combine(_dir, "new"), earlier = Path.Combine(_dir, "old");
        // Whether the folders exist is what decides: the old one is chosen only when it is there
        // and the new one is not.
        if (newExists) Directory.CreateDirectory(conventional);
        if (oldExists) Directory.CreateDirectory(earlier);
        Assert.Equal(Path.Combine(_dir, chosen), SystemDataFolder.Choose(conventional, earlier));
    }

    [Fact]
    public void WithNoHomeTheEarlierFolderIsUsed() => Assert.Equal("/x/gaffer", SystemDataFolder.Choose(null, "/x/gaffer"));
}
