using System.Diagnostics;

namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// A private Xvfb display (720 x 1280) for one game, so window tests can run side by side without sharing a
/// pointer. When Xvfb is missing the tests use $DISPLAY; with neither they are skipped.
/// </summary>
public sealed class XServer : IDisposable
{
    private readonly Process _process;

    private XServer(string display, Process process)
    {
        Display = display;
        _process = process;
    }

    public string Display { get; }

    public static XServer Start()
    {
        var xvfb = Tool.Find("Xvfb");
        if (xvfb == null)
        {
            var existing = Environment.GetEnvironmentVariable("DISPLAY");
            Skip.If(string.IsNullOrEmpty(existing), "Window tests need Xvfb or a DISPLAY; neither is available (install xvfb)");
            return new XServer(existing, null);
        }
        // -displayfd: Xvfb picks a free display number itself (safe when tests start servers side by side)
        // and writes it to the given descriptor once it is ready for clients.
        var psi = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "720x1280x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        var line = p.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || string.IsNullOrWhiteSpace(line.Result))
        {
            if (!p.HasExited) p.Kill();
            throw new InvalidOperationException("Xvfb did not start");
        }
        return new XServer(":" + line.Result.Trim(), p);
    }

    public void Dispose()
    {
        if (_process == null) return;
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                _process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException) { }
        _process.Dispose();
    }
}
