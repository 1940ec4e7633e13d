using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The screen shown instead of a career when the game's content cannot be read.</summary>
public static class ContentErrorLayout
{
    public static void Build(Scene scene, string problem)
    {
        var screen = scene.Root.Add(new Screen("ContentErrorScreen", visible: true));
        UiKit.Text(screen, "ErrorTitle", 20, 300, 500, 60, "The game cannot start", Theme.Heading, bold: true, color: Theme.Accent);
        UiKit.Text(screen, "ErrorText", 30, 380, 480, 260, problem, Theme.Body, wrap: true);
        UiKit.Text(screen, "ErrorHint", 30, 660, 480, 90, "Reinstall the game or restore its content folder, then start it again.", Theme.Small, wrap: true, color: Theme.TextDim);
    }
}
