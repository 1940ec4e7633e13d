/*
 * Checks overlays that overlap in time on the match screen. Kick-off, goal and end-of-half
 * displays run as separate sequences over shared elements such as the dark background, so an
 * earlier one reaches its closing step while a later one is up. That step must not hide or fade
 * what the later one shows.
 */
using Gaffer.Testing;
namespace Gaffer.Tests.Match;

public class OverlayTests
{
    [Fact]
    public void TheOverlayStartedLaterIsTheOneLeftVisible()
    {
        var f = SingleMatchContent.Game();
        var e = f.MatchEngine;
        e.StartSequence(e.KickOffDisplay());
        f.Run(f.DisplayWait / 2);
        e.teamInPossession = "away";
        // Slot 4 of the away lineup is squad member 12, which gives the name and face expected
        // below.
        e.playerInPossession = 4;
        e.StartSequence(e.GoalDisplay());
        Assert.False(e.messageText.Visible);

        f.Run(f.DisplayWait / 2 + 0.02f); // the first overlay's closing step has passed
        Assert.True(e.goalDarkBackground.Visible && e.goalScorerHeader.Visible && e.goalScorerImage.Visible && e.goalScorerText.Visible);
        Assert.InRange(e.goalDarkBackground.Color.A, 0.9f, 1f); // faded in, not out by the closing kick-off overlay
        Assert.Equal(("GOAL!", "South12", "face/12"), (e.goalScorerHeader.Text, e.goalScorerText.Text, e.goalScorerImage.Sprite?.Name));

        // The goal overlay has now been up for one display wait plus 0.04, so its fade is under
        // way but not finished.
        f.Run(f.DisplayWait / 2 + 0.02f); // the goal's display wait is over: it fades out, then goes
        Assert.True(e.goalDarkBackground.Visible && e.goalScorerText.Visible);
        Assert.InRange(e.goalScorerText.Color.A, 0.05f, 0.95f);
        f.Run(0.1f);
        Assert.False(e.goalDarkBackground.Visible || e.goalScorerHeader.Visible || e.goalScorerImage.Visible || e.goalScorerText.Visible);
    }

    [Fact]
    public void AMessageStartedAsAnotherClosesStaysUp()
    {
        var f = SingleMatchContent.Game();
        var e = f.MatchEngine;
        e.isSecondHalf = true;
        e.StartSequence(e.EndOfHalfDisplay());
        Assert.Equal("FULL TIME", e.messageText.Text);
        // Stops just before the first message closes, so that its closing step falls in the short
        // run after the second has started.
        f.Run(f.DisplayWait - 0.005f);
        e.StartSequence(e.SuddenDeathDisplay());
        f.Run(0.02f);
        Assert.True(e.messageText.Visible && e.goalDarkBackground.Visible);
        Assert.Equal("SUDDEN DEATH", e.messageText.Text);
    }
}
