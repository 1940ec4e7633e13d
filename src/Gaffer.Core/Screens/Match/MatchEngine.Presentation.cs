using System.Globalization;
using System.Numerics;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

// What the match screen shows: scoreboard, clock, ball and the overlays. Nothing here changes match state.
public sealed partial class MatchEngine
{
    private const float FadeSeconds = 0.1f;

    /// <summary>How long an overlay fades in or out: at once with "Reduce motion" on.</summary>
    private float Fade => Services.PlayerSettings.ReduceMotion ? 0 : FadeSeconds;

    // The overlays share their elements: each start takes a new number, and only the overlay holding the
    // latest number may close them, so the overlay started later is the one left visible.
    private int _overlayGeneration;

    public void UpdateScoreDisplay()
    {
        homeTeamScoreboardScore.Text = Number(homeTeamScore);
        awayTeamScoreboardScore.Text = Number(awayTeamScore);
    }

    public void UpdatePenaltyScoreDisplay()
    {
        homeTeamScoreboardScore.Text = Number(homePenaltiesScored);
        awayTeamScoreboardScore.Text = Number(awayPenaltiesScored);
    }

    /// <summary>Three tokens make a displayed minute; the minute label moves only on whole minutes.</summary>
    public void UpdateTimerDisplay()
    {
        if (timerDisplayTokens % 3 == 0) timerText.Text = MinutesText(timerDisplayTokens / 3);
        halfText.Text = Texts[isSecondHalf ? "2nd Half" : "1st Half"];
    }

    /// <summary>Moves the ball to one of the two spots of the active zone; the match does not wait for it.</summary>
    public void UpdatePitchDisplay() => MoveBall(Random.Range(0, 2));

    private void MoveBall(int spot) => Tween.MoveTo(ball, BallTarget(activeZone, spot), phaseDuration);

    // Where the ball goes for each zone's two spots, in the ball's parent's frame. The markers are laid out once
    // and only the pitch turns (at half time), so the targets are worked out again only when its turn changes.
    private const int SpotsPerZone = 2;
    private Vector2[]? _ballTargets;
    private float _ballTargetsTurn = float.NaN;

    /// <summary>The pitch was moved on the screen (a window of another shape): the ball's targets are worked out again.</summary>
    public void PitchMoved() => _ballTargetsTurn = float.NaN;

    private Vector2 BallTarget(int zone, int spot)
    {
        var targets = _ballTargets ??= new Vector2[ballPosition.Length * SpotsPerZone];
        if (_ballTargetsTurn != pitchRotationHolder.Rotation)
        {
            for (int z = 0; z < ballPosition.Length; z++)
                for (int s = 0; s < SpotsPerZone; s++)
                    targets[z * SpotsPerZone + s] = ball.LocalPositionFor(ballPosition[z][s].WorldCenter);
            _ballTargetsTurn = pitchRotationHolder.Rotation;
        }
        return targets[zone * SpotsPerZone + spot];
    }

    /// <summary>Sends the ball at the goal the side in possession attacks.</summary>
    public void ShotAtGoal()
    {
        var target = teamInPossession == Home ? ballPositionHomeShootingGoal : ballPositionAwayShootingGoal;
        Tween.MoveCenterTo(ball, target.WorldCenter, phaseDuration * 0.5f);
    }

    /// <summary>Names and flags, filled in once the team records are settled at the end of the frame.</summary>
    public IEnumerable<Wait> DisplayScoreboards()
    {
        yield return Wait.EndOfFrame;
        homeTeamScoreboardName.Text = Texts[HomeStats.teamName];
        awayTeamScoreboardName.Text = Texts[AwayStats.teamName];
        homeTeamScoreboardFlag.Sprite = homeTeamPitchFlag.Sprite = TeamFlag(homeTeam);
        awayTeamScoreboardFlag.Sprite = awayTeamPitchFlag.Sprite = TeamFlag(awayTeam);
    }

    public IEnumerable<Wait> KickOffDisplay() => MessageOverlay("KICK OFF");

    /// <summary>Chooses its text when it starts, before the half-time step changes the half.</summary>
    public IEnumerable<Wait> EndOfHalfDisplay() => MessageOverlay(isSecondHalf ? "FULL TIME" : "HALF TIME");

    public IEnumerable<Wait> PenaltyDisplay() => MessageOverlay("PENALTIES", startsShootout: true);

    public IEnumerable<Wait> SuddenDeathDisplay() => MessageOverlay("SUDDEN DEATH");

    public IEnumerable<Wait> GoalDisplay() => PlayerOverlay("GOAL!");

    public IEnumerable<Wait> SavedPenaltyDisplay() => PlayerOverlay("SAVED!");

    public IEnumerable<Wait> TakePenalty() => PlayerOverlay("");

    private IEnumerable<Wait> MessageOverlay(string text, bool startsShootout = false)
    {
        int generation = ++_overlayGeneration;
        Log.Info("Overlay: " + text);
        goalScorerHeader.Hide();
        goalScorerImage.Hide();
        goalScorerText.Hide();
        messageText.Text = Texts[text];
        FadeIn(goalDarkBackground);
        FadeIn(messageText);
        yield return DisplayWait;

        // Unless the shoot-out has been played meanwhile (the match finished at once).
        if (startsShootout && !Match.IsOver) StartSequence(PenaltyShootout());
        foreach (var wait in FadeOut(generation, goalDarkBackground, messageText)) yield return wait;
    }

    private IEnumerable<Wait> PlayerOverlay(string header)
    {
        var side = teamInPossession == Home ? HomeStats : AwayStats;
        return PlayerOverlay(header, side, side.startingLineup[playerInPossession]);
    }

    private IEnumerable<Wait> PlayerOverlay(string header, TeamStats side, int q)
    {
        int generation = ++_overlayGeneration;
        Log.Info("Overlay: " + (header == "" ? "penalty kick by" : header) + " " + side.playerSecondName[q]);
        messageText.Hide();
        goalScorerHeader.Text = Texts[header];
        goalScorerImage.Sprite = gameController.faceList.faceList[side.playerFace[q]];
        goalScorerText.Text = side.playerSecondName[q];
        FadeIn(goalDarkBackground);
        FadeIn(goalScorerHeader);
        FadeIn(goalScorerImage);
        FadeIn(goalScorerText);
        yield return DisplayWait;

        foreach (var wait in FadeOut(generation, goalDarkBackground, goalScorerHeader, goalScorerImage, goalScorerText)) yield return wait;
    }

    /// <summary>
    /// Shows an overlay element and fades it in from clear (a new overlay's texts start from clear too). The
    /// shade that an overlay just closing still shows fades back up from where it is, so it does not blink
    /// clear between two overlays in a row.
    /// </summary>
    private void FadeIn(Element e)
    {
        if (!(e == goalDarkBackground && e.Visible)) Tween.Alpha(e, 0, 0);
        e.Show();
        Tween.Alpha(e, 1, Fade);
    }

    /// <summary>
    /// Fades the overlay's elements out and hides them once clear, unless a later overlay has taken them over
    /// meanwhile (the overlay started later is the one left visible).
    /// </summary>
    private IEnumerable<Wait> FadeOut(int generation, params Element[] elements)
    {
        if (generation != _overlayGeneration) yield break;
        foreach (var e in elements) Tween.Alpha(e, 0, Fade);
        // As long with reduced motion too: what comes next keeps its time.
        yield return Wait.Seconds(FadeSeconds);
        if (generation != _overlayGeneration) yield break;
        foreach (var e in elements) e.Hide();
    }

    private Sprite TeamFlag(int team) => gameController.flagList.flagList[teamList.teamStats[team].teamFlagNumber];

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The clock's texts of a match's length, made once each: the clock moves on every third phase of every match.
    private readonly string[] _minutesTexts = new string[128];

    private string MinutesText(int minutes) =>
        minutes >= 0 && minutes < _minutesTexts.Length
            ? _minutesTexts[minutes] ??= Texts.Format("{0} mins", Number(minutes))
            : Texts.Format("{0} mins", Number(minutes));
}
