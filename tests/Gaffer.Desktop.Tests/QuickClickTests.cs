using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>A press and release that both fall between two frames (a quick click, a touchpad tap).</summary>
[Trait("Category", "Window")]
public class QuickClickTests
{
    [SkippableFact]
    public void EveryQuickClickPressesTheButton()
    {
        using var game = GameProcess.Start();
        var button = game.ElementAtRest("NextTeamButton");
        game.MoveToLogical(button.CenterX, button.CenterY);
        Thread.Sleep(150);
        const string line = "Button pressed: NextTeamButton";
        for (int click = 1; click <= 5; click++)
        {
            // xdotool's click sends the press and the release at once, with no pause between them.
            Tool.Run(game.Display, "xdotool", "click", "1");
            game.WaitForLog(line, TimeSpan.FromSeconds(3), click);
            Thread.Sleep(200);
        }
    }
}
