using Gaffer.Career;
using Gaffer.Lineups;
using Gaffer.Platform;

namespace Gaffer.Screens;

/// <summary>The lineup hub's hint: one player card, for the player in lineup slot 3.</summary>
public sealed class LineupHubTutorial : Component
{
    public GameController gameController;
    public Button playerLineupButton;

    public override void OnShow() => StartSequence(StartDisplay());

    private IEnumerable<Wait> StartDisplay()
    {
        yield return Wait.EndOfFrame;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        var gc = gameController;
        var team = gc.PlayerTeamStats;
        PlayerCard.Fill(playerLineupButton, team, team.startingLineup[3], gc.faceList, gc.starList);
    }
}
