/*
 * Checks the store that keeps the game's preferences, the career included, in one JSON file. Set
 * calls change memory only; SaveIfChanged writes the file, and building a second store on the same
 * folder plays the part of a restart. Content or file types the store cannot use are moved aside
 * under another name and logged as an error, after which it starts empty and can save again. Other
 * tests cover interrupted and failing saves, linked files and a store with no folder.
 */
using System.Text.Json;
using Gaffer.Desktop.Storage;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Services;

public sealed class JsonPreferenceStoreTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-prefs-").FullName;
    /// <summary>
    /// One log serves every store a test builds, so counts of its lines cover all the stores made
    /// up to that point.
    /// </summary>
    private readonly CapturedLog _log = new();

    private string PrefsPath => Path.Combine(_dir, JsonPreferenceStore.FileName);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void ValuesSurviveARestartWithNumbersAsNumbersAndTextsAsTexts()
    {
        var store = new JsonPreferenceStore(_dir, _log);
        store.SetInt("playerTeam", 12);
        store.SetInt("negative", -5);
        store.SetString("squad", "AAEC/w==");
        // A letter outside ASCII, double quotes and a pound sign have to survive both the JSON
        // escaping and the file's encoding.
        store.SetString("name", "Zoë \"Q\" £");
        Assert.False(File.Exists(PrefsPath), "nothing is written before the end of the frame");
        Assert.True(store.SaveIfChanged());

        using (var doc = JsonDocument.Parse(File.ReadAllText(PrefsPath)))
        {
            Assert.Equal(JsonValueKind.Number, doc.RootElement.GetProperty("playerTeam").ValueKind);
            Assert.Equal(JsonValueKind.String, doc.RootElement.GetProperty("squad").ValueKind);
        }
        var again = new JsonPreferenceStore(_dir, _log);
        Assert.Equal(12, again.GetInt("playerTeam"));
        Assert.Equal(-5, again.GetInt("negative"));
        Assert.Equal("AAEC/w==", again.GetString("squad"));
        Assert.Equal("Zoë \"Q\" £", again.GetString("name"));
        // A key read as the other kind gives the default, as the store promises.
        Assert.Equal(7, again.GetInt("squad", 7));
        Assert.Equal("x", again.GetString("playerTeam", "x"));
        // Saving goes through a temporary file, which must not remain once the save has succeeded.
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    [Fact]
    public void DeleteAllIsSavedTooAndAnUnchangedStoreWritesNothing()
    {
        var store = new JsonPreferenceStore(_dir, _log);
        store.SetInt("a", 1);
        store.SaveIfChanged();
        var written = File.GetLastWriteTimeUtc(PrefsPath);
        // Moves the file's time back five minutes, so that any rewrite would show as a jump to the
        // present, however coarse the clock of the file system.
        File.SetLastWriteTimeUtc(PrefsPath, written.AddMinutes(-5));
        // Setting a key to the value it already holds does not count as a change, so the save
        // after it must leave the file's time alone.
        store.SetInt("a", 1);
        store.SaveIfChanged();
        Assert.Equal(written.AddMinutes(-5), File.GetLastWriteTimeUtc(PrefsPath));

        store.DeleteAll();
        store.SaveIfChanged();
        Assert.False(new JsonPreferenceStore(_dir, _log).HasKey("a"));
    }

    /// <summary>
    /// The rows are JSON cut off midway, an empty file, valid JSON whose root is an array instead
    /// of an object, and control characters followed by text.
    /// </summary>
    [Theory]
    [InlineData("{\"playerTeam\": 3, \"gameYe")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\u0000\u0001garbage")]
    public void AnUnreadableFileIsMovedAsideWithAnErrorAndTheStoreStartsEmpty(string content)
    {
        File.WriteAllText(PrefsPath, content);
        var store = new JsonPreferenceStore(_dir, _log);

        Assert.False(store.HasKey("playerTeam"));
        // Assert.Single fails on none or several and returns the one path found, which the log
        // line must then contain in full.
        var aside = Assert.Single(Directory.GetFiles(_dir, "prefs.json.unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(aside));
        // Saving afterwards writes a new file and leaves the kept one alone.
        store.SetInt("playerTeam", 1);
        store.SaveIfChanged();
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(1, new JsonPreferenceStore(_dir, _log).GetInt("playerTeam"));
    }

    [Fact]
    public void AStoreSetAsideKeepsItsFileAsItWasAndStartsEmpty()
    {
        // This content is sound JSON and loads normally; it is the caller who rejects it through
        // SetAside. Hence the name "unusable" instead of "unreadable", and the caller's reason in
        // the log.
        const string content = "{\"playerTeam\": 99, \"gameYear\": 4}";
        File.WriteAllText(PrefsPath, content);
        var store = new JsonPreferenceStore(_dir, _log);

        store.SetAside("its playerTeam is not a team a career can have");

        Assert.False(store.HasKey("playerTeam"));
        var aside = Assert.Single(Directory.GetFiles(_dir, "prefs.json.unusable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(aside) && l.Text.Contains("playerTeam"));
        store.SetInt("playerTeam", 1);
        store.SaveIfChanged();
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(1, new JsonPreferenceStore(_dir, _log).GetInt("playerTeam"));
    }

    [Fact]
    public void ValuesOfOtherKindsAreLeftOutWithAWarningAndTheRestIsKept()
    {
        // Only whole numbers that fit an int and texts are kept: 2.5, true and 99999999999 are
        // dropped with one warning each, which makes three.
        File.WriteAllText(PrefsPath, "{\"a\": 1, \"b\": 2.5, \"c\": true, \"d\": \"t\", \"e\": 99999999999}");
        var store = new JsonPreferenceStore(_dir, _log);
        Assert.Equal(1, store.GetInt("a"));
        Assert.Equal("t", store.GetString("d"));
        Assert.False(store.HasKey("b") || store.HasKey("c") || store.HasKey("e"));
        Assert.Equal(3, _log.Lines.Count(l => l.Level == LogLevel.Warning));
        // A value of the wrong kind costs only its own key; the file as a whole still counts as
        // readable and stays in place.
        Assert.Empty(Directory.GetFiles(_dir, "*.unreadable-*"));
    }

    [Fact]
    public void ATemporaryFileLeftByAnInterruptedSaveIsRemovedAndTheOldFileKept()
    {
        File.WriteAllText(PrefsPath, "{\"playerTeam\": 4}");
        // This is what a kill in the middle of a save leaves: a half-written temporary file beside
        // the complete older one, which is the one to trust.
        File.WriteAllText(PrefsPath + ".tmp", "{\"playerTe");
        var store = new JsonPreferenceStore(_dir, _log);
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Equal(4, store.GetInt("playerTeam"));
    }

    [Theory]
    [InlineData("\uFEFF{\"playerTeam\": 7, \"name\": \"x\"}")]
    [InlineData("{\"playerTeam\": 7, \"name\": \"x\",}")]
    [InlineData("// edited by hand\n{\"playerTeam\": 7, /* was 3 */ \"name\": \"x\"}\n")]
    public void HandEditsThatJsonReadersCommonlyAllowAreRead(string content)
    {
        // The encoding adds no byte order mark of its own, so only the first row, which carries
        // one in its text, has it in the file.
        File.WriteAllText(PrefsPath, content, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        var store = new JsonPreferenceStore(_dir, _log);
        Assert.Equal(7, store.GetInt("playerTeam"));
        Assert.Equal("x", store.GetString("name"));
        Assert.Null(store.SetAsidePath);
        Assert.Empty(Directory.GetFiles(_dir, "*.unreadable-*"));
    }

    /// <summary>
    /// Each entry pairs a description, used in failure messages, with an action that puts the
    /// obstacle at the preference path. The loop is two links pointing at each other, and the last
    /// file is one byte over the limit.
    /// </summary>
    public static TheoryData<string, Action<string>> NotRegularFiles => new()
    {
        { "a pipe", path => Tool("mkfifo", path) },
        { "a link to an endless device", path => File.CreateSymbolicLink(path, "/dev/zero") },
        { "a link to nothing", path => File.CreateSymbolicLink(path, path + ".gone") },
        { "a loop of links", path => { File.CreateSymbolicLink(path, path + ".b"); File.CreateSymbolicLink(path + ".b", path); } },
        { "a folder", path => Directory.CreateDirectory(path) },
        { "a file past the size limit", path => File.WriteAllBytes(path, new byte[JsonPreferenceStore.MaxFileBytes + 1]) },
    };

    [Theory]
    [MemberData(nameof(NotRegularFiles))]
    public async Task AnythingButARegularFileOfSaneSizeIsSetAsideWithoutBeingRead(string what, Action<string> make)
    {
        // The obstacle has to be in place before the store is built, because the constructor is
        // what loads the file or sets it aside.
        make(PrefsPath);
        // A pipe opened for reading would wait for ever: the store must not open it (a timeout fails the test).
        var store = await Task.Run(() => new JsonPreferenceStore(_dir, _log)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.False(store.HasKey("playerTeam"), what);
        Assert.NotNull(store.SetAsidePath);
        // The second check asks about the link itself, not what it points to, so a link with a
        // missing target still counts as in place.
        Assert.False(Path.Exists(PrefsPath) || new FileInfo(PrefsPath).LinkTarget != null, $"{what} is still in place");
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(store.SetAsidePath));
        // With the obstacle gone, the normal path must be free for an ordinary save and reload.
        store.SetInt("playerTeam", 2);
        Assert.True(store.SaveIfChanged(), what);
        Assert.Equal(2, new JsonPreferenceStore(_dir, _log).GetInt("playerTeam"));
    }

    private static void Tool(string program, string arg)
    {
        using var p = System.Diagnostics.Process.Start(program, new[] { arg })!;
        p.WaitForExit();
        // Stops the test here if the tool failed, so that a missing pipe is not mistaken for a
        // fault of the store.
        Assert.Equal(0, p.ExitCode);
    }

    [Fact]
    public void ALinkedFileIsReadAndSavedThroughTheLink()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(_dir, "synced")).FullName;
        var target = Path.Combine(elsewhere, "career.json");
        File.WriteAllText(target, "{\"playerTeam\": 5}");
        File.CreateSymbolicLink(PrefsPath, target);

        var store = new JsonPreferenceStore(_dir, _log);
        Assert.Equal(5, store.GetInt("playerTeam"));
        store.SetInt("playerTeam", 6);
        Assert.True(store.SaveIfChanged());

        // Moving a finished temporary file over the link would replace it with a plain file and
        // leave the target out of date; the link must survive and the target must hold the new
        // value.
        Assert.Equal(target, new FileInfo(PrefsPath).LinkTarget);
        Assert.Equal(6, new JsonPreferenceStore(_dir, _log).GetInt("playerTeam"));
        Assert.Contains("6", File.ReadAllText(target));
        // The temporary file may be made beside the target, so that folder is the one searched for
        // leftovers.
        Assert.Empty(Directory.GetFiles(elsewhere, "*.tmp"));
    }

    [Fact]
    public void AFailingSaveIsReportedKeptInMemoryAndTriedAgainUntilItWorks()
    {
        var store = new JsonPreferenceStore(_dir, _log);
        // A folder holding the temporary file's name makes creating that file fail, which stands
        // in for a disk that refuses writes.
        Directory.CreateDirectory(PrefsPath + ".tmp");   // in the way of every write
        store.SetInt("playerTeam", 3);
        Assert.False(store.SaveIfChanged(retryAtOnce: true));
        Assert.NotNull(store.SaveProblem);
        Assert.False(store.SaveIfChanged(retryAtOnce: true));
        // Two saves have failed by now but only one error is logged, so a lasting problem does not
        // fill the log on every try.
        Assert.Single(_log.Errors);

        Directory.Delete(PrefsPath + ".tmp");
        // No value was set since the failures, so this succeeds only if the store still remembers
        // that it has unsaved changes.
        Assert.True(store.SaveIfChanged(retryAtOnce: true));
        Assert.Null(store.SaveProblem);
        Assert.Equal(3, new JsonPreferenceStore(_dir, _log).GetInt("playerTeam"));
    }

    [Fact]
    public void AStoreWithoutAFolderKeepsItsValuesInMemory()
    {
        // With a null folder there is nowhere to write, yet SaveIfChanged still reports success,
        // so callers need no special case.
        var store = new JsonPreferenceStore(null, _log);
        store.SetInt("playerTeam", 3);
        Assert.True(store.SaveIfChanged());
        Assert.Equal(3, store.GetInt("playerTeam"));
    }
}
