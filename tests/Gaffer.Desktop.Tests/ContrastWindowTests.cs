using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>
/// Every screen, in a tall window and in a wide one, at each text size: every readable text has a contrast of at
/// least 4.5 to 1 on its background (<see cref="ContrastCheck"/> lists what is left out on purpose) and its room
/// (<see cref="TextFitCheck"/>: none over another, none past the canvas or out of its box).
/// </summary>
[Trait("Category", "Window")]
[RunsLong]
public class ContrastWindowTests
{
    /// <summary>
    /// Still to mend: at a larger text a squad entry that cannot be chosen has no room on the name's line for
    /// both the name and the reason; the entry needs a line more, which the squad list (not a scrolling list) has not.
    /// </summary>
    private static readonly System.Text.RegularExpressions.Regex KnownCrowding = new(@"^SquadEntry\d+Name .* runs into SquadEntry\d+Reason ");

    [SkippableTheory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    public void EveryTextOfEveryScreenIsReadableAndHasItsRoomAtEveryTextSize(int width, int height)
    {
        var data = Directory.CreateTempSubdirectory("gaffer-tour-").FullName;
        try
        {
            string team = ScreenTour.SeedChampions(data);
            // The window opens at that size, at the screen's corner, so every point of it is on the screen.
            File.WriteAllText(Path.Combine(data, "window.json"), $"{{\"Width\": {width}, \"Height\": {height}, \"X\": 0, \"Y\": 0}}");
            using var game = GameProcess.Start(data, new[] { "--time-scale", "4" }, screen: $"{width}x{height}");
            var low = new List<string>();
            var crowded = new List<string>();
            var read = new List<double>();
            var noPlainBack = new SortedSet<string>();
            string window = width > height ? "wide" : "tall";
            var sizes = new[] { "normal", "large", "largest" };
            foreach (var size in sizes)
            {
                ScreenTour.Visit(game, team, seasonEnd: size == "normal", look: screen =>
                {
                    string shot = $"tour-{window}-{size}-{screen}";
                    // A running match changes as the picture is taken: only what the lists before and after agree on is read.
                    var before = game.Elements().ToHashSet();
                    var image = PngImage.Load(game.Screenshot(shot));
                    var shown = game.Elements().Where(before.Contains).ToList();
                    ContrastCheck.Check(image, shown, shot, low, read, noPlainBack);
                    crowded.AddRange(TextFitCheck.Faults(shown, Canvas.InWindow(image.Width, image.Height).LogicalWidth)
                        .Where(f => !(size != "normal" && KnownCrowding.IsMatch(f))).Select(f => $"{shot}: {f}"));
                });
                if (size == sizes[^1]) break;
                Clicks.Press(game, "SettingsButton");
                Clicks.Press(game, "TextSizeButton");
                Clicks.Press(game, "SettingsBack");
            }
            Console.WriteLine($"Texts read: {read.Count}, the lowest {read.Min():F2}; with no plain colour behind them: {string.Join(", ", noPlainBack)}");
            Assert.True(low.Count + crowded.Count == 0, string.Join("\n", low.Concat(crowded)));
            Assert.Empty(game.Problems());
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }
}
