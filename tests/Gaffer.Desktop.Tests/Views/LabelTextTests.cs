using FontStashSharp;
using FontStashSharp.RichText;
using Gaffer.Desktop.Views;

namespace Gaffer.Desktop.Tests.Views;

public class LabelTextTests
{
    private static readonly FontSystem Font = LoadFont();

    private static FontSystem LoadFont()
    {
        var fs = new FontSystem();
        fs.AddFont(File.ReadAllBytes(Path.Combine(Gaffer.Services.ContentFolder.Find(), "fonts", "DejaVuSans.ttf")));
        return fs;
    }

    [Theory]
    [InlineData("/c[red]Fr/cd")]     // a team name that drew "Fr" in red
    [InlineData("/es[x]")]           // a malformed command the library throws on
    [InlineData("Bosnia/n Herzegovina")]
    [InlineData("a//b/")]
    [InlineData("Côte d'Ivoire")]
    public void TextsFromFilesAreLaidOutLetterForLetterInOneColour(string text)
    {
        // The same layout the widgets' labels use.
        var layout = new RichTextLayout { Font = Font.GetFont(20), Text = LabelView.PlainText(text) };
        var chunks = layout.Lines.SelectMany(l => l.Chunks).ToList();
        Assert.Single(layout.Lines);
        Assert.Equal(text, string.Concat(chunks.OfType<TextChunk>().Select(c => c.Text)));
        Assert.All(chunks, c => Assert.Null(c.Color));
    }
}
