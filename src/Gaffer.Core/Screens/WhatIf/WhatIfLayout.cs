/*
 * Builds the what-if overlay and connects it to a WhatIfPanel, which holds the choices and runs
 * the replays. Selector makes four alike rows of arrows and a value, and the panel is then created
 * around those rows, the status line and the answer block. Bind gives the rows their handlers only
 * afterwards, since these are methods of the panel, which itself requires the rows. The answer
 * block stays hidden until a replay is asked for.
 */
using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The what-if panel: an overlay card over the full-time report, with a row each for the moment, the tactic, the
/// player to take off and the one to bring on, the replay button, and the answer beside what he did.
/// </summary>
public static class WhatIfLayout
{
    /// <summary>
    /// The card is 508 wide at x 16, so it leaves 16 on either side of a 540 wide screen. RowLeft
    /// serves as the margin on both sides.
    /// </summary>
    private const float CardWidth = 508, RowLeft = 14, ArrowSize = 46;
    /// <summary>
    /// The columns run from 170 to 320 and from 340 to 490, inside the right margin at 494.
    /// BarWidth is the length of a bar at a share of 100 %, so it must not exceed ColumnWidth.
    /// </summary>
    private const float ChoiceColumn = 170, PlayedColumn = 340, ColumnWidth = 150, BarWidth = 150;

    /// <summary>Returns the panel and its way back; the report's open button is given.</summary>
    public static (WhatIfPanel Panel, Button Back) Build(CareerScreens screens, ScreenFlow flow, GameController gc, Button open)
    {
        var screen = flow.AddOverlay(screens.WhatIf);
        screen.Background = Theme.Overlay;
        var card = UiKit.Box(screen, "WhatIfCard", 16, 24, CardWidth, 912, Theme.Panel);
        UiKit.Box(card, "WhatIfStripe", 0, 0, CardWidth, 8, Theme.Accent);
        UiKit.Text(card, "WhatIfTitle", RowLeft, 18, 300, 46, "WHAT IF?", Theme.Heading, TextAlign.Left, Theme.Accent, bold: true);
        // Ends at 508 - 122 + 108 = 494, in line with the right arrows of the rows below.
        var back = UiKit.Button(card, "WhatIfBackButton", CardWidth - 122, 18, 108, 46, "Back", Theme.PanelLight, size: Theme.Small);

        var moment = Selector(card, "WhatIfMoment", 96, "GO BACK TO");
        UiKit.Text(card, "WhatIfInsteadTag", RowLeft, 166, 300, 24, "AND INSTEAD", 13, TextAlign.Left, Theme.TextDim, bold: true);
        // The three rows of the choice stand 56 apart: 46 of arrow height and a gap of 10.
        var tactic = Selector(card, "WhatIfTactic", 196, "TACTIC");
        var off = Selector(card, "WhatIfOff", 252, "TAKE OFF");
        var on = Selector(card, "WhatIfOn", 308, "BRING ON");
        var status = UiKit.Text(card, "WhatIfStatus", RowLeft, 364, CardWidth - 2 * RowLeft, 44, "", 15, TextAlign.Center, Theme.TextDim, wrap: true);
        var ask = UiKit.Button(card, "WhatIfAskButton", RowLeft + 40, 412, CardWidth - 2 * RowLeft - 80, 64, "REPLAY THE MATCH", Theme.Primary, "primary", Theme.Body);

        // The answer: a column for the choice and one for what he did, the same rows in each.
        var answer = card.Add(new Element("WhatIfAnswer", 0, 496, CardWidth, 410));
        // From here positions are relative to the answer element, so the whole block is shown,
        // hidden or moved as one.
        UiKit.Box(answer, "WhatIfAnswerBand", RowLeft, 0, CardWidth - 2 * RowLeft, 34, Theme.PanelLight);
        UiKit.Text(answer, "WhatIfChoiceTag", ChoiceColumn, 0, ColumnWidth, 34, "YOUR CHOICE", 14, TextAlign.Left, Theme.Accent, bold: true);
        UiKit.Text(answer, "WhatIfPlayedTag", PlayedColumn, 0, ColumnWidth, 34, "WHAT YOU DID", 14, TextAlign.Left, Theme.TextDim, bold: true);
        // The required controls are set here, but the share labels and bars are arrays of empty
        // slots until the loop below fills them.
        var panel = new WhatIfPanel
        {
            gameController = gc,
            openButton = open,
            moment = moment,
            tactic = tactic,
            off = off,
            on = on,
            askButton = ask,
            statusText = status,
            answer = answer,
            choiceScores = UiKit.Text(answer, "WhatIfChoiceScores", ChoiceColumn, 196, ColumnWidth, 84, "", 16, TextAlign.Left, bold: true),
            playedScores = UiKit.Text(answer, "WhatIfPlayedScores", PlayedColumn, 196, ColumnWidth, 84, "", 16, TextAlign.Left),
            matchText = UiKit.Text(answer, "WhatIfMatch", RowLeft, 300, CardWidth - 2 * RowLeft, 30, "", 16, TextAlign.Center, bold: true),
            keptText = UiKit.Text(answer, "WhatIfKept", RowLeft, 338, CardWidth - 2 * RowLeft, 48, "", 15, TextAlign.Center, Theme.Accent, wrap: true),
            barWidth = BarWidth,
        };
        // The order is a contract with WhatIfPanel.Shares, which writes won, drawn and lost to
        // indexes 0, 1 and 2; reordering only the names or colours would mislabel the figures.
        string[] outcomes = { "Won", "Drawn", "Lost" };
        Rgba[] colours = { WinColour, Theme.TextDim, LossColour };
        for (int i = 0; i < 3; i++)
        {
            // Gives 44, 90 and 136; the last bar ends at 136 + 28 + 8 = 172, clear of the scores
            // at 196.
            float y = 44 + i * 46;
            UiKit.Text(answer, "WhatIfOutcome" + i, RowLeft + 10, y, 140, 26, outcomes[i], Theme.Small, TextAlign.Left, bold: true);
            panel.choiceShares[i] = UiKit.Text(answer, "WhatIfChoiceShare" + i, ChoiceColumn, y, ColumnWidth, 26, "", Theme.Small, TextAlign.Left, bold: true);
            // Starts at the width of 2 that the panel also keeps as its least, so a share of zero
            // still shows a sliver. A share of 0.5 later makes it 75 wide.
            panel.choiceBars[i] = UiKit.Box(answer, "WhatIfChoiceBar" + i, ChoiceColumn, y + 28, 2, 8, colours[i]);
            panel.playedShares[i] = UiKit.Text(answer, "WhatIfPlayedShare" + i, PlayedColumn, y, ColumnWidth, 26, "", Theme.Small, TextAlign.Left);
            // The with expression makes a fainter copy, so the shared colour keeps its own alpha
            // and what he did stands back behind the choice.
            panel.playedBars[i] = UiKit.Box(answer, "WhatIfPlayedBar" + i, PlayedColumn, y + 28, 2, 8, colours[i] with { A = 0.6f });
        }
        // The line break is part of the English text that is looked up, so the translation's key
        // must contain it too.
        UiKit.Text(answer, "WhatIfScoresTag", RowLeft + 10, 196, 150, 84, "Most likely\nscores", Theme.Small, TextAlign.Left, bold: true);
        answer.Hide();
        // Added once its arrays are full, so the screen never holds a panel with empty slots.
        screen.AddComponent(panel);

        Bind(moment, panel.PreviousMoment, panel.NextMoment);
        Bind(tactic, panel.PreviousTactic, panel.NextTactic);
        Bind(off, panel.PreviousOff, panel.NextOff);
        Bind(on, panel.PreviousOn, panel.NextOn);
        ask.OnPress(panel.Ask);
        // Opening shows the overlay above the report, and the panel's OnShow then clears the
        // earlier choices and answer.
        open.OnPress(() => screen.Show());
        back.OnPress(() => flow.Close(screen));
        return (panel, back);
    }

    public static readonly Rgba WinColour = new(0.30f, 0.80f, 0.42f, 1f);
    public static readonly Rgba LossColour = new(0.86f, 0.32f, 0.30f, 1f);

    /// <summary>
    /// The name is a prefix that keeps the element names of the rows distinct. The arrows do
    /// nothing until Bind is called on the row.
    /// </summary>
    private static WhatIfSelector Selector(Element card, string name, float y, string caption)
    {
        UiKit.Text(card, name + "Tag", RowLeft, y, 110, ArrowSize, caption, 13, TextAlign.Left, Theme.TextDim, bold: true);
        // With the present constants left is 126 and right is 448, so the box starts at 176 and is
        // 268 wide, with a gap of 4 to each arrow.
        float left = RowLeft + 112, right = CardWidth - RowLeft - ArrowSize;
        var box = UiKit.Box(card, name + "Box", left + ArrowSize + 4, y, right - left - ArrowSize - 8, ArrowSize, Theme.PanelLight);
        return new WhatIfSelector
        {
            previous = UiKit.Button(card, name + "Previous", left, y, ArrowSize, ArrowSize, "\u25c0", Theme.Secondary, size: Theme.Small),
            value = UiKit.Text(box, name + "Value", 6, 0, box.Width - 12, ArrowSize, "", 16, bold: true),
            next = UiKit.Button(card, name + "Next", right, y, ArrowSize, ArrowSize, "\u25b6", Theme.Secondary, size: Theme.Small),
        };
    }

    private static void Bind(WhatIfSelector row, Action previous, Action next)
    {
        row.previous.OnPress(previous);
        row.next.OnPress(next);
    }
}
