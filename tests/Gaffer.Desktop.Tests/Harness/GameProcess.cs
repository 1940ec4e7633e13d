using System.Diagnostics;
using System.Text;

namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// The built game running in a real window, for tests that play it as a person would.
///
/// <code>
/// using var game = GameProcess.Start();                 // own Xvfb, fresh data folder, waits for the first frame
/// game.ClickLogical(270, 600);                          // a point of the 540 x 960 canvas
/// game.ClickElement("NextTeamButton");                  // or an element by name, found in the game's element list
/// game.PressButton("NextTeamButton");                   // click and wait until the game pressed it (tries again)
/// game.WaitForLog("Some log text", TimeSpan.FromSeconds(5));
/// var png = game.Screenshot("after-click");             // saved under the test output folder, returns the path
/// var image = PngImage.Load(png);
/// </code>
///
/// The game is the Gaffer.Desktop build of the same configuration as the tests (dotnet test builds it first).
/// It runs with GAFFER_DATA_DIR set to a new temporary folder (<see cref="DataDir"/>; pass one to start a second
/// run on the same data), no sound device (ALSOFT_DRIVERS=null) and single-threaded software GL
/// (LP_NUM_THREADS=0). Screenshots are taken by the game itself from its back buffer (--screenshot-dir).
/// Input goes through xdotool with press, 80 ms, release, because the game reads input once a frame.
/// Dispose closes the game and its display; the data folder is removed unless the caller passed it in.
/// </summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);
    private readonly XServer _x;
    private readonly Process _process;
    private readonly bool _ownsDataDir;
    private readonly StringBuilder _output = new();
    private string? _windowId;

    private GameProcess(XServer x, Process process, string dataDir, bool ownsDataDir, string screenshotDir)
    {
        _x = x;
        _process = process;
        DataDir = dataDir;
        _ownsDataDir = ownsDataDir;
        ScreenshotDir = screenshotDir;
    }

    public string DataDir { get; }
    public string ScreenshotDir { get; }
    public string Display => _x.Display;
    /// <summary>The game's window, which <see cref="Start"/> waits for (<see cref="Launch"/> does not).</summary>
    public string WindowId
    {
        get => _windowId ?? throw new InvalidOperationException("The game was launched without waiting for its window");
        private set => _windowId = value;
    }
    public int ProcessId => _process.Id;
    public bool HasExited => _process.HasExited;
    public string LogPath => Path.Combine(DataDir, "gaffer.log");

    /// <summary>Where screenshots of the tests are kept: a folder of the test output, one per run of the suite.</summary>
    public static string OutputFolder { get; } = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screenshots")).FullName;

    /// <summary>
    /// Starts the game and waits until its window exists and its first frame is drawn. With firstFrameShot the
    /// game saves its very first frame under that name (see <see cref="SavedScreenshot"/>). A bare command (program
    /// and first arguments) runs instead of the build, as a downloaded game on a bare machine: in an environment of
    /// DISPLAY and the given variables alone, its data folder the one it finds itself (dataDir must name it).
    /// </summary>
    public static GameProcess Start(string? dataDir = null, string[]? args = null, string? firstFrameShot = null, string? programFolder = null,
        IReadOnlyDictionary<string, string>? environment = null, bool windowManager = false, string[]? bareCommand = null,
        string screen = XServer.DefaultScreen)
    {
        // A data folder of an earlier run holds that run's log: wait for this run's first frame, not for that one.
        int earlierFrames = dataDir == null ? 0 : CountIn(ReadLog(Path.Combine(dataDir, "gaffer.log")), "First frame drawn");
        var game = Launch(dataDir, args ?? Array.Empty<string>(), firstFrameShot, programFolder, environment, windowManager, bareCommand, screen);
        try
        {
            game.WaitForLog("First frame drawn", StartTimeout, earlierFrames + 1);
            game.WindowId = game.FindWindow();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Starts the game without waiting for anything (for tests of how it starts). A program folder runs a copy of
    /// the build. Variables in environment override the defaults (e.g. ALSOFT_DRIVERS and ALSOFT_CONF to record the sound).
    /// With windowManager the display runs openbox, as a desktop would.
    /// </summary>
    public static GameProcess Launch(string? dataDir, string[] args, string? firstFrameShot = null, string? programFolder = null,
        IReadOnlyDictionary<string, string>? environment = null, bool windowManager = false, string[]? bareCommand = null,
        string screen = XServer.DefaultScreen)
    {
        var x = windowManager ? XServer.StartWithWindowManager(screen) : XServer.Start(screen);
        bool owns = dataDir == null;
        dataDir ??= Directory.CreateTempSubdirectory("gaffer-test-").FullName;
        var shots = Directory.CreateDirectory(Path.Combine(dataDir, "screenshots-raw")).FullName;
        if (firstFrameShot != null) File.WriteAllText(Path.Combine(shots, "shoot"), PngName(firstFrameShot));
        var (program, first) = bareCommand == null ? GameProgram(programFolder) : (bareCommand[0], null);
        var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (first != null) psi.ArgumentList.Add(first);
        foreach (var a in bareCommand?[1..] ?? Array.Empty<string>()) psi.ArgumentList.Add(a);
        psi.ArgumentList.Add("--screenshot-dir");
        psi.ArgumentList.Add(shots);
        // Every log line on stderr too, where tests that catch a moment read them as they come.
        psi.ArgumentList.Add("--verbose");
        foreach (var a in args) psi.ArgumentList.Add(a);
        // Matches play through half time unless a test asks for the pause.
        if (!args.Contains("--half-time-pause"))
        {
            psi.ArgumentList.Add("--half-time-pause");
            psi.ArgumentList.Add("off");
        }
        if (bareCommand != null) psi.Environment.Clear();
        psi.Environment["DISPLAY"] = x.Display;
        if (bareCommand == null)
        {
            psi.Environment["GAFFER_DATA_DIR"] = dataDir;
            psi.Environment["ALSOFT_DRIVERS"] = "null";
            psi.Environment["LP_NUM_THREADS"] = "0";
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) psi.Environment[name] = value;
        var process = new Process { StartInfo = psi };
        var game = new GameProcess(x, process, dataDir, owns, shots);
        process.OutputDataReceived += (_, e) => { lock (game._output) game._output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { lock (game._output) game._output.AppendLine(e.Data); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }

    /// <summary>The folder of the game's build, for tests that run a changed copy of it.</summary>
    public static string BuildFolder()
    {
        var (program, first) = GameProgram();
        return Path.GetDirectoryName(first ?? program) ?? throw new InvalidOperationException($"{program} is in no folder");
    }

    /// <summary>The game's program: the apphost or Gaffer.dll of the build next to these tests.</summary>
    public static (string program, string? firstArg) GameProgram(string? programFolder = null)
    {
        if (programFolder != null) return ("dotnet", Path.Combine(programFolder, "Gaffer.dll"));
        var testDir = new DirectoryInfo(AppContext.BaseDirectory);
        var framework = testDir.Name;                 // net10.0
        var configuration = testDir.Parent?.Name ?? throw new InvalidOperationException($"{testDir} is no build folder"); // Debug or Release
        var root = testDir;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Gaffer.sln"))) root = root.Parent;
        if (root == null) throw new InvalidOperationException($"No Gaffer.sln above {AppContext.BaseDirectory}");
        var bin = Path.Combine(root.FullName, "src", "Gaffer.Desktop", "bin", configuration, framework);
        var apphost = Path.Combine(bin, "Gaffer");
        if (File.Exists(apphost)) return (apphost, null);
        var dll = Path.Combine(bin, "Gaffer.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException($"The game is not built: {dll} (run dotnet build first)");
        return ("dotnet", dll);
    }

    public string ReadLog() => ReadLog(LogPath);

    private static string ReadLog(string path)
    {
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(fs).ReadToEnd();
        }
        catch (FileNotFoundException) { return ""; }
        catch (DirectoryNotFoundException) { return ""; }
    }

    /// <summary>The log lines that are errors or tell of an exception.</summary>
    public IEnumerable<string> Problems() =>
        ReadLog().Split('\n').Where(l => l.Contains(" error ") || l.Contains("Exception"));

    /// <summary>Waits until the log holds the text (counting from the log's start); fails with the log if it never does.</summary>
    public string WaitForLog(string text, TimeSpan timeout, int occurrences = 1)
    {
        var until = DateTime.UtcNow + timeout;
        while (true)
        {
            var log = ReadLog();
            if (CountIn(log, text) >= occurrences) return log;
            if (_process.HasExited)
                throw new InvalidOperationException($"The game exited ({_process.ExitCode}) before logging \"{text}\".\nLog:\n{log}\nOutput:\n{Output}");
            if (DateTime.UtcNow > until)
                throw new TimeoutException($"The log never held \"{text}\" within {timeout.TotalSeconds} s.\nLog:\n{log}");
            Thread.Sleep(50);
        }
    }

    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    /// <summary>
    /// The window's client area: position on the display and size in pixels. xwininfo's absolute corner is the
    /// client's own under a window manager too, where xdotool counts the frame's offset twice.
    /// </summary>
    public (int x, int y, int width, int height) WindowGeometry()
    {
        string text;
        try
        {
            text = Tool.Run(Display, "xwininfo", "-id", WindowId);
        }
        catch (InvalidOperationException)
        {
            // SDL can replace its window while it starts (a size from the last run): look it up again.
            WindowId = FindWindow();
            text = Tool.Run(Display, "xwininfo", "-id", WindowId);
        }
        int field(string name) => int.Parse(text.Split('\n').First(l => l.Trim().StartsWith(name)).Split(':')[1].Trim());
        return (field("Absolute upper-left X"), field("Absolute upper-left Y"), field("Width"), field("Height"));
    }

    public Canvas CanvasInWindow()
    {
        var g = WindowGeometry();
        return Canvas.InWindow(g.width, g.height);
    }

    /// <summary>Moves the pointer to a point of the 540 x 960 canvas.</summary>
    public void MoveToLogical(float x, float y)
    {
        var (wx, wy) = CanvasInWindow().ToWindow(x, y);
        Tool.Run(Display, "xdotool", "mousemove", "--window", WindowId, wx.ToString(), wy.ToString());
    }

    /// <summary>
    /// A click on a point of the 540 x 960 canvas: move, 150 ms, press, 80 ms, release. The pause lets the game see
    /// the pointer arrive before the press, as with a real mouse; a press in the same frame as the pointer's first
    /// move into the window can be lost.
    /// </summary>
    public void ClickLogical(float x, float y)
    {
        MoveToLogical(x, y);
        Thread.Sleep(150);
        Tool.Run(Display, "xdotool", "mousedown", "1");
        Thread.Sleep(120);
        Tool.Run(Display, "xdotool", "mouseup", "1");
        Thread.Sleep(50);
    }

    /// <summary>
    /// Clicks a shown button and waits until the game pressed it (it logs "Button pressed: NAME"). Under load a
    /// click can fall between two of the game's input polls and be lost, so one that was not taken is tried again.
    /// </summary>
    public void PressButton(string name, int attempts = 3)
    {
        var line = "Button pressed: " + name;
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            int before = CountIn(ReadLog(), line);
            ClickElement(name);
            try
            {
                WaitForLog(line, TimeSpan.FromSeconds(3), before + 1);
                return;
            }
            catch (TimeoutException) { }
        }
        throw new TimeoutException($"The game never pressed {name}.\nLog:\n{ReadLog()}");
    }

    /// <summary>The shown elements of the scene as the game lists them now (hidden subtrees are left out).</summary>
    public IReadOnlyList<ShownElement> Elements()
    {
        var path = Path.Combine(ScreenshotDir, "elements.txt");
        int before = CountIn(ReadLog(), "Elements written to " + path);
        File.WriteAllText(Path.Combine(ScreenshotDir, "elements"), "");
        WaitForLog("Elements written to " + path, TimeSpan.FromSeconds(15), before + 1);
        return File.ReadAllLines(path).Where(l => l.Length > 0).Select(ShownElement.Parse).ToList();
    }

    /// <summary>
    /// The shown element of that name, waiting up to the timeout (5 s) for it to be shown: the first frame is
    /// often the start screen, and screens change a frame or two after a press. Fails listing what is shown.
    /// </summary>
    public ShownElement Element(string name, TimeSpan? timeout = null)
    {
        var until = DateTime.UtcNow + (timeout ?? TimeSpan.FromSeconds(5));
        while (true)
        {
            var all = Elements();
            var found = all.LastOrDefault(e => e.Name == name);
            if (found != null) return found;
            if (DateTime.UtcNow > until)
                throw new InvalidOperationException($"No shown element \"{name}\"; shown: {string.Join(", ", all.Select(e => e.Name).Where(n => n != ""))}");
            Thread.Sleep(100);
        }
    }

    /// <summary>Clicks the centre of a shown element, once it has come to rest.</summary>
    public ShownElement ClickElement(string name)
    {
        var e = ElementAtRest(name);
        ClickLogical(e.CenterX, e.CenterY);
        return e;
    }

    /// <summary>
    /// The shown element once two listings in a row find it in the same place (up to 5 s): a screen sliding in
    /// carries its buttons along, and the game answers a listing within a frame or two.
    /// </summary>
    public ShownElement ElementAtRest(string name)
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        var e = Element(name);
        while (DateTime.UtcNow < until)
        {
            Thread.Sleep(100);
            var now = Element(name);
            if (now.X == e.X && now.Y == e.Y) return now;
            e = now;
        }
        return e;
    }

    /// <summary>A drag with the left button from one canvas point to another, in small steps.</summary>
    public void DragLogical(float x0, float y0, float x1, float y1, int steps = 10)
    {
        MoveToLogical(x0, y0);
        Thread.Sleep(150);
        Tool.Run(Display, "xdotool", "mousedown", "1");
        Thread.Sleep(80);
        for (int i = 1; i <= steps; i++)
        {
            MoveToLogical(x0 + (x1 - x0) * i / steps, y0 + (y1 - y0) * i / steps);
            Thread.Sleep(35);
        }
        Thread.Sleep(50);
        Tool.Run(Display, "xdotool", "mouseup", "1");
        Thread.Sleep(50);
    }

    /// <summary>Turns the mouse wheel where the pointer is: positive notches scroll down, negative up.</summary>
    public void Wheel(int notches)
    {
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            Tool.Run(Display, "xdotool", "click", notches > 0 ? "5" : "4");
            Thread.Sleep(40);
        }
        Thread.Sleep(100);
    }

    /// <summary>A key press by its X name ("F12", "Escape", "a"): down, 80 ms, up.</summary>
    public void Key(string name)
    {
        Tool.Run(Display, "xdotool", "keydown", name);
        Thread.Sleep(80);
        Tool.Run(Display, "xdotool", "keyup", name);
        Thread.Sleep(50);
    }

    /// <summary>
    /// Resizes the window (no window manager: the size is taken as asked) and waits until the game has its new
    /// back buffer ("Window resized to WxH"); false if that did not come within 5 s (a size the server refused).
    /// </summary>
    public bool Resize(int width, int height)
    {
        var now = WindowGeometry();
        if ((now.width, now.height) == (width, height)) return true;
        var line = $"Window resized to {width}x{height}";
        int before = CountIn(ReadLog(), line);
        Tool.Run(Display, "xdotool", "windowsize", WindowId, width.ToString(), height.ToString());
        try
        {
            WaitForLog(line, TimeSpan.FromSeconds(5), before + 1);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    /// <summary>
    /// Has the game save its back buffer, then copies it into the test output folder as NAME.png and returns that
    /// path. The game draws a frame for it even when idle.
    /// </summary>
    public string Screenshot(string name)
    {
        var file = PngName(name);
        int before = CountIn(ReadLog(), "Screenshot saved to " + Path.Combine(ScreenshotDir, file));
        File.WriteAllText(Path.Combine(ScreenshotDir, "shoot.tmp"), file);
        File.Move(Path.Combine(ScreenshotDir, "shoot.tmp"), Path.Combine(ScreenshotDir, "shoot"), overwrite: true);
        return SavedScreenshot(name, before + 1);
    }

    /// <summary>Waits for a screenshot the game saves under the name (the first-frame one), copies it to the test output.</summary>
    public string SavedScreenshot(string name, int occurrence = 1)
    {
        var file = PngName(name);
        var saved = Path.Combine(ScreenshotDir, file);
        WaitForLog("Screenshot saved to " + saved, TimeSpan.FromSeconds(15), occurrence);
        var kept = Path.Combine(OutputFolder, file);
        File.Copy(saved, kept, overwrite: true);
        return kept;
    }

    private static string PngName(string name) => Path.GetFileNameWithoutExtension(name) + ".png";

    /// <summary>Asks the game to close (SIGTERM, as a session ending does) and waits for it; false if it did not.</summary>
    public bool Close(TimeSpan timeout)
    {
        if (_process.HasExited) return true;
        try { Tool.Run(null, "kill", "-TERM", _process.Id.ToString()); }
        catch (InvalidOperationException) { }
        return _process.WaitForExit((int)timeout.TotalMilliseconds);
    }

    public int ExitCode => _process.ExitCode;

    private string FindWindow()
    {
        var until = DateTime.UtcNow + StartTimeout;
        while (true)
        {
            try
            {
                var ids = Tool.Run(Display, "xdotool", "search", "--name", "^Gaffer$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
                if (ids.Length > 0) return ids[^1];
            }
            catch (InvalidOperationException) { /* xdotool exits 1 while there is no such window yet */ }
            if (DateTime.UtcNow > until) throw new TimeoutException("The game's window never appeared");
            Thread.Sleep(100);
        }
    }

    private static int CountIn(string text, string part)
    {
        int n = 0, at = 0;
        while ((at = text.IndexOf(part, at, StringComparison.Ordinal)) >= 0) { n++; at += part.Length; }
        return n;
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException) { }
        _process.Dispose();
        _x.Dispose();
        if (_ownsDataDir)
        {
            try { Directory.Delete(DataDir, recursive: true); }
            catch (IOException) { }
        }
    }
}
