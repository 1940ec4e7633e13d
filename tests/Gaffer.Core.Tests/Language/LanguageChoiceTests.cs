/*
 * Drives whole headless games to check that a language can be chosen, survives a restart and
 * changes nothing but the words. Started brings a game past the team choice, and PlayedMatch plays
 * one seeded match and returns what happened apart from how it was told. Settings and career
 * preferences live in separate stores, and handing both to a second game is what stands for a
 * restart.
 */
using Gaffer.Language;
using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Settings;
using Gaffer.Testing;

namespace Gaffer.Tests.Language;

/// <summary>The language row of the settings: the game rebuilt in the language chosen, kept for the next start.</summary>
public class LanguageChoiceTests
{
    private static HeadlessGame Started(IPreferenceStore? settings = null, IPreferenceStore? prefs = null)
    {
        var game = new HeadlessGame(settings: settings, prefs: prefs).Start();
        // The team is confirmed only if the choice is open, so the helper also serves a game
        // started over stores that already hold a career.
        if (game.TeamChoiceScreen.Visible) game.TeamConfirmButton.Press();
        game.Frame();
        return game;
    }

    private static string[] MenuTexts(HeadlessGame game) =>
        game.PlayMenuScreen.Descendants().OfType<Label>().Select(l => l.Text).ToArray();

    [Fact]
    public void EachLanguageChosenRebuildsTheGameInItOnTheSettingsAndARestartKeepsIt()
    {
        var game = Started();
        var englishMenu = MenuTexts(game);
        game.Press("SettingsButton");
        // Each press moves one language on from English: German, Spanish, then English again. The
        // entries give the language's own name, the settings title, the play caption and the
        // English name used in the log.
        var shown = new[] { ("Deutsch", "EINSTELLUNGEN", "SPIELEN", "German"), ("Español", "AJUSTES", "JUGAR", "Spanish"), ("English", "SETTINGS", "PLAY MATCH", "English") };
        for (int i = 0; i < shown.Length; i++)
        {
            var (name, title, play, logged) = shown[i];
            game.Press("LanguageButton");
            game.Frame();
            game.Frame();
            Assert.True(game.SettingsScreen.Visible, "the settings open again after " + name);
            Assert.Equal((name, title), (game.Text("LanguageValue"), game.Text("SettingsTitle")));
            // The stored values run 1, 2, 0 as the choice wraps round after the last language.
            Assert.Equal((i + 1) % shown.Length, game.SettingsStore.GetInt(PlayerSettings.LanguageKey));
            // The choice belongs to the settings store and must not leak into the career's
            // preferences.
            Assert.False(game.Prefs.HasKey(PlayerSettings.LanguageKey));
            Assert.Contains("Language " + logged, game.Log.Infos);
            game.Press("SettingsBack");
            game.Frame();
            Assert.Equal(play, game.Text("PlayMatchCaption"));
            if (i == 0)
            {
                // The second game gets the same two stores and no key press, so its German texts
                // can only come from what was saved.
                var again = Started(game.SettingsStore, game.Prefs);
                Assert.Equal((title, play), (again.Text("SettingsTitle"), again.Text("PlayMatchCaption")));
            }
            game.Press("SettingsButton");
        }
        game.Press("SettingsBack");
        game.Frame();
        // Back in English, the menu reads word for word as it did before any other language.
        Assert.Equal(englishMenu, MenuTexts(game));
        // Warnings that begin this way report texts a table lacks, such as "No German text for
        // ...".
        Assert.DoesNotContain(game.Log.Warnings, w => w.StartsWith("No "));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void AHandEditedLanguageOutOfRangeIsEnglish(int value)
    {
        var store = new MemoryPreferenceStore();
        // Written straight to the store, past the settings' own property. The cases lie just
        // outside the valid range 0 to 2, one on each side.
        store.SetInt(PlayerSettings.LanguageKey, value);
        Assert.Equal(GameLanguage.English, new PlayerSettings(store).Language);
    }

    [Fact]
    public void ANoticeShowsInTheLanguageWithTheValuesItNamesAsTheyAre()
    {
        var settings = new MemoryPreferenceStore();
        settings.SetInt(PlayerSettings.LanguageKey, 2);
        // The notice bar is built on top of the usual layout because the test reads its NoticeText
        // label.
        var game = new HeadlessGame(settings: settings, layout: scene => { Gaffer.Screens.GameLayout.Build(scene); Gaffer.Screens.NoticeBarLayout.Build(scene); }).Start();
        // Pattern and value are passed apart, so the screen can translate the pattern and leave
        // the path untouched, while the notice's own text stays English.
        game.Services.Notices.Set("data-folder", "Playing without saving: {0}.", false, "/home/x is read-only");
        game.Frame();
        Assert.Equal("Jugando sin guardar: /home/x is read-only.", game.Text("NoticeText"));
        Assert.Equal("Playing without saving: /home/x is read-only.", game.Services.Notices.Text);
    }

    /// <summary>What a match told, line by line: the event, the scenario and the line of ten drawn, and the score.</summary>
    private static List<string> PlayedMatch(int language, out List<string> told)
    {
        var settings = new MemoryPreferenceStore();
        settings.SetInt(PlayerSettings.LanguageKey, language);
        // The fixed seed gives every language the same match, which makes the runs comparable.
        var game = new HeadlessGame(random: new SeededRandom(7), settings: settings).Start();
        game.TeamConfirmButton.Press();
        game.Frame();
        var events = new List<string>();
        var lines = new List<string>();
        game.MatchEngine.eventShown += (in MatchEvent e) =>
        {
            events.Add($"{e.Kind} {e.Scenario} {e.Line} {e.Side} {e.Player} {e.Opponent}");
            // The label is read inside the handler, since the next event's line will replace its
            // text.
            lines.Add(game.MatchEngine.commentaryText.Text);
        };
        game.GoToPreMatch();
        game.PlayToFullTime();
        // One extra draw after full time exposes a language that used more or fewer random numbers
        // along the way, even if the score came out the same.
        events.Add($"{game.MatchEngine.homeTeamScore}-{game.MatchEngine.awayTeamScore} draws {game.Services.Random.Range(0, 1_000_000)}");
        told = lines;
        return events;
    }

    [Fact]
    public void AMatchPlaysTheSameInEveryLanguageAndIsToldInIt()
    {
        var english = PlayedMatch(GameLanguage.English, out var englishLines);
        for (int language = 1; language < GameLanguage.Codes.Length; language++)
        {
            Assert.Equal(english, PlayedMatch(language, out var lines));
            // Zip stops at the shorter list, so equal counts must be established before the lines
            // are paired.
            Assert.Equal(englishLines.Count, lines.Count);
            // A told line is the same line of the pool in the other language: never the English one.
            int differ = englishLines.Zip(lines).Count(p => p.First != p.Second);
            // The bound uses whole-number division: of 57 lines, 57 * 9 / 10 gives 51, so at least
            // 52 must differ.
            Assert.True(differ > englishLines.Count * 9 / 10, $"{GameLanguage.EnglishNames[language]}: only {differ} of {lines.Count} lines differ");
        }
    }
}
