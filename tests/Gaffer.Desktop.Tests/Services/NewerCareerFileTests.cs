using Gaffer.Career;
using Gaffer.Desktop.Storage;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Services;

/// <summary>A career saved by a newer game is opened as far as this one can read it, and its file is never touched.</summary>
public sealed class NewerCareerFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-newer-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string PrefsFile => Path.Combine(_dir, JsonPreferenceStore.FileName);

    private static string Version(string which)
    {
        GameVersion.TryParse(GameVersion.Current, out var v);
        return which switch
        {
            "later" => $"{v.Major}.{v.Minor}.{v.Build + 1}",
            "much later" => $"{v.Major + 1}.0.0-preview",
            "earlier" => "0.1.0",
            "this" => GameVersion.Current,
            _ => which,
        };
    }

    /// <summary>A file as a newer game might write it: a key this game does not know, in a form it cannot hold.</summary>
    private string WriteCareer(string savedBy)
    {
        var text = $$"""
            {
              "{{SavedCareer.VersionKey}}": "{{savedBy}}",
              "playerTeam": 3,
              "formation": [4, 4, 2]
            }
            """;
        File.WriteAllText(PrefsFile, text);
        return text;
    }

    [Theory]
    [InlineData("later", true)]
    [InlineData("much later", true)]
    [InlineData("this", false)]
    [InlineData("earlier", false)]
    [InlineData("", false)]
    [InlineData("not a version", false)]
    public void ACareerSavedByANewerGameIsReadButNeverWrittenMovedOrCopied(string savedBy, bool readOnly)
    {
        var version = Version(savedBy);
        var original = WriteCareer(version);
        var log = new CapturedLog();
        var store = new JsonPreferenceStore(_dir, log);
        Assert.Equal(3, store.GetInt("playerTeam"));

        // All a game does with its file: a change saved, a copy kept before a repair, a career set aside.
        store.SetInt("playerTeam", 5);
        store.KeepCopy("before-repair");
        Assert.True(store.SaveIfChanged());
        store.SetAside("a test");

        if (readOnly)
        {
            Assert.Equal(version, store.NewerVersion);
            Assert.Equal(original, File.ReadAllText(PrefsFile));
            Assert.Equal(new[] { PrefsFile }, Directory.GetFileSystemEntries(_dir));
            Assert.Contains(log.Warnings, w => w.Contains($"saved by Gaffer {version}, newer than this {GameVersion.Current}"));
        }
        else
        {
            Assert.Null(store.NewerVersion);
            Assert.NotEqual(original, File.Exists(PrefsFile) ? File.ReadAllText(PrefsFile) : "");
        }
    }

    [Fact]
    public void ThePlayerIsToldOnceForEachNewerCareerOpenedWhichVersionItNeeds()
    {
        var later = Version("later");
        WriteCareer(later);
        File.Copy(PrefsFile, Path.Combine(_dir, CareerFiles.FileName(2)));
        var notices = new Notices();
        var log = new CapturedLog();
        int playing = 1;
        var saving = new CareerSaving(new CareerFiles(_dir, log), () => playing, new JsonPreferenceStore(_dir, log, SceneStart.SettingsFileName), notices, log);
        var told = $"This career was saved by Gaffer {later}, newer than this one ({GameVersion.Current}). " +
            $"It is open read-only: nothing of it is saved until you play it with Gaffer {later} or later.";
        Assert.True(saving.SaveAndTell());
        Assert.Equal(told, notices.Text);
        notices.CloseClosable();
        Assert.True(saving.SaveAndTell());
        Assert.False(notices.Any);
        // Another career saved by the newer game is told about when it is opened.
        playing = 2;
        Assert.True(saving.SaveAndTell());
        Assert.Equal(told, notices.Text);
    }
}
