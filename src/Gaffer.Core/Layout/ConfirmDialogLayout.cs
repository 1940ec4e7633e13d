/*
 * Builds the yes/no overlay, registers its screen with the flow, and leaves screen and dialog on
 * the shared GameObjects, with both buttons wired to the dialog.
 */
using Gaffer.Platform;

namespace Gaffer.Layout;

/// <summary>The confirmation overlay that guards the resets: a stray click must not lose a career.</summary>
public static class ConfirmDialogLayout
{
    public const string ResetQuestion = "This deletes your career. Continue?";

    public static void Build(GameObjects g)
    {
        var screen = g.ConfirmDialogScreen = g.Flow.AddOverlay(g.Scene.Root.Add(new Screen("ConfirmDialogScreen")));
        screen.Background = Theme.Overlay;
        var card = UiKit.Box(screen, "ConfirmDialogCard", 40, 300, 460, 340, Theme.Panel);
        UiKit.Box(card, "ConfirmDialogStripe", 0, 0, 460, 8, Theme.Danger);
        UiKit.Text(card, "ConfirmDialogTitle", 0, 30, 460, 44, "ARE YOU SURE?", Theme.Heading, bold: true, color: Theme.Accent);
        // Starts empty; the dialog keeps this element as questionText, so the wording can be
        // filled in later.
        var question = UiKit.Text(card, "ConfirmDialogQuestion", 30, 88, 400, 100, "", Theme.Body, wrap: true);
        // The buttons span the card's 460 width evenly: 30 margin, 190, 20 gap, 190, 30 margin.
        var yes = UiKit.Button(card, "ConfirmYesButton", 30, 220, 190, 86, "Delete", Theme.Danger);
        var no = UiKit.Button(card, "ConfirmNoButton", 240, 220, 190, 86, "Keep playing", Theme.Secondary);
        var dialog = g.ConfirmDialog = new ConfirmDialog { screen = screen, questionText = question };
        yes.OnPress(dialog.Yes);
        no.OnPress(dialog.No);
    }
}
