using Gaffer.Services;

namespace Gaffer.Tests.Services;

public sealed class ContentFolderTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-content-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Folder(params string[] parts)
    {
        var path = Path.Combine(new[] { _dir }.Concat(parts).ToArray());
        Directory.CreateDirectory(path);
        return path;
    }

    private string WithContent(params string[] parts)
    {
        var content = Folder(parts.Append("content").ToArray());
        File.WriteAllText(Path.Combine(content, "game.json"), "{}");
        return content;
    }

    [Fact]
    public void ContentIsLookedForBesideTheProgramAndInItsOwnCheckoutOnly()
    {
        // An installed game with a content folder somewhere above it: that one is never taken.
        WithContent("home");
        var installed = Folder("home", "games", "gaffer");
        Assert.Equal(Path.Combine(installed, "content"), ContentFolder.Find(installed, sourceRoot: Folder("elsewhere")));

        // Beside the program wins over the checkout.
        var beside = WithContent("home", "games", "gaffer");
        Assert.Equal(beside, ContentFolder.Find(installed, sourceRoot: Path.Combine(_dir, "home")));

        // A program built and run inside its checkout reads the checkout's content.
        var checkout = Folder("src", "gaffer");
        var own = WithContent("src", "gaffer");
        var bin = Folder("src", "gaffer", "tests", "bin", "Debug");
        Assert.Equal(own, ContentFolder.Find(bin, sourceRoot: checkout));
        // A folder whose name only begins like the checkout's is not inside it.
        var lookalike = Folder("src", "gaffer-copy", "bin");
        Assert.Equal(Path.Combine(lookalike, "content"), ContentFolder.Find(lookalike, sourceRoot: checkout));
    }

    [Fact]
    public void TestsBuiltHereFindThisCheckoutsContent()
    {
        Assert.True(File.Exists(Path.Combine(ContentFolder.Find(), "teamData.csv")));
    }
}
