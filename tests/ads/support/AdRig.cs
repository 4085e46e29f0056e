using BlueLine.Ads.Manager;
using BlueLine.Framework.Assets;
using BlueLine.Framework.Services;
using BlueLine.Platform;
using BlueLine.Platform.AdNetwork;
using BlueLine.Platform.Backend;
using BlueLine.Tests.Framework;

namespace BlueLine.Tests.Ads;

internal static class AdRig
{
    public const double RewardedSeconds = 5.5;

    public static LocalAdNetwork Network => (LocalAdNetwork)PlatformServices.AdNetwork;

    /// <summary>In the menu, with the services started and the first ads loaded.</summary>
    public static TestGame Ready(Action? prepare = null)
    {
        var game = TestGame.InMenu(prepare: prepare);
        game.WaitForServices();
        game.Advance(seconds: 0.3);
        return game;
    }

    /// <summary>A manager with the game's placements and another behaviour, written as it would be in the settings.</summary>
    public static AdvertisementManager ManagerWith(string behaviour)
    {
        var entry = AssetReader.Parse<ServiceSettings>($$"""
            {
              "isEnabled": true,
              "concreteSettings": [{ "$type": "AdsSettings", "adPlacementCollection": "services/ads/placements.json" }],
              "referenceService": { "$type": "AdvertisementManager", "behaviour": {{behaviour}} }
            }
            """);
        return BareGame.Registry([entry]).GetService<AdvertisementManager>()!;
    }

    /// <summary>Quits, which writes the backend's file, and reads it.</summary>
    public static string[] BackendEvents(this TestGame game)
    {
        string[] events = [];
        game.Relaunch(whileClosed: () => events = File.ReadAllLines(Path.Combine(game.DataFolder, LocalBackend.AnalyticsFile)));
        return events;
    }
}
