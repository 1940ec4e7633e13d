using System.Diagnostics;

namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// A private Xvfb display (720 x 1280) for one game, so window tests can run side by side without sharing a
/// pointer. When Xvfb is missing the tests use $DISPLAY; with neither they are skipped.
/// </summary>
public sealed class XServer : IDisposable
{
    // None when the tests use a display they did not start.
    private readonly Process? _process;
    private Process? _windowManager;

    private XServer(string display, Process? process)
    {
        Display = display;
        _process = process;
    }

    public string Display { get; }

    /// <summary>
    /// A display with a window manager (openbox): title bars, a frame around the window, full screen as a desktop
    /// does it. Skipped when openbox is not installed.
    /// </summary>
    public static XServer StartWithWindowManager(string screen = DefaultScreen)
    {
        var openbox = Tool.Find("openbox");
        Skip.If(openbox == null, "This window test needs openbox (apt-get install openbox)");
        var x = Start(screen);
        var psi = new ProcessStartInfo(openbox) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        psi.ArgumentList.Add("--sm-disable");
        psi.Environment["DISPLAY"] = x.Display;
        x._windowManager = Process.Start(psi)!;
        x._windowManager.ErrorDataReceived += (_, _) => { };
        x._windowManager.OutputDataReceived += (_, _) => { };
        x._windowManager.BeginErrorReadLine();
        x._windowManager.BeginOutputReadLine();
        // The manager owns the screen once it has put its own window up.
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (DateTime.UtcNow < until)
        {
            try
            {
                if (Tool.Run(x.Display, "xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id")) break;
            }
            catch (InvalidOperationException) { }
            Thread.Sleep(100);
        }
        return x;
    }

    public const string DefaultScreen = "720x1280";

    /// <summary>A display whose screen is of the given size ("1920x1080").</summary>
    public static XServer Start(string screen = DefaultScreen)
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
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", screen + "x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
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
        try
        {
            if (_windowManager is { HasExited: false }) _windowManager.Kill();
        }
        catch (InvalidOperationException) { }
        _windowManager?.Dispose();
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
