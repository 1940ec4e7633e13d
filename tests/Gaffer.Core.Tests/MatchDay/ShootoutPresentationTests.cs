/*
 * Starts a penalty shootout directly on the match engine, with no match played before it, and
 * samples the screen frame by frame until the return button shows, checking the ball's place at
 * each new kick and the shade's darkness throughout.
 */
using System.Numerics;
using Gaffer.Career;
using Gaffer.Screens;
using Gaffer.Tests.Match;
using Gaffer.Testing;

namespace Gaffer.Tests.MatchDay;

public class ShootoutPresentationTests
{
    [Fact]
    public void EveryKickIsTakenFromThePaintedSpotAndTheShadeStaysDarkFromOverlayToOverlay()
    {
        var f = SingleMatchContent.Game(MatchKind.Tournament, playerIsHome: false);
        var e = f.MatchEngine;
        var top = new Vector2(MatchPitchLayout.X + MatchPitchLayout.Width / 2, MatchPitchLayout.Y + MatchPitchLayout.PenaltySpotFromEnd);
        var bottom = top with { Y = MatchPitchLayout.Y + MatchPitchLayout.Height - MatchPitchLayout.PenaltySpotFromEnd };
        e.penaltyShootoutActive = true;
        e.StartSequence(e.PenaltyDisplay());
        f.Run(0.2f); // the shade has faded in

        // The shade from frame to frame, up to the start of the last overlay (the shade then fades out for good).
        var shade = new List<float>();
        int lastStart = 0, overlays = Overlays(f);
        int kicks = 0;
        string? taker = null;
        while (!e.returnToMenuButton.Visible)
        {
            f.Frame();
            shade.Add(e.goalDarkBackground.Visible ? e.goalDarkBackground.Color.A : 0);
            // Holds the index of the frame in which the newest overlay was first logged, so after
            // the loop it points at the last one.
            if (Overlays(f) > overlays) (lastStart, overlays) = (shade.Count - 1, Overlays(f));
            bool takingKick = e.goalScorerHeader.Visible && e.goalScorerHeader.Text == "";
            // A kick stays on screen for many frames; the taker's name joined with the side lets
            // only its first frame count.
            if (!takingKick || e.goalScorerText.Text + e.teamInPossession == taker) continue;
            taker = e.goalScorerText.Text + e.teamInPossession;
            kicks++;
            Assert.Equal(e.teamInPossession == "home" ? top : bottom, e.ball.WorldCenter);
        }
        Assert.True(kicks >= 6, $"{kicks} kicks seen");
        // Take stops before the last overlay's first frame, which keeps the closing fade out of
        // the minimum.
        float darkest = shade.Take(lastStart).Min();
        Assert.True(darkest > 0.95f, $"the shade went down to {darkest} between two overlays");
    }

    private static int Overlays(HeadlessGame f) => f.Log.Infos.Count(l => l.StartsWith("Overlay: "));
}
