using FontStashSharp.RichText;
using Gaffer.Desktop.Views;
using Gaffer.Language;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Settings;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Views;

/// <summary>
/// Every text of every screen fits its box, in every language, at every text size, in a portrait and in a wide
/// window, measured with the game's own fonts: a line no wider than its box, wrapped lines no taller. A larger text
/// size grows a text only as far as its box holds it, so a text fits when it fits at the layout's own size.
/// </summary>
public class TextFitTests
{
    private static readonly GameFonts Fonts = GameFonts.Load(ContentFolder.Find(), new CapturedLog(), out _);

    public static TheoryData<int, int, int> Cases()
    {
        var cases = new TheoryData<int, int, int>();
        for (int language = 0; language < GameLanguage.Codes.Length; language++)
            foreach (int width in new[] { 540, 1707 })
                for (int size = 0; size < PlayerSettings.TextScales.Length; size++)
                    cases.Add(language, width, size);
        return cases;
    }

    /// <summary>
    /// How far past its box a label's text goes, in canvas units; 0 when it fits. Wrapped, each word must fit a line
    /// too, or it would be broken in the middle.
    /// </summary>
    public static float Overflow(Label label)
    {
        var font = Fonts.Get(label.FontSize, label.Bold);
        if (!label.Wrap) return Math.Max(0, font.MeasureString(label.Text).X - label.Width);
        float widest = label.Text.Split(' ', '\n').Max(word => font.MeasureString(word).X);
        if (widest > label.Width) return widest - label.Width;
        var layout = new RichTextLayout { Font = font, Text = LabelView.PlainText(label.Text), Width = (int)label.Width };
        return Math.Max(0, layout.Size.Y - label.Height);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryTextFitsItsBox(int language, int width, int textSize)
    {
        var settings = new MemoryPreferenceStore();
        settings.SetInt(PlayerSettings.LanguageKey, language);
        settings.SetInt(PlayerSettings.TextSizeKey, textSize);
        var game = new HeadlessGame(settings: settings, random: new SeededRandom(3));
        game.Scene.SetWidth(width);
        game.Start();
        var over = new SortedSet<string>(StringComparer.Ordinal);
        void Measure()
        {
            foreach (var label in game.Scene.Root.Descendants().OfType<Label>())
            {
                if (label.Text.Length == 0 || !label.IsShownInHierarchy) continue;
                float by = Overflow(label);
                if (by > 1) over.Add($"{label.Name} \"{label.Text}\" by {by:F0}");
            }
        }
        void EveryScreen()
        {
            var current = game.Flow.Current;
            foreach (var screen in game.Scene.Root.Children.OfType<Screen>())
            {
                game.Flow.Show(screen);
                game.Frame();
                Measure();
            }
            if (current != null) game.Flow.Show(current);
            game.Frame(10f);
        }
        Measure();
        game.TeamConfirmButton.Press();
        game.Frame();
        EveryScreen();
        game.AfterMatch = Measure;
        for (int m = 0; m < 3; m++) game.PlayMatch();
        EveryScreen();
        Assert.True(over.Count == 0, $"{GameLanguage.EnglishNames[language]}, {width} wide, text size {textSize}:\n" + string.Join("\n", over));
    }

    public static TheoryData<int, int> LanguagesAndWidths()
    {
        var cases = new TheoryData<int, int>();
        for (int language = 0; language < GameLanguage.Codes.Length; language++)
            foreach (int width in new[] { 540, 1707 })
                cases.Add(language, width);
        return cases;
    }

    /// <summary>
    /// The match's own texts, whichever comes up: every commentary line with the longest names it can hold, and
    /// every message and scorer overlay, in their boxes.
    /// </summary>
    [Theory]
    [MemberData(nameof(LanguagesAndWidths))]
    public void EveryCommentaryLineAndMatchMessageFitsWithTheLongestNames(int language, int width)
    {
        var settings = new MemoryPreferenceStore();
        settings.SetInt(PlayerSettings.LanguageKey, language);
        var game = new HeadlessGame(settings: settings);
        game.Scene.SetWidth(width);
        game.Start();
        var texts = game.Services.Texts;
        var teams = game.TeamList.teamStats;
        string surname = teams.SelectMany(t => t.playerSecondName).MaxBy(n => Fonts.Get(20).MeasureString(n).X)!;
        string team = teams.Select(t => texts[t.teamName]).MaxBy(n => Fonts.Get(20).MeasureString(n).X)!;
        var names = new Gaffer.Match.CommentaryNames(surname, surname, surname, team);
        var engine = game.MatchEngine;
        var boxes = new (Label box, IEnumerable<string> shown)[]
        {
            (engine.commentaryText, Gaffer.Match.CommentaryTable.In(texts).SelectMany(pool => pool.Select(line => line.Fill(names)))),
            (engine.messageText, new[] { "KICK OFF", "HALF TIME", "FULL TIME", "PENALTIES", "SUDDEN DEATH" }.Select(t => texts[t])),
            (engine.goalScorerHeader, new[] { "GOAL!", "SAVED!", "ON" }.Select(t => texts[t])),
        };
        var over = new List<string>();
        foreach (var (box, shown) in boxes)
            foreach (var text in shown)
            {
                box.Text = text;
                float by = Overflow(box);
                if (by > 1) over.Add($"{box.Name} \"{text}\" by {by:F0}");
            }
        Assert.True(over.Count == 0, $"{GameLanguage.EnglishNames[language]}, {width} wide:\n" + string.Join("\n", over));
    }
}
