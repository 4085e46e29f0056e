namespace BlueLine.Ads.Analytics;

/// <summary>One receiver of analytics. The service makes one of every subclass.</summary>
public abstract class AnalyticsBehaviour : IAnalyticsBehaviour
{
    public virtual Task Initialize(ServicesManager servicesManager) => Task.CompletedTask;

    /// <returns>Whether the service is to keep this behaviour.</returns>
    public abstract bool InjectSettings(ServiceSettings settings);

    /// <summary>If not, the list receives what is lacking.</summary>
    public virtual bool IsEnoughSettings(ServiceSettings settings, List<string>? errors = null) => true;
}
