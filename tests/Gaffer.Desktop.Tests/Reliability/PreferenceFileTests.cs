/*
 * Gives JsonPreferenceStore files that are unreadable, cut short, mistyped, oddly written or
 * randomly damaged, then checks what is kept aside, what is logged and what the game saves next.
 * Most contents are edits of one real saved career, built once and shared. The store reads the
 * file, and sets it aside if need be, in its constructor, so a test writes PrefsPath first; Start
 * then runs a headless game on the store, and SaveIfChanged writes back. The loop over cuts and
 * the damage property reuse one folder, so they empty it at the start of each round.
 */
using System.Text;
using Gaffer.Desktop.Storage;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>A prefs.json that is damaged or of the wrong shape never stops the game, and an unreadable one is kept aside.</summary>
public sealed class PreferenceFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gaffer-prefs-").FullName;
    private readonly CapturedLog _log = new();

    private string PrefsPath => Path.Combine(_folder, JsonPreferenceStore.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // A whole career as the game writes it: a new career chosen on the team choice screen.
    private static readonly Lazy<byte[]> SavedCareer = new(() =>
    {
        // Lazy runs this once and keeps the outcome, a thrown exception included, so a failure
        // here fails each test that asks for the career. The array is shared between tests: copy
        // it before changing anything.
        var folder = Directory.CreateTempSubdirectory("gaffer-prefs-").FullName;
        try
        {
            var store = new JsonPreferenceStore(folder, new CapturedLog());
            var g = Start(store);
            Assert.True(g.TeamChoiceScreen.Visible);
            Assert.True(g.TeamConfirmButton.Press());
            g.Frame();
            Assert.True(store.SaveIfChanged());
            // The bytes are in memory before the finally block deletes the folder.
            return File.ReadAllBytes(store.FilePath ?? throw new InvalidOperationException("the store has no file"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    /// <summary>
    /// Runs the game until its first screen shows: the play menu when the store gave a career, the
    /// team choice when it gave none. Callers look at which of the two is visible to learn how the
    /// file was taken.
    /// </summary>
    private static HeadlessGame Start(IPreferenceStore store)
    {
        var g = new HeadlessGame(prefs: store);
        Assert.True(g.RunUntil(() => g.PlayMenuScreen.Visible || g.TeamChoiceScreen.Visible, 1f), "the game did not start");
        return g;
    }

    /// <summary>
    /// Being valid JSON is not enough: the array, null and 42 all parse, but none is an object with
    /// keys, so they are set aside like the broken ones.
    /// </summary>
    public static TheoryData<string, string> UnreadableFiles => new()
    {
        { "not JSON", "this is not json" },
        { "empty", "" },
        { "a JSON array", "[1, 2, 3]" },
        { "JSON null", "null" },
        { "a bare number", "42" },
        { "an object cut short", "{ \"playerTeam\": 3, \"gameYear\": " },
        { "binary", "\u0000\u0001\u00ff\u00fe{{" },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsKeptAsideAndANewCareerBeginsAndSaves(string what, string content)
    {
        var bytes = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(PrefsPath, bytes);

        var store = new JsonPreferenceStore(_folder, _log);
        var g = Start(store);

        Assert.True(g.TeamChoiceScreen.Visible, what);
        var aside = Assert.Single(Directory.GetFiles(_folder, "prefs.json.unreadable-*"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // One error must name both paths, so a player can find the file that was refused and the
        // copy that was kept.
        Assert.Contains(_log.Errors, e => e.Contains(PrefsPath) && e.Contains(aside));

        Assert.True(g.TeamConfirmButton.Press());
        g.Frame();
        Assert.True(store.SaveIfChanged());
        SavedCareerFile.AssertWholeCareer(SavedCareerFile.Read(PrefsPath), what);
        // Checked again after the new career is saved, since that save must not touch the copy set
        // aside.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
    }

    [Fact]
    public void EveryCutOfASavedCareerFileIsKeptAsideWhole()
    {
        var whole = SavedCareer.Value;
        int tried = 0;
        // Cuts at 0, 5, 10 and so on, the first being an empty file. The last one is at least
        // three bytes short of the end, so it takes more than a final line break, without which
        // the JSON would still be whole.
        for (int length = 0; length < whole.Length - 2; length += 5, tried++)
        {
            // The copy set aside in the round before would otherwise be found as well, and
            // Assert.Single would fail.
            foreach (var old in Directory.GetFiles(_folder)) File.Delete(old);
            var cut = whole[..length];
            File.WriteAllBytes(PrefsPath, cut);

            var store = new JsonPreferenceStore(_folder, _log);

            Assert.False(store.HasKey("playerTeam"), $"a file cut at {length} bytes still gave a career");
            Assert.Equal(cut, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder, "prefs.json.unreadable-*"))));
        }
        // Keeps the loop from passing on a tiny sample: 101 rounds need a saved career of at least
        // 503 bytes.
        Assert.True(tried > 100);
    }

    public static TheoryData<string, string> WrongTypes => new()
    {
        // The JSON is whole, a value is of a type or size the career cannot use: it is named and the game goes on.
        { "playerTeamWins", "\"many\"" },
        { "gameYear", "1e30" },
        { "fixtureProgress", "2.5" },
        { "seasonIsOver", "true" },
        { "playerTeamLineup", "[1, 5, 9, 10, 11]" },
        { "playerCondition", "{ \"0\": 1 }" },
        { "thisSeasonResults", "12" },
        { "currentHomeTeam", "null" },
        { "playerTeam", "\"4\"" },
        { "playerTeam", "99999999999" },
    };

    [Theory]
    [MemberData(nameof(WrongTypes))]
    public void AValueOfTheWrongTypeIsNamedAndTheGameStillOpens(string key, string json)
    {
        var text = Encoding.UTF8.GetString(SavedCareer.Value);
        int at = text.IndexOf($"\"{key}\":", StringComparison.Ordinal);
        // The old value is taken to end at the first comma or line break, which itself stays in
        // place: "gameYear": 2, becomes "gameYear": 1e30, and the rest of the file is untouched.
        int end = text.IndexOfAny(new[] { ',', '\n' }, at);
        File.WriteAllText(PrefsPath, text[..at] + $"\"{key}\": {json}" + text[end..]);

        var store = new JsonPreferenceStore(_folder, _log);
        var g = Start(store);

        Assert.Empty(Directory.GetFiles(_folder, "prefs.json.unreadable-*"));
        // The file's reader names a value it leaves out; the career's loader one it cannot use.
        var lines = _log.Lines.Concat(((CapturedLog)g.Services.Log).Lines);
        Assert.Contains(lines, l => l.Level != LogLevel.Info && l.Text.Contains(key));
        // Without a usable playerTeam there is no career to open, so the team choice comes up; a
        // bad value under another key leaves the career standing.
        if (key == "playerTeam") Assert.True(g.TeamChoiceScreen.Visible);
        else Assert.True(g.PlayMenuScreen.Visible);

        // What the game saves next is a whole career again.
        g.SaveUserData.SaveData();
        Assert.True(store.SaveIfChanged());
        // In the playerTeam cases no team has been chosen yet, so only the save itself is checked.
        if (key != "playerTeam") SavedCareerFile.AssertWholeCareer(SavedCareerFile.Read(PrefsPath), key);
    }

    /// <summary>
    /// Gives the saved career's text with one value swapped. The key must be in that text: for a
    /// missing one IndexOf gives -1, and IndexOfAny throws on that start.
    /// </summary>
    private static string Replaced(string key, string json)
    {
        var text = Encoding.UTF8.GetString(SavedCareer.Value);
        int at = text.IndexOf($"\"{key}\":", StringComparison.Ordinal);
        int end = text.IndexOfAny(new[] { ',', '\n' }, at);
        return text[..at] + $"\"{key}\": {json}" + text[end..];
    }

    /// <summary>
    /// Puts the foreign key straight after the opening brace, with a comma before the career's
    /// first key. Replace acts on each brace it meets, so the key goes in once only while the
    /// career's text holds no other.
    /// </summary>
    private static string WithForeignKey(string json) => Encoding.UTF8.GetString(SavedCareer.Value).Replace("{", "{\n  \"aForeignKey\": " + json + ",", StringComparison.Ordinal);

    /// <summary>Every kind of file the game reads without setting it aside (damaged values are repaired in it).</summary>
    public static TheoryData<string, string> AcceptedFiles()
    {
        var data = new TheoryData<string, string>();
        // The first four are whole numbers in unusual spelling (1e0 is 1, 0E+3 is 0); the others
        // have a type or size the career cannot use. playerTeam is left out, because the test
        // expects the play menu.
        foreach (var (key, json) in new[] { ("gameYear", "0.0"), ("gameWeek", "1e0"), ("playerTeamWins", "0E+3"), ("gameYear", "-0"),
                     ("gameYear", "1e30"), ("fixtureProgress", "2.5"), ("seasonIsOver", "true"), ("playerTeamLineup", "[1, 5, 9, 10, 11]"),
                     ("playerCondition", "{ \"0\": 1 }"), ("currentHomeTeam", "null"), ("playerTeamDraws", "99999999999") })
            data.Add($"{key} {json}", Replaced(key, json));
        var text = Encoding.UTF8.GetString(SavedCareer.Value);
        // WriteAllText adds no mark of its own, so this character becomes the mark at the start of
        // the file.
        data.Add("byte-order mark", "\uFEFF" + text);
        data.Add("trailing comma and comments", "// mine\n" + text.TrimEnd().TrimEnd('}') + ", /* end */\n}");
        // Letters a JSON writer would escape six bytes to one, 1.2 MB of them.
        data.Add("a foreign text of 1.2 MB", WithForeignKey("\"" + string.Concat(Enumerable.Repeat("+<>&é日😀", 60_000)) + "\""));
        // The limit is in bytes: a saved career holds names with letters of more than one byte.
        data.Add("a foreign text just under the limit", WithForeignKey("\"" + new string('z', JsonPreferenceStore.MaxFileBytes - SavedCareer.Value.Length - 64) + "\""));
        // The doubled backslash leaves the escape for the JSON reader to meet: half of a surrogate
        // pair, which is no valid character alone.
        data.Add("foreign values of every other kind", WithForeignKey("[1.5, {\"x\": null}, true, \"\\ud800\"]"));
        return data;
    }

    [Theory]
    [MemberData(nameof(AcceptedFiles))]
    public void EveryFileTheGameAcceptsIsSavedAfterAMatchAndReadBackWhole(string what, string content)
    {
        File.WriteAllText(PrefsPath, content);
        var store = new JsonPreferenceStore(_folder, _log);
        Assert.Null(store.SetAsidePath);
        var g = Start(store);
        Assert.True(g.PlayMenuScreen.Visible, what);

        g.PlayMatch();
        Assert.True(store.SaveIfChanged(), store.SaveProblem);

        // A save above the limit would be refused at the next start, so what the game writes has
        // to fit too.
        Assert.InRange(new FileInfo(PrefsPath).Length, 1, JsonPreferenceStore.MaxFileBytes);
        var log = new CapturedLog();
        var reopened = new JsonPreferenceStore(_folder, log);
        Assert.Null(reopened.SetAsidePath);
        var g2 = Start(reopened);
        Assert.True(g2.PlayMenuScreen.Visible, what);
        // The second start must find nothing to complain of: a damaged value is mended in the
        // save, not met again each time.
        Assert.Empty(((CapturedLog)g2.Services.Log).Errors);
        Assert.Equal(g.Career.gameWeek, g2.Career.gameWeek);
        Assert.Equal(g.Career.playerTeamWins + g.Career.playerTeamDraws + g.Career.playerTeamLosses,
            g2.Career.playerTeamWins + g2.Career.playerTeamDraws + g2.Career.playerTeamLosses);
        Assert.Empty(Directory.GetFiles(_folder, "prefs.json.unreadable-*"));
    }

    // Up to four bytes of a saved file overwritten, dropped or doubled, anywhere in it.
    public static class Damage
    {
        /// <summary>
        /// Each edit is a place, a way (0 overwrites, 1 drops, 2 doubles) and a byte that only
        /// overwriting uses. Most of the bytes matter to JSON; 0xC3 needs a following byte in UTF-8
        /// and 0xFF is never valid there.
        /// </summary>
        public static Arbitrary<(int at, int how, byte value)[]> Edits() =>
            Gen.Choose(1, 4).SelectMany(n => Gen.ArrayOf(
                Gen.Choose(0, int.MaxValue).SelectMany(at => Gen.Choose(0, 2).SelectMany(how => Gen.Elements<byte>(0, (byte)'"', (byte)',', (byte)'}', (byte)'9', (byte)'-', (byte)'A', 0xC3, 0xFF)
                    .Select(b => (at, how, b)))), n)).ToArbitrary();
    }

    [Property(Arbitrary = new[] { typeof(Damage) }, MaxTest = 120)]
    public void ASavedFileWithDamagedBytesIsReadOrKeptAsideAndTheGameOpensEitherWay((int at, int how, byte value)[] edits)
    {
        foreach (var old in Directory.GetFiles(_folder)) File.Delete(old);
        var bytes = SavedCareer.Value.ToList();
        foreach (var (at, how, value) in edits)
        {
            // The place is reduced against the current length, which earlier edits may have
            // changed: 1003 gives 3 in 1000 bytes, but 4 once one has been dropped.
            int i = at % bytes.Count;
            if (how == 0) bytes[i] = value;
            else if (how == 1) bytes.RemoveAt(i);
            else bytes.Insert(i, bytes[i]);
        }
        var damaged = bytes.ToArray();
        File.WriteAllBytes(PrefsPath, damaged);

        var store = new JsonPreferenceStore(_folder, _log);
        var g = Start(store);

        var aside = Directory.GetFiles(_folder, "prefs.json.unreadable-*");
        // Finding no copy is fine too, since an edit inside a value can leave readable JSON. If
        // there is one, it must hold the damaged bytes exactly.
        if (aside.Length > 0) Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(aside)));
        // The career was lost with the damage, so a team is chosen here and both ways meet at the
        // play menu.
        if (g.TeamChoiceScreen.Visible)
        {
            Assert.True(g.TeamConfirmButton.Press());
            g.Frame();
        }
        Assert.True(g.PlayMenuScreen.Visible);
        // Whatever the file held, the game's next save is a whole career.
        g.SaveUserData.SaveData();
        // Also true when the store holds the save back for a file that claims a newer version, so
        // the file itself is compared below.
        Assert.True(store.SaveIfChanged());
        if (store.NewerVersion != null)
        {
            // The damage made the file claim a newer game: it is played read-only and never written over.
            Assert.Equal(damaged, File.ReadAllBytes(PrefsPath));
            return;
        }
        SavedCareerFile.AssertWholeCareer(SavedCareerFile.Read(PrefsPath), "the save after a damaged file", madeByTheGame: false);
    }
}
