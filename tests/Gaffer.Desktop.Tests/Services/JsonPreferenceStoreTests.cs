/*
 * Tests the JSON file behind the game's preferences: reading, typed access, saving, and what
 * happens to files that cannot be used. A store reads its file when constructed, keeps changes in
 * memory, and writes them when SaveIfChanged is called; a false result leaves the reason in
 * SaveProblem. To see what was really saved, the tests open a second store on the same folder. An
 * entry that cannot be used is moved to another name, and the store starts empty and saves to the
 * usual path.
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
    /// Shared by the stores a test opens, so counts of errors or warnings cover all of them.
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
        // The save goes through a .tmp file, which must be gone once it succeeds.
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    [Fact]
    public void DeleteAllIsSavedTooAndAnUnchangedStoreWritesNothing()
    {
        var store = new JsonPreferenceStore(_dir, _log);
        store.SetInt("a", 1);
        store.SaveIfChanged();
        var written = File.GetLastWriteTimeUtc(PrefsPath);
        // The time is moved back five minutes so that a rewrite would show even where the file
        // clock is coarse. Setting "a" to 1 again changes no value and so must not write.
        File.SetLastWriteTimeUtc(PrefsPath, written.AddMinutes(-5));
        store.SetInt("a", 1);
        store.SaveIfChanged();
        Assert.Equal(written.AddMinutes(-5), File.GetLastWriteTimeUtc(PrefsPath));

        // Emptying the store counts as a change: if it were not saved, the old file would bring
        // "a" back at the next start.
        store.DeleteAll();
        store.SaveIfChanged();
        Assert.False(new JsonPreferenceStore(_dir, _log).HasKey("a"));
    }

    [Fact]
    public void AStoreSetAsideKeepsItsFileAsItWasAndStartsEmpty()
    {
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

    [Theory]
    [InlineData("0", 0)]
    [InlineData("0.0", 0)]
    [InlineData("-0.0", 0)]
    [InlineData("0e0", 0)]
    [InlineData("5.0", 5)]
    [InlineData("5.000", 5)]
    [InlineData("50E-1", 5)]
    [InlineData("1.2e3", 1200)]
    [InlineData("-7E+0", -7)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2147483647.0", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData("-2.147483648e9", int.MinValue)]
    [InlineData("2147483648", null)]
    [InlineData("-2147483649", null)]
    [InlineData("99999999999999999999", null)]
    [InlineData("2147483647.0000000001", null)]
    [InlineData("1e300", null)]
    [InlineData("1e-400", null)]
    [InlineData("2.5", null)]
    [InlineData("-0.5", null)]
    public void AnyNumberThatIsAWholeValueInRangeReadsAsThatInteger(string json, int? expected)
    {
        // What counts is the exact value, not how it is written: 50E-1 is 5 and 1.2e3 is 1200,
        // while 2147483647.0000000001 is just past the range. 1e-400 is not zero, although a
        // double rounds it to 0, so a conversion through double would wrongly accept it.
        File.WriteAllText(PrefsPath, $"{{\"gameYear\": {json}, \"playerTeam\": 3}}");
        var store = new JsonPreferenceStore(_dir, _log);
        Assert.Equal(3, store.GetInt("playerTeam"));
        // A number that is not one is there all the same, for the career's loader to repair.
        Assert.True(store.HasKey("gameYear"));
        Assert.Equal(expected ?? -1, store.GetInt("gameYear", -1));
        // A value that is not an integer warns once about its key; a readable one does not warn.
        Assert.Equal(expected == null ? 1 : 0, _log.Warnings.Count(w => w.Contains("gameYear")));
        Assert.Null(store.SetAsidePath);
    }

    [Fact]
    public void ValuesOfOtherKindsAreKeptAsTheyAreAndWrittenBackUnchanged()
    {
        // Only "a" and "d" fit the two types read here. The others are a fraction, a boolean, a
        // number past the int range, a nested array and a null.
        File.WriteAllText(PrefsPath, "{\"a\": 1, \"b\": 2.5, \"c\": true, \"d\": \"t\", \"e\": 99999999999, \"f\": [1, {\"g\": null}], \"h\": null}");
        var store = new JsonPreferenceStore(_dir, _log);
        Assert.Equal(1, store.GetInt("a"));
        Assert.Equal("t", store.GetString("d"));
        foreach (var key in new[] { "b", "c", "e", "f", "h" })
        {
            Assert.True(store.HasKey(key), key);
            Assert.Equal(-1, store.GetInt(key, -1));
            Assert.Equal("-", store.GetString(key, "-"));
        }
        store.SetInt("a", 2);
        Assert.True(store.SaveIfChanged());
        using var doc = JsonDocument.Parse(File.ReadAllText(PrefsPath));
        var root = doc.RootElement;
        Assert.Equal(2, root.GetProperty("a").GetInt32());
        // Raw text is compared, as a value parsed and written again could come back in another
        // form, for example with other spacing inside the array.
        Assert.Equal("2.5", root.GetProperty("b").GetRawText());
        Assert.Equal("true", root.GetProperty("c").GetRawText());
        Assert.Equal("99999999999", root.GetProperty("e").GetRawText());
        Assert.Equal("[1, {\"g\": null}]", root.GetProperty("f").GetRawText());
        Assert.Equal("null", root.GetProperty("h").GetRawText());
        Assert.Empty(Directory.GetFiles(_dir, "*.unreadable-*"));
    }

    [Fact]
    public void TextsAreWrittenAsThemselvesSoASavedFileIsNoLargerThanTheOneRead()
    {
        // What a JSON writer escapes by default ("+", "<", every letter outside ASCII) and what it must escape.
        const string json = """{"foreign": "a+b<c>&'d' Zoë Ωμέγα 日本 😀 \"q\" back\\slash tab\t nl\n bell\u0007 end", "odd": "lone\ud800 half", "playerTeam": 3}""";
        File.WriteAllText(PrefsPath, json);
        var store = new JsonPreferenceStore(_dir, _log);
        var read = store.GetString("foreign");
        Assert.Contains("Ωμέγα", read);
        store.SetInt("playerTeam", 4);
        Assert.True(store.SaveIfChanged());

        var saved = File.ReadAllText(PrefsPath);
        Assert.Contains("""a+b<c>&'d' Zoë Ωμέγα 日本 😀 \"q\" back\\slash tab\t nl\n bell\u0007 end""", saved);
        // Half a surrogate pair is no text: kept as it was written.
        Assert.Contains("""  "odd": "lone\ud800 half",""", saved);
        // The 16 spare bytes are for layout only: putting three keys on lines of their own,
        // indented by two spaces, costs about 8. Escaping 日 alone would turn 3 bytes into 6.
        Assert.True(new FileInfo(PrefsPath).Length <= System.Text.Encoding.UTF8.GetByteCount(json) + 16, saved);
        var again = new JsonPreferenceStore(_dir, _log);
        Assert.Equal(read, again.GetString("foreign"));
        Assert.Equal(4, again.GetInt("playerTeam"));
    }

    [Fact]
    public void AFileThatWouldGrowPastTheLimitLosesTheKeysTheGameDidNotSetLargestFirstAfterACopyIsKept()
    {
        // Either half fits alone, but both together with their keys and quotes pass the limit, so
        // something has to go at the save.
        var big = new string('x', JsonPreferenceStore.MaxFileBytes / 2);
        var small = new string('y', 1000);
        File.WriteAllText(PrefsPath, $"{{\"huge\": \"{big}\", \"small\": \"{small}\", \"playerTeam\": 3}}");
        var store = new JsonPreferenceStore(_dir, _log);
        store.SetString("history", new string('h', JsonPreferenceStore.MaxFileBytes / 2));
        Assert.True(store.SaveIfChanged());

        Assert.True(new FileInfo(PrefsPath).Length <= JsonPreferenceStore.MaxFileBytes);
        var again = new JsonPreferenceStore(_dir, _log);
        // Dropping "huge", the largest key not set here, makes enough room, so "small" and
        // "playerTeam" stay although they were not set either.
        Assert.False(again.HasKey("huge"));
        Assert.Equal(small, again.GetString("small"));
        Assert.Equal(3, again.GetInt("playerTeam"));
        Assert.Equal(JsonPreferenceStore.MaxFileBytes / 2, again.GetString("history").Length);
        Assert.Contains(_log.Warnings, w => w.Contains("\"huge\"") && w.Contains("left out"));
        // The copy holds the file as it was before trimming, so the dropped text can still be
        // recovered.
        var copy = Assert.Single(Directory.GetFiles(_dir, "prefs.json.before-trim-*"));
        Assert.Contains(big, File.ReadAllText(copy));
    }

    [Fact]
    public void AStoreTooLargeWithOnlyTheGamesOwnKeysIsNotWrittenAndSaysWhy()
    {
        File.WriteAllText(PrefsPath, "{\"playerTeam\": 3}");
        var store = new JsonPreferenceStore(_dir, _log);
        // This value alone fills the limit, and its key and quotes go past it. Because the game
        // set it, it may not be dropped, so the save is refused and the old file stays.
        store.SetString("history", new string('h', JsonPreferenceStore.MaxFileBytes));
        Assert.False(store.SaveIfChanged());
        Assert.Contains("more than", store.SaveProblem);
        Assert.Equal("{\"playerTeam\": 3}", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void ATemporaryFileLeftByAnInterruptedSaveIsRemovedAndTheOldFileKept()
    {
        File.WriteAllText(PrefsPath, "{\"playerTeam\": 4}");
        // Cut off in the middle, as when the program stops during a write. Opening the store
        // removes it and reads only the finished file.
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
        // The encoder adds no byte order mark of its own, so the only one is the U+FEFF in the
        // first case's text.
        File.WriteAllText(PrefsPath, content, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        var store = new JsonPreferenceStore(_dir, _log);
        Assert.Equal(7, store.GetInt("playerTeam"));
        Assert.Equal("x", store.GetString("name"));
        Assert.Null(store.SetAsidePath);
        Assert.Empty(Directory.GetFiles(_dir, "*.unreadable-*"));
    }

    /// <summary>
    /// Pairs a name for messages with an action that creates the entry at the given path. The loop
    /// goes from path to path.b and back, so following it never reaches a file.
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
        make(PrefsPath);
        // A pipe opened for reading would wait for ever: the store must not open it (a timeout fails the test).
        var store = await Task.Run(() => new JsonPreferenceStore(_dir, _log)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.False(store.HasKey("playerTeam"), what);
        Assert.NotNull(store.SetAsidePath);
        // LinkTarget is asked as well, so a link still there counts even if what it points to
        // cannot be reached.
        Assert.False(Path.Exists(PrefsPath) || new FileInfo(PrefsPath).LinkTarget != null, $"{what} is still in place");
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(store.SetAsidePath));
        store.SetInt("playerTeam", 2);
        Assert.True(store.SaveIfChanged(), what);
        Assert.Equal(2, new JsonPreferenceStore(_dir, _log).GetInt("playerTeam"));
    }

    private static void Tool(string program, string arg)
    {
        using var p = System.Diagnostics.Process.Start(program, new[] { arg })!;
        p.WaitForExit();
        // A failed tool must stop the test here; otherwise the store would simply find no file.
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

        // Replacing the path itself would turn the link into a plain file and leave the synced one
        // out of date.
        Assert.Equal(target, new FileInfo(PrefsPath).LinkTarget);
        Assert.Equal(6, new JsonPreferenceStore(_dir, _log).GetInt("playerTeam"));
        Assert.Contains("6", File.ReadAllText(target));
        Assert.Empty(Directory.GetFiles(elsewhere, "*.tmp"));
    }

    [Fact]
    public void AFailingSaveIsReportedKeptInMemoryAndTriedAgainUntilItWorks()
    {
        var store = new JsonPreferenceStore(_dir, _log);
        Directory.CreateDirectory(PrefsPath + ".tmp");   // in the way of every write
        store.SetInt("playerTeam", 3);
        Assert.False(store.SaveIfChanged(retryAtOnce: true));
        Assert.NotNull(store.SaveProblem);
        Assert.False(store.SaveIfChanged(retryAtOnce: true));
        // Two saves have failed by now, but the error is logged once, so repeated tries do not
        // fill the log.
        Assert.Single(_log.Errors);

        Directory.Delete(PrefsPath + ".tmp");
        // Nothing was set since the failure: the value must still count as unsaved for this call
        // to write it.
        Assert.True(store.SaveIfChanged(retryAtOnce: true));
        Assert.Null(store.SaveProblem);
        Assert.Equal(3, new JsonPreferenceStore(_dir, _log).GetInt("playerTeam"));
    }

    [Fact]
    public void AStoreWithoutAFolderKeepsItsValuesInMemory()
    {
        // A null folder means there is no file: a save has nowhere to write and still reports
        // success.
        var store = new JsonPreferenceStore(null, _log);
        store.SetInt("playerTeam", 3);
        Assert.True(store.SaveIfChanged());
        Assert.Equal(3, store.GetInt("playerTeam"));
    }
}
