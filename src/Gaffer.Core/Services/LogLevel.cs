/*
 * Grades how serious a log message is.
 */
namespace Gaffer.Services;

/// <summary>
/// Declaration order sets the values, rising with severity from Info = 0 to Error = 2.
/// </summary>
public enum LogLevel { Info, Warning, Error }
