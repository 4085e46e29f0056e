using System.Globalization;
using System.Text;

namespace BlueLine.Engine.Logging;

/// <summary>An entry as the log file holds it: lines that start with the time and the level, and nothing that a terminal obeys.</summary>
internal static class LogText
{
    // An entry may quote anything, at any length, so only its start is kept.
    public const int EntryLimit = 4 << 10;

    public static string Format(DateTimeOffset time, LogLevel level, string message)
    {
        var start = string.Create(
            CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} ");
        var kept = message[..Math.Min(message.Length, EntryLimit)].ReplaceLineEndings("\n");
        var text = new StringBuilder(start);
        var written = 0;
        for (; written < kept.Length && text.Length < EntryLimit; written++)
        {
            if (kept[written] == '\n')
                text.Append('\n').Append(start);
            else if (char.IsControl(kept[written]))
                text.Append(CultureInfo.InvariantCulture, $"\\u{(int)kept[written]:X4}");
            else
                text.Append(kept[written]);
        }
        if (written < kept.Length || message.Length > EntryLimit)
            text.Append(CutMark(message));
        return text.Append('\n').ToString();
    }

    /// <summary>The start of a message, as long as the log keeps of an entry, marked where it is cut.</summary>
    public static string Shorten(string message)
    {
        if (message.Length <= EntryLimit)
            return message;
        var kept = char.IsHighSurrogate(message[EntryLimit - 1]) ? EntryLimit - 1 : EntryLimit;
        return message[..kept] + CutMark(message);
    }

    private static string CutMark(string message) =>
        string.Create(CultureInfo.InvariantCulture, $" [cut: the entry has {message.Length} characters]");
}
