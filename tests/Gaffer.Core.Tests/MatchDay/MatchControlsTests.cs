/*
 * Works the match controls by key presses on single matches: starting, pausing, resuming and
 * finishing at once. The tests rely on fixed seeds, so two runs of one match can be compared frame
 * by frame or by their final outcome. Seen freezes what is on show at a moment, and
 * ShootoutOutcome boils a finished match down to one string. The last test records which pictures
 * are prepared ahead and compares them with the faces shown during play.
 */
using Gaffer.Testing;
using Gaffer.Career;
using Gaffer.Screens;
using Gaffer.Tests.Match;

namespace Gaffer.Tests.MatchDay;

public class MatchControlsTests
{
    /// <summary>
    /// Single throws if the match screen has no such component or more than one.
    /// </summary>
    private static MatchControls Controls(HeadlessGame f) => f.MatchScreen.Components.OfType<MatchControls>().Single();

    /// <summary>
    /// The result tells whether the key did anything, so a false is how the tests see a key that is
    /// refused at that moment.
    /// </summary>
    private static bool Key(HeadlessGame f, string key) => f.KeyInput.Press(key);

    /// <summary>
    /// A tuple compares by value, so two calls are equal only if the clock, the line, the ball, and
    /// the overlay's shade and visibility all stayed as they were.
    /// </summary>
    private static (int tokens, string line, System.Numerics.Vector2 ball, float shade, bool overlay) Seen(HeadlessGame f)
    {
        var e = f.MatchEngine;
        return (e.timerDisplayTokens, e.commentaryText.Text, e.ball.Position, e.goalDarkBackground.Color.A, e.goalDarkBackground.Visible);
    }

    /// <summary>
    /// Space has two jobs: it starts the match when none is running, then pauses it. P refuses to
    /// work before the start and resumes here.
    /// </summary>
    [Fact]
    public void SpaceKicksOffThenPausesAndResumesAndWhilePausedNothingMoves()
    {
        var f = SingleMatchContent.Game();
        var pause = f.Scene.Root.Get<Gaffer.Runtime.Button>("PauseButton");
        var waiting = f.Scene.Root.Get<Gaffer.Runtime.Label>("PreKickOffText");
        Assert.False(Key(f, "P")); // nothing to pause before kick-off
        Assert.False(pause.Visible);
        // Before kick-off the commentary box names the pairing and how to start; the commentary line itself is empty.
        Assert.True(waiting.Visible);
        Assert.Equal("Northland v Southvale\nPress START MATCH", waiting.Text);
        Assert.Equal("", f.MatchEngine.commentaryText.Text);

        Assert.True(Key(f, "Space"));
        Assert.False(f.StartMatchButton.Visible);
        Assert.False(waiting.Visible);
        Assert.True(pause.Visible);
        // Held in the middle of the kick-off's fade and the first phases.
        f.Run(f.DisplayWait + 0.05f);
        // Started by hand so that a sound is certainly playing when the pause comes; otherwise the
        // silence checked below could be mere chance.
        f.MatchEngine.crowdCheer.Play();
        Assert.True(Key(f, "Space"));
        Assert.True(Controls(f).isPaused);
        Assert.True(f.Scene.Root.Get<Gaffer.Runtime.Element>("PausedBanner").Visible);
        Assert.False(f.MatchEngine.crowdCheer.IsPlaying);
        var held = Seen(f);
        // A long hold, so a wait or fade that ran on in spite of the pause would change the
        // snapshot.
        f.Run(10);
        Assert.Equal(held, Seen(f));

        Assert.True(Key(f, "P"));
        Assert.False(Controls(f).isPaused);
        Assert.False(f.Scene.Root.Get<Gaffer.Runtime.Element>("PausedBanner").Visible);
        f.Run(f.DisplayWait);
        Assert.True(f.MatchEngine.timerDisplayTokens > held.tokens, "the match did not go on after the pause");
    }

    [Fact]
    public void APauseMidWaitResumesAsFarIntoTheWaitAsItWas()
    {
        // Two runs of one seed: one held for 7 s a little into a phase wait; from the release it is 7 s behind, no more.
        var plain = SingleMatchContent.Game(seed: 4);
        var paused = SingleMatchContent.Game(seed: 4);
        foreach (var f in new[] { plain, paused }) Assert.True(Key(f, "Space"));
        plain.Run(3.03f);
        // Both runs have had the same 3.03 seconds, so they stand at the same point of the same
        // wait when one of them is held.
        paused.Run(3.03f);
        Assert.True(Key(paused, "P"));
        paused.Run(7);
        Assert.True(Key(paused, "P"));
        // Compared after each frame, since a wait begun afresh would put the held run behind, and
        // a wait that ran on during the pause would put it ahead. For example, a hold 0.4 s into a
        // 1 s wait must leave 0.6 s.
        for (int i = 0; i < 300; i++)
        {
            plain.Frame();
            paused.Frame();
            Assert.Equal(plain.MatchEngine.timerDisplayTokens, paused.MatchEngine.timerDisplayTokens);
            Assert.Equal(plain.MatchEngine.commentaryText.Text, paused.MatchEngine.commentaryText.Text);
        }
    }

    [Fact]
    public void FinishNowPlaysTheRestAtOnceSilentlyAndEndsWithTheLongWhistle()
    {
        var f = SingleMatchContent.Game(MatchKind.Tournament, playerIsHome: false, seed: 5);
        Assert.False(Key(f, "F")); // not before kick-off
        Assert.True(Key(f, "Space"));
        f.Run(1);
        int playedBefore = f.Audio.Played.Count();
        Assert.True(Key(f, "F"));

        // No frame is run after the key press, so the whole rest of the match has to be played
        // within the press itself.
        Assert.True(f.ReturnToMenuButton.Visible);
        Assert.False(f.Scene.Root.Get<Gaffer.Runtime.Element>("FinishNowButton").Visible);
        Assert.False(f.Scene.Root.Get<Gaffer.Runtime.Element>("PauseButton").Visible);
        Assert.False(Key(f, "F"));
        Assert.False(Key(f, "Space"));
        // The tactic and the speed change nothing any more, and show it; keys move them no longer.
        Assert.False(f.MatchEngine.tacticSlider.Interactable);
        Assert.False(f.MatchEngine.phaseDurationSlider.Interactable);
        Assert.False(Key(f, "A"));
        Assert.False(Key(f, "3"));
        // Every sound of the rest of the match was made silent, and none plays on; the long whistle ends it.
        Assert.All(f.Audio.Sources.Values.Where(s => s.Name != "whistleLong"), s => Assert.False(s.IsPlaying, s.Name));
        Assert.Equal("whistleLong", f.Audio.Played.Last());
        // More than ten further sounds show that the rest was really played through, only
        // silently, and not skipped to a result.
        Assert.True(f.Audio.Played.Count() > playedBefore + 10);
        // The volume stands at full again, so the silencing does not outlast the finish.
        Assert.Equal(1f, f.MatchEngine.whistleShort.Volume);
    }

    /// <summary>A drawn knock-out match and its shoot-out, finished now at a moment the test picks, or played out.</summary>
    private static string ShootoutOutcome(Func<HeadlessGame, bool> finishWhen)
    {
        var f = SingleMatchContent.Game(MatchKind.Tournament, playerIsHome: false, seed: 33);
        Assert.True(Key(f, "Space"));
        // The condition is asked before each frame. Once it holds, the key press completes the
        // match and the loop ends; if it never holds, frames alone play the match out.
        while (!f.ReturnToMenuButton.Visible)
        {
            if (finishWhen(f)) Assert.True(Key(f, "F"));
            else f.Frame();
        }
        var e = f.MatchEngine;
        var gc = f.Career;
        // Guards the choice of seed: the comparison is about shoot-outs, so a match settled by
        // goals must not pass.
        Assert.True(e.penaltyShootoutActive);
        // One string carries scores, kicks, career results, appearances, condition and the last
        // line, so a failed comparison shows at once which of them differs.
        return $"{e.homeTeamScore}-{e.awayTeamScore} pens {e.homePenaltiesScored}-{e.awayPenaltiesScored} won {e.humanVictory} " +
               $"{gc.playerTeamWins}/{gc.playerTeamDraws}/{gc.playerTeamLosses} cup {string.Join(",", gc.thisSeasonCupResults)} " +
               $"apps {string.Join(",", gc.squadMemberSeasonApps)} condition {string.Join(",", f.Player.playerCondition)} line {e.commentaryText.Text}";
    }

    [Fact]
    public void AShootoutFinishedNowAtAnyMomentEndsAsItDoesPlayedOut()
    {
        // The played-out match is the yardstick. The others finish right after the start, at the
        // penalties message and after the home side's second kick, all from the same seed.
        string played = ShootoutOutcome(_ => false);
        Assert.Equal(played, ShootoutOutcome(_ => true));
        Assert.Equal(played, ShootoutOutcome(f => f.MatchEngine.messageText.Visible && f.MatchEngine.messageText.Text == "PENALTIES"));
        Assert.Equal(played, ShootoutOutcome(f => f.MatchEngine.homePenaltiesTaken == 2));
    }

    [Theory]
    [InlineData(MatchKind.Qualifier, 1)]
    [InlineData(MatchKind.Tournament, 5)]
    public void EveryFaceTheOverlaysShowWasPreparedWhenTheMatchScreenShowed(MatchKind kind, int seed)
    {
        var pictures = new RecordingPictures();
        var f = SingleMatchContent.Game(kind, seed: seed, pictures: pictures);
        // Copied before kick-off, so a picture prepared only during play would not count as
        // prepared.
        var prepared = pictures.Names.ToHashSet();
        // Picture names are built from the lineup's squad indices, so index 7 gives face/7. The
        // comparison is exact: a missing starter or an extra substitute fails it.
        var fives = SingleMatchContent.HomeLineup.Concat(SingleMatchContent.AwayLineup).Select(face => "face/" + face);
        Assert.Equal(fives.ToHashSet(), prepared);

        var shown = new HashSet<string>();
        Assert.True(Key(f, "Space"));
        // The condition doubles as a probe: each time it is asked, it notes the face on show
        // before telling whether the match is over.
        Assert.True(f.RunUntil(() =>
        {
            if (f.MatchEngine.goalScorerImage.Visible) shown.Add(f.MatchEngine.goalScorerImage.Sprite?.Name ?? "");
            return f.MatchEngine.returnToMenuButton.Visible;
        }));
        // An empty set is a subset of anything, so at least one face must have been seen for the
        // next check to mean something.
        Assert.NotEmpty(shown);
        Assert.Subset(prepared, shown);
    }

    /// <summary>
    /// Keeps the names in the order of the calls, repeats included, and loads no picture.
    /// </summary>
    private sealed class RecordingPictures : Gaffer.Services.IPictures
    {
        public List<string> Names { get; } = new();

        public void Prepare(Gaffer.Runtime.Sprite sprite) => Names.Add(sprite.Name);
    }
}
