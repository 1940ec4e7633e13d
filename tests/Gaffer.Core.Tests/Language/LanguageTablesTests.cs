/*
 * Holds the shipped translations against the English table: the same keys, texts that really
 * differ, matching slots and line breaks, and commentary that lands in its proper place. Table
 * reads and parses one language from the content folder, and the tests mostly walk the English
 * keys and look each up in the other table. Each theory runs once per entry of OtherLanguages.
 */
using System.Text.RegularExpressions;
using Gaffer.Data;
using Gaffer.Language;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Language;

/// <summary>The shipped tables: complete, really translated, and each text with the slots and lines its English one has.</summary>
public class LanguageTablesTests
{
    private static readonly DirectoryResources Content = new(ContentFolder.Find());

    /// <summary>
    /// A missing or unreadable table throws with its reason, so no test goes on with an empty one.
    /// </summary>
    private static TextTable Table(int language) =>
        TextTable.Parse(Content.GetText(GameLanguage.TableName(language)) ?? throw new InvalidOperationException("No table " + language), out var problem)
        ?? throw new InvalidOperationException(problem);

    /// <summary>
    /// Must stay below Content: static fields are set in the order they are written, and Table
    /// reads Content.
    /// </summary>
    private static readonly TextTable English = Table(GameLanguage.English);

    /// <summary>
    /// A language added here also needs an entry in SameAsEnglish, or the lookup there throws.
    /// </summary>
    public static TheoryData<int> OtherLanguages => new() { 1, 2 };

    /// <summary>Texts a language writes as English does: words the two share, and the game's name.</summary>
    private static readonly Dictionary<int, string[]> SameAsEnglish = new()
    {
        [1] = new[] { "GAFFER", "VS", "Info", "Normal", "Normal (2)", "Tab  ↑ ↓", "BUDGET", "Budget", "FIT", "FITNESS", "Gamepad", "NATION", "PAUSE", "SUDDEN DEATH", "Version" },
        [2] = new[] { "GAFFER", "VS", "Info", "Normal", "Normal (2)", "Tab  ↑ ↓", "DEF", "Final" },
    };

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EveryEnglishTextHasItsTranslationAndNoTableHoldsAnOther(int language)
    {
        var table = Table(language);
        // Both directions are needed: this one finds texts without a translation, the next finds
        // entries whose English text no longer exists.
        Assert.DoesNotContain(English.Keys, k => !table.Has(k));
        Assert.DoesNotContain(table.Keys, k => !English.Has(k));
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void NoTranslationIsTheEnglishTextButNamesAndAListedFew(int language)
    {
        var table = Table(language);
        // Nation names may be spelt alike in two languages, so they are taken from a started game
        // and excused without being listed.
        var nationNames = new HashSet<string>(new HeadlessGame().Start().TeamList.teamStats.Select(t => t.teamName));
        var same = English.Keys.Where(k => table.TryGet(k, out var t) && t == k && !nationNames.Contains(k) && !SameAsEnglish[language].Contains(k)).ToList();
        Assert.True(same.Count == 0, "Left in English: " + string.Join(" | ", same));
        // The listed few really are the same, so the list stays honest.
        Assert.All(SameAsEnglish[language], k => Assert.True(table.TryGet(k, out var t) && t == k, k));
    }

    /// <summary>
    /// Matches numbered slots such as {0} and the four single-letter ones; other text in braces is
    /// not counted as a slot.
    /// </summary>
    private static readonly Regex Slot = new(@"\{\d+\}|\{[POKT]\}");

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EachTranslationFillsTheSameSlotsAndBreaksIntoAsManyLines(int language)
    {
        var table = Table(language);
        // Mismatches are gathered first, so one run reports all of them.
        var wrong = new List<string>();
        foreach (var english in English.Keys)
        {
            table.TryGet(english, out var text);
            // Sorting lets a translation reorder its slots: "{0} v {1}" and "{1} gegen {0}" both
            // give "{0},{1}". Repeats are kept, so a slot used twice in English must appear twice.
            static string Slots(string s) => string.Join(",", Slot.Matches(s).Select(m => m.Value).Order());
            if (Slots(english) != Slots(text)) wrong.Add($"{english} -> {text}: slots");
            if (english.Count(c => c == '\n') != text.Count(c => c == '\n')) wrong.Add($"{english} -> {text}: lines");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void TheCommentaryIsTranslatedLineForLine(int language)
    {
        var settings = new Gaffer.Settings.PlayerSettings(new MemoryPreferenceStore()) { Language = language };
        var texts = GameTexts.Load(Content, new CapturedLog(), settings);
        var lines = CommentaryTable.In(texts);
        foreach (var scenario in Enum.GetValues<CommentaryScenario>())
            for (int line = 0; line < CommentaryTable.LinesPerScenario; line++)
            {
                // The English template is the key for the table, and the result must sit at the
                // same scenario and line in the translated set. A shifted line would fail here
                // even though every text had its translation.
                var english = CommentaryTable.Template(scenario, line);
                Assert.True(Table(language).TryGet(english, out var text), english);
                Assert.Equal(text, lines[(int)scenario][line].Text);
            }
    }
}
