using Gaffer.Career;
using Gaffer.Desktop.Storage;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Career;

/// <summary>
/// A career lives in its file: made from the content and its services alone (no scene, no element, no component),
/// saved through the real preference file, and reopened from that file alone by objects that share nothing with
/// the ones that saved it.
/// </summary>
public sealed class CareerFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gaffer-career-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Folder(string name) => Directory.CreateDirectory(Path.Combine(_dir, name)).FullName;

    private static string FileOf(string folder) => Path.Combine(folder, JsonPreferenceStore.FileName);

    /// <summary>The shipped content read afresh, a new random source, a new log and the store of the folder.</summary>
    private static (HeadlessCareer Career, JsonPreferenceStore Store) Career(string folder, int seed)
    {
        var log = new CapturedLog();
        var store = new JsonPreferenceStore(folder, log);
        return (new HeadlessCareer(new DirectoryResources(ContentFolder.Find(), log), new SeededRandom(seed), store, log), store);
    }

    private static void Save(HeadlessCareer c, JsonPreferenceStore store)
    {
        c.Career.saveUserData.SaveData();
        Assert.True(store.SaveIfChanged());
    }

    [Fact]
    public void ACareerReopenedFromItsFileAlonePlaysOnExactlyAsOneNeverClosed()
    {
        var first = Folder("first");
        var (kept, keptStore) = Career(first, seed: 21);
        kept.Begin(5);
        kept.Seasons.PlaySeason();
        kept.Seasons.PlaySeason();
        for (int m = 0; m < 3; m++) kept.Seasons.PlayMatch();
        Save(kept, keptStore);

        var second = Folder("second");
        File.Copy(FileOf(first), FileOf(second));
        var (reopened, reopenedStore) = Career(second, seed: 777);
        reopened.Open();
        Assert.Empty(reopened.CapturedLog.Errors);

        // On into the season after next, match day by match day: the same saved career after each.
        int year = reopened.Career.gameYear;
        for (int day = 0; reopened.Career.gameYear < year + 2; day++)
        {
            Assert.True(day < 100, "two seasons did not end");
            foreach (var c in new[] { kept, reopened })
            {
                if (c.Career.seasonIsOver) Assert.True(c.Career.AdvanceSeason());
                else c.Seasons.PlayMatch();
            }
            Save(kept, keptStore);
            Save(reopened, reopenedStore);
            Assert.Equal(File.ReadAllBytes(FileOf(first)), File.ReadAllBytes(FileOf(second)));
        }
        Assert.Empty(kept.CapturedLog.Errors.Concat(reopened.CapturedLog.Errors));
    }

    [Fact]
    public void ACareerSavedBeforeTheRandomStateWasKeptOpensAndSavesTheSameAfterALoad()
    {
        var old = Folder("old");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Career", "career-saved-before-the-random-state.json"), FileOf(old));
        var (opened, store) = Career(old, seed: 3);
        opened.Open();
        Assert.Empty(opened.CapturedLog.Errors);
        Assert.Equal((1, 4, 3), (opened.Career.gameYear, opened.Career.gameWeek, opened.Career.fixtureProgress));
        Save(opened, store);
        var savedOnce = File.ReadAllBytes(FileOf(old));

        var again = Folder("again");
        File.Copy(FileOf(old), FileOf(again));
        var (reopened, reopenedStore) = Career(again, seed: 4);
        reopened.Open();
        reopened.Career.saveUserData.SaveData();
        reopenedStore.SaveIfChanged();

        Assert.Equal(savedOnce, File.ReadAllBytes(FileOf(again)));
        Assert.Empty(reopened.CapturedLog.Errors);
        // And it plays on.
        reopened.Seasons.PlayMatch();
        Assert.Equal(5, reopened.Career.gameWeek);
    }
}
