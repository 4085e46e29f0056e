namespace BlueLine.Platform.AdNetwork;

/// <param name="AdFormat">"INTER", "REWARDED", "BANNER" and so on.</param>
/// <param name="Revenue">US dollars.</param>
public sealed record AdNetworkAdInfo(string NetworkName, string AdFormat, string AdUnitIdentifier, double Revenue);
