#nullable disable
using System.Diagnostics;
using System.Runtime.InteropServices;
using Gaffer.Desktop;
using Gaffer.Desktop.Services;
using Gaffer.Desktop.Storage;
using Gaffer.Services;

var sinceStart = Stopwatch.StartNew();
var options = HostOptions.Parse(args);
if (options.PrintVersion)
{
    Console.WriteLine($"Gaffer {GameVersion.Current}");
    return 0;
}
if (options.Help)
{
    Console.WriteLine(HostOptions.Usage);
    return 0;
}
var dataFolder = DataFolder.Resolve(out var dataProblem);
using var log = new FileLog(dataFolder == null ? null : Path.Combine(dataFolder, "gaffer.log"), everyLineToConsole: options.Verbose);
// The version first, so every report of a fault says which build it came from.
log.Info($"Gaffer {GameVersion.Current} starting (time scale {options.TimeScale}{(options.DeveloperMode ? ", developer mode" : "")})");
// No folder for the career: the game is played all the same, and says so here and in the window.
if (dataProblem != null) log.Error($"Playing without saving: {dataProblem}");
foreach (var problem in options.Problems) log.Warning(problem);
AppDomain.CurrentDomain.UnhandledException += (_, e) => log.Error($"Unhandled exception: {e.ExceptionObject}");
try
{
    using var game = new GafferGame(options, dataFolder, dataProblem, log, sinceStart);
    // A session that ends (or a test that is done) sends SIGTERM: close as from the window, saving what is open.
    using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, ctx =>
    {
        ctx.Cancel = true;
        log.Info("Asked to close (SIGTERM)");
        game.RequestClose();
    });
    game.Run();
    log.Info("Gaffer closed");
    return 0;
}
catch (Exception e)
{
    log.Error($"Gaffer stopped by an exception: {e}");
    return 1;
}
