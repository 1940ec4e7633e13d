namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Catches a moment that lasts a fraction of a second: waits for a line in the game's output (read as it comes,
/// no file polling), stops the game's process at once and copies its window from the X server, then lets it
/// run on. The picture is the last frame the game presented, so it cannot drift past the moment while it is taken.
/// </summary>
public static class FrozenShot
{
    /// <summary>Waits for the text to appear in the game's output the given number of times; false on timeout.</summary>
    public static bool WaitForOutput(GameProcess game, string text, TimeSpan timeout, int occurrences = 1)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            if (Count(game.Output, text) >= occurrences) return true;
            if (game.HasExited) return false;
            Thread.Sleep(5);
        }
        return false;
    }

    /// <summary>Freezes the game, saves its window as NAME.png in the test output folder, and returns the path.</summary>
    public static string Take(GameProcess game, string name)
    {
        var path = Path.Combine(GameProcess.OutputFolder, name + ".png");
        Tool.Run(null, "kill", "-STOP", game.ProcessId.ToString());
        try
        {
            Tool.Run(game.Display, "import", "-window", game.WindowId, "png24:" + path);
        }
        finally
        {
            Tool.Run(null, "kill", "-CONT", game.ProcessId.ToString());
        }
        return path;
    }

    public static int Count(string text, string part)
    {
        int n = 0, at = 0;
        while ((at = text.IndexOf(part, at, StringComparison.Ordinal)) >= 0) { n++; at += part.Length; }
        return n;
    }
}
