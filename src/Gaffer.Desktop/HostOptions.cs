using System.Globalization;

namespace Gaffer.Desktop;

/// <summary>
/// The host's command line: --time-scale x, --match home,away,player,kind, --seed n, --dev, --screenshot-dir dir,
/// --log-alloc, --log-memory, --check-redraw, --verbose, --version, --help.
/// Unknown or malformed options are reported in <see cref="Problems"/> and otherwise ignored.
/// </summary>
public sealed class HostOptions
{
    public float TimeScale { get; private set; } = 1f;
    /// <summary>Set by --match: one match between two teams instead of the career.</summary>
    public SingleMatch? Match { get; private set; }
    /// <summary>Set by --seed: the random seed of a run to replay (the log names every run's seed).</summary>
    public int? Seed { get; private set; }
    public bool DeveloperMode { get; private set; }
    public string? ScreenshotDir { get; private set; }
    public bool LogAllocations { get; private set; }
    /// <summary>Set by --log-memory: where the memory sits, logged every 30 seconds (bench/memory).</summary>
    public bool LogMemory { get; private set; }
    /// <summary>Every log line on the terminal, not only warnings and errors.</summary>
    public bool Verbose { get; private set; }
    /// <summary>Set by --check-redraw: every partial frame is compared with a whole redraw (for tests).</summary>
    public bool CheckRedraw { get; private set; }
    /// <summary>Set by --half-time-pause on|off: whether a player who never chose stops at half time (on, unless a single match).</summary>
    public bool? HalfTimePause { get; private set; }
    /// <summary>Set by --virtual-pad: a gamepad made by SDL is plugged in once the first screen is drawn (for tests).</summary>
    public bool VirtualPad { get; private set; }
    /// <summary>Set by --version: print the game's version and stop.</summary>
    public bool PrintVersion { get; private set; }
    /// <summary>Set by --help (or -h): the options are printed and the game does not start.</summary>
    public bool Help { get; private set; }
    public List<string> Problems { get; } = new();

    public const string Usage = """
        Usage: Gaffer [options]   (./play [options], or dotnet run --project src/Gaffer.Desktop -- [options])

          --time-scale X         runs the game clock X times as fast (above 0, up to 1000)
          --dev                  developer mode: a strip on the pre-match screen steps either side through the
                                 teams and draws random or best lineups for them
          --match H,A,P,KIND     one match instead of the career: home and away team numbers (0 is the first
                                 team of content/teamData.csv), the side played (P, one of them) and the kind
                                 (qualifier, invitation or tournament)
          --screenshot-dir DIR   F12 saves a PNG of the window there
          --log-alloc            logs the bytes allocated per frame (every 300 frames)
          --log-memory           logs where the memory sits every 30 s
          --seed N               starts the run with random seed N (every run logs its seed)
          --verbose              shows every log line in the terminal, not only warnings and errors
          --check-redraw         compares every partial frame with a whole redraw and logs any difference
          --half-time-pause on|off  whether a player who has not chosen stops at half time (on, off for --match)
          --virtual-pad          plugs in a gamepad made by SDL once the first screen is drawn; a file "pad" in
                                 the screenshot folder presses its buttons (for tests)
          --version              prints the game's version and exits
          --help, -h             prints this and exits

        The career, the settings and the log live in $XDG_DATA_HOME/gaffer (usually ~/.local/share/gaffer) on
        Linux, %APPDATA%\Gaffer on Windows and ~/Library/Application Support/Gaffer on macOS; GAFFER_DATA_DIR
        names another folder. An unknown or malformed option is logged and ignored.
        """;

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string? next()
            {
                if (i + 1 < args.Count) return args[++i];
                o.Problems.Add($"Option {args[i]} needs a value");
                return null;
            }
            switch (args[i])
            {
                case "--time-scale":
                    var v = next();
                    if (v == null) break;
                    if (float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && s <= 1000) o.TimeScale = s;
                    else o.Problems.Add($"--time-scale wants a number above 0 and up to 1000, not \"{v}\"");
                    break;
                case "--match":
                    var m = next();
                    if (m == null) break;
                    o.Match = SingleMatch.Parse(m, out var matchProblem);
                    if (o.Match == null) o.Problems.Add(matchProblem);
                    break;
                case "--seed":
                    var n = next();
                    if (n == null) break;
                    if (int.TryParse(n, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)) o.Seed = seed;
                    else o.Problems.Add($"--seed wants a whole number, not \"{n}\"");
                    break;
                case "--dev":
                    o.DeveloperMode = true;
                    break;
                case "--screenshot-dir":
                    var dir = next();
                    if (dir == null) break;
                    // The folder is made when the window opens; a name that can never be one is refused here.
                    if (string.IsNullOrWhiteSpace(dir)) o.Problems.Add("--screenshot-dir wants a folder, not an empty text");
                    else if (File.Exists(dir)) o.Problems.Add($"--screenshot-dir wants a folder, but \"{dir}\" is a file");
                    else o.ScreenshotDir = dir;
                    break;
                case "--log-alloc":
                    o.LogAllocations = true;
                    break;
                case "--log-memory":
                    o.LogMemory = true;
                    break;
                case "--verbose":
                    o.Verbose = true;
                    break;
                case "--check-redraw":
                    o.CheckRedraw = true;
                    break;
                case "--half-time-pause":
                    var onOff = next();
                    if (onOff == null) break;
                    if (onOff is "on" or "off") o.HalfTimePause = onOff == "on";
                    else o.Problems.Add($"--half-time-pause takes on or off, not \"{onOff}\"; ignored");
                    break;
                case "--virtual-pad":
                    o.VirtualPad = true;
                    break;
                case "--version":
                    o.PrintVersion = true;
                    break;
                case "--help" or "-h":
                    o.Help = true;
                    break;
                default:
                    o.Problems.Add($"Unknown option \"{args[i]}\" ignored");
                    break;
            }
        }
        return o;
    }
}
