using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The screen shown instead of a career when the game's content cannot be read.</summary>
public static class ContentErrorLayout
{
    /// <param name="title">and <paramref name="hint"/>: what the screen says above and below the problem.</param>
    public static void Build(Scene scene, string problem, string title = "The game cannot start",
        string hint = "Reinstall the game or restore its content folder, then start it again.")
    {
        var screen = scene.Root.Add(new Screen("ContentErrorScreen", visible: true));
        UiKit.Text(screen, "ErrorTitle", 20, 300, 500, 60, title, Theme.Heading, bold: true, color: Theme.Accent);
        UiKit.Text(screen, "ErrorText", 30, 380, 480, 260, problem, Theme.Body, wrap: true);
        UiKit.Text(screen, "ErrorHint", 30, 660, 480, 90, hint, Theme.Small, wrap: true, color: Theme.TextDim);
    }
}
