namespace BlueLine.Ads.Analytics;

/// <summary>Initialises several behaviours, one after the other.</summary>
public sealed class CompositeAnalyticsBehaviour(IReadOnlyList<IAnalyticsBehaviour> behaviours) : IAnalyticsBehaviour
{
    public async Task Initialize(ServicesManager servicesManager)
    {
        foreach (var behaviour in behaviours)
            await behaviour.Initialize(servicesManager);
    }
}
