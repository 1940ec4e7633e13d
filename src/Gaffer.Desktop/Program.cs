using System.Diagnostics;
using System.Runtime.InteropServices;
using Gaffer.Desktop;
using Gaffer.Desktop.Services;
using Gaffer.Desktop.Storage;
using Gaffer.Services;
using Microsoft.Xna.Framework.Graphics;

var sinceStart = Stopwatch.StartNew();
var options = HostOptions.Parse(args);
if (options.PrintVersion || options.Help) ParentConsole.Attach();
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
// One copy at a time writes to the data folder: a second one says so, and saves nothing there (nor moves the first's log).
bool otherCopy = false;
using var folderLock = dataFolder == null ? null : DataFolderLock.Take(dataFolder, out otherCopy);
using var log = new FileLog(dataFolder == null ? null : Path.Combine(dataFolder, "gaffer.log"), everyLineToConsole: options.Verbose, mayRotate: !otherCopy);
// The version first, so every report of a fault says which build it came from.
log.Info($"Gaffer {GameVersion.Current} starting (time scale {options.TimeScale}{(options.DeveloperMode ? ", developer mode" : "")})");
// No folder for the career: the game is played all the same, and says so here and in the window.
if (dataProblem != null) log.Error($"Playing without saving: {dataProblem}");
foreach (var problem in options.Problems) log.Warning(problem);
if (otherCopy) log.Error($"Another copy of Gaffer is playing from the data folder {dataFolder}: this one saves nothing there");
var noDisplay = DisplayCheck.Problem();
if (noDisplay != null)
{
    log.Error(noDisplay);
    return 2;
}
XErrors.KeepFromEnding();
AppDomain.CurrentDomain.UnhandledException += (_, e) => log.Error($"Unhandled exception: {e.ExceptionObject}");
try
{
    using var game = new GafferGame(options, otherCopy ? null : dataFolder, dataProblem, log, sinceStart, folderInUse: otherCopy ? dataFolder : null);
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
catch (NoSuitableGraphicsDeviceException e)
{
    // The reason on the terminal in one line; the whole story in the log.
    log.Info($"Graphics device not made: {e}");
    log.Error("Gaffer needs OpenGL 2.1 or later, and no usable OpenGL could be had on this display: install the graphics driver's OpenGL library (Mesa's libgl1-mesa-dri draws in software), or check that no LIBGL_* setting hides it");
    return 3;
}
catch (Exception e)
{
    log.Error($"Gaffer stopped by an exception: {e}");
    return 1;
}
