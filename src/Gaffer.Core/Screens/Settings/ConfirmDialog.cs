#nullable disable
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>A yes-or-no question over the current screen; yes runs the pending action once.</summary>
public sealed class ConfirmDialog
{
    private Action _pending;

    public Screen screen;
    public Label questionText;

    public void Ask(string question, Action onYes)
    {
        questionText.Text = question;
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
