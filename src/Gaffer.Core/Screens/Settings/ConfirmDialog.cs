using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>A yes-or-no question over the current screen; yes runs the pending action once.</summary>
public sealed class ConfirmDialog
{
    private Action? _pending;

    public required Screen screen;
    // Made by the dialog's layout, which runs after the screens that ask it.
    public Label? questionText;
    public Label? yesText;
    public Label? noText;

    public const string DeleteCaption = "Delete", KeepCaption = "Keep playing";

    /// <summary>Asks the question; the two buttons say what they do (deleting and keeping the career, unless told otherwise).</summary>
    public void Ask(string question, Action onYes, string yes = DeleteCaption, string no = KeepCaption)
    {
        if (questionText != null) questionText.Text = UiKit.Shown(questionText, question);
        if (yesText != null) yesText.Text = UiKit.Shown(yesText, yes);
        if (noText != null) noText.Text = UiKit.Shown(noText, no);
        _pending = onYes;
        screen.Show();
    }

    public void Yes()
    {
        var action = _pending;
        _pending = null;
        screen.Hide();
        action?.Invoke();
    }

    public void No()
    {
        _pending = null;
        screen.Hide();
    }
}
