namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Presses the game's own keys and waits until the game took them: it logs "Key pressed: NAME" for each key
/// that did something. Under load a short press can fall between two of the game's input polls and be lost,
/// so a press that is not taken is tried again.
/// </summary>
public static class GameKeys
{
    private static readonly Dictionary<string, string> XNames = new()
    {
        ["Enter"] = "Return",
        ["Escape"] = "Escape",
        ["Space"] = "space",
        ["P"] = "p",
        ["F"] = "f",
        ["C"] = "c",
        ["1"] = "1",
        ["2"] = "2",
        ["3"] = "3",
        ["Tab"] = "Tab",
        ["Left"] = "Left",
        ["Right"] = "Right",
        ["Up"] = "Up",
        ["Down"] = "Down",
    };

    public static void Press(GameProcess game, string name, int attempts = 3)
    {
        var line = "Key pressed: " + name;
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            int before = game.ReadLog().Split('\n').Count(l => l.EndsWith(line));
            game.Key(XNames[name]);
            try
            {
                game.WaitForLog(line, TimeSpan.FromSeconds(3), before + 1);
                return;
            }
            catch (TimeoutException) { }
        }
        throw new TimeoutException($"The game never took the key {name}.\nLog:\n{game.ReadLog()}");
    }
}
