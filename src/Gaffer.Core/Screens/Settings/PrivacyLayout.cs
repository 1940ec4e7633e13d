using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>The privacy policy screen: the shipped text, a paragraph to a label, in a list that scrolls.</summary>
public static class PrivacyLayout
{
    private const float TextX = 30, TextWidth = 480, LineHeight = 23, ParagraphGap = 14;
    // DejaVu Sans at the small size fits about 60 characters in the width; counting fewer errs on room to spare.
    private const int CharactersPerLine = 56;
    // A label lays its whole text out at once: a long paragraph goes in pieces of about twenty lines, and a policy
    // past some hundred screens stops with a word saying where the rest is, so no file, however long, stalls the screen.
    internal const int PieceCharacters = 1200, MaxPieces = 300;

    /// <summary>The screen, empty until first shown (see <see cref="Fill"/>), and its Back, which leads to the settings.</summary>
    public static (Screen screen, Button back) Build(Scene scene, ScreenFlow flow, Screen settings)
    {
        var screen = flow.AddScreen(scene.Root.Add(new Screen("PrivacyScreen")));
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "PrivacyBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "PrivacyTitle", 120, 12, 300, 48, "PRIVACY", Theme.Heading, bold: true, color: Theme.Accent);

        var view = screen.Add(new ScrollView("PrivacyScroll", 0, 72, 540, 888));
        var adjust = screen.AddComponent(new AdjustScrollBar { targetScrollBar = new ScrollBar(view) });
        screen.AddComponent(new ScrollToTopOnShow { adjustScrollBar = adjust });
        back.OnPress(() => flow.Show(settings));
        return (screen, back);
    }

    /// <summary>Lays the policy out in the screen's list, read when it is first opened (a start-up need not read it).</summary>
    public static void Fill(Screen screen, IResources resources, ILog log)
    {
        var view = screen.Children.OfType<ScrollView>().First();
        if (view.Content.Children.Count > 0) return;
        var text = resources.GetText(PrivacyPolicy.ResourceName);
        if (string.IsNullOrWhiteSpace(text))
        {
            log.Error("content/privacy-policy.txt is missing, empty or cannot be read");
            text = "The privacy policy cannot be read from the game's content folder. Reinstall the game to read it.";
        }
        float y = 8;
        int shown = 0, characters = 0;
        foreach (var piece in Pieces(text))
        {
            if (shown == MaxPieces)
            {
                int left = text.Length - characters;
                log.Warning($"content/privacy-policy.txt is {text.Length} characters long; the screen shows its first {characters}");
                Paragraph(view, shown, ref y, $"The policy goes on for {left} more characters: read the rest in the game's content folder, in privacy-policy.txt.", heading: false);
                break;
            }
            // A short line without a full stop or colon is a heading.
            bool heading = piece.Length < 40 && !piece.EndsWith('.') && !piece.Contains(':');
            Paragraph(view, shown++, ref y, piece, heading);
            characters += piece.Length;
        }
        view.Content.Height = y + 8;
        view.ScrollPosition = 0;
    }

    private static void Paragraph(ScrollView view, int index, ref float y, string text, bool heading)
    {
        float height = Lines(text) * LineHeight;
        UiKit.Text(view.Content, "PrivacyParagraph" + index, TextX, y, TextWidth, height, text,
            Theme.Small, TextAlign.Left, heading ? Theme.Accent : Theme.Text, bold: heading, wrap: true);
        y += height + ParagraphGap;
    }

    /// <summary>The text's paragraphs (lines joined), each cut at word ends into pieces of at most <see cref="PieceCharacters"/>.</summary>
    internal static IEnumerable<string> Pieces(string text)
    {
        foreach (var block in text.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var paragraph = string.Join(' ', block.Split('\n', StringSplitOptions.TrimEntries));
            for (int start = 0; start < paragraph.Length;)
            {
                int length = Math.Min(PieceCharacters, paragraph.Length - start);
                if (start + length < paragraph.Length)
                {
                    // Back to the last space, unless one word fills the whole piece.
                    int space = paragraph.LastIndexOf(' ', start + length, length);
                    if (space > start) length = space - start;
                }
                yield return paragraph.Substring(start, length).Trim();
                start += length;
                while (start < paragraph.Length && paragraph[start] == ' ') start++;
            }
        }
    }

    /// <summary>Lines a paragraph takes, wrapped at word ends.</summary>
    private static int Lines(string paragraph)
    {
        int lines = 1, used = 0;
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int need = used == 0 ? word.Length : used + 1 + word.Length;
            if (need > CharactersPerLine && used > 0)
            {
                lines++;
                used = word.Length;
            }
            else used = need;
        }
        return lines;
    }
}
