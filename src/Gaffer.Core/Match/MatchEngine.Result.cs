using System.Globalization;
using Gaffer.Career;

namespace Gaffer.Match;

// The result of the match in the career state, and the condition and appearances of the player's lineup.
public sealed partial class MatchEngine
{
    /// <summary>Full time: records the outcome, or sends a drawn tournament match to penalties.</summary>
    public void MatchResult()
    {
        _match.Knockout = gameController.tournamentIsActive;
        _match.GoTo(MatchStep.Result);
        Show(_match.Step());
    }

    private void ShowPenaltiesCalled()
    {
        int h = homeTeamScore, a = awayTeamScore;
        var gc = gameController;
        pensDisplay.Show();
        homeTeamPensSmallText.Text = h.ToString(CultureInfo.InvariantCulture);
        awayTeamPensSmallText.Text = a.ToString(CultureInfo.InvariantCulture);
        homeTeamScoreboardScore.Text = "0";
        awayTeamScoreboardScore.Text = "0";
        int round = gc.activeTournamentProgress;
        gc.thisSeasonCupResults[round] = ResultCode.Draw;
        gc.thisSeasonCupHomeGoals[round] = h;
        gc.thisSeasonCupAwayGoals[round] = a;
        StartSequence(PenaltyDisplay());
    }

    private void ShowResult(in MatchEvent e)
    {
        returnToMenuButton.Show();
        ShowLineupTired();
        int h = homeTeamScore, a = awayTeamScore;
        var gc = gameController;
        if (e.Side == MatchSide.None)
        {
            gc.playerTeamDraws++;
            gc.thisSeasonHomeGoals[gc.fixtureProgress] = h;
            gc.thisSeasonAwayGoals[gc.fixtureProgress] = a;
            gc.thisSeasonResults[gc.fixtureProgress] = ResultCode.Draw;
        }
        else if ((e.Side == MatchSide.Home ? homeTeam : awayTeam) == gc.playerTeam)
        {
            RecordWin();
        }
        else
        {
            RecordLoss();
        }
        resultRecorded?.Invoke();
    }

    private void RecordWin()
    {
        var gc = gameController;
        gc.playerTeamWins++;
        if (gc.tournamentIsActive)
        {
            StoreCupResult(ResultCode.Win);
        }
        else
        {
            StoreSeasonResult(ResultCode.Win);
            if (gc.IsInvitationFixture(gc.fixtureProgress)) gc.thisSeasonInvitationWins++;
            else gc.thisSeasonWins++;
        }
    }

    private void RecordLoss()
    {
        gameController.playerTeamLosses++;
        if (gameController.tournamentIsActive) StoreCupResult(ResultCode.Loss);
        else StoreSeasonResult(ResultCode.Loss);
    }

    private void StoreCupResult(int code)
    {
        var gc = gameController;
        int round = gc.activeTournamentProgress;
        gc.thisSeasonCupResults[round] = code;
        gc.thisSeasonCupHomeGoals[round] = homeTeamScore;
        gc.thisSeasonCupAwayGoals[round] = awayTeamScore;
    }

    private void StoreSeasonResult(int code)
    {
        var gc = gameController;
        gc.thisSeasonResults[gc.fixtureProgress] = code;
        gc.thisSeasonHomeGoals[gc.fixtureProgress] = homeTeamScore;
        gc.thisSeasonAwayGoals[gc.fixtureProgress] = awayTeamScore;
    }

    /// <summary>
    /// Tires the five lineup players, lets the whole squad recover, counts the lineup's appearances and
    /// turns the pitch drawing back to its kick-off orientation.
    /// </summary>
    public void AdjustPlayerTeamCondition()
    {
        _match.TireLineup();
        ShowLineupTired();
    }

    /// <summary>What the screen and the career make of the lineup's tiring, once the rules have applied it.</summary>
    private void ShowLineupTired()
    {
        pitchRotationHolder.TurnHalf();
        // The end flags go back with the drawing, so the flags and the drawing's team-coloured ends agree.
        homeTeamPitchFlag.Sprite = TeamFlag(homeTeam);
        awayTeamPitchFlag.Sprite = TeamFlag(awayTeam);
        var gc = gameController;
        var burns = _match.ConditionBurns;
        for (int s = 0; s < burns.Length; s++)
            Log.Info("randomConditionBurn" + s + ": " + burns[s].ToString(CultureInfo.InvariantCulture));
        foreach (int q in _match.Player.startingLineup)
        {
            gc.squadMemberSeasonApps[q]++;
            gc.squadMemberAllTimeApps[q]++;
        }
    }
}
