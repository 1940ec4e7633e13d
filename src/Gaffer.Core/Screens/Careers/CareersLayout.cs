/*
 * Builds the careers screen once, with a fixed pool of CareerShelf.Capacity cards created blank
 * and hidden. CareersDisplay holds the controls made here, and its Fill later writes the saved
 * careers into the cards and shows as many as it needs. Button presses go to the display by card
 * index, which it resolves to a career id through the list it last filled. Build returns the back
 * button so that a caller can wire it elsewhere.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The careers screen, reached from the play menu (and from team choice while other careers are kept): New career, then a card per career.</summary>
public static class CareersLayout
{
    /// <summary>
    /// The step is the height plus a 10-unit gap. In two columns the row comes from integer
    /// division: card 3 lands in column 1 at 3 / 2 * 138 = 138.
    /// </summary>
    private const float CardHeight = 128, CardStep = 138;

    /// <summary>Returns the back button, which Escape presses.</summary>
    public static Button Build(Scene scene, CareerScreens screens, ScreenFlow flow, GameController gc, GameSettings settings, ConfirmDialog confirmDialog,
        WideArrangement wide)
    {
        var screen = flow.AddScreen(screens.Careers);
        screen.Background = Theme.Background;
        var back = UiKit.Button(screen, "CareersBack", 12, 12, 100, 48, "Back", Theme.PanelLight, size: Theme.Small);
        UiKit.Text(screen, "CareersTitle", 120, 12, 300, 48, "CAREERS", Theme.Heading, bold: true, color: Theme.Accent);
        // No caption here: the text is a separate label because Fill rewrites it when the shelf is
        // full.
        var newCareer = UiKit.Button(screen, "NewCareerButton", 16, 76, 508, 64, null, Theme.Primary, "primary");
        var newCareerText = UiKit.Text(newCareer, "NewCareerText", 0, 0, 508, 64, "", Theme.Body, bold: true);

        int slots = CareerShelf.Capacity;
        // One wheel notch moves one card. Five cards in one column need 690 units and fit in 808;
        // a sixth makes 828, leaving 20 to scroll.
        var view = screen.Add(new ScrollView("CareersScroll", 0, 152, 540, 808) { WheelStep = CardStep });
        // Fill indexes every array up to cards.Length, so all of them share one size and the loop
        // below must set every slot.
        var display = screen.AddComponent(new CareersDisplay
        {
            shelf = scene.Services.Careers,
            gameController = gc,
            settings = settings,
            confirmDialog = confirmDialog,
            flow = flow,
            playMenu = screens.PlayMenu,
            teamChoice = screens.TeamChoice,
            newCareerButton = newCareer,
            newCareerText = newCareerText,
            list = view,
            cardStep = CardStep,
            cards = new Element[slots],
            flags = new Picture[slots],
            names = new Label[slots],
            kinds = new Label[slots],
            progress = new Label[slots],
            lastPlayed = new Label[slots],
            openTexts = new Label[slots],
        });
        for (int i = 0; i < slots; i++)
        {
            // A copy per pass: the press handlers would otherwise share i, which equals slots once
            // the loop ends.
            int card = i;
            var box = UiKit.Box(view.Content, "CareerCard" + i, 16, i * CardStep, 508, CardHeight, Theme.Panel);
            display.cards[i] = box;
            display.flags[i] = UiKit.Box(box, "CareerFlag" + i, 14, 18, 96, 64, Rgba.White);
            display.names[i] = UiKit.Text(box, "CareerName" + i, 124, 6, 252, 36, "", Theme.Body, TextAlign.Left, bold: true);
            display.kinds[i] = UiKit.Text(box, "CareerKind" + i, 124, 42, 252, 26, "", Theme.Small, TextAlign.Left, Theme.Accent, bold: true);
            display.progress[i] = UiKit.Text(box, "CareerProgress" + i, 124, 68, 252, 26, "", Theme.Small, TextAlign.Left);
            display.lastPlayed[i] = UiKit.Text(box, "CareerLastPlayed" + i, 14, 96, 362, 26, "", 15, TextAlign.Left, Theme.TextDim);
            var open = UiKit.Button(box, "OpenCareerButton" + i, 386, 12, 110, 50, null, Theme.Secondary);
            display.openTexts[i] = UiKit.Text(open, "OpenCareerText" + i, 0, 0, 110, 50, CareersDisplay.OpenText, Theme.Small + 1, bold: true);
            open.OnPress(() => display.OpenCareer(card));
            UiKit.Button(box, "DeleteCareerButton" + i, 386, 68, 110, 50, "Delete", Theme.Danger, size: Theme.Small + 1)
                .OnPress(() => display.DeleteCareer(card));
            // Hidden cards also don't count towards the height FitList computes.
            box.Hide();
        }
        // In a wide window the cards stand two by two, in the order of the list.
        wide.TwoColumnsInList(screen, view, (card, _) => Array.IndexOf(display.cards, card) is var i and >= 0 ? new WidePlace(i % 2, i / 2 * CardStep) : null,
            display.FitList);
        newCareer.OnPress(display.NewCareer);
        back.OnPress(display.Back);
        // The ScrollBar keeps no position itself; it reads and writes the view's ScrollPosition.
        var adjust = screen.AddComponent(new AdjustScrollBar { targetScrollBar = new ScrollBar(view) });
        screen.AddComponent(new ScrollToTopOnShow { adjustScrollBar = adjust });
        return back;
    }
}
