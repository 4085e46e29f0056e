namespace BlueLine.Ads.Analytics.Engine;

/// <summary>
/// Is kept, but has nothing to report to. Its namespace of its own puts it after the backend's behaviour in the type
/// catalogue, and so in the order in which the kept ones are initialised.
/// </summary>
public sealed class EngineAnalyticsBehaviour : AnalyticsBehaviour
{
    public override bool InjectSettings(ServiceSettings settings) => true;

    public override bool IsEnoughSettings(ServiceSettings settings, List<string>? errors = null)
    {
        errors?.Add("The engine's analytics define is not set and its analytics package is not linked");
        return false;
    }
}
