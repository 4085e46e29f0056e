namespace BlueLine.Engine.Logging;

/// <param name="Exception">Set when the entry reports an exception.</param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The start of the message, as much as the log keeps of it: the message may quote anything, at any length.</summary>
    public string ShortMessage => LogText.Shorten(Message);
}
