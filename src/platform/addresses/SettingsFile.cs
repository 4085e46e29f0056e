using System.Text.Json;
using System.Text.Json.Serialization;

namespace BlueLine.Platform.Addresses;

/// <summary>The optional settings.json of the data folder: one JSON object with the members of an address book.</summary>
internal static class SettingsFile
{
    private const string Name = "settings.json";

    // Far above any list of addresses.
    private const int SizeLimit = 1 << 20;

    private static readonly JsonSerializerOptions s_format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// A file that cannot be read, that is not a regular file, that is too large or that has a misspelt member is logged
    /// and counts as absent.
    /// </summary>
    public static AddressBook Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (!Path.Exists(path))
            return new AddressBook();

        try
        {
            // Written by hand, it may be in any encoding that a byte order mark names.
            using var text = new StreamReader(new MemoryStream(DataFile.Read(path, SizeLimit)));
            return JsonSerializer.Deserialize<AddressBook>(text.ReadToEnd(), s_format)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"{Name} is ignored, and every address stays blank: {FileDamage.Where(error)}");
            return new AddressBook();
        }
    }
}
