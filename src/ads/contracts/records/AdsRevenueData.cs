namespace Services.Advertisements.Common;

/// <summary>One paid impression. Nothing fills <paramref name="Placement"/> or <paramref name="Unit"/>.</summary>
public record struct AdsRevenueData(
    string SdkName,
    string NetworkName,
    string Placement,
    AdFormat AdFormat,
    string AdUnitIdentifier,
    string Unit,
    double Revenue,
    string Currency);
