/*
 * Runs the log, the analytics, the data folder lookup and the window settings against real files
 * in a temporary folder that is made for each test case and deleted afterwards. The log and the
 * analytics are disposed before their files are read back. The data folder tests go through
 * WithOverride, which changes an environment variable of the whole process and puts it back. Bad
 * input is expected to end in defaults or a reported problem, not in an exception.
 */
using System.Text.Json;
using Gaffer.Desktop.Services;
using Gaffer.Desktop.Storage;

namespace Gaffer.Desktop.Tests.Services;

public sealed class FileServicesTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-files-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void LogLinesAreTimeLevelTextOneLinePerEvent()
    {
        var path = Path.Combine(_dir, "gaffer.log");
        var console = new StringWriter();
        using (var log = new FileLog(path, console))
        {
            log.Info("started");
            log.Warning("two\nlines");
            log.Error("broken \u001b[2J\u0007team\u0000");
        }
        var lines = File.ReadAllLines(path);
        // The line break inside the warning becomes " | ", so three events give three lines.
        Assert.Equal(3, lines.Length);
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3} info started$", lines[0]);
        Assert.EndsWith(" warning two | lines", lines[1]);
        Assert.EndsWith(@" error broken \u001b[2J\u0007team\u0000", lines[2]);
        // The terminal gets what went wrong; the start-up story stays in the file.
        var shown = console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The range skips the info line. StringWriter ends lines as the platform does, hence the
        // trimmed carriage return.
        Assert.Equal(lines[1..], shown.Select(l => l.TrimEnd('\r')));
    }

    [Fact]
    public void AnalyticsAreJsonLinesWithTheEventAndItsValues()
    {
        var path = Path.Combine(_dir, "analytics.jsonl");
        using (var a = new FileAnalytics(path, new Gaffer.Testing.CapturedLog()))
        {
            a.LevelStart(3);
            a.Custom("team_year_progress", new Dictionary<string, int> { ["team"] = 4, ["year_progress"] = 1 });
        }
        var lines = File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal("level_start", lines[0].GetProperty("event").GetString());
        Assert.Equal(3, lines[0].GetProperty("level").GetInt32());
        Assert.Equal(4, lines[1].GetProperty("values").GetProperty("team").GetInt32());
        Assert.True(lines[1].TryGetProperty("time", out _));
    }

    [Fact]
    public void TheDataFolderIsTheOverrideWhenSetAndIsCreated()
    {
        var wanted = Path.Combine(_dir, "a", "b");
        Assert.Equal(wanted, WithOverride(wanted, out var problem));
        Assert.Null(problem);
        Assert.True(Directory.Exists(wanted));
        // Resolving must leave nothing behind in the folder, such as a file written to test it.
        Assert.Empty(Directory.GetFileSystemEntries(wanted));
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsAProblemNamingItNotACrash()
    {
        var file = Path.Combine(_dir, "a-file");
        File.WriteAllText(file, "");
        // Four ways to fail: a file already has the name, a parent is a file, /proc takes no new
        // folders, and 300 characters exceed the 255 bytes that common Linux file systems allow in
        // a name.
        foreach (var bad in new[] { file, Path.Combine(file, "below"), "/proc/gaffer", Path.Combine(_dir, new string('x', 300)) })
        {
            Assert.Null(WithOverride(bad, out var problem));
            Assert.Contains(Path.GetFileName(bad), problem);
        }
    }

    private static string? WithOverride(string value, out string? problem)
    {
        // Null when the variable was not set; passing null back in the finally block removes it
        // again, so later tests do not see this value.
        var old = Environment.GetEnvironmentVariable(DataFolder.OverrideVariable);
        try
        {
            Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, value);
            return DataFolder.Resolve(out problem);
        }
        finally
        {
            Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, old);
        }
    }

    [Theory]
    [InlineData("{\"Width\": 10, \"Height\": 99999}", WindowSettings.MinSide, WindowSettings.MaxSide)]
    [InlineData("{\"Width\": 400, \"Height\": 700, \"X\": 5, \"Y\": 6}", 400, 700)]
    [InlineData("not json", 540, 960)]
    public void WindowSettingsAreKeptWithinSaneSizes(string json, int width, int height)
    {
        // Each side is limited on its own: 10 rises to MinSide and 99999 falls to MaxSide. Text
        // that is not JSON gives 540 x 960.
        File.WriteAllText(Path.Combine(_dir, WindowSettings.FileName), json);
        var s = WindowSettings.Load(_dir, new Gaffer.Testing.CapturedLog());
        Assert.Equal((width, height), (s.Width, s.Height));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    public async Task TheLogTheAnalyticsAndTheWindowSettingsNeverWaitOnAPipeOrReadADevice(string kind)
    {
        foreach (var name in new[] { "gaffer.log", "analytics.jsonl", WindowSettings.FileName })
        {
            var path = Path.Combine(_dir, name);
            if (kind == "pipe") System.Diagnostics.Process.Start("mkfifo", new[] { path })!.WaitForExit();
            else File.CreateSymbolicLink(path, "/dev/zero");
        }
        var log = new Gaffer.Testing.CapturedLog();
        // A timeout fails the test: opening a pipe waits for its other end for ever.
        await Task.Run(() =>
        {
            // This body runs on a pool thread: a blocked open on the test's own thread would keep
            // WaitAsync from ever being reached.
            using (var file = new FileLog(Path.Combine(_dir, "gaffer.log"), new StringWriter())) file.Info("started");
            using (var analytics = new FileAnalytics(Path.Combine(_dir, "analytics.jsonl"), log)) analytics.LevelStart(1);
            var window = WindowSettings.Load(_dir, log);
            Assert.Equal((540, 960), (window.Width, window.Height));
            window.Save(_dir, log);
        }).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(540, WindowSettings.Load(_dir, log).Width);
    }
}
