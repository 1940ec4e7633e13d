using System.ComponentModel;
using System.Diagnostics;
using Gaffer.Services;

namespace Gaffer.Desktop.Services;

/// <summary>
/// Opens addresses with xdg-open. The address is one argument, never passed through a shell; the game does
/// not wait, and a missing or failing handler is only a log line.
/// </summary>
public sealed class XdgLinkOpener : ILinkOpener
{
    private readonly ILog _log;
    private readonly string _program;

    public XdgLinkOpener(ILog log, string program = "xdg-open")
    {
        _log = log;
        _program = program;
    }

    public void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            _log.Warning("No address to open");
            return;
        }
        try
        {
            var psi = new ProcessStartInfo(_program) { UseShellExecute = false };
            psi.ArgumentList.Add(address);
            var process = new Process { StartInfo = psi, EnableRaisingEvents = true };
            process.Exited += (_, _) =>
            {
                // Exit code 3 is xdg-open's "no method available": nothing on this machine opens such an address.
                if (process.ExitCode != 0) _log.Warning($"Could not open {address}: {_program} exited with {process.ExitCode}");
                process.Dispose();
            };
            process.Start();
            _log.Info($"Opening {address}");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            _log.Warning($"Could not open {address}: {_program} is not available ({e.Message})");
        }
    }
}
