using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Shows the host's notices in a band along the foot of every screen; a press closes the closable ones.</summary>
public sealed class NoticeBar : Component
{
    public required Button bar;
    public required Label text;

    public override void Start() => Refresh();

    public void Refresh()
    {
        var notices = Services.Notices;
        text.Text = notices.AnyClosable ? Texts.Format("{0} (click to close)", notices.TextIn(Texts)) : notices.TextIn(Texts);
        if (notices.Any) bar.Show();
        else bar.Hide();
    }

    public void Close() => Services.Notices.CloseClosable();
}
