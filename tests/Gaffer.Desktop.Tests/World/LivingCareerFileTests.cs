/*
 * Plays fifty seasons of a living career without a window, saves them through the preference
 * store, then checks the file's size and that a second career opened from the same folder has the
 * same names.
 */
using Gaffer.Career;
using Gaffer.Desktop.Storage;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.World;

/// <summary>A long living career as the game keeps it on disk: the preference file stays small and reads back whole.</summary>
public sealed class LivingCareerFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gaffer-living-file-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void FiftySeasonsOfALivingCareerFitInAQuarterOfAMegabyteAndReopenAsTheyWere()
    {
        var store = new JsonPreferenceStore(_folder, new CapturedLog());
        var career = new HeadlessCareer(new DirectoryResources(ContentFolder.Find(), new CapturedLog()), new SeededRandom(8), store).Begin(20, CareerKind.Living);
        for (int s = 0; s < 50; s++) career.Seasons.PlaySeason();
        career.Career.saveUserData.SaveData();
        // SaveData comes first; SaveIfChanged then writes the store to disk, and its problem text
        // becomes the failure message.
        Assert.True(store.SaveIfChanged(), store.SaveProblem);
        // Without former players the comparison of names below would match two empty lists and
        // prove nothing.
        Assert.NotEmpty(career.Career.world!.former);

        long bytes = new FileInfo(store.FilePath!).Length;
        Assert.True(bytes < 256 * 1024, $"{bytes} bytes after 50 seasons");

        // A new store on the same folder, so what is read back comes from the file and not from
        // the first store's memory.
        var reopened = new HeadlessCareer(new DirectoryResources(ContentFolder.Find(), new CapturedLog()), new SeededRandom(8), new JsonPreferenceStore(_folder, new CapturedLog())).Open();
        Assert.Empty(reopened.CapturedLog.Errors);
        Assert.Equal(career.Career.world!.former.Select(p => p.Name), reopened.Career.world!.former.Select(p => p.Name));
        Assert.Equal(career.Career.PlayerTeamStats.playerSecondName, reopened.Career.PlayerTeamStats.playerSecondName);
    }
}
