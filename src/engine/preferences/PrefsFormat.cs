using System.Buffers;
using System.Text.Json;

namespace BlueLine.Engine.Preferences;

/// <summary>The preferences on disk: one flat JSON object from key to number or text.</summary>
internal static class PrefsFormat
{
    public static Dictionary<string, object> Parse(byte[] content)
    {
        // A file edited by hand may start with the byte order mark, which the parser takes for damage.
        var text = content.AsMemory(content.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0);
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (var (key, value) in document.RootElement.EnumerateObject().Select(member => (member.Name, member.Value)))
        {
            if (value.ValueKind == JsonValueKind.String)
                values[key] = value.GetString()!;
            else if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number))
                values[key] = number;
        }
        return values;
    }

    public static ReadOnlySpan<byte> Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is double number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
