using Gaffer.Runtime;
using Gaffer.Tests.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Screens;

public class KeyboardCareerTests
{
    /// <summary>A key as the host forwards it, then a frame.</summary>
    private static bool Press(HeadlessGame game, string key)
    {
        bool done = game.KeyInput.Press(key);
        game.Frame();
        return done;
    }
    [Fact]
    public void TheKeyboardAloneStartsACareerAndPlaysAMatch()
    {
        var game = TestContent.Game().Start();
        var keys = game.KeyInput;
        bool Key(string key) => Press(game, key);

        Assert.True(Key("Enter")); // manage this team
        Assert.True(game.PlayMenuScreen.Visible);
        Assert.Same(game.PlayMenuHint, keys.FrontScreen);
        Assert.True(Key("Escape")); // the first-time tip closes
        Assert.True(Key("Enter")); // play match
        Assert.True(game.PreMatchScreen.Visible);
        Assert.True(Key("Escape")); // and back again
        Assert.True(game.PlayMenuScreen.Visible);
        Assert.True(Key("Enter"));
        Assert.True(Key("Enter")); // kick off
        Assert.Same(game.MatchScreen, keys.FrontScreen);
        Assert.True(Key("Space"));
        Assert.False(game.StartMatchButton.IsShownInHierarchy); // once started it cannot start again
        Assert.True(Key("Space")); // the running match pauses
        Assert.True(game.MatchScreen.Components.OfType<Gaffer.Screens.MatchControls>().Single().isPaused);
        Assert.True(Key("P")); // and goes on
        Assert.True(Key("3"));
        Assert.Equal(2, game.SpeedSlider.Value);
        Assert.True(game.Scene.RunUntil(() => game.ReturnToMenuButton.IsShownInHierarchy, 600));
        Assert.True(Key("Enter")); // continue to the result
        Assert.True(game.PostMatchScreen.Visible);
        Assert.True(Key("Enter"));

        Assert.True(game.PlayMenuScreen.Visible);
        Assert.Equal(1, game.Career.fixtureProgress);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void ArrowsBrowseTheNationsAndTabMovesAFocusThatEnterPresses()
    {
        var game = TestContent.Game().Start();
        var keys = game.KeyInput;
        bool Key(string key) => Press(game, key);

        Assert.True(Key("Right"));
        Assert.True(Key("Right"));
        Assert.True(Key("Left"));
        Assert.Equal("Team1", game.Text("TeamChoiceName"));
        Assert.True(Key("Enter")); // no focus yet: the screen's own confirm button
        Assert.Equal(1, game.Career.playerTeam);
        Assert.True(Key("Escape")); // the first-time tip

        // Tab walks the play menu's buttons top to bottom and round again; BackTab and Up go back.
        var order = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            Assert.True(Key("Tab"));
            order.Add(keys.Focus?.Name ?? "");
        }
        Assert.Equal(new[] { "CareersButton", "SettingsButton", "PlayMatchButton", "FixturesButton", "StatsButton", "EditLineupButton", "HistoryButton", "CareersButton" }, order);
        Assert.Single(AllButtons(game.Scene.Root), b => b.Focused);
        Assert.True(Key("BackTab"));
        Assert.True(Key("Up"));
        Assert.True(Key("Up"));
        Assert.Equal("StatsButton", keys.Focus?.Name);
        Assert.True(Key("Down"));
        Assert.True(Key("Enter")); // the focused button, not the screen's confirm (play match)
        Assert.True(game.LineupHubScreen.Visible);
        Assert.Null(keys.Focus);
        Assert.DoesNotContain(AllButtons(game.Scene.Root), b => b.Focused);

        // Escape goes back from the main screens (the hub's first-time tip first).
        Assert.True(Key("Escape"));
        foreach (var open in new[] { "EditLineupButton", "FixturesButton", "StatsButton", "HistoryButton", "SettingsButton" })
        {
            Assert.True(Key("Escape"), open);
            Assert.True(game.PlayMenuScreen.Visible, open);
            game.Press(open);
            game.Frame();
            Assert.False(game.PlayMenuScreen.Visible, open);
        }
        Assert.True(Key("Escape"));
        Assert.True(game.PlayMenuScreen.Visible);
    }

    [Fact]
    public void EscapeLeavesTheMatchScreenOnlyOnceTheMatchIsOver()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.Press("PlayMenuHintClose");
        var keys = game.KeyInput;
        game.Press("PlayMatchButton");
        game.Frame();
        game.Press("KickOffButton");
        game.Press("StartMatchButton");
        Assert.False(keys.Press("Escape"));
        Assert.True(game.MatchScreen.Visible);
        Assert.True(game.Scene.RunUntil(() => game.ReturnToMenuButton.IsShownInHierarchy, 600));
        Assert.True(keys.Press("Escape"));
        Assert.True(game.PostMatchScreen.Visible);
    }

    private static IEnumerable<Button> AllButtons(Element e) =>
        (e is Button b ? new[] { b } : Enumerable.Empty<Button>()).Concat(e.Children.SelectMany(AllButtons));
}
