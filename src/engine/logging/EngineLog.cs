namespace BlueLine.Engine.Logging;

/// <summary>The log of a run. Any thread may write to it.</summary>
public static class EngineLog
{
    /// <summary>Raised for each entry, on the thread that wrote it. Listeners are dropped when the run ends.</summary>
    public static event Action<LogEntry>? Written;

    public static void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warn, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    internal static void Guard(Action? work) => Guard(static work => work?.Invoke(), work);

    /// <summary>Runs the game's code so that its failure is logged and the loop goes on.</summary>
    internal static void Guard<T>(Action<T>? work, T argument)
    {
        try
        {
            work?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void DropListeners() => Written = null;
}
