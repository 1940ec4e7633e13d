using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The squad list: the player now in the slot, the money for it, and one entry per squad member.</summary>
public static class SquadListLayout
{
    public const float EntryTop = 186, EntryStep = 51, EntryHeight = 48;

    // In a wide window the list goes on in a second column from this entry, level with the slot's header.
    private const int WideSecondColumnEntry = 7;
    private const float WideSecondColumnTop = 56, WideDown = 208;

    /// <summary>Returns the way back.</summary>
    public static Button Build(CareerScreens screens, ScreenFlow flow, GameController gc, SelectLineupHub hub, PlayerProfile profile, WideArrangement wide)
    {
        var screen = flow.AddScreen(screens.SquadList);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "SquadBack", 12, 8, 100, 44, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "SquadTitle", 120, 8, 300, 44, "CHOOSE A PLAYER", 26, bold: true, color: Theme.Accent);

        UiKit.Text(screen, "SquadHeaderTag", 16, 56, 300, 20, "IN THIS SLOT NOW", 14, TextAlign.Left, Theme.TextDim);
        var header = PlayerCardLayout.Build(screen, "SquadHeader", 10, 76, 520, 60);
        header.Style = "flat";
        header.Color = Theme.Panel;

        UiKit.Text(screen, "SquadBudgetTag", 16, 142, 80, 36, "Budget", Theme.Small, TextAlign.Left, Theme.TextDim);
        var budget = UiKit.Text(screen, "SquadBudget", 90, 142, 150, 36, "", Theme.Body, TextAlign.Left, bold: true);
        UiKit.Text(screen, "SquadAvailableTag", 250, 142, 130, 36, "To spend", Theme.Small, TextAlign.Left, Theme.TextDim);
        var available = UiKit.Text(screen, "SquadAvailable", 344, 142, 180, 36, "", Theme.Body, TextAlign.Left, bold: true, color: Theme.Accent);

        // Fills the gap the hidden entry of the slot's own player leaves (placed when the list opens).
        var gap = UiKit.Text(screen, "SquadGap", 10, EntryTop, 520, EntryHeight, "— in this slot now —", 14, color: Theme.TextDim);
        var entries = new Button[TeamStats.SquadSize];
        for (int i = 0; i < entries.Length; i++)
        {
            float w = 520 - PlayerProfileLayout.InfoWidth - 4;
            entries[i] = PlayerCardLayout.Build(screen, "SquadEntry" + i, 10, EntryTop + i * EntryStep, w, EntryHeight, marker: "✓");
            // Why a greyed-out entry cannot be chosen, on the name's line before the fee. A colour short of
            // full opacity is one the game chose for a disabled entry, so the host does not grey it further.
            UiKit.Text(entries[i], "SquadEntry" + i + "Reason", w - 250, 2, 160, 24, "", 13, TextAlign.Right, Theme.Accent.WithAlpha(0.9f));
            int p = i;
            PlayerProfileLayout.InfoButton(profile, screen, "SquadInfo" + i, 530 - PlayerProfileLayout.InfoWidth, EntryTop + i * EntryStep, EntryHeight, () => p);
        }

        var gapPlace = screen.AddComponent(new SquadListGap { gameController = gc, selectLineupHub = hub, gapText = gap, entries = entries });
        const float secondColumnFrom = EntryTop + WideSecondColumnEntry * EntryStep;
        wide.TwoColumns(screen, (_, top) => top >= secondColumnFrom ? secondColumnFrom - WideSecondColumnTop : null, WideDown, () =>
        {
            if (screen.IsShownInHierarchy) gapPlace.Place();
        });
        var list = screen.AddComponent(new SelectLineupList
        {
            gameController = gc,
            faceList = gc.faceList,
            starList = gc.starList,
            selectLineupHub = hub,
            squadButton = entries,
            teamMatchBudgetText = budget,
            teamMatchCostText = available,
            headerPlayerDisplay = header,
        });

        for (int i = 0; i < entries.Length; i++)
        {
            int p = i;
            entries[i].OnPress(() =>
            {
                list.AssignPlayer(p);
                // A lineup change is saved at once, so quitting from the hub keeps it.
                gc.saveUserData.SaveData();
                flow.Show(screens.LineupHub);
            });
        }
        back.OnPress(() => flow.Show(screens.LineupHub));
        return back;
    }
}
