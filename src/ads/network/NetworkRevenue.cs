/*
 * Builds a revenue record from the ad info of one impression, in US dollars and with placement and
 * unit left empty.
 */
namespace BlueLine.Ads.Network;

/// <summary>Turns the network's word on an impression into the game's own record.</summary>
internal static class NetworkRevenue
{
    public static readonly IReadOnlyList<AdKind> PayingKinds =
        [AdKind.Interstitial, AdKind.Rewarded, AdKind.Banner, AdKind.MediumRectangle];

    public static AdsRevenueData Of(AdNetworkAdInfo ad) => new(
        "AppLovin", ad.NetworkName, Placement: "", GetAdFormat(ad.AdFormat), ad.AdUnitIdentifier, Unit: "", ad.Revenue, "USD");

    /// <summary>
    /// Names match exactly, case included: "INTER" gives Interstitial, while "Inter" throws.
    /// </summary>
    private static AdFormat GetAdFormat(string name) => name switch
    {
        "INTER" => AdFormat.Interstitial,
        "BANNER" => AdFormat.Banner,
        "REWARDED" => AdFormat.Reward,
        _ => throw new ArgumentException($"Missmatch ad format {name}"),
    };
}
