/*
 * Runs the game's program directly, not through GameProcess.Start, in surroundings where no window
 * can open, and checks that it ends within the limit with a non-zero exit code and one error line.
 * Each case clears the inherited display settings, then puts back only what it is about: nothing,
 * a dead display, or a live X server with an unusable driver path. Data goes to a temporary folder
 * that is removed at the end.
 */
using System.Diagnostics;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>Without a screen or a usable OpenGL the game stops at once and says what is missing, in one line.</summary>
[Trait("Category", "Window")]
public class NoDisplayTests
{
    // The window library would otherwise draw into memory, unseen, for as long as nobody stops it.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    [SkippableTheory]
    [InlineData("no display set", null, null, "none is set")]
    [InlineData("a display nobody serves", ":87", null, "could not open the display \":87\"")]
    [InlineData("no OpenGL on a working display", "xvfb", "/nonexistent", "needs OpenGL")]
    public void TheGameEndsAtOnceWithOneClearLine(string what, string? display, string? glDrivers, string said)
    {
        var data = Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        using var x = display == "xvfb" ? XServer.Start() : null;
        try
        {
            var folder = GameProcess.BuildFolder();
            var apphost = Path.Combine(folder, "Gaffer");
            // Prefers the native launcher; a build that holds none under this name is run as
            // Gaffer.dll through dotnet.
            var psi = File.Exists(apphost) ? new ProcessStartInfo(apphost) : new ProcessStartInfo("dotnet") { ArgumentList = { Path.Combine(folder, "Gaffer.dll") } };
            psi.UseShellExecute = false;
            psi.RedirectStandardError = true;
            psi.RedirectStandardOutput = true;
            // The child inherits the test run's environment, so a desktop's own display or video
            // driver would otherwise let the game open a window.
            psi.Environment.Remove("DISPLAY");
            psi.Environment.Remove("WAYLAND_DISPLAY");
            psi.Environment.Remove("SDL_VIDEODRIVER");
            // "xvfb" is only a marker, replaced by the started server's display; ":87" has no
            // server and is passed as it stands.
            if (display != null) psi.Environment["DISPLAY"] = x?.Display ?? display;
            if (glDrivers != null) psi.Environment["LIBGL_DRIVERS_PATH"] = glDrivers;
            psi.Environment["GAFFER_DATA_DIR"] = data;
            psi.Environment["ALSOFT_DRIVERS"] = "null";
            using var game = Process.Start(psi)!;
            // Reading starts before the wait, so a full error pipe cannot block the game and look
            // like a hang.
            var stderr = game.StandardError.ReadToEndAsync();
            bool ended = game.WaitForExit(Limit);
            if (!ended) game.Kill(entireProcessTree: true);
            Assert.True(ended, $"{what}: the game was still running after {Limit.TotalSeconds} s");
            Assert.NotEqual(0, game.ExitCode);
            var lines = stderr.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => l.Contains(" error ")).ToList();
            Assert.Contains(said, Assert.Single(lines));
            Assert.DoesNotContain("Exception", stderr.Result);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
