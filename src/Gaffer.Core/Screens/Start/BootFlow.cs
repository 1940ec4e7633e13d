using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>On the start-up screen: opens the saved career, or team choice for a new one.</summary>
public sealed class BootFlow : Component
{
    public required GameController gameController;
    public required Screen selectTeam;
    public required Screen mainMenu;
    /// <summary>Where a career opens after the player chose another language.</summary>
    public Screen? settingsScreen;
    /// <summary>Where a career closed in the middle of a match opens again.</summary>
    public Screen? matchScreen;
    public required MuteAudio muteAudio;

    /// <summary>The highest team index a career may have; a saved team above it cannot be a career.</summary>
    public int highestSelectableTeamIndex;

    public override void OnShow()
    {
        if (Prefs.HasKey("playerTeam") && HasUsableTeam())
        {
            StartSequence(LoadData());
            return;
        }
        if (!Prefs.HasKey("playerTeam")) KeepAsideACareerWithoutItsTeam();
        StartNewCareer();
    }

    public IEnumerable<Wait> LoadData()
    {
        // The team records run their start-up step first, so the saved lineup and condition win.
        yield return Wait.EndOfFrame;
        gameController.loadUserData.LoadData();
        element?.Hide();
        if (gameController.matchDay.Resumed && matchScreen != null)
        {
            Log.Info("Saved career loaded in the middle of a match: the match screen opens, paused");
            matchScreen.Show();
            yield break;
        }
        if (Services.ReturnToSettings && settingsScreen != null)
        {
            Services.ReturnToSettings = false;
            Log.Info("Saved career loaded in another language: the settings open again");
            settingsScreen.Show();
            yield break;
        }
        Log.Info("Saved career loaded: the main menu opens");
        mainMenu.Show();
    }

    private void StartNewCareer()
    {
        Log.Info("No saved career: team choice opens");
        selectTeam.Show();
        muteAudio.SwitchOn();
        gameController.gameYear = 0;
        gameController.gameWeek = 1;
        element?.Hide();
    }

    // The first team picked would be saved over what the store holds: a career that lost its team is kept first.
    private void KeepAsideACareerWithoutItsTeam()
    {
        if (!Array.Exists(SavedCareer.Keys, k => Prefs.HasKey(k.Key))) return;
        Log.Error("Saved career has no playerTeam: the saved career is kept aside and a new one begins");
        Prefs.SetAside("it holds a career without its playerTeam");
    }

    // A store naming no selectable team cannot be loaded; like an unreadable one it is kept aside, never deleted.
    private bool HasUsableTeam()
    {
        int team = Prefs.GetInt("playerTeam", -1);
        if (team >= 0 && team <= highestSelectableTeamIndex) return true;
        Log.Error($"Saved career's playerTeam is not a team a career can have (0 to {highestSelectableTeamIndex}): the saved career is kept aside and a new one begins");
        Prefs.SetAside($"its playerTeam is not a team a career can have (0 to {highestSelectableTeamIndex})");
        return false;
    }
}
