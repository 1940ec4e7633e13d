/*
 * Starts the real game program once per flag, with no display and a data folder that does not
 * exist, and checks the printed text, the exit code and that no folder was made.
 */
using System.Diagnostics;
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

[Trait("Category", "Process")]
public class HelpTests
{
    [Theory]
    [InlineData("--help", "--time-scale")]
    [InlineData("-h", "--match")]
    [InlineData("--version", "Gaffer {version}")]
    public void HelpAndTheVersionArePrintedAndTheGameExitsWithoutAWindow(string flag, string printed)
    {
        var (program, first) = GameProcess.GameProgram();
        var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (first != null) psi.ArgumentList.Add(first);
        psi.ArgumentList.Add(flag);
        // No display and no data folder: help needs neither.
        psi.Environment.Remove("DISPLAY");
        psi.Environment["GAFFER_DATA_DIR"] = "/nonexistent/gaffer-help";
        using var process = Process.Start(psi)!;
        // Output is drained before the wait, since a process blocked on a full pipe would not
        // exit.
        string output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(20_000), "the game did not exit after printing its help");
        Assert.Equal(0, process.ExitCode);
        // Attribute arguments must be constants, so the running version replaces the placeholder
        // here.
        Assert.Contains(printed.Replace("{version}", Gaffer.Services.GameVersion.Current), output);
        Assert.False(Directory.Exists("/nonexistent/gaffer-help"));
    }
}
