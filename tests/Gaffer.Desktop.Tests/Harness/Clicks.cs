namespace Gaffer.Desktop.Tests.Harness;

/// <summary>Clicks a button by name once it has settled (screens slide in) and waits until the game took the press.</summary>
public static class Clicks
{
    public static void Press(GameProcess game, string button)
    {
        var line = "Button pressed: " + button;
        int before = game.ReadLog().Split('\n').Count(l => l.EndsWith(line));
        // A screen that was just shown is still sliding in from the right; click where it comes to rest.
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        var e = game.Element(button);
        while (DateTime.UtcNow < until)
        {
            Thread.Sleep(200);
            var now = game.Element(button);
            if (now.X == e.X && now.Y == e.Y) break;
            e = now;
        }
        game.ClickLogical(e.CenterX, e.CenterY);
        game.WaitForLog(line, TimeSpan.FromSeconds(5), before + 1);
    }
}
