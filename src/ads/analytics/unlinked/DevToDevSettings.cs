/*
 * Holds the two keys that DevToDevAnalyticsBehaviour checks, each with a read-only property over
 * its public field.
 */
namespace BlueLine.Ads.Analytics;

public sealed class DevToDevSettings : IServiceSettings<AnalyticsService>
{
    public string _appKey = "";
    public string _secretKey = "";

    public string AppKey => _appKey;

    public string SecretKey => _secretKey;
}
