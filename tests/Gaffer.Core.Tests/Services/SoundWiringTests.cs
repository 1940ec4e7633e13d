/*
 * Drives a headless game by button presses and frames, then checks what its recording audio
 * sources and recording device were told. The tests cover the cross-fade between the menu and
 * match tracks, when the display may sleep, button clicks, the pause for a career with sound off,
 * the link buttons with the privacy page, and the silence of an old scene after a reset. Fades and
 * matches need frames to run, so a test advances the scene with Frame or RunUntil before it looks
 * at a source. Each test builds its own game, so no recording carries over between them.
 */
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Services;

public class SoundWiringTests
{
    [Fact]
    public void AMatchDayCrossFadesIntoTheMatchTrackAndBackKeepsTheDisplayAwakeAndEveryPressClicks()
    {
        var game = TestContent.Game().Start();
        // The recorder stands in the game's services as the display-sleep device, so the cast
        // gives access to the last value it was told.
        var device = (RecordingDevice)game.Services.DisplaySleep;
        var menu = game.Audio.Sources["menuMusic"];
        var match = game.Audio.Sources["matchMusic"];
        Assert.True(menu.IsPlaying);
        Assert.Equal(AudioLayout.MusicVolume, menu.Volume);
        Assert.False(match.IsPlaying);
        game.Press("ConfirmTeamButton");
        game.Frame();

        game.GoToPreMatch();
        // Waits for both ends of the fade: the menu track stopped and the match track at exactly
        // 0.6. A fade that stalls just short of its target fails here.
        Assert.True(game.Scene.RunUntil(() => !menu.IsPlaying && match.Volume == 0.6f, 3f));
        Assert.Equal(AudioLayout.MusicVolume, menu.Volume); // ready for its next start

        game.Press("KickOffButton");
        game.Press("StartMatchButton");
        Assert.False(device.SleepAllowed);
        Assert.True(game.Scene.RunUntil(() => game.ReturnToMenuButton.IsShownInHierarchy, 600));
        Assert.False(device.SleepAllowed); // still awake at full time, until the player leaves
        game.Press("ReturnToMenuButton");
        Assert.True(device.SleepAllowed);
        Assert.True(match.IsPlaying); // the post-match screen is still match day

        // Press is called four times in this test; the other two of the six clicks counted below
        // come from GoToPreMatch and ContinueToMenu.
        game.ContinueToMenu();
        Assert.True(game.Scene.RunUntil(() => !match.IsPlaying && menu.Volume == 0.6f, 3f));
        Assert.True(menu.IsPlaying);

        // Team choice, play match, kick off, start, continue, continue: six presses, six clicks.
        Assert.Equal(6, game.Audio.Played.Count(p => p == "buttonClick"));
    }

    [Fact]
    public void BackFromThePreMatchScreenBringsTheMenuTrackBack()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.GoToPreMatch();
        game.Press("PreMatchBackButton");
        // The condition is never true, so this runs the full time limit and lets any fade finish
        // before the sources are checked. The result is ignored on purpose, as it can only report
        // that the limit was reached.
        game.Scene.RunUntil(() => false, 2f);
        Assert.True(game.Audio.Sources["menuMusic"].IsPlaying);
        Assert.False(game.Audio.Sources["matchMusic"].IsPlaying);
    }

    [Fact]
    public void ACareerWhoseSoundIsOffStartsItsMenuTrackOnlyUnderThePause()
    {
        var saved = SeasonEndScenarioTests.SavedCareer(_ => { });
        var prefs = new MemoryPreferenceStore();
        prefs.Load(saved.MemoryStore.Values);
        // Overrides the copied career's switch before the game starts, because the order of the
        // calls made at start-up is what the test examines.
        prefs.SetInt("Audio Playing", 0);

        var game = TestContent.Game(prefs: prefs).Start();
        game.Frame();

        var calls = game.Audio.Calls;
        // IndexOf gives -1 for a missing call, so the first half is needed: without it a missing
        // pause would count as -1, come before a play at 3, and pass.
        Assert.True(calls.IndexOf("pause") >= 0 && calls.IndexOf("pause") < calls.IndexOf("play menuMusic"));
        Assert.True(game.Audio.Paused);
        Assert.True(game.PlayMenuScreen.Visible);
        game.Press("SettingsButton");
        Assert.Equal("Audio: Off", game.Text("AudioButtonText"));
    }

    /// <summary>
    /// In these rows a market address gives no rate button and an https one does, while an empty
    /// social address gives no follow button.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=", "https://social.example/gaffer", false, true)]
    [InlineData("https://store.example/app?id=", "", true, false)]
    [InlineData("market://details?id=", "", false, false)]
    public void TheSettingsScreenOffersOnlyThePagesADesktopOpensAndShowsThePrivacyPolicyInTheGame(string store, string social, bool rate, bool follow)
    {
        // Cuts the closing brace off the settings and appends a links object and a new brace.
        // TrimEnd('}') removes a whole run of braces, so the JSON must not end with a nested
        // object closing directly against the outer one.
        var game = TestContent.Game(gameJson: TestContent.GameJson().TrimEnd().TrimEnd('}') + $$"""
            , "links": { "packageId": "com.example.gaffer", "storeReview": "{{store}}", "socialProfile": "{{social}}" } }
            """).Start();
        // The policy comes from the content folder, so the phrases looked for below are checked
        // against that text and not a sample.
        var policy = File.ReadAllText(Path.Combine(ContentFolder.Find(), "privacy-policy.txt"));
        ((MemoryResources)game.Services.Resources).Set("privacy-policy", policy);
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.Press("SettingsButton");
        var settings = game.SettingsScreen;
        Assert.Equal(rate, settings.Find("RateGameButton") != null);
        Assert.Equal(follow, settings.Find("FollowUsButton") != null);
        if (rate) game.Press("RateGameButton");
        if (follow) game.Press("FollowUsButton");
        // Builds the expected calls in the order of the presses. The review page is the store
        // address with the package id appended, and when neither button is offered the empty list
        // requires that nothing was opened.
        var opened = new List<string>();
        if (rate) opened.Add("open https://store.example/app?id=com.example.gaffer");
        if (follow) opened.Add("open https://social.example/gaffer");
        Assert.Equal(opened, ((RecordingDevice)game.Services.Links).Calls);

        game.Press("PrivacyPolicyButton");
        var screen = Assert.IsType<Screen>(game.Scene.Root.Children.Single(c => c.Name == "PrivacyScreen"));
        Assert.True(screen.Visible);
        Assert.False(settings.Visible);
        var view = (ScrollView)screen.Children.Single(c => c.Name == "PrivacyScroll");
        // The policy is spread over several labels, so their texts are joined before searching for
        // a phrase.
        var shown = string.Join(" ", view.Content.Children.OfType<Label>().Select(l => l.Text));
        Assert.Contains("sends nothing over the network", shown);
        Assert.Contains("analytics.jsonl", shown);
        // The list holds every paragraph, so scrolling reaches the last one.
        Assert.True(view.Content.Children.Max(c => c.Y + c.Height) <= view.Content.Height);

        game.Press("PrivacyBack");
        Assert.True(settings.Visible);
        game.Press("SettingsBack");
        Assert.True(game.PlayMenuScreen.Visible);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AResetSilencesTheOldScenesSoundsSoTheMenuTrackIsNotHeardTwice()
    {
        var game = SeasonEndScenarioTests.SavedCareer(_ => { });
        // Taken before the reset, because afterwards the same name finds the new scene's source
        // and the old one could no longer be checked.
        var oldMenu = game.Audio.Sources["menuMusic"];
        Assert.True(oldMenu.IsPlaying);

        game.DeleteKeystore.DeleteAllKeystore();
        game.Frame();

        Assert.False(oldMenu.IsPlaying);
        var newMenu = game.Audio.Sources["menuMusic"];
        Assert.NotSame(oldMenu, newMenu);
        Assert.True(newMenu.IsPlaying);
    }
}
