namespace Services.Advertisements.Common;

/// <summary>One paid impression.</summary>
public record struct AdsRevenueData(
    string SdkName,
    string NetworkName,
    AdFormat AdFormat,
    string AdUnitIdentifier,
    double Revenue,
    string Currency,
    string Placement = "",
    string Unit = "");
