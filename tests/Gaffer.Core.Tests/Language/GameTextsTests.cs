/*
 * Runs GameTexts over tiny tables held in memory, to pin down lookup, slot filling, the fallback
 * to English and what is logged. Make stores the tables, loads the texts and returns them with the
 * settings object they follow, so a test can switch language after loading. Language 0 is English,
 * 1 German and 2 Spanish.
 */
using Gaffer.Language;
using Gaffer.Settings;
using Gaffer.Testing;

namespace Gaffer.Tests.Language;

/// <summary>How a text is found in the player's language, and what happens when a table falls short.</summary>
public class GameTextsTests
{
    private const string English = """["PLAY MATCH", "Settings", "Year: {0}", "{0} v {1}", "goal", "goals"]""";
    /// <summary>
    /// The English table is a plain list, its texts being their own keys, while a translation maps
    /// each English text to its own. "Settings" is left out here for the fallback test, and the
    /// match title swaps its slots to show that they are filled by number.
    /// </summary>
    private const string German = """{ "PLAY MATCH": "SPIELEN", "Year: {0}": "Jahr: {0}", "{0} v {1}": "{1} gegen {0}", "goal": "Tor", "goals": "Tore" }""";

    private const string Spanish = """{ "PLAY MATCH": "JUGAR" }""";

    /// <summary>
    /// Passing null leaves that table out altogether; any other text is stored as it is, even if it
    /// cannot be parsed.
    /// </summary>
    private static (GameTexts texts, PlayerSettings settings, CapturedLog log) Make(string? german = German, string? spanish = Spanish)
    {
        var resources = new MemoryResources().Set("texts-en", English);
        if (german != null) resources.Set("texts-de", german);
        if (spanish != null) resources.Set("texts-es", spanish);
        var log = new CapturedLog();
        var settings = new PlayerSettings(new MemoryPreferenceStore());
        return (GameTexts.Load(resources, log, settings), settings, log);
    }

    [Theory]
    [InlineData(0, "PLAY MATCH", "PLAY MATCH")]
    [InlineData(1, "PLAY MATCH", "SPIELEN")]
    [InlineData(1, "Antoine Vaudon", "Antoine Vaudon")] // a name: no table holds it
    [InlineData(1, "", "")]
    public void ATextShowsInTheChosenLanguageAndANameAsItIs(int language, string english, string shown)
    {
        var (texts, settings, log) = Make();
        settings.Language = language;
        Assert.Equal(shown, texts[english]);
        // A text unknown to the English table passes through silently; only one that English has
        // and the chosen language lacks is worth a warning.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void ATextTheLanguageLacksShowsInEnglishWithOneLogLine()
    {
        var (texts, settings, log) = Make();
        settings.Language = 1;
        Assert.Equal("Settings", texts["Settings"]);
        // The second lookup is deliberate: the same missing text must not be logged again.
        Assert.Equal("Settings", texts["Settings"]);
        Assert.Equal(new[] { "No German text for \"Settings\": shown in English" }, log.Warnings);
    }

    [Fact]
    public void TheLanguageFollowsTheSettingAtOnce()
    {
        var (texts, settings, _) = Make();
        Assert.Equal("Year: 2003", texts.Format("Year: {0}", 2003));
        settings.Language = 1;
        Assert.Equal("Jahr: 2003", texts.Format("Year: {0}", 2003));
        // The arguments keep the English order, France then Spain; the German pattern "{1} gegen
        // {0}" turns them round.
        Assert.Equal("Spain gegen France", texts.Format("{0} v {1}", "France", "Spain"));
        Assert.Equal(("1 Tor", "2 Tore"), (texts.Counted(1, "goal", "goals"), texts.Counted(2, "goal", "goals")));
    }

    [Theory]
    [InlineData("{ \"PLAY MATCH\": ", "German")]     // not JSON
    [InlineData("42", "German")]                     // JSON, but no table
    public void ABrokenTableIsNamedInTheLogAndItsLanguageSpeaksEnglish(string german, string name)
    {
        var (texts, settings, log) = Make(german);
        settings.Language = 1;
        Assert.Equal("PLAY MATCH", texts["PLAY MATCH"]);
        // Only the start of the message is compared, which leaves the stated cause free to vary.
        Assert.Contains(log.Errors, e => e.StartsWith($"The {name} texts (texts-de) cannot be read"));
    }

    [Fact]
    public void AMissingTableBesideTheEnglishOneIsNamedInTheLog()
    {
        var (texts, settings, log) = Make(spanish: null);
        settings.Language = 2;
        Assert.Equal("PLAY MATCH", texts["PLAY MATCH"]);
        Assert.Contains("The Spanish texts (texts-es) are missing: shown in English", log.Errors);
    }

    [Fact]
    public void ATableWhoseSlotsDoNotFitShowsTheEnglishFilledInstead()
    {
        // Format gets one value, for slot 0, so the German slot 1 has nothing to fill it. The
        // English pattern is then filled with the same value, and one error is logged.
        var (texts, settings, log) = Make("""{ "Year: {0}": "Jahr: {1}" }""");
        settings.Language = 1;
        Assert.Equal("Year: 2003", texts.Format("Year: {0}", 2003));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void WithoutTheTablesEveryLanguageSpeaksEnglishQuietly()
    {
        var log = new CapturedLog();
        var settings = new PlayerSettings(new MemoryPreferenceStore()) { Language = 2 };
        var texts = GameTexts.Load(new MemoryResources(), log, settings);
        Assert.Equal("PLAY MATCH", texts["PLAY MATCH"]);
        // With no English table either, nothing is reported, unlike a single translation missing
        // beside the English one, which is an error.
        Assert.Empty(log.Lines);
    }
}
