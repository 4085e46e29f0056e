/*
 * Carries a log level among the analytics service's settings, 3 unless set.
 */
namespace BlueLine.Ads.Analytics;

public sealed class AdjustSettings : IServiceSettings<AnalyticsService>
{
    public int _logLevel = 3;
}
