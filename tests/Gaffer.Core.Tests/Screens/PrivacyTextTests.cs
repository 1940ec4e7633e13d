/*
 * Checks how PrivacyLayout.Fill turns a policy text into labels: paragraphs stay whole when short,
 * long ones are split into pieces, and a huge text is cut off with a closing note. Shown feeds a
 * text in through in-memory resources and returns the labels' texts with the log, and Words makes
 * filler of an exact length.
 */
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Screens;

/// <summary>The privacy screen lays any text out in pieces a label can take at once, and stops a huge one after its first screens.</summary>
public class PrivacyTextTests
{
    private static List<string> Shown(string policy, out CapturedLog log)
    {
        var game = TestContent.Game().Start();
        var screen = game.Find<Screen>("PrivacyScreen");
        // A fresh log keeps the game's own start-up lines out, so the tests can count what Fill
        // writes.
        log = new CapturedLog();
        PrivacyLayout.Fill(screen, new MemoryResources().Set(PrivacyPolicy.ResourceName, policy), log);
        var view = screen.Children.OfType<ScrollView>().Single();
        return view.Content.Children.OfType<Label>().Select(l => l.Text).ToList();
    }

    /// <summary>
    /// Each word with its space takes six characters, such as "w000x ". For 5000 characters, 834
    /// words give 5004 and the last 4 are cut off.
    /// </summary>
    private static string Words(int characters) =>
        string.Concat(Enumerable.Range(0, characters / 6 + 1).Select(i => $"w{i % 1000:000}x ")).Substring(0, characters);

    [Fact]
    public void AShortPolicyKeepsItsParagraphsAndHeadings()
    {
        var shown = Shown("What we keep\n\nNothing leaves your\nmachine.\n\nContact: none.", out var log);
        Assert.Equal(new[] { "What we keep", "Nothing leaves your machine.", "Contact: none." }, shown);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(5_000)]
    [InlineData(PrivacyLayout.PieceCharacters + 1)]
    public void ALongParagraphIsCutAtWordEndsIntoPiecesAndNothingIsLost(int length)
    {
        var paragraph = Words(length).Trim();
        var shown = Shown(paragraph, out _);
        Assert.True(shown.Count > 1);
        Assert.All(shown, piece => Assert.InRange(piece.Length, 1, PrivacyLayout.PieceCharacters));
        // A cut drops the space it falls on, so joining with single spaces must give the paragraph
        // back.
        Assert.Equal(paragraph, string.Join(' ', shown));
    }

    [Fact]
    public void AWordLongerThanAPieceIsCutWhereThePieceEnds()
    {
        var word = new string('a', 3 * PrivacyLayout.PieceCharacters);
        var shown = Shown(word, out _);
        Assert.Equal(3, shown.Count);
        // With no space to cut at nothing is dropped, so the pieces join without a separator.
        Assert.Equal(word, string.Concat(shown));
    }

    [Fact]
    public void AHugePolicyShowsItsFirstScreensAndSaysWhereTheRestIs()
    {
        var policy = "Privacy\n\n" + Words(PrivacyLayout.PieceCharacters * (PrivacyLayout.MaxPieces + 20));
        var shown = Shown(policy, out var log);
        // The heading counts as one of the MaxPieces; the extra label is the closing note that
        // names the file.
        Assert.Equal(PrivacyLayout.MaxPieces + 1, shown.Count);
        Assert.Equal("Privacy", shown[0]);
        Assert.StartsWith("w000x w001x", shown[1]);
        Assert.Contains("privacy-policy.txt", shown[^1]);
        Assert.Single(log.Warnings);
    }
}
