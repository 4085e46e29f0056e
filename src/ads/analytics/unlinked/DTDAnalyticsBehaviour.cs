namespace BlueLine.Ads.Analytics;

/// <summary>The same receiver under its short name.</summary>
public sealed class DTDAnalyticsBehaviour : DevToDevAnalyticsBehaviour;
