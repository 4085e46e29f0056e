using System.Text.Json;
using System.Text.Json.Serialization;

namespace BlueLine.Engine.Hosting;

/// <summary>The read-only files that ship beside the program. Names are relative to the assets folder.</summary>
public static class AssetFiles
{
    private static readonly JsonSerializerOptions s_tableFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Reads a JSON table strictly: a missing or unknown member is an error that names the file.</summary>
    public static T ReadTable<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(name), s_tableFormat) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new MalformedAssetException($"The table assets/{name} is malformed: {error.Message}", error);
        }
    }
}
