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
        UpdateTimerDisplay();
        Tween.PlaceCenter(ball, ballPositionKickOff.WorldCenter);
        StartSequence(DisplayScoreboards());
        // The second half is played on the turned pitch; full time turned it back.
        bool turned = isSecondHalf && !Match.IsOver;
        if (turned) pitchRotationHolder.TurnHalf();
        StartSequence(EndsOfTheTurnedPitch(turned));

        bool notStarted = Match.Next == MatchStep.FirstWhistle;
        startMatchButton.SetVisible(notStarted);
        startMatchButton.Interactable = notStarted;
        SetStartCaptionColor(new Rgba(255, 255, 255, 1));
        returnToMenuButton.SetVisible(Match.IsOver);
        if (!notStarted && !Match.IsOver) StartSequence(PlayOnOnceReleased(_playing));
    }

    /// <summary>The end flags follow the pitch once the scoreboards have set them.</summary>
    private IEnumerable<Wait> EndsOfTheTurnedPitch(bool turned)
    {
        yield return Wait.EndOfFrame;
        if (!turned) yield break;
        homeTeamPitchFlag.Sprite = TeamFlag(awayTeam);
        awayTeamPitchFlag.Sprite = TeamFlag(homeTeam);
    }

    // Held by the match controls' pause from the start, so no step is played until the player plays on.
    private IEnumerable<Wait> PlayOnOnceReleased(int playing)
    {
        yield return Wait.Seconds(0);
        foreach (var wait in Play(playing)) yield return wait;
    }
}
