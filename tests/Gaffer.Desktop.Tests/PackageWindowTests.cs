using System.Diagnostics;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using Gaffer.Desktop.Tests.Harness;
using Gaffer.Services;

namespace Gaffer.Desktop.Tests;

/// <summary>
/// The Linux release archive as a player gets it: made by ./package, unpacked into an empty folder and started
/// from there with nothing of the build's machine around it (no environment but PATH, HOME and DISPLAY; where the
/// tests may, the .NET installation hidden as well), then played by keys into a match.
/// </summary>
[Trait("Category", "Window")]
[RunsLong]
public sealed class PackageWindowTests : IDisposable
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-package-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [SkippableFact]
    public void TheLinuxArchiveUnpackedAnywherePlaysAMatchByKeysWithoutTheSdk()
    {
        Skip.If(Tool.Find("tar") == null, "The package test needs tar");
        var name = $"Gaffer-{GameVersion.Current}-linux-x64";
        var archive = Package("linux-x64");
        Assert.Equal(name + ".tar.gz", Path.GetFileName(archive));
        var unpacked = Directory.CreateDirectory(Path.Combine(_dir, "unpacked here")).FullName;
        Tool.Run(null, "tar", "-xzf", archive, "-C", unpacked);
        var folder = Path.Combine(unpacked, name);

        // What the archive holds: the program with its own runtime, compiled ahead of time, the content and the icon.
        Assert.True(File.GetUnixFileMode(Path.Combine(folder, "Gaffer")).HasFlag(UnixFileMode.UserExecute));
        Assert.True(File.Exists(Path.Combine(folder, "libcoreclr.so")));
        using (var config = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "Gaffer.runtimeconfig.json"))))
            Assert.True(config.RootElement.GetProperty("runtimeOptions").TryGetProperty("includedFrameworks", out _), "not self-contained");
        foreach (var assembly in new[] { "Gaffer.dll", "Gaffer.Core.dll" })
        {
            using var pe = new PEReader(File.OpenRead(Path.Combine(folder, assembly)));
            Assert.True(pe.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, $"{assembly} is not compiled ahead of time");
        }
        Assert.True(File.Exists(Path.Combine(folder, "content", "teamData.csv")));
        foreach (var size in new[] { 16, 32, 48, 64, 128, 256, 512 })
            Assert.True(File.Exists(Path.Combine(folder, "icons", "hicolor", $"{size}x{size}", "apps", "gaffer.png")), $"no {size} icon");
        var entry = File.ReadAllLines(Path.Combine(folder, "gaffer.desktop"));
        Assert.Contains("Icon=gaffer", entry);
        Assert.Contains(entry, l => l.StartsWith("Exec=", StringComparison.Ordinal));

        // Started by name from PATH, in another folder, the data folder found by the system's rules under HOME.
        var home = Directory.CreateDirectory(Path.Combine(_dir, "home")).FullName;
        var bare = new Dictionary<string, string> { ["PATH"] = folder + ":/usr/bin:/bin", ["HOME"] = home };
        var version = Run(Bare(folder, "--version"), bare);
        Assert.Equal(($"Gaffer {GameVersion.Current}", 0), version);
        // The menu entry, put in the desktop's menu from the folder it was unpacked in (a folder with a space).
        Assert.Equal(0, Run([Path.Combine(folder, "install-menu-entry")], bare).Item2);
        var share = Path.Combine(home, ".local", "share");
        Assert.Contains($"Exec=\"{Path.Combine(folder, "Gaffer")}\"", File.ReadAllLines(Path.Combine(share, "applications", "gaffer.desktop")));
        Assert.True(File.Exists(Path.Combine(share, "icons", "hicolor", "48x48", "apps", "gaffer.png")));

        var data = Path.Combine(home, ".local", "share", "gaffer");
        using var game = GameProcess.Start(dataDir: data, environment: bare, bareCommand: Bare(folder));
        game.WaitForLog("No saved career: team choice opens", Wait);
        Assert.StartsWith($"Gaffer {GameVersion.Current} starting", game.ReadLog().Split('\n')[0].Split(' ', 3)[2]);
        GameKeys.Press(game, "Enter");
        game.WaitForLog("Screen shown: PlayMenuScreen", Wait);
        GameKeys.Press(game, "Escape"); // the first-time tip
        Thread.Sleep(600);
        Assert.Contains(game.Elements(), e => e.Name == "SettingsButton");
        var playMenu = PngImage.Load(game.Screenshot("package-play-menu"));
        Assert.True(playMenu.DistinctColors() > 200, "the play menu is not drawn");

        GameKeys.Press(game, "Enter");
        game.WaitForLog("Screen shown: PreMatchScreen", Wait);
        GameKeys.Press(game, "Enter");
        game.WaitForLog("Screen shown: MatchScreen", Wait);
        Thread.Sleep(600); // the match screen slides in
        GameKeys.Press(game, "Space");
        GameKeys.Press(game, "F");
        game.Element("ReturnToMenuButton", Wait);
        game.Screenshot("package-match-over");
        Assert.Equal("MATCH OVER", game.Elements().Last(e => e.Name == "CommentaryText").Text);
        Assert.True(File.Exists(Path.Combine(data, "gaffer.log")));
    }

    /// <summary>
    /// The game's command, to be run with no environment but PATH, HOME and DISPLAY: by name, found on PATH. As
    /// root it runs in a mount namespace of its own whose .NET installation is an empty folder, so nothing of the
    /// SDK can be found even by a fixed path.
    /// </summary>
    private static string[] Bare(string folder, params string[] args)
    {
        if (!CanHideDotnet.Value) return [Path.Combine(folder, "Gaffer"), .. args];
        return ["unshare", "--mount", "--propagation", "private", "/bin/sh", "-c",
            "mount -t tmpfs none /usr/share/dotnet && exec Gaffer \"$@\"", "gaffer", .. args];
    }

    // Root may still be refused a mount namespace (a container without the right): then the game runs beside .NET.
    private static readonly Lazy<bool> CanHideDotnet = new(() =>
    {
        if (Environment.UserName != "root" || Tool.Find("unshare") == null || !Directory.Exists("/usr/share/dotnet")) return false;
        try
        {
            Tool.Run(null, "unshare", "--mount", "--propagation", "private", "/bin/sh", "-c", "mount -t tmpfs none /usr/share/dotnet");
            return true;
        }
        catch (InvalidOperationException) { return false; }
    });

    private static (string, int) Run(string[] command, IReadOnlyDictionary<string, string> environment)
    {
        var psi = new ProcessStartInfo(command[0]) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in command[1..]) psi.ArgumentList.Add(a);
        psi.Environment.Clear();
        foreach (var (k, v) in environment) psi.Environment[k] = v;
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(60000), $"{string.Join(' ', command)} did not finish");
        return (output.Result.Trim(), p.ExitCode);
    }

    /// <summary>Runs ./package for one target and returns the archive it made.</summary>
    private static string Package(string target)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Gaffer.sln"))) root = root.Parent;
        var psi = new ProcessStartInfo(Path.Combine(root!.FullName, "package"), target)
            { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(600_000), "./package did not finish in ten minutes");
        Assert.True(p.ExitCode == 0, $"./package failed:\n{output.Result}\n{errors.Result}");
        return output.Result.Trim().Split('\n')[^1];
    }
}
