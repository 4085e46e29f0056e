namespace BlueLine.Engine.Hosting;

/// <summary>The game cannot start. The message is one line, meant for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Something that nobody foresaw, such as running out of memory, stopped the game.</summary>
    public static LaunchException Fault(Exception error) =>
        new($"The game stopped on a fault: {error.Message.ReplaceLineEndings(" ")}", error);
}
