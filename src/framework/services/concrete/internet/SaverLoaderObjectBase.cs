using System.Text.Json;

namespace BlueLine.Framework.Services.Concrete;

/// <summary>Reads a document of the form <c>{"items": [{"key": "…", "value": "…"}]}</c>.</summary>
public static class SaverLoaderObjectBase
{
    /// <summary>Throws when the text is malformed, has no items or repeats a key.</summary>
    public static Dictionary<string, string> FromJson(string json)
    {
        var items = JsonSerializer.Deserialize<StringStringDictionaryArray>(json)?.items
                    ?? throw new JsonException("The document has no items.");
        return items.ToDictionary(item => item.key, item => item.value);
    }

    public sealed record StringStringDictionaryArray(StringStringDictionary[]? items);

    public sealed record StringStringDictionary(string key, string value);
}
