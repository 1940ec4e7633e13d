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
                // The message screen's title in the accent colour, and no team choice or play menu behind it. The
                // first frame can come while the window is still taking its size: the message is drawn again then.
                bool drawn = false;
                for (var shotUntil = DateTime.UtcNow + TimeSpan.FromSeconds(5); !drawn && DateTime.UtcNow < shotUntil; Thread.Sleep(200))
                {
                    Tool.Run(second.Display, "import", "-window", "root", picture);
                    var image = PngImage.Load(picture);
                    drawn = image.Count(0, 0, image.Width - 1, image.Height - 1, p => p.r > 200 && p.g > 150 && p.b < 110) > 200;
                }
                Assert.True(drawn, "no message drawn");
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
