/*
 * Pairs a message with its level, compared by value, printed level first.
 */
namespace Gaffer.Services;

public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => $"{Level}: {Text}";
}
