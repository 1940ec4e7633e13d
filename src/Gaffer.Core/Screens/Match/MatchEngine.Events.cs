/*
 * Turns one played step of the match into what the player sees and hears. Show receives steps from
 * the timed sequence in Play, from MatchResult and from Substitute, and picks the reaction by the
 * step's kind. Most helpers it calls read the live match state (zone, possession, carrier, scores)
 * rather than the step, so a step has to be shown before the next one is played. Overlays are only
 * started here and run on as their own sequences, while the pause before the next step is left to
 * the caller.
 */
using Gaffer.Data;
using Gaffer.Match;

namespace Gaffer.Screens;

// Each step of the rules on the screen: the commentary, the clock, the ball, the overlays and the sounds. The
// match day has recorded into the career what it keeps of the step (the player's scorers, the result) before
// the step is handed here.
public sealed partial class MatchEngine
{
    private void Show(in MatchEvent e)
    {
        // A step that carries a problem is logged and still shown.
        if (e.Problem != null) Log.Error(e.Problem);
        // There is no default case: a kind not listed changes nothing here and only reaches
        // eventShown below.
        switch (e.Kind)
        {
            case MatchEventKind.MatchStarted:
                Tween.PlaceCenter(ball, ballPositionKickOff.WorldCenter);
                StartSequence(KickOffDisplay());
                whistleShort.Play();
                break;
            case MatchEventKind.KickOffCalled:
                Tween.PlaceCenter(ball, ballPositionKickOff.WorldCenter);
                break;
            case MatchEventKind.KickOff:
            case MatchEventKind.KeeperRelease:
            case MatchEventKind.Dribble:
            case MatchEventKind.Pass:
            case MatchEventKind.BallLost:
                Tell(e);
                UpdateTimerDisplay();
                MoveBall(e.BallSpot);
                break;
            case MatchEventKind.ShotSaved:
                ShotAtGoal();
                Tell(e);
                crowdAww.Play();
                UpdateTimerDisplay();
                break;
            case MatchEventKind.KeeperHolds:
                MoveBall(e.BallSpot);
                break;
            // The scoreboard stays as it is for this step; the new score and the cheer come with
            // the Goal step.
            case MatchEventKind.ShotScores:
                ShotAtGoal();
                Tell(e);
                break;
            case MatchEventKind.Goal:
                UpdateScoreDisplay();
                UpdateTimerDisplay();
                StartSequence(GoalDisplay());
                crowdCheer.Play();
                whistleShort.Play();
                break;
            case MatchEventKind.HalfTime:
                StartSequence(MessageOverlay("HALF TIME"));
                whistleLong.Play();
                // The turn must come before MoveBall below: BallTarget recomputes its cached
                // targets only when the holder's rotation has changed, so moving first would aim
                // at where the marker stood before the turn.
                pitchRotationHolder.TurnHalf();
                commentaryText.Text = Texts["HALF TIME"];
                homeTeamPitchFlag.Sprite = TeamFlag(awayTeam);
                awayTeamPitchFlag.Sprite = TeamFlag(homeTeam);
                UpdateTimerDisplay();
                MoveBall(e.BallSpot);
                break;
            case MatchEventKind.FullTime:
                StartSequence(MessageOverlay("FULL TIME"));
                whistleLong.Play();
                commentaryText.Text = Texts["MATCH OVER"];
                break;
            case MatchEventKind.Result:
                ShowResult();
                break;
            case MatchEventKind.PenaltiesCalled:
                ShowPenaltiesCalled();
                break;
            case MatchEventKind.PenaltyTaken:
                // A negative spot means there is no move to show. It must not reach BallTarget,
                // where zone 0 with spot -1 would give index 0 * 2 - 1 = -1.
                if (e.BallSpot >= 0)
                {
                    MoveBall(e.BallSpot);
                    UpdatePenaltyScoreDisplay();
                }
                // Home kicks are taken from marker 5 and away kicks from marker 0, whatever the
                // active zone.
                Tween.PlaceCenter(ball, ballPosition[e.Side == MatchSide.Home ? 5 : 0].WorldCenter);
                StartSequence(TakePenalty());
                Tell(e);
                whistleShort.Play();
                break;
            case MatchEventKind.PenaltySaved:
                UpdatePenaltyScoreDisplay();
                ShotAtGoal();
                Tell(e);
                StartSequence(SavedPenaltyDisplay());
                crowdAww.Play();
                break;
            case MatchEventKind.PenaltyScored:
                UpdatePenaltyScoreDisplay();
                ShotAtGoal();
                Tell(e);
                StartSequence(GoalDisplay());
                crowdCheer.Play();
                break;
            case MatchEventKind.SuddenDeath:
                StartSequence(SuddenDeathDisplay());
                break;
            case MatchEventKind.ShootoutWon:
                ShowShootoutWon(e);
                break;
            case MatchEventKind.TacticChanged:
                commentaryText.Text = ManagementLines.For(Texts, e, e.Side == MatchSide.Home ? HomeStats : AwayStats);
                break;
            case MatchEventKind.Substitution:
                var team = e.Side == MatchSide.Home ? HomeStats : AwayStats;
                commentaryText.Text = ManagementLines.For(Texts, e, team);
                // The team and player are passed explicitly because the one-argument overlay would
                // show the ball carrier; e.On indexes the squad's names and faces directly, not a
                // lineup slot.
                StartSequence(PlayerOverlay("ON", team, e.On));
                break;
        }
        // Runs last, so followers find the screen updated; for Result and ShootoutWon,
        // resultRecorded has already run by then.
        eventShown?.Invoke(e);
    }

    /// <summary>The event's line names the players of the moment it tells (a lost ball, before the winner has it).</summary>
    private void Tell(in MatchEvent e) =>
        Tell(e.Scenario.GetValueOrDefault(), e.Line, e.Player, e.Opponent >= 0 ? e.Opponent : playerOpponent);

    /// <summary>
    /// Closes a match decided on penalties as ShowResult closes the others, adding the winner's
    /// line and the long whistle.
    /// </summary>
    private void ShowShootoutWon(in MatchEvent e)
    {
        TeamStats winner = e.Side == MatchSide.Home ? HomeStats : AwayStats;

        commentaryText.Text = Texts.Format("{0} wins the penalty shootout!", Texts[winner.teamName]);
        whistleLong.Play();
        returnToMenuButton.Show();
        // Gives the pitch its second half turn, undoing the one made at half time, and puts the
        // end flags back.
        ShowLineupTired();
        resultRecorded?.Invoke();
    }
}
