/*
 * Plays one game process through two languages, changing the language on the settings screen and
 * then visiting the menu, the line-up hub and a match to its end. Each pass starts and finishes at
 * the play menu, so the second continues from the first's career and language. Controls are found
 * by element name, which lets the same steps work whatever the captions say.
 */
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>The game chosen in German (in a tall window) and then in Spanish (in a wide one) on its settings screen, and played in each.</summary>
[Trait("Category", "Window")]
public class LanguageWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    private static string Shot(GameProcess game, string name, string atRest)
    {
        game.ElementAtRest(atRest);
        Thread.Sleep(300);
        return game.Screenshot(name);
    }

    [SkippableFact]
    public void EachLanguageChosenInTheSettingsIsPlayedInAndLoggedInEnglish()
    {
        using var game = GameProcess.Start(args: new[] { "--time-scale", "4" }, screen: "1920x1080");
        GameKeys.Press(game, "Enter");
        GameKeys.Press(game, "Escape"); // the play menu's first-time tip
        // The order matters: each pass presses LanguageButton once, which must give German first
        // and Spanish from there.
        foreach (var (code, name, play, settingsTitle) in new[] { ("de", "German", "SPIELEN", "EINSTELLUNGEN"), ("es", "Spanish", "JUGAR", "AJUSTES") })
        {
            if (code == "es")
            {
                Assert.True(game.Resize(1920, 1080), "no resize to 1920x1080");
                // The canvas stays 960 high, so 1080 pixels give a scale of 1.125 and the width
                // becomes 1920 / 1.125, about 1707.
                game.WaitForLog("Canvas 1707x960", Wait);
            }
            Clicks.Press(game, "SettingsButton");
            game.ElementAtRest("SettingsBack");
            Clicks.Press(game, "LanguageButton");
            game.WaitForLog("Language " + name, Wait);
            // The change loads the career again and reopens the settings, so the title is read
            // only after that.
            game.WaitForLog("Saved career loaded in another language: the settings open again", Wait);
            Shot(game, $"language-{code}-settings", "SettingsBack");
            Assert.Equal(settingsTitle, game.Element("SettingsTitle").Text);
            GameKeys.Press(game, "Escape");
            Shot(game, $"language-{code}-play-menu", "PlayMatchButton");
            Assert.Equal(play, game.Element("PlayMatchCaption").Text);

            Clicks.Press(game, "EditLineupButton");
            Shot(game, $"language-{code}-hub", "HubBack");
            GameKeys.Press(game, "Escape");
            game.ElementAtRest("PlayMatchButton");

            Clicks.Press(game, "PlayMatchButton");
            Clicks.Press(game, "KickOffButton");
            GameKeys.Press(game, "Space");
            game.WaitForLog("Overlay: KICK OFF", Wait);
            Thread.Sleep(4000);
            Shot(game, $"language-{code}-match", "PitchRotationHolder");
            GameKeys.Press(game, "F");
            game.Element("ReturnToMenuButton", Wait);
            GameKeys.Press(game, "Enter");
            Shot(game, $"language-{code}-full-time", "PostMatchContinueButton");
            GameKeys.Press(game, "Enter");
            game.ElementAtRest("PlayMatchButton");
        }
        // One process ran both passes, so this log covers both languages.
        var log = game.ReadLog();
        Assert.DoesNotContain("text for", log); // no text missing from a table
        Assert.Contains("Overlay: FULL TIME", log); // the log stays English
        Assert.Empty(game.Problems());
    }
}
