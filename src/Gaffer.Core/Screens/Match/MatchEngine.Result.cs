using System.Globalization;
using Gaffer.Match;

namespace Gaffer.Screens;

// Full time on the screen: the result (the career records it from the same event), the shoot-out called, the lineup tired.
public sealed partial class MatchEngine
{
    /// <summary>Full time: records the outcome, or sends a drawn tournament match to penalties.</summary>
    public void MatchResult()
    {
        Match.Knockout = gameController.tournamentIsActive;
        Match.GoTo(MatchStep.Result);
        if (matchDay.Step() is { } e) Show(e);
    }

    private void ShowPenaltiesCalled()
    {
        pensDisplay.Show();
        homeTeamPensSmallText.Text = homeTeamScore.ToString(CultureInfo.InvariantCulture);
        awayTeamPensSmallText.Text = awayTeamScore.ToString(CultureInfo.InvariantCulture);
        homeTeamScoreboardScore.Text = "0";
        awayTeamScoreboardScore.Text = "0";
        StartSequence(PenaltyDisplay());
    }

    private void ShowResult()
    {
        returnToMenuButton.Show();
        ShowLineupTired();
        resultRecorded?.Invoke();
    }

    /// <summary>
    /// Tires the five lineup players, lets the whole squad recover, counts the lineup's appearances and
    /// turns the pitch drawing back to its kick-off orientation.
    /// </summary>
    public void AdjustPlayerTeamCondition()
    {
        Match.TireLineup();
        ShowLineupTired();
        gameController.CountAppearances(Match.PlayedFor(Match.Player));
    }

    /// <summary>What the screen makes of the lineup's tiring, once the rules have applied it.</summary>
    private void ShowLineupTired()
    {
        pitchRotationHolder.TurnHalf();
        // The end flags go back with the drawing, so the flags and the drawing's team-coloured ends agree.
        homeTeamPitchFlag.Sprite = TeamFlag(homeTeam);
        awayTeamPitchFlag.Sprite = TeamFlag(awayTeam);
        var burns = Match.ConditionBurns;
        for (int s = 0; s < Match.ConditionBurnCount; s++)
            Log.Info("randomConditionBurn" + s + ": " + burns[s].ToString(CultureInfo.InvariantCulture));
    }
}
