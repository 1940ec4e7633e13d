using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The full-time report on the post-match screen, under the score: both sides' scorers with their minutes,
/// the match statistics, and the player's five with their condition now and how much each one lost.
/// </summary>
public sealed class FullTimeReport : Component
{
    public required GameController gameController;
    public required MatchDayRecord record;
    public required StatisticsBoard board;
    public Picture[] playerFaces = new Picture[5];
    public Label[] playerNames = new Label[5];
    public Picture[] playerBars = new Picture[5];
    public Label[] playerConditions = new Label[5];

    public override void OnShow()
    {
        board.Show(record.statistics);
        var team = gameController.PlayerTeamStats;
        for (int s = 0; s < record.lineup.Length; s++)
        {
            int q = record.lineup[s];
            float now = team.playerCondition[q];
            playerFaces[s].Sprite = gameController.faceList.faceList[team.playerFace[q]];
            playerNames[s].Text = team.playerFirstName[q] + " " + team.playerSecondName[q];
            playerBars[s].Fill = DisplayRules.ConditionFill(now);
            playerBars[s].Color = DisplayRules.ConditionColour(now);
            playerConditions[s].Text = ConditionText(record.conditionAtKickOff[s], now);
        }
    }

    /// <summary>"65%  −35": the condition now and the change since kick-off, both in whole percent.</summary>
    public static string ConditionText(float atKickOff, float now)
    {
        int nowPercent = Percent(now), change = nowPercent - Percent(atKickOff);
        string sign = change < 0 ? "−" : change > 0 ? "+" : "±";
        return NumberFormat.Plain(nowPercent) + "%  " + sign + NumberFormat.Plain(Math.Abs(change));
    }

    private static int Percent(float condition) => (int)MathF.Round(condition * 100, MidpointRounding.AwayFromZero);
}
