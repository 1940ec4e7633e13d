using System.Runtime.InteropServices;

namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Catches a moment that lasts a fraction of a second: waits for a line in the game's output (read as it comes,
/// no file polling), stops the game's process at once and copies its window from the X server, then lets it
/// run on. The picture is the last frame the game presented, so the game cannot move past the moment while
/// the picture is taken.
/// </summary>
public static class FrozenShot
{
    private const int SigStop = 19, SigCont = 18;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);

    /// <summary>Waits for the text to appear in the game's output the given number of times; false on timeout or exit.</summary>
    public static bool WaitForOutput(GameProcess game, string text, TimeSpan timeout, int occurrences = 1)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            if (Count(game.Output, text) >= occurrences) return true;
            if (game.HasExited) return false;
            Thread.Sleep(3);
        }
        return false;
    }

    /// <summary>
    /// Waits for the text, gives the game a moment to present the frame that shows it, freezes the game and
    /// saves its window as NAME.png in the test output folder. Returns the path, or null if the text never came.
    /// </summary>
    public static string? At(GameProcess game, string text, string name, TimeSpan timeout, int occurrences = 1)
    {
        if (!WaitForOutput(game, text, timeout, occurrences)) return null;
        Thread.Sleep(50); // the frame that shows it, and the overlay's fade-in (0.1 s of game time)
        return Take(game, name);
    }

    /// <summary>Freezes the game, saves its window as NAME.png in the test output folder, and returns the path.</summary>
    public static string Take(GameProcess game, string name)
    {
        var path = Path.Combine(GameProcess.OutputFolder, name + ".png");
        kill(game.ProcessId, SigStop);
        try
        {
            Tool.Run(game.Display, "import", "-window", game.WindowId, "png24:" + path);
        }
        finally
        {
            kill(game.ProcessId, SigCont);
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
