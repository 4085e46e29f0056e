using Services.Common;

namespace BlueLine.Ads.Network;

/// <summary>Gathers units for authoring; the game reaches them through its placements.</summary>
public sealed class AppLovinAdsCollection : IdsCollection<AppLovinAdsUnit>;
