using Gaffer.Runtime;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Screens;

public class KeyboardCareerTests
{
    /// <summary>A key as the host forwards it, then a frame.</summary>
    private static bool Press(TestGame game, string key)
    {
        bool done = game.G.KeyInput.Press(key);
        game.Frame();
        return done;
    }
    [Fact]
    public void TheKeyboardAloneStartsACareerAndPlaysAMatch()
    {
        var game = new TestGame().Start();
        var keys = game.G.KeyInput;
        bool Key(string key) => Press(game, key);

        Assert.True(Key("Enter")); // manage this team
        Assert.True(game.G.PlayMenuScreen.Visible);
        Assert.Same(game.G.PlayMenuHint, keys.FrontScreen);
        Assert.True(Key("Escape")); // the first-time tip closes
        Assert.True(Key("Enter")); // play match
        Assert.True(game.G.PreMatchScreen.Visible);
        Assert.True(Key("Escape")); // and back again
        Assert.True(game.G.PlayMenuScreen.Visible);
        Assert.True(Key("Enter"));
        Assert.True(Key("Enter")); // kick off
        Assert.Same(game.G.MatchScreen, keys.FrontScreen);
        Assert.True(Key("Space"));
        Assert.False(game.G.StartMatchButton.IsShownInHierarchy); // once started it cannot start again
        Assert.True(Key("Space")); // the running match pauses
        Assert.True(game.G.MatchScreen.Components.OfType<Gaffer.Screens.MatchControls>().Single().isPaused);
        Assert.True(Key("P")); // and goes on
        Assert.True(Key("3"));
        Assert.Equal(2, game.G.SpeedSlider.Value);
        Assert.True(game.Scene.RunUntil(() => game.G.ReturnToMenuButton.IsShownInHierarchy, 600));
        Assert.True(Key("Enter")); // continue to the result
        Assert.True(game.G.PostMatchScreen.Visible);
        Assert.True(Key("Enter"));

        Assert.True(game.G.PlayMenuScreen.Visible);
        Assert.Equal(1, game.Gc.fixtureProgress);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void ArrowsBrowseTheNationsAndTabMovesAFocusThatEnterPresses()
    {
        var game = new TestGame().Start();
        var keys = game.G.KeyInput;
        bool Key(string key) => Press(game, key);

        Assert.True(Key("Right"));
        Assert.True(Key("Right"));
        Assert.True(Key("Left"));
        Assert.Equal("Team1", game.Text("TeamChoiceName"));
        Assert.True(Key("Enter")); // no focus yet: the screen's own confirm button
        Assert.Equal(1, game.Gc.playerTeam);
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
        Assert.True(game.G.LineupHubScreen.Visible);
        Assert.Null(keys.Focus);
        Assert.DoesNotContain(AllButtons(game.Scene.Root), b => b.Focused);

        // Escape goes back from the main screens (the hub's first-time tip first).
        Assert.True(Key("Escape"));
        foreach (var open in new[] { "EditLineupButton", "FixturesButton", "StatsButton", "HistoryButton", "SettingsButton" })
        {
            Assert.True(Key("Escape"), open);
            Assert.True(game.G.PlayMenuScreen.Visible, open);
            game.Press(open);
            game.Frame();
            Assert.False(game.G.PlayMenuScreen.Visible, open);
        }
        Assert.True(Key("Escape"));
        Assert.True(game.G.PlayMenuScreen.Visible);
    }

    [Fact]
    public void EscapeLeavesTheMatchScreenOnlyOnceTheMatchIsOver()
    {
        var game = new TestGame().Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.Press("PlayMenuHintClose");
        var keys = game.G.KeyInput;
        game.Press("PlayMatchButton");
        game.Frame();
        game.Press("KickOffButton");
        game.Press("StartMatchButton");
        Assert.False(keys.Press("Escape"));
        Assert.True(game.G.MatchScreen.Visible);
        Assert.True(game.Scene.RunUntil(() => game.G.ReturnToMenuButton.IsShownInHierarchy, 600));
        Assert.True(keys.Press("Escape"));
        Assert.True(game.G.PostMatchScreen.Visible);
    }

    private static IEnumerable<Button> AllButtons(Element e) =>
        (e is Button b ? new[] { b } : Enumerable.Empty<Button>()).Concat(e.Children.SelectMany(AllButtons));
}
