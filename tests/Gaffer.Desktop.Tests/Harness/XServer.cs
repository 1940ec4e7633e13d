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
        for (int n = 100 + Environment.ProcessId % 50; n < 400; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock")) continue;
            var psi = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", "720x1280x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
            var p = Process.Start(psi)!;
            p.ErrorDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var socket = $"/tmp/.X11-unix/X{n}";
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !p.HasExited && !File.Exists(socket)) Thread.Sleep(20);
            if (!p.HasExited && File.Exists(socket)) return new XServer($":{n}", p);
            if (!p.HasExited) p.Kill();
            p.Dispose();
        }
        throw new InvalidOperationException("Could not start Xvfb on any display number");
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
