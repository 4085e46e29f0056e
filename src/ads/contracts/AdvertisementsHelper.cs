/*
 * Selects the settings asset that fits the running application's platform and identifier. TryGet
 * takes both as arguments and only reports the outcome; GetCurrentSettings supplies the current
 * ones and logs an error when nothing fits, unless told not to.
 */
using System.Diagnostics.CodeAnalysis;
using Services.Common;

namespace Services.Advertisements.Common;

/// <summary>Picks a network's settings for the running application.</summary>
public static class AdvertisementsHelper
{
    private const string log = "Ads[AdvertisementsHelper]";

    public static PlayerPlatform Platform => App.Platform;

    public static string Identifier => App.Identifier;

    public static string SettingsNotFoundMessage =>
        $"{log} Settings not found with app platform: {Platform}, identifier: {Identifier} ";

    /// <summary>Finds the first that supports both.</summary>
    public static bool TryGet<T>(
        IdsCollection<T> settingsCollection, PlayerPlatform platform, string appIdentifier, [NotNullWhen(true)] out T? settings)
        where T : SettingsAsset, IAdvertisementsSupportedSettings
    {
        // One asset must pass both tests: if one supports the platform and another the identifier,
        // the result is null. When several fit, the order of the collection decides.
        settings = settingsCollection.FirstOrDefault(
            candidate => candidate.IsSupportPlatform(platform) && candidate.IsSupportIdentifier(appIdentifier));
        return settings is not null;
    }

    public static T? GetCurrentSettings<T>(IdsCollection<T>? settingsCollection, bool disableLogs = false)
        where T : SettingsAsset, IAdvertisementsSupportedSettings
    {
        if (settingsCollection is not null && TryGet(settingsCollection, Platform, Identifier, out var settings))
            return settings;

        if (!disableLogs)
        {
            // A null collection gets a message of its own with the settings type, because platform
            // and identifier would not explain it.
            EngineLog.Error(settingsCollection is null
                ? $"{log} {nameof(settingsCollection)} {typeof(T).FullName} can't be null"
                : SettingsNotFoundMessage);
        }
        return null;
    }
}
