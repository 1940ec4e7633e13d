using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The full-time report on the post-match screen, under the score: both sides' scorers with their minutes,
/// the match statistics, and the player's players who played with their condition now and how much each one
/// lost. After changes the rows close up so that everyone who played has one.
/// </summary>
public sealed class FullTimeReport : Component
{
    /// <summary>Where the players' rows start on the screen, the room they share and the step of five rows.</summary>
    public const float Top = 606, Height = 230, RowPitch = 46;

    public required GameController gameController;
    public required MatchDayRecord record;
    public required StatisticsBoard board;
    public Element[] playerRows = new Element[MatchDayRecord.MostWhoPlay];
    public Picture[] playerFaces = new Picture[MatchDayRecord.MostWhoPlay];
    public Label[] playerNames = new Label[MatchDayRecord.MostWhoPlay];
    public Picture[] playerBarBacks = new Picture[MatchDayRecord.MostWhoPlay];
    public Picture[] playerBars = new Picture[MatchDayRecord.MostWhoPlay];
    public Label[] playerConditions = new Label[MatchDayRecord.MostWhoPlay];

    public override void OnShow()
    {
        board.Show(record.statistics);
        var team = gameController.PlayerTeamStats;
        var played = record.played;
        // Five rows fill the space; more share it.
        float pitch = Math.Min(RowPitch, Height / Math.Max(1, played.Count)), height = pitch - 4;
        for (int r = 0; r < playerRows.Length; r++)
        {
            playerRows[r].SetVisible(r < played.Count);
            if (r >= played.Count) continue;
            Place(r, pitch, height);
            int q = played[r];
            float now = team.playerCondition[q];
            playerFaces[r].Sprite = gameController.faceList.faceList[team.playerFace[q]];
            playerNames[r].Text = team.playerFirstName[q] + " " + team.playerSecondName[q] + Minutes(q);
            playerBars[r].Fill = DisplayRules.ConditionFill(now);
            playerBars[r].Color = DisplayRules.ConditionColour(now);
            playerConditions[r].Text = ConditionText(record.conditionAtKickOff[q], now);
        }
    }

    /// <summary>" ▲46'" for a substitute, " ▼46'" for a player who went off, both for one who did both.</summary>
    private string Minutes(int q)
    {
        string text = "";
        if (record.minuteOn[q] >= 0) text += " ▲" + NumberFormat.Plain(record.minuteOn[q]) + "'";
        if (record.minuteOff[q] >= 0) text += " ▼" + NumberFormat.Plain(record.minuteOff[q]) + "'";
        return text;
    }

    private void Place(int r, float pitch, float height)
    {
        var row = playerRows[r];
        row.Y = r * pitch;
        row.Height = height;
        float face = Math.Min(36, height - 6);
        playerFaces[r].Y = (height - face) / 2;
        playerFaces[r].Width = playerFaces[r].Height = face;
        playerNames[r].Height = playerConditions[r].Height = height;
        playerBars[r].Y = playerBarBacks[r].Y = (height - 12) / 2;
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
