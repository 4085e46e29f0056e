/*
 * Grades log entries; LogText prints the names in capitals, so renaming one changes the log.
 */
namespace BlueLine.Engine.Logging;

public enum LogLevel
{
    Info,
    Warn,
    Error,
}
