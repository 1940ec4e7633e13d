using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The lineup hub: the five slot cards, the lineup's stars, the budget and what is left of it.</summary>
public static class LineupHubLayout
{
    /// <summary>Where the stars panel and the five cards start; in a wide window the cards stand beside the panel.</summary>
    public const float PanelTop = 76, CardsTop = 244;
    /// <summary>How far both columns go down in a wide window, to stand in the middle (the cards end 944 down).</summary>
    public const float WideDown = (Scene.CanvasHeight - (944 - (CardsTop - PanelTop))) / 2;

    /// <summary>
    /// Both arrays are indexed by lineup slot and need an entry for each of the
    /// TeamStats.LineupSize slots. SelectLineupList holds its own copy of the letters, so a change
    /// of order has to be made there too.
    /// </summary>
    private static readonly string[] SlotLetters = { "G", "D", "D", "A", "A" };
    private static readonly string[] SlotNames = { "GOALKEEPER", "DEFENCE", "DEFENCE", "ATTACK", "ATTACK" };

    public static LineupHubParts Build(CareerScreens screens, ScreenFlow flow, GameController gc, PlayerProfile profile)
    {
        var screen = flow.AddScreen(screens.LineupHub);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "HubBack", 12, 14, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "HubTitle", 120, 14, 300, 48, "EDIT LINEUP", Theme.Heading, bold: true, color: Theme.Accent);

        UiKit.Box(screen, "HubStarsPanel", 12, PanelTop, 516, 128, Theme.Panel);
        // The stars of the five picked; beside them, where it rates otherwise, the best five the budget buys.
        UiKit.Text(screen, "HubDefTag", 24, 84, 240, 30, "DEFENCE · YOUR FIVE", Theme.Small, color: Theme.TextDim);
        var defStars = screen.Add(new Picture("HubDefStars", 30, 118, 150, 30));
        var (defBestGroup, defBest) = BestFive(screen, "HubDefBest", 186);
        UiKit.Text(screen, "HubAttTag", 276, 84, 240, 30, "ATTACK · YOUR FIVE", Theme.Small, color: Theme.TextDim);
        var attStars = screen.Add(new Picture("HubAttStars", 282, 118, 150, 30));
        var (attBestGroup, attBest) = BestFive(screen, "HubAttBest", 438);
        UiKit.Text(screen, "HubBudgetTag", 24, 160, 96, 36, "Budget", Theme.Small, TextAlign.Left, Theme.TextDim);
        var budget = UiKit.Text(screen, "HubBudget", 124, 160, 140, 36, "", Theme.Body, TextAlign.Left, bold: true);
        UiKit.Text(screen, "HubLeftTag", 276, 160, 60, 36, "Left", Theme.Small, TextAlign.Left, Theme.TextDim);
        var left = UiKit.Text(screen, "HubLeft", 340, 160, 176, 36, "", Theme.Body, TextAlign.Left, bold: true, color: Theme.Accent);

        var help = UiKit.Text(screen, "HubHelp", 12, 208, 330, 32, SelectLineupHub.HelpClick, 15, TextAlign.Left, Theme.TextDim, wrap: true);
        var pick = UiKit.Button(screen, "PickForMeButton", 348, 206, 180, 36, "Pick for me", Theme.Secondary, size: Theme.Small);
        var cards = new Button[TeamStats.LineupSize];
        var slotNames = new Label[TeamStats.LineupSize];
        for (int slot = 0; slot < TeamStats.LineupSize; slot++)
        {
            float y = CardsTop + slot * 140;
            // The line leaves room on the right for the forecast's figures.
            slotNames[slot] = UiKit.Text(screen, "HubSlotName" + slot, 16, y, 512 - FitnessForecast.MatchesAhead * HubForecastLayout.FigureWidth - 8, 24,
                SlotNames[slot], 15, TextAlign.Left, Theme.TextDim);
            cards[slot] = PlayerCardLayout.Build(screen, "HubSlot" + slot, 12, y + 26, 516 - PlayerProfileLayout.InfoWidth - 4, 104, SlotLetters[slot]);
            int s = slot;
            PlayerProfileLayout.InfoButton(profile, screen, "HubInfo" + slot, 528 - PlayerProfileLayout.InfoWidth, y + 26, 104,
                () => gc.PlayerTeamStats.startingLineup[s]);
        }

        var forecast = HubForecastLayout.Build(screen, gc, slotNames, SlotNames);
        var hub = screen.AddComponent(new SelectLineupHub
        {
            gameController = gc,
            teamList = gc.teamList,
            faceList = gc.faceList,
            starList = gc.starList,
            lineupButton = cards,
            teamDefendingStars = defStars,
            teamAttackingStars = attStars,
            bestDefendingStars = defBest,
            bestAttackingStars = attBest,
            bestFive = new[] { defBestGroup, attBestGroup },
            teamMatchBudgetText = budget,
            teamMatchCostText = left,
            helpText = help,
            forecast = forecast,
        });
        pick.OnPress(hub.PickForMe);
        // Like a change on the squad list, the assistant's five are saved at once.
        pick.OnPress(gc.saveUserData.SaveData);

        for (int slot = 0; slot < TeamStats.LineupSize; slot++)
        {
            int s = slot;
            cards[slot].OnPress(() =>
            {
                hub.SetActiveSlot(s);
                flow.Show(screens.SquadList);
            });
        }
        // Back from the squad's forecast opened over the cards goes back to the cards.
        back.OnPress(() =>
        {
            if (!forecast.Close()) flow.Show(screens.PlayMenu);
        });
        return new LineupHubParts(hub, back, forecast);
    }

    /// <summary>A small "best five" caption over small stars; hidden while the five picked rate the same.</summary>
    private static (Element group, Picture stars) BestFive(Element screen, string name, float x)
    {
        var group = screen.Add(new Element(name, x, 112, 80, 40));
        UiKit.Text(group, name + "Tag", 0, 0, 80, 18, "best five", 12, color: Theme.TextDim);
        var stars = UiKit.Box(group, name + "Stars", 0, 22, 80, 16, Rgba.White, new Sprite("stars/0"));
        group.Hide();
        return (group, stars);
    }
}
