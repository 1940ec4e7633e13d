using System.Globalization;
using Gaffer.Platform;

namespace Gaffer.Desktop.Services;

/// <summary>
/// The game's log: one line per event, "time level text", to gaffer.log in the data folder and to stderr.
/// Lines come from the main thread and from process-exit callbacks, hence the lock.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    // A log that grew past this at start-up is kept as gaffer.log.1 and a new one begun.
    private const long RotateAtBytes = 2 * 1024 * 1024;
    private readonly object _gate = new();
    private readonly StreamWriter _file;

    public FileLog(string path)
    {
        FilePath = path;
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length > RotateAtBytes) File.Move(path, path + ".1", overwrite: true);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{Stamp()} warning Could not open the log file {path}: {e.Message}");
        }
    }

    public string FilePath { get; }

    public void Info(string text) => Write("info", text);
    public void Warning(string text) => Write("warning", text);
    public void Error(string text) => Write("error", text);

    private void Write(string level, string text)
    {
        // One event stays one line, even for exception texts.
        var line = $"{Stamp()} {level} {(text ?? "").ReplaceLineEndings(" | ")}";
        lock (_gate)
        {
            Console.Error.WriteLine(line);
            try { _file?.WriteLine(line); }
            catch (IOException) { /* a full disk must not stop the game; stderr still has the line */ }
        }
    }

    private static string Stamp() => DateTime.Now.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture);

    public void Dispose()
    {
        lock (_gate) _file?.Dispose();
    }
}
