using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>The privacy policy screen: the shipped text, a paragraph to a label, in a list that scrolls.</summary>
public static class PrivacyLayout
{
    private const float TextX = 30, TextWidth = 480, LineHeight = 23, ParagraphGap = 14;
    // DejaVu Sans at the small size fits about 60 characters in the width; counting fewer errs on room to spare.
    private const int CharactersPerLine = 56;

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
            log.Error("content/privacy-policy.txt is missing or empty");
            text = "The privacy policy is missing from the game's content folder. Reinstall the game to read it.";
        }
        float y = 8;
        var paragraphs = text.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        for (int i = 0; i < paragraphs.Length; i++)
        {
            var paragraph = string.Join(' ', paragraphs[i].Split('\n', StringSplitOptions.TrimEntries));
            // A short line without a full stop or colon is a heading.
            bool heading = paragraph.Length < 40 && !paragraph.EndsWith('.') && !paragraph.Contains(':');
            float height = Lines(paragraph) * LineHeight;
            UiKit.Text(view.Content, "PrivacyParagraph" + i, TextX, y, TextWidth, height, paragraph,
                Theme.Small, TextAlign.Left, heading ? Theme.Accent : Theme.Text, bold: heading, wrap: true);
            y += height + ParagraphGap;
        }
        view.Content.Height = y + 8;
        view.ScrollPosition = 0;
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
