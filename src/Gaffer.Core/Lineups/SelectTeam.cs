using Gaffer.Career;
using Gaffer.Platform;

namespace Gaffer.Lineups;

/// <summary>Team choice: browse the selectable national teams one at a time and confirm one to begin a career.</summary>
public sealed class SelectTeam : Component
{
    public GameController gameController;
    public Picture teamFlagImage;
    public Label teamNameText;
    public int startingTeam;
    public int highestSelectableTeamIndex;

    public override void OnShow()
    {
        gameController.playerTeam = startingTeam;
        StartRefreshDisplayList();
    }

    public void StartRefreshDisplayList() => StartSequence(RefreshDisplayList());

    private IEnumerable<Wait> RefreshDisplayList()
    {
        yield return Wait.EndOfFrame;
        // Read after the wait: several refreshes in one frame all show the team browsed last.
        var team = gameController.teamList.teamStats[gameController.playerTeam];
        teamFlagImage.Sprite = gameController.flagList.flagList[team.teamFlagNumber];
        teamNameText.Text = team.teamName;
    }

    public void DisplayNumberIncrease()
    {
        if (gameController.playerTeam == highestSelectableTeamIndex) gameController.playerTeam = 0;
        else gameController.playerTeam++;
        StartRefreshDisplayList();
    }

    public void DisplayNumberDecrease()
    {
        if (gameController.playerTeam == 0) gameController.playerTeam = highestSelectableTeamIndex;
        else gameController.playerTeam--;
        StartRefreshDisplayList();
    }

    /// <summary>Starts the career with the browsed team: opening lineup, first events, fixtures, draw, a tired striker, first save.</summary>
    public void SetPlayerTeam()
    {
        var gc = gameController;
        var team = gc.PlayerTeamStats;
        LoadUserData.OpeningLineup.CopyTo(team.startingLineup, 0);
        Analytics.LevelStart(gc.gameYear + 1);
        Analytics.Custom("team_year_progress", new Dictionary<string, int> { ["year_progress"] = gc.gameYear, ["team"] = gc.playerTeam });
        gc.fixtures.GenerateFixtureList();
        gc.Tournament.GenerateOpponentList();
        int striker = team.startingLineup[3];
        team.playerCondition[striker] = Math.Clamp(team.playerCondition[striker] - 0.75f, 0f, 1f);
        gc.saveUserData.SaveData();
    }
}
