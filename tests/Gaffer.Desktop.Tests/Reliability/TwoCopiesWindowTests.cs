using Gaffer.Desktop.Storage;
using Gaffer.Desktop.Tests.Harness;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>Two copies of the game on one data folder: the second says so and writes nothing over the first's career.</summary>
[Trait("Category", "Window")]
public class TwoCopiesWindowTests
{
    [SkippableFact]
    public void ASecondCopySaysTheFolderIsInUseAndTheFirstsCareerIsIntactAfterBothQuit()
    {
        var dir = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        var prefs = Path.Combine(dir, JsonPreferenceStore.FileName);
        try
        {
            using var first = GameProcess.Start(dir);
            first.PressButton("ConfirmTeamButton");
            var until = DateTime.UtcNow + TimeSpan.FromSeconds(15);
            while (!(File.Exists(prefs) && File.ReadAllText(prefs).Contains("playerTeam")) && DateTime.UtcNow < until) Thread.Sleep(100);
            var career = File.ReadAllBytes(prefs);

            // The second copy's requests go to a folder of its own, or the first would answer them too.
            var shots = Directory.CreateTempSubdirectory("gaffer-second-").FullName;
            using (var second = GameProcess.Start(dir, new[] { "--screenshot-dir", shots }))
            {
                Assert.Contains("Another copy of Gaffer is playing from the data folder", second.Output);
                var picture = Path.Combine(GameProcess.OutputFolder, "second-copy.png");
                // The message screen's title in the accent colour, and no team choice or play menu behind it. On a
                // loaded machine the first frames can still be black: the display is looked at until it is drawn
                // (as 8-bit RGB, which ImageMagick would otherwise write a black screen in another form).
                int accent = 0;
                for (var drawnBy = DateTime.UtcNow + TimeSpan.FromSeconds(15); accent <= 200 && DateTime.UtcNow < drawnBy; Thread.Sleep(200))
                {
                    Tool.Run(second.Display, "import", "-window", "root", "-define", "png:color-type=2", "-define", "png:bit-depth=8", picture);
                    var image = PngImage.Load(picture);
                    accent = image.Count(0, 0, image.Width - 1, image.Height - 1, p => p.r > 200 && p.g > 150 && p.b < 110);
                }
                Assert.True(accent > 200, "no message drawn");
                Assert.True(second.Close(TimeSpan.FromSeconds(30)));
                Assert.Equal(0, second.ExitCode);
            }
            Directory.Delete(shots, recursive: true);
            Assert.Equal(career, File.ReadAllBytes(prefs));

            // The first plays on and saves as ever.
            first.PressButton("PlayMatchButton");
            Assert.True(first.Close(TimeSpan.FromSeconds(30)));
            Assert.Equal(0, first.ExitCode);
            var store = new JsonPreferenceStore(dir, new CapturedLog());
            Assert.Null(store.SetAsidePath);
            Assert.Equal(SavedCareerFile.Read(prefs)["playerTeam"], store.GetInt("playerTeam"));
            Assert.Empty(Directory.GetFiles(dir, "prefs.json.*-*"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
