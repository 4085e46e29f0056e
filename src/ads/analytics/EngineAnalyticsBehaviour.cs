/*
 * Accepts any settings, so the service keeps it, while its separate settings check adds one fixed
 * fault and answers false.
 */
namespace BlueLine.Ads.Analytics;

/// <summary>Is kept, but has nothing to report to.</summary>
public sealed class EngineAnalyticsBehaviour : AnalyticsBehaviour
{
    public override bool InjectSettings(ServiceSettings settings) => true;

    public override bool IsEnoughSettings(ServiceSettings settings, List<string>? errors = null)
    {
        errors?.Add("The engine's analytics define is not set and its analytics package is not linked");
        return false;
    }
}
