/*
 * Plays one round of a career by keyboard, from taking over a team to the menu after the match.
 * Each step presses a key, runs a frame and checks where it led. The order is part of the test,
 * since Enter means something different on each screen. At the end the fixture counter must stand
 * at 1 and no error may have been logged.
 */
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Layout;

public class KeyboardCareerTests
{
    [Fact]
    public void TheKeyboardAloneStartsACareerAndPlaysAMatch()
    {
        var game = new TestGame().Start();
        var keys = game.G.KeyInput;
        // Keeps the answer of Press and then runs one frame, so the screens can react before the
        // next check or key.
        bool Key(string key)
        {
            bool done = keys.Press(key);
            game.Frame();
            return done;
        }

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
        // The limit of 600 makes a match that does not finish fail this assertion instead of
        // running on.
        Assert.True(game.Scene.RunUntil(() => game.G.ReturnToMenuButton.IsShownInHierarchy, 600));
        Assert.True(Key("Enter")); // continue to the result
        Assert.True(game.G.PostMatchScreen.Visible);
        Assert.True(Key("Enter"));

        Assert.True(game.G.PlayMenuScreen.Visible);
        Assert.Equal(1, game.Gc.fixtureProgress);
        Assert.Empty(game.Log.Errors);
    }
}
