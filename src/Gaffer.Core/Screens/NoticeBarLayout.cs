using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The notice band: built last, so it is drawn over every screen; hidden while there is nothing to tell.</summary>
public static class NoticeBarLayout
{
    // Low enough to leave the buttons at the foot of a screen (the play menu's last one) mostly uncovered.
    public const float Height = 44;

    public static NoticeBar Build(Scene scene)
    {
        var bar = UiKit.Button(scene.Root, "NoticeBar", 0, Scene.CanvasHeight - Height, Scene.CanvasWidth, Height, null, new Rgba(0.45f, 0.10f, 0.10f, 1f), style: "card");
        var text = UiKit.Text(bar, "NoticeText", 12, 0, Scene.CanvasWidth - 24, Height, "", 14, wrap: true);
        bar.Hide();
        var notice = scene.Add(new NoticeBar { bar = bar, text = text });
        scene.Services.Notices.Changed = notice.Refresh;
        bar.OnPress(notice.Close);
        return notice;
    }
}
