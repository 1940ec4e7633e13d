using Gaffer.Match;
using Gaffer.Runtime;

namespace Gaffer.Screens;

// A match reopened in the middle: the screen shows it as it stands, and plays on from the very step it stood at.
public sealed partial class MatchEngine
{
    /// <summary>The match as the rules hold it, instead of a new one: scoreboard, clock, half, pitch and the buttons of where it stands.</summary>
    private void ShowMatchAsItStands()
    {
        _playing++;
        ForgetToldLines();
        commentaryText.Text = "";
        pensDisplay.SetVisible(penaltyShootoutActive);
        homeTeamPensSmallText.Text = penaltyShootoutActive ? Number(homeTeamScore) : "";
        awayTeamPensSmallText.Text = penaltyShootoutActive ? Number(awayTeamScore) : "";
        if (penaltyShootoutActive) UpdatePenaltyScoreDisplay();
        else UpdateScoreDisplay();
        timerText.Text = MinutesText(timerDisplayTokens / 3);
        UpdateTimerDisplay();
        // The team records were settled by the load: the names and flags go up at once (the pause holds the
        // engine's sequences). The second half is played on the turned pitch, its end flags with it.
        homeTeamScoreboardName.Text = Texts[HomeStats.teamName];
        awayTeamScoreboardName.Text = Texts[AwayStats.teamName];
        homeTeamScoreboardFlag.Sprite = TeamFlag(homeTeam);
        awayTeamScoreboardFlag.Sprite = TeamFlag(awayTeam);
        bool turned = isSecondHalf && !Match.IsOver;
        if (turned) pitchRotationHolder.TurnHalf();
        homeTeamPitchFlag.Sprite = TeamFlag(turned ? awayTeam : homeTeam);
        awayTeamPitchFlag.Sprite = TeamFlag(turned ? homeTeam : awayTeam);
        // Before a kick-off the ball is on the centre spot, in open play in its zone.
        bool kickOff = Match.Next is MatchStep.FirstWhistle or MatchStep.KickOffSpot or MatchStep.KickOff or MatchStep.AfterGoal or MatchStep.GoalCounts;
        Tween.PlaceCenter(ball, kickOff || Match.IsOver || penaltyShootoutActive ? ballPositionKickOff.WorldCenter : ballPosition[activeZone][0].WorldCenter);

        bool notStarted = Match.Next == MatchStep.FirstWhistle;
        startMatchButton.SetVisible(notStarted);
        startMatchButton.Interactable = notStarted;
        SetStartCaptionColor(new Rgba(255, 255, 255, 1));
        returnToMenuButton.SetVisible(Match.IsOver);
        if (!notStarted && !Match.IsOver) StartSequence(PlayOnOnceReleased(_playing));
    }

    // Held by the match controls' pause from the start, so no step is played until the player plays on.
    private IEnumerable<Wait> PlayOnOnceReleased(int playing)
    {
        yield return Wait.Seconds(0);
        foreach (var wait in Play(playing)) yield return wait;
    }
}
