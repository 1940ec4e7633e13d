using System.Globalization;
using Gaffer.Career;

namespace Gaffer.Match;

// The result of the match in the career state, and the condition and appearances of the player's lineup.
public sealed partial class MatchEngine
{
    private const float RecoveryPerMatch = 0.25f;

    /// <summary>Full time: records the outcome, or sends a drawn tournament match to penalties.</summary>
    public void MatchResult()
    {
        int h = homeTeamScore, a = awayTeamScore;
        var gc = gameController;
        if (h == a && gc.tournamentIsActive)
        {
            pensDisplay.Show();
            penaltyShootoutActive = true;
            homeTeamPensSmallText.Text = h.ToString(CultureInfo.InvariantCulture);
            awayTeamPensSmallText.Text = a.ToString(CultureInfo.InvariantCulture);
            homeTeamScoreboardScore.Text = "0";
            awayTeamScoreboardScore.Text = "0";
            int round = gc.activeTournamentProgress;
            gc.thisSeasonCupResults[round] = ResultCode.Draw;
            gc.thisSeasonCupHomeGoals[round] = h;
            gc.thisSeasonCupAwayGoals[round] = a;
            StartSequence(PenaltyDisplay());
            return;
        }

        returnToMenuButton.Show();
        AdjustPlayerTeamCondition();
        matchHomeWin = h > a;
        matchAwayWin = h < a;
        matchDrawn = h == a;

        if (h == a)
        {
            gc.playerTeamDraws++;
            gc.thisSeasonHomeGoals[gc.fixtureProgress] = h;
            gc.thisSeasonAwayGoals[gc.fixtureProgress] = a;
            gc.thisSeasonResults[gc.fixtureProgress] = ResultCode.Draw;
        }
        else if ((h > a ? homeTeam : awayTeam) == gc.playerTeam)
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
        humanVictory = true;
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
        pitchRotationHolder.TurnHalf();
        // The end flags go back with the drawing, so the flags and the drawing's team-coloured ends agree.
        homeTeamPitchFlag.Sprite = TeamFlag(homeTeam);
        awayTeamPitchFlag.Sprite = TeamFlag(awayTeam);
        var gc = gameController;
        var team = gc.PlayerTeamStats;
        for (int s = 0; s < team.startingLineup.Length; s++)
        {
            randomConditionBurn = Random.Range(3, 7) / 10f;
            Log.Info("randomConditionBurn" + s + ": " + randomConditionBurn.ToString(CultureInfo.InvariantCulture));
            int q = team.startingLineup[s];
            team.playerCondition[q] = Math.Clamp(team.playerCondition[q] - randomConditionBurn, 0f, 1f);
        }
        for (int i = 0; i < team.playerCondition.Length; i++)
            team.playerCondition[i] = Math.Clamp(team.playerCondition[i] + RecoveryPerMatch, 0f, 1f);
        foreach (int q in team.startingLineup)
        {
            gc.squadMemberSeasonApps[q]++;
            gc.squadMemberAllTimeApps[q]++;
        }
    }
}
