using System.Text.Json;

namespace BlueLine.Engine.Preferences;

/// <summary>Tells where a file was found damaged, and never what it holds there: that may be anything, of any length.</summary>
public static class FileDamage
{
    /// <param name="error">The parser's exception, whose message may quote the file.</param>
    public static string Where(Exception error) =>
        error is JsonException { LineNumber: { } line, BytePositionInLine: { } position }
            ? $"The damage is found at line {line + 1}, byte {position + 1}."
            : error.Message;
}
