/*
 * Gives the same single fault for any settings, null included, so its check never passes.
 */
namespace BlueLine.Ads.Analytics;

public sealed class AdjustAnalyticsBehaviour : UnlinkedAnalyticsBehaviour<AdjustSettings>
{
    protected override IEnumerable<string> FaultsOf(AdjustSettings? settings) => ["Adjust package not imported"];
}
