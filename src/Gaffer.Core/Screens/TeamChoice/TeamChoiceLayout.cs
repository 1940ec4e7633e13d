/*
 * Lays out the screen where a new career's nation and kind are picked, and wires its buttons.
 * Build first creates the widgets, several with empty text, then hands the ones that change to a
 * SelectTeam component, which holds the browsing state. The handlers come last because most of
 * them call into that component. Confirming commits the team through it and moves the flow to the
 * play menu.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>Team choice: the browsed nation's flag and name, previous and next, and the button that starts the career.</summary>
public static class TeamChoiceLayout
{
    /// <summary>
    /// Children are placed relative to their parent, so moving the card moves all that is on it,
    /// while the buttons below it are placed on the screen itself and must be moved by hand.
    /// </summary>
    public static TeamChoiceParts Build(GameServices services, CareerScreens screens, ScreenFlow flow, GameController gc, GameSettings settings)
    {
        var screen = flow.AddScreen(screens.TeamChoice);
        screen.Background = Theme.Background;

        UiKit.Text(screen, "TeamChoiceTitle", 0, 52, 540, 56, "CHOOSE YOUR NATION", Theme.Heading + 4, bold: true, color: Theme.Accent);
        UiKit.Text(screen, "TeamChoiceSubtitle", 30, 110, 480, 34, "Pick the national team you will manage", Theme.Small + 1, color: Theme.TextDim);

        // Spans y 162 to 666, which leaves 12 units above the arrow buttons at 678; a taller card
        // needs the buttons moved down too.
        var card = UiKit.Box(screen, "TeamChoiceCard", 40, 162, 460, 504, Theme.Panel);
        var place = UiKit.Text(card, "TeamChoicePlace", 356, 10, 94, 24, "", 14, TextAlign.Right, Theme.TextDim);
        // The frame is 3 units larger than the flag on each side: 113 - 110 = 3, and 240 - 2 * 3 =
        // 234. Change the two boxes together or the border becomes uneven.
        UiKit.Box(card, "TeamChoiceFlagFrame", 110, 16, 240, 162, Theme.PanelLight);
        var flag = UiKit.Box(card, "TeamChoiceFlag", 113, 19, 234, 156, Rgba.White);
        // Wraps, as a long or translated name may need a second line; the box ends at 260, just
        // short of the divider at 266.
        var name = UiKit.Text(card, "TeamChoiceName", 10, 184, 440, 76, "", Theme.Heading + 2, bold: true, wrap: true);

        // How strong the nation is: a difficulty word from its odds, its best affordable five's stars, its budget.
        UiKit.Box(card, "TeamChoiceDivider", 30, 266, 400, 2, Theme.PanelLight);
        var difficulty = UiKit.Text(card, "TeamChoiceDifficulty", 10, 276, 440, 40, "", Theme.Heading - 2, bold: true);
        var odds = UiKit.Text(card, "TeamChoiceOdds", 10, 314, 440, 44, "", 15, color: Theme.TextDim);
        UiKit.Text(card, "TeamChoiceDefTag", 40, 368, 150, 36, "DEFENCE", Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        // The size comes from PlayMenuLayout, so the stars keep the same measures as that
        // layout's; y is 3 below the tag's to sit level with its text.
        var defStars = UiKit.Box(card, "TeamChoiceDefStars", 200, 371, PlayMenuLayout.StarWidth, PlayMenuLayout.StarHeight, Rgba.White, new Sprite("stars/0"));
        UiKit.Text(card, "TeamChoiceAttTag", 40, 412, 150, 36, "ATTACK", Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        var attStars = UiKit.Box(card, "TeamChoiceAttStars", 200, 415, PlayMenuLayout.StarWidth, PlayMenuLayout.StarHeight, Rgba.White, new Sprite("stars/0"));
        // Whose stars they are: the best five the budget buys, not the lineup the career will open with.
        UiKit.Text(card, "TeamChoiceStarsOf", 356, 390, 100, 30, "best five", 14, TextAlign.Left, Theme.TextDim);
        UiKit.Text(card, "TeamChoiceBudgetTag", 40, 456, 150, 36, "BUDGET", Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        var budget = UiKit.Text(card, "TeamChoiceBudget", 200, 456, 220, 36, "", Theme.Body, TextAlign.Left, bold: true);

        var previous = UiKit.Button(screen, "PreviousTeamButton", 40, 678, 210, 72, "\u25C0  Previous", Theme.Secondary);
        var next = UiKit.Button(screen, "NextTeamButton", 290, 678, 210, 72, "Next  \u25B6", Theme.Secondary);
        var all = UiKit.Button(screen, "AllNationsButton", 40, 760, 140, 50, "All nations", Theme.PanelLight, size: Theme.Small);
        // The kind of career, chosen before committing (Living first); what it means under the button that commits.
        var living = UiKit.Button(screen, "LivingCareerButton", 188, 760, 152, 50, "Living", Theme.PanelLight, size: Theme.Small + 1);
        var classic = UiKit.Button(screen, "ClassicCareerButton", 348, 760, 152, 50, "Classic", Theme.PanelLight, size: Theme.Small + 1);
        var careers = UiKit.Button(screen, "TeamChoiceCareersButton", 12, 8, 124, 40, "\u25C0  Careers", Theme.PanelLight, size: Theme.Small);
        careers.OnPress(() => flow.Show(screens.Careers));
        screen.AddComponent(new OtherCareersButton { shelf = services.Careers, button = careers });
        var confirm = UiKit.Button(screen, "ConfirmTeamButton", 40, 822, 460, 96, "MANAGE THIS TEAM", Theme.Primary, "primary", Theme.Heading - 2);
        var kind = UiKit.Text(screen, "CareerKindText", 10, 922, 520, 34, "", 14, color: Theme.TextDim);

        // Both odds tables are loaded once here, one for each kind of career and both against the
        // same team list, so SelectTeam has the two at hand when the kind is switched.
        var qualifyingOdds = QualifyingOdds.Load(services.Resources, services.Log, settings.teams, QualifyingOdds.ResourceName);
        var livingOdds = QualifyingOdds.Load(services.Resources, services.Log, settings.teams, QualifyingOdds.LivingResourceName);
        // Must exist before the handlers below, which are bound to this very instance, and before
        // the nation list, which is given it to act on the same selection.
        var select = screen.AddComponent(new SelectTeam
        {
            gameController = gc,
            teamFlagImage = flag,
            teamNameText = name,
            startingTeam = settings.startingTeam,
            highestSelectableTeamIndex = settings.highestSelectableTeamIndex,
            teamDefendingStars = defStars,
            teamAttackingStars = attStars,
            teamBudgetText = budget,
            teamDifficultyText = difficulty,
            teamOddsText = odds,
            qualifyingOdds = qualifyingOdds,
            livingOdds = livingOdds,
            placeText = place,
            livingButton = living,
            classicButton = classic,
            kindText = kind,
        });
        var nationListBack = NationListLayout.Build(screens, flow, gc, settings, select);
        // The method group reads screens.NationList now, not at the press, so the screen must
        // already be set when this line runs.
        all.OnPress(screens.NationList.Show);
        living.OnPress(() => select.ChooseKind(CareerKind.Living));
        classic.OnPress(() => select.ChooseKind(CareerKind.Classic));
        previous.OnPress(select.DisplayNumberDecrease);
        next.OnPress(select.DisplayNumberIncrease);
        // The team is set before the play menu is shown, so the menu opens on the chosen nation;
        // swapped, it would be shown before the choice was made.
        confirm.OnPress(() =>
        {
            select.SetPlayerTeam();
            flow.Show(screens.PlayMenu);
        });
        // Only the buttons others need are handed out, among them the nation list's back button,
        // which was built on another screen.
        return new TeamChoiceParts(confirm, previous, next, nationListBack, living, classic);
    }
}
