/*
 * Plays the same path twice, with reduce motion off and on: settle the menu, visit the settings,
 * return, then play a match to its end. The menu's X is sampled on each frame after the return,
 * and the message label's alpha on each match frame that shows it. Off must show in-between values
 * in both samples, and on must show none.
 */
using Gaffer.Runtime;
using Gaffer.Tests.Career;
using Gaffer.Tests.MatchDay;
using Gaffer.Testing;

namespace Gaffer.Tests.Settings;

/// <summary>Reduce motion switched in the Settings screen, seen on the screens and the match's overlays that follow.</summary>
public class ReduceMotionTests
{
    /// <summary>
    /// Used twice: to let the menu settle before its resting X is read, and as the window in which
    /// its return is sampled.
    /// </summary>
    private const int Frames = 90;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithReduceMotionOnAScreenArrivesAtRestAndTheOverlaysShowWithoutFading(bool reduce)
    {
        var game = TestContent.Game(gameJson: SameOutcomeTests.Json).Start();
        game.Press("ConfirmTeamButton");
        for (int f = 0; f < Frames; f++) game.Frame();
        var menu = game.PlayMenuScreen;
        float rest = menu.X;

        game.Press("SettingsButton");
        game.Frame();
        if (reduce) game.Press("ReduceMotionButton");
        Assert.Equal(reduce, game.Scene.Services.PlayerSettings.ReduceMotion);
        game.Press("SettingsBack");
        var places = new List<float>();
        for (int f = 0; f < Frames; f++)
        {
            game.Frame();
            places.Add(menu.X);
        }
        Assert.Equal(rest, places[^1]);
        // With motion on, at least one frame must find the menu right of its resting place, which
        // proves that the samples caught the slide. With it reduced, the very first frame must
        // already be at rest.
        if (reduce) Assert.All(places, x => Assert.Equal(rest, x));
        else Assert.Contains(places, x => x > rest);

        game.Press("PlayMatchButton");
        game.Frame();
        game.Press("KickOffButton");
        game.Frame();
        game.Press("StartMatchButton");
        var message = game.Find<Label>("MessageText");
        // Every overlay of the match, from "KICK OFF" to "FULL TIME", frame by frame.
        var alphas = new List<float>();
        var shown = new HashSet<string>();
        for (int f = 0; !game.ReturnToMenuButton.IsShownInHierarchy; f++)
        {
            Assert.True(f < 100_000, "the match did not end");
            game.Frame();
            if (!message.IsShownInHierarchy) continue;
            alphas.Add(message.Color.A);
            shown.Add(message.Text);
        }
        Assert.Contains("KICK OFF", shown);
        Assert.Contains("FULL TIME", shown);
        // Both bounds are strict, so a hidden 0 and a full 1 do not count as fading, while 0.5
        // does.
        bool between(float a) => a > 0 && a < 1;
        if (reduce) Assert.DoesNotContain(alphas, between);
        else Assert.Contains(alphas, between);
        // Needed for the reduced case too, where a message stuck at alpha 0 would otherwise pass
        // the check above.
        Assert.Contains(1f, alphas);
    }
}
