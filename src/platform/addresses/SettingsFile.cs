using System.Text.Json;
using System.Text.Json.Serialization;

namespace BlueLine.Platform.Addresses;

/// <summary>The optional settings.json of the data folder: one JSON object with the members of an address book.</summary>
internal static class SettingsFile
{
    private const string Name = "settings.json";

    private static readonly JsonSerializerOptions s_format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>A file that cannot be read, or that has a misspelt member, is logged and counts as absent.</summary>
    public static AddressBook Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path))
            return new AddressBook();

        try
        {
            return JsonSerializer.Deserialize<AddressBook>(File.ReadAllText(path), s_format)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"{Name} is ignored, and every address stays blank: {FileDamage.Where(error)}");
            return new AddressBook();
        }
    }
}
