using System.Globalization;
using System.Text;
using Gaffer.Services;

namespace Gaffer.Desktop.Services;

/// <summary>
/// The game's log: one line per event, "time level text", to gaffer.log in the data folder. Warnings and errors
/// go to stderr too, so a terminal shows what went wrong and not the whole start-up story.
/// Lines come from the main thread and from process-exit callbacks, hence the lock.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    // A log that grew past this at start-up is kept as gaffer.log.1 and a new one begun.
    private const long RotateAtBytes = 2 * 1024 * 1024;
    private readonly object _gate = new();
    private readonly LineFile? _file;
    private readonly TextWriter _console;
    private readonly bool _everyLineToConsole;

    /// <summary>
    /// A log to the file at path (none when path is null), warnings and errors to the console (stderr) too, and
    /// with everyLineToConsole the information lines as well (--verbose; the window tests read them as they come).
    /// </summary>
    /// A log past its size at start is kept as gaffer.log.1 and a new one begun, unless mayRotate is false (another
    /// copy of the game is writing to it).
    public FileLog(string? path, TextWriter? console = null, bool everyLineToConsole = false, bool mayRotate = true)
    {
        FilePath = path;
        _console = console ?? Console.Error;
        _everyLineToConsole = everyLineToConsole;
        if (path == null) return;
        if (!Storage.FileKind.IsRegularOrMissing(path))
        {
            _console.WriteLine($"{Stamp()} warning The log file {path} is not a regular file; the log goes to the terminal only");
            _everyLineToConsole = true;
            return;
        }
        try
        {
            if (mayRotate && File.Exists(path) && new FileInfo(path).Length > RotateAtBytes) File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not rotated: the log goes on growing this run.
        }
        _file = LineFile.Open(path, out var problem);
        if (problem != null) _console.WriteLine($"{Stamp()} warning The log file: {problem}");
    }

    public string? FilePath { get; }

    public void Info(string text) => Write("info", text, toConsole: _everyLineToConsole);
    public void Warning(string text) => Write("warning", text, toConsole: true);
    public void Error(string text) => Write("error", text, toConsole: true);

    private void Write(string level, string text, bool toConsole)
    {
        // One event stays one line, even for exception texts, and text from a file cannot move the terminal's cursor.
        var line = $"{Stamp()} {level} {Printable((text ?? "").ReplaceLineEndings(" | "))}";
        lock (_gate)
        {
            if (toConsole) ToConsole(line);
            // A full disk or a folder gone must not stop the game: said once on the terminal, then the file is closed.
            var failure = _file?.WriteLine(line);
            if (failure != null) ToConsole($"{Stamp()} warning The log file {FilePath} cannot be written ({failure.TrimEnd('.')}); the rest of this run's log goes to the terminal's warnings and errors only");
        }
    }

    private void ToConsole(string line)
    {
        try
        {
            _console.WriteLine(line);
        }
        catch (IOException)
        {
            // A terminal gone away (a closed pipe) takes nothing more.
        }
    }

    /// <summary>Control characters as \uXXXX, the rest as it is.</summary>
    private static string Printable(string text)
    {
        if (!text.Any(char.IsControl)) return text;
        var sb = new StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            if (char.IsControl(c)) sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else sb.Append(c);
        }
        return sb.ToString();
    }

    private static string Stamp() => DateTime.Now.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture);

    public void Dispose()
    {
        lock (_gate) _file?.Dispose();
    }
}
