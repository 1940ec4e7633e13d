using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The statistics of the match so far, over the pitch while the player asks for them. Showing the match screen
/// starts the record of the new match.
/// </summary>
public sealed class MatchStatisticsView : Component
{
    public required GameController gameController;
    public required MatchEngine matchEngine;
    public required MatchDayRecord record;
    public required StatisticsBoard board;
    public required Element panel;
    public required Button toggleButton;

    /// <summary>A new match starts on the pitch, with no figures yet.</summary>
    public override void OnShow()
    {
        var teams = gameController.teamList.teamStats;
        record.NewMatch(teams[matchEngine.homeTeam], teams[matchEngine.awayTeam], gameController.PlayerTeamStats, matchEngine.maximumHalfLength);
        panel.Hide();
        SetCaption("STATS");
    }

    public void Toggle()
    {
        panel.SetVisible(!panel.Visible);
        SetCaption(panel.Visible ? "PITCH" : "STATS");
        Refresh();
    }

    /// <summary>Brings the open board up to date with the match.</summary>
    public void Refresh()
    {
        if (panel.Visible) board.Show(record.statistics);
    }

    private void SetCaption(string text)
    {
        var caption = toggleButton.Caption;
        if (caption != null) caption.Text = Texts[text];
    }
}
