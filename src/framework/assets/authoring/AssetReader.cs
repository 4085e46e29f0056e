using System.Text.Json;
using System.Text.Json.Serialization;

namespace BlueLine.Framework.Assets;

/// <summary>
/// Reads a graph of authored objects from JSON under the assets folder. Wherever an object is expected there may stand:
/// <list type="bullet">
/// <item>its members by name, after a "$type" with the short name of its class if that is not the declared one;</item>
/// <item>the "assetName" of a <see cref="SettingsAsset"/> read earlier, which gives that very object;</item>
/// <item>the name of another JSON file that holds it.</item>
/// </list>
/// </summary>
public sealed class AssetReader
{
    private readonly List<SettingsAsset> _assets = [];
    private readonly JsonSerializerOptions _format;

    private AssetReader() => _format = new JsonSerializerOptions
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new AuthoredObjectConverter(this) },
    };

    public static T Read<T>(string fileName) => (T)new AssetReader().ReadFile(fileName, typeof(T));

    public static T Parse<T>(string json) => (T)new AssetReader().Parse(json, typeof(T));

    internal void Remember(SettingsAsset asset) => _assets.Add(asset);

    internal object Resolve(string name, Type type) =>
        name.EndsWith(".json", StringComparison.Ordinal)
            ? ReadFile(name, type)
            : _assets.Find(asset => asset.AssetName == name && type.IsInstanceOfType(asset))
              ?? throw new JsonException($"No {type.Name} named '{name}' comes before this place.");

    private object ReadFile(string fileName, Type type)
    {
        try
        {
            return Parse(AssetFiles.ReadText(fileName), type);
        }
        catch (JsonException error)
        {
            throw new MalformedAssetException($"The settings assets/{fileName} are malformed: {error.Message}", error);
        }
    }

    private object Parse(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, _format) ?? throw new JsonException("They are empty.");
}
