/*
 * Decides whether FirebaseAnalyticsBehaviour subscribes to ad revenue; false unless set.
 */
namespace BlueLine.Ads.Analytics;

public sealed class FirebaseAnalyticsSettings : IServiceSettings<AnalyticsService>
{
    public bool EnableAdRevenue;
}
