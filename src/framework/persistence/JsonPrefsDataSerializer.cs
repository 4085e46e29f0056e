using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Architecture.Common;

namespace Architecture.State.Providers;

/// <summary>Keeps one JSON text for each data type in the preferences.</summary>
public sealed class JsonPrefsDataSerializer : AbstractDataSerializer<object>
{
    private const string EmptyObject = "{}";

    private static readonly JsonSerializerOptions s_format = new(JsonSerializerOptions.Default) { IncludeFields = true };

    public override object? Deserialize(Type type)
    {
        var text = Prefs.GetString(GetSerializationKey(type));
        return JsonSerializer.Deserialize(text == "" ? FreshText(type) : text, type, s_format);
    }

    /// <summary>Data without public state is stored all the same, but is probably a mistake and so is logged.</summary>
    public override void Serialize(object? data, Type type)
    {
        var text = JsonSerializer.Serialize(data, type, s_format);
        if (text == EmptyObject)
            EngineLog.Exception(new Exception(text));
        Prefs.SetString(GetSerializationKey(type), text);
    }

    private static string FreshText(Type type) => s_format.GetTypeInfo(type).Kind switch
    {
        JsonTypeInfoKind.Enumerable => "[]",
        JsonTypeInfoKind.None when type == typeof(string) => "\"\"",
        JsonTypeInfoKind.None => JsonSerializer.Serialize(Activator.CreateInstance(type), s_format),
        _ => EmptyObject,
    };
}
