/*
 * Carries the ad revenue tracking mode as a plain number, 0 unless set.
 */
namespace BlueLine.Ads.Analytics;

public sealed class AppMetricaSettings : IServiceSettings<AnalyticsService>
{
    /// <summary>2 is manual.</summary>
    public int _adRevenueTrackingMode;
}
