/*
 * Lets the service initialise a single behaviour or a composite through the same call.
 */
namespace BlueLine.Ads.Analytics;

public interface IAnalyticsBehaviour
{
    Task Initialize(ServicesManager servicesManager);
}
