/*
 * Answers the settings check with one fixed fault whatever the settings hold, so they are never
 * stored.
 */
namespace BlueLine.Ads.Analytics;

public sealed class AppMetricaAnalyticsBehaviour : UnlinkedAnalyticsBehaviour<AppMetricaSettings>
{
    protected override IEnumerable<string> FaultsOf(AppMetricaSettings? settings) => ["AppMetrica package not imported"];
}
