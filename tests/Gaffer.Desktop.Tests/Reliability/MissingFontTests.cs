/*
 * Starts the game from a throwaway copy of its program folder in which one font file has been
 * deleted, damaged or stripped of its Latin letters, and checks that the window stays up with a
 * readable message. Each test changes the file under content/fonts before the process starts,
 * takes a screenshot, then reads the log or the ErrorText element. The game is declared inside the
 * try, so it is disposed before the finally block deletes the folder it was started from.
 */
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>A copy of the game without its font shows a message naming the font file, drawn with the built-in font.</summary>
[Trait("Category", "Window")]
public class MissingFontTests
{
    [SkippableFact]
    public void AMissingFontShowsAMessageNamingItInsteadOfStoppingTheGame()
    {
        var copy = BuildCopy.Make("gaffer-nofont-");
        try
        {
            // File.Delete stays silent when the file is not there, so the log line asserted below
            // is also what shows that this path is the one the game reads.
            File.Delete(Path.Combine(copy, "content", "fonts", "DejaVuSans-Bold.ttf"));

            using var game = GameProcess.Start(programFolder: copy);
            var image = PngImage.Load(game.Screenshot("missing-font"));

            Assert.Contains("content/fonts/DejaVuSans-Bold.ttf is missing or cannot be read", game.ReadLog());
            Assert.DoesNotContain("Exception", game.ReadLog());
            Assert.False(game.HasExited);
            // The message is drawn: light text on the dark screen.
            Assert.True(image.Count(0, 0, image.Width - 1, image.Height - 1, p => p.r > 180 && p.g > 180 && p.b > 180) > 300, "no text on the screen");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    [SkippableTheory]
    [InlineData("DejaVuSans.ttf", "half")]
    [InlineData("DejaVuSans-Bold.ttf", "junk")]
    public void ADamagedFontShowsTheMessageNamingIt(string file, string damage)
    {
        var copy = BuildCopy.Make("gaffer-badfont-");
        try
        {
            var path = Path.Combine(copy, "content", "fonts", file);
            var bytes = File.ReadAllBytes(path);
            // "half" keeps the front of the real file, so it begins like a font and breaks off;
            // the other case is 100,000 bytes from a generator with a fixed seed, the same junk on
            // each run.
            if (damage == "half") bytes = bytes[..(bytes.Length / 2)];
            else new Random(5).NextBytes(bytes = new byte[100_000]);
            File.WriteAllBytes(path, bytes);

            // Before the check these brought the process down inside the rasteriser (exit 134).
            using var game = GameProcess.Start(programFolder: copy);
            var image = PngImage.Load(game.Screenshot("damaged-font-" + damage));

            Assert.Contains($"content/fonts/{file} is damaged", game.Element("ErrorText").Text);
            Assert.False(game.HasExited);
            // Counts pixels with all three channels above 180 over the whole picture, so a window
            // that stays dark fails even when the element's text is right.
            Assert.True(image.Count(0, 0, image.Width - 1, image.Height - 1, p => p.r > 180 && p.g > 180 && p.b > 180) > 300, "no text on the screen");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    [SkippableFact]
    public void AFontWithoutTheGamesLettersShowsTheMessageNamingIt()
    {
        var copy = BuildCopy.Make("gaffer-latinless-");
        try
        {
            var path = Path.Combine(copy, "content", "fonts", "DejaVuSans.ttf");
            File.WriteAllBytes(path, Views.FontLettersTests.WithoutLatin(File.ReadAllBytes(path)));

            // Before the check every text was drawn invisible, and nothing was logged.
            using var game = GameProcess.Start(programFolder: copy);
            var image = PngImage.Load(game.Screenshot("latinless-font"));

            // The wording differs from the damaged case: this font is refused for the letters it
            // lacks.
            Assert.Contains("content/fonts/DejaVuSans.ttf cannot be used: it has no glyphs", game.Element("ErrorText").Text);
            Assert.True(image.Count(0, 0, image.Width - 1, image.Height - 1, p => p.r > 180 && p.g > 180 && p.b > 180) > 300, "no text on the screen");
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
