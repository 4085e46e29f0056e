using BlueLine.Platform;

namespace BlueLine.Game.Store;

/// <summary>The networks on which the game has a page.</summary>
public static class SocialNetworks
{
    public const string Discord = "discord";
    public const string Instagram = "instagram";
    public const string Twitter = "twitter";
    public const string Youtube = "youtube";
    public const string Reddit = "reddit";

    /// <summary>Where it is stored that a network's reward has been taken.</summary>
    public static string Key(string network) => $"gm_gifts_social_{network}";

    /// <summary>Null for a network that is none of the five.</summary>
    public static string? AddressOf(string network) => network switch
    {
        Discord => PlatformServices.Addresses.Discord,
        Instagram => PlatformServices.Addresses.Instagram,
        Twitter => PlatformServices.Addresses.Twitter,
        Youtube => PlatformServices.Addresses.Youtube,
        Reddit => PlatformServices.Addresses.Reddit,
        _ => null,
    };
}
