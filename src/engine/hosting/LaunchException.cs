namespace BlueLine.Engine.Hosting;

/// <summary>The game cannot start. The message is one line, meant for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Whether nobody foresaw what stopped the game, so that its whole story is worth telling.</summary>
    public bool IsFault { get; private init; }

    /// <summary>Something that nobody foresaw, such as running out of memory, stopped the game.</summary>
    public static LaunchException Fault(Exception error) =>
        new($"The game stopped on a fault: {Cause(error)}", error) { IsFault = true };

    /// <summary>
    /// The innermost cause, in one line: the outer ones only say that something below them failed. A library that cannot be
    /// loaded is named, with the loader's reason, and so is a file of the assets that makes no sense, which the parser's own
    /// words below it leave out.
    /// </summary>
    public static string Cause(Exception error)
    {
        while (error is not MalformedAssetException && error.InnerException is { } inner)
            error = inner;
        return (error is DllNotFoundException ? NotLoaded(error.Message) : null) ?? OneLine(error.Message);
    }

    // The runtime's message names the library on its first line, and gives a line for each file that the loader tried. The
    // files that are missing say only that; the one that is there says what is wrong with it, or with what it needs.
    private static string? NotLoaded(string message)
    {
        var lines = message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var library = lines[0].Split('\'') is [_, var name, ..] ? name : null;
        var tried = lines[1..];
        var reason = tried.FirstOrDefault(line => line.IndexOf(": ", StringComparison.Ordinal) is > 0 and var end
            && File.Exists(line[..end])) ?? tried.FirstOrDefault();
        return library is null || reason is null ? null : $"{library} cannot be loaded ({reason})";
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
