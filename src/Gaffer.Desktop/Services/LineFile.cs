namespace Gaffer.Desktop.Services;

/// <summary>
/// A text file the game only appends lines to (the log, the analytics). Writing can fail at any moment while the
/// game runs (a full disk, a folder removed or made read-only): the first failure closes the file and is told once
/// by the caller; every line after it is dropped without a word, and closing never fails.
/// </summary>
public sealed class LineFile : IDisposable
{
    private StreamWriter? _writer;

    private LineFile(StreamWriter writer) => _writer = writer;

    /// <summary>The file at path opened for appending; null, with problem saying why, when it cannot be.</summary>
    public static LineFile? Open(string path, out string? problem)
    {
        problem = null;
        if (!Storage.FileKind.IsRegularOrMissing(path))
        {
            problem = $"{path} is not a regular file";
            return null;
        }
        try
        {
            return new LineFile(new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"could not open {path}: {e.Message}";
            return null;
        }
    }

    /// <summary>Null when the line was written or the file is already closed; the reason the first time writing fails.</summary>
    public string? WriteLine(string line)
    {
        if (_writer == null) return null;
        try
        {
            _writer.WriteLine(line);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Dispose();
            return e.Message;
        }
    }

    public void Dispose()
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What the disk would not take is gone either way; the game closes all the same.
        }
    }
}
