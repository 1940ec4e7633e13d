using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The confirmation overlay that guards the resets: a stray click must not lose a career.</summary>
public static class ConfirmDialogLayout
{
    public const string ResetQuestion = "This deletes your career. Continue?";

    /// <summary>Fills the dialog's overlay; the dialog was handed to the resets before.</summary>
    /// <summary>Returns the button that keeps the career, which Escape presses.</summary>
    public static Button Build(Screen screen, ScreenFlow flow, ConfirmDialog dialog)
    {
        flow.AddOverlay(screen);
        screen.Background = Theme.Overlay;
        var card = UiKit.Box(screen, "ConfirmDialogCard", 40, 300, 460, 340, Theme.Panel);
        UiKit.Box(card, "ConfirmDialogStripe", 0, 0, 460, 8, Theme.Danger);
        UiKit.Text(card, "ConfirmDialogTitle", 0, 30, 460, 44, "ARE YOU SURE?", Theme.Heading, bold: true, color: Theme.Accent);
        var question = UiKit.Text(card, "ConfirmDialogQuestion", 30, 88, 400, 100, "", Theme.Body, wrap: true);
        var yes = UiKit.Button(card, "ConfirmYesButton", 30, 220, 190, 86, ConfirmDialog.DeleteCaption, Theme.Danger);
        var no = UiKit.Button(card, "ConfirmNoButton", 240, 220, 190, 86, ConfirmDialog.KeepCaption, Theme.Secondary);
        dialog.questionText = question;
        dialog.yesText = yes.Caption;
        dialog.noText = no.Caption;
        yes.OnPress(dialog.Yes);
        no.OnPress(dialog.No);
        return no;
    }
}
