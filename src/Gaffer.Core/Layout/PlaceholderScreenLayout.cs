using Gaffer.Platform;

namespace Gaffer.Layout;

/// <summary>A plain screen with a title and a back button, standing in for a screen this build lacks.</summary>
public static class PlaceholderScreenLayout
{
    public static Screen Build(GameObjects g, string name, string title)
    {
        var screen = g.Flow.AddScreen(g.Scene.Root.Add(new Screen(name)));
        screen.Background = Theme.Background;
        UiKit.Text(screen, name + "Title", 0, 300, 540, 60, title, Theme.Heading, bold: true, color: Theme.Accent);
        UiKit.Text(screen, name + "Text", 40, 380, 460, 60, "Coming soon", Theme.Body, color: Theme.TextDim);
        var back = UiKit.Button(screen, name + "BackButton", 120, 820, 300, 90, "Back", Theme.Secondary);
        back.OnPress(() => g.Flow.Show(g.PlayMenuScreen));
        return screen;
    }
}
