/*
 * Draws the title and an empty status line, then adds the component that fills that line with the
 * count of teams loaded and the one that decides between a saved career and team choice; both act
 * when the screen is shown.
 */
using Gaffer.Career;

namespace Gaffer.Screens;

/// <summary>The start-up screen: the game's title while the career is read; its start-up flow opens the career or team choice.</summary>
public static class StartScreenLayout
{
    public static void Build(CareerScreens screens, GameController gc, MuteAudio muteAudio, int highestSelectableTeamIndex)
    {
        var screen = screens.Start;
        screen.Background = Theme.Background;
        UiKit.Box(screen, "TitleBand", 0, 300, 540, 190, Theme.Panel);
        UiKit.Text(screen, "Title", 0, 320, 540, 90, "GAFFER", 84, bold: true, color: Theme.Accent);
        UiKit.Text(screen, "Subtitle", 0, 415, 540, 40, "International Football Manager", Theme.Body, color: Theme.TextDim);
        var status = UiKit.Text(screen, "StartStatus", 0, 820, 540, 40, "", Theme.Small, color: Theme.TextDim);
        screen.AddComponent(new StartScreenStatus { teamList = gc.teamList, statusText = status });
        // A saved team counts as usable from 0 up to highestSelectableTeamIndex inclusive; with
        // any other, the saved career is set aside and team choice opens.
        screen.AddComponent(new BootFlow
        {
            gameController = gc,
            selectTeam = screens.TeamChoice,
            mainMenu = screens.PlayMenu,
            settingsScreen = screens.Settings,
            matchScreen = screens.Match,
            muteAudio = muteAudio,
            highestSelectableTeamIndex = highestSelectableTeamIndex,
        });
    }
}
