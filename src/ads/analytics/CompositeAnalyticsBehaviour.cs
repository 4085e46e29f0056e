/*
 * Awaits each behaviour before it starts the next, in list order, so an exception from one leaves
 * the later ones uninitialised.
 */
namespace BlueLine.Ads.Analytics;

/// <summary>Initialises several behaviours, one after the other.</summary>
public sealed class CompositeAnalyticsBehaviour(IReadOnlyList<IAnalyticsBehaviour> behaviours) : IAnalyticsBehaviour
{
    private readonly IReadOnlyList<IAnalyticsBehaviour> _behaviours = behaviours;

    public async Task Initialize(ServicesManager servicesManager)
    {
        foreach (var behaviour in _behaviours)
            await behaviour.Initialize(servicesManager);
    }
}
