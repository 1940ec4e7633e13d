/*
 * Runs the real game twice on one data folder to show that a second career leaves an older save
 * untouched. The first run loads the older save, makes a new career beside it, goes back to the
 * older one and closes. The files on disk are then checked, and the second run must open on the
 * career used last. The order matters, because career rows are addressed by position and the
 * nation name read first is what later screens are compared with.
 */
using System.Text.Json;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>Several careers in the real window, on the files a player of an earlier version has.</summary>
[Trait("Category", "Window")]
public class CareersWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(20);

    /// <summary>
    /// A career saved by the version before careers were kept apart (the second nation, chosen and not played
    /// yet): its prefs.json as that version wrote it.
    /// </summary>
    private static string OldCareer => Path.Combine(AppContext.BaseDirectory, "Fixtures", "career-before-careers.json");

    [SkippableFact]
    public void AnOlderCareerIsTheFirstCareerByteForByteBesideANewOneAndStartUpOpensTheLastPlayed()
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        try
        {
            var prefs = Path.Combine(data, "prefs.json");
            File.Copy(OldCareer, prefs);
            // Read before the game starts, so the later comparison covers loading, switching and
            // closing.
            var before = File.ReadAllBytes(prefs);
            string oldNation;
            using (var game = GameProcess.Start(dataDir: data))
            {
                game.WaitForLog("Saved career loaded: the main menu opens", Wait);
                oldNation = game.Element("PlayMenuTeamName").Text;
                Clicks.Press(game, "CareersButton");
                Assert.Equal(oldNation, game.Element("CareerName0").Text);
                Assert.Equal("Continue", game.Element("OpenCareerText0").Text);
                game.ElementAtRest("CareersTitle");
                game.Screenshot("careers-one");

                Clicks.Press(game, "NewCareerButton");
                game.WaitForLog("No saved career: team choice opens", Wait);
                // With no window manager the keyboard follows the pointer, so it must be over the
                // window before the key presses.
                game.MoveToLogical(270, 20);
                GameKeys.Press(game, "Enter");
                GameKeys.Press(game, "Escape");
                string newNation = game.Element("PlayMenuTeamName").Text;
                Assert.NotEqual(oldNation, newNation);
                Clicks.Press(game, "CareersButton");
                // The new career takes row 0 and pushes the older one to row 1, hence
                // OpenCareerButton1 below.
                Assert.Equal((newNation, oldNation), (game.Element("CareerName0").Text, game.Element("CareerName1").Text));
                game.ElementAtRest("CareersTitle");
                game.Screenshot("careers-two");

                Clicks.Press(game, "OpenCareerButton1");
                // Start-up already logged this line once; waiting for a single occurrence would
                // not prove the switch.
                game.WaitForLog("Saved career loaded: the main menu opens", Wait, occurrences: 2);
                Assert.Equal(oldNation, game.Element("PlayMenuTeamName").Text);
                Assert.Empty(game.Problems());
                Assert.True(game.Close(Wait), "the game did not close");
            }
            Assert.Equal(before, File.ReadAllBytes(prefs));
            Assert.True(File.Exists(Path.Combine(data, "career-2.json")));
            var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "settings.json"))).RootElement;
            // Career 1 is the older one in prefs.json, although it was listed at row 1, below
            // career 2.
            Assert.Equal((1, 1), (settings.GetProperty("currentCareer").GetInt32(), settings.GetProperty("Audio Playing").GetInt32()));

            using (var again = GameProcess.Start(dataDir: data))
            {
                again.WaitForLog("Saved career loaded: the main menu opens", Wait);
                Assert.Equal(oldNation, again.Element("PlayMenuTeamName").Text);
                Assert.Empty(again.Problems());
            }
        }
        finally
        {
            // A failed clean-up must not replace the test's own result.
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }
}
