/*
 * Each call appends a LogLine to one shared list, then forwards the text to the next log if there
 * is one; the queries filter that list.
 */
using Gaffer.Services;

namespace Gaffer.Testing;

/// <summary>Keeps every line in memory (tests), optionally passing them on (the host's file log).</summary>
public sealed class CapturedLog : ILog
{
    private readonly ILog? _next;

    public CapturedLog(ILog? next = null) => _next = next;

    public List<LogLine> Lines { get; } = new();

    /// <summary>
    /// Evaluated lazily: each enumeration rereads Lines, so a held result also shows later
    /// warnings.
    /// </summary>
    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);
    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
    public IEnumerable<string> Infos => Lines.Where(l => l.Level == LogLevel.Info).Select(l => l.Text);

    /// <summary>
    /// Compares whole lines, so a fragment of a logged text does not match.
    /// </summary>
    public bool Contains(LogLevel level, string text) => Lines.Contains(new LogLine(level, text));

    /// <summary>
    /// Stored before forwarding, so the line is kept even if the next log throws.
    /// </summary>
    public void Info(string text) { Lines.Add(new LogLine(LogLevel.Info, text)); _next?.Info(text); }
    public void Warning(string text) { Lines.Add(new LogLine(LogLevel.Warning, text)); _next?.Warning(text); }
    public void Error(string text) { Lines.Add(new LogLine(LogLevel.Error, text)); _next?.Error(text); }
}
