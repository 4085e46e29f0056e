namespace BlueLine.Engine.Logging;

/// <param name="Exception">Set when the entry reports an exception.</param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
