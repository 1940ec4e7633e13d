/*
 * Builds the team choice screen and wires its buttons to a SelectTeam component. Previous and next
 * change the browsed team in the game controller, and the component then refreshes the flag and
 * name created here. Confirming starts the career and moves on to the play menu.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Lineups;
using Gaffer.Platform;

namespace Gaffer.Layout;

/// <summary>Team choice: the browsed nation's flag and name, previous and next, and the button that starts the career.</summary>
public static class TeamChoiceLayout
{
    /// <summary>Returns the confirm button, which also arms the first-time hints.</summary>
    public static Button Build(CareerScreens screens, ScreenFlow flow, GameController gc, GameSettings settings)
    {
        var screen = flow.AddScreen(screens.TeamChoice);
        screen.Background = Theme.Background;

        UiKit.Text(screen, "TeamChoiceTitle", 0, 70, 540, 56, "CHOOSE YOUR NATION", Theme.Heading + 4, bold: true, color: Theme.Accent);
        UiKit.Text(screen, "TeamChoiceSubtitle", 30, 130, 480, 34, "Pick the national team you will manage", Theme.Small + 1, color: Theme.TextDim);

        var card = UiKit.Box(screen, "TeamChoiceCard", 40, 200, 460, 420, Theme.Panel);
        // The frame is 6 units larger than the flag on each side: 74 + 6 = 80 across, 40 + 6 = 46
        // down, and 300 by 200 becomes 312 by 212.
        UiKit.Box(card, "TeamChoiceFlagFrame", 74, 40, 312, 212, Theme.PanelLight);
        var flag = UiKit.Box(card, "TeamChoiceFlag", 80, 46, 300, 200, Rgba.White);
        var name = UiKit.Text(card, "TeamChoiceName", 10, 280, 440, 90, "", Theme.Heading + 2, bold: true, wrap: true);

        var previous = UiKit.Button(screen, "PreviousTeamButton", 40, 650, 210, 80, "\u25C0  Previous", Theme.Secondary);
        var next = UiKit.Button(screen, "NextTeamButton", 290, 650, 210, 80, "Next  \u25B6", Theme.Secondary);
        var confirm = UiKit.Button(screen, "ConfirmTeamButton", 40, 790, 460, 100, "MANAGE THIS TEAM", Theme.Primary, "primary", Theme.Heading - 2);

        // The two team numbers are copied from the settings here, so changing the settings later
        // does not reach this screen.
        var select = screen.AddComponent(new SelectTeam
        {
            gameController = gc,
            teamFlagImage = flag,
            teamNameText = name,
            startingTeam = settings.startingTeam,
            highestSelectableTeamIndex = settings.highestSelectableTeamIndex,
        });
        previous.OnPress(select.DisplayNumberDecrease);
        next.OnPress(select.DisplayNumberIncrease);
        confirm.OnPress(() =>
        {
            // The career is set up and saved before the menu appears, so the menu opens on a team
            // that already has its lineup and fixtures.
            select.SetPlayerTeam();
            flow.Show(screens.PlayMenu);
        });
        return confirm;
    }
}
