namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Clicks a button by name where it has come to rest (screens slide in) and waits until the game took the
/// press ("Button pressed: NAME" in its log). Under load a click can fall between two of the game's input
/// polls and be lost, so a click that is not taken is tried again.
/// </summary>
public static class Clicks
{
    public static void Press(GameProcess game, string button, int attempts = 3)
    {
        var line = "Button pressed: " + button;
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            int before = game.ReadLog().Split('\n').Count(l => l.EndsWith(line));
            var e = game.ElementAtRest(button);
            game.ClickLogical(e.CenterX, e.CenterY);
            try
            {
                game.WaitForLog(line, TimeSpan.FromSeconds(3), before + 1);
                return;
            }
            catch (TimeoutException) { }
        }
        throw new TimeoutException($"The game never took a click on {button}.\nLog:\n{game.ReadLog()}");
    }
}
