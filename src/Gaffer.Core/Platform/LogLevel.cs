/*
 * Grades a log entry by severity; an unset value reads as Info.
 */
namespace Gaffer.Platform;

public enum LogLevel { Info, Warning, Error }
