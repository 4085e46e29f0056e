/*
 * Pins the order in which the service fabric creates the analytics behaviours, and checks that
 * their service has started successfully in a running game.
 */
using BlueLine.Ads.Analytics;
using BlueLine.Framework.Services;
using BlueLine.Framework.Types;

namespace BlueLine.Tests.Ads;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheBehavioursAreBuiltAndInitialisedInCatalogueOrderTheBackendsBeforeTheEngines()
    {
        using var game = TestGame.InMenu();
        game.WaitForServices();

        string[] catalogue = [.. ServiceFabric.CreateAllInherited<AnalyticsBehaviour>().Select(behaviour => behaviour.GetType().Name)];

        // Names and order both count: a behaviour that is added, renamed or moved fails here until
        // this list agrees.
        Assert.Equal(
            [
                "AdjustAnalyticsBehaviour", "AppMetricaAnalyticsBehaviour", "DTDAnalyticsBehaviour", "DevToDevAnalyticsBehaviour",
                "DummyAnalyticsBehaviour", "FirebaseAnalyticsBehaviour", "EngineAnalyticsBehaviour",
            ],
            catalogue);
        Assert.Equal(ServiceState.Success, ServicesManager.Instance!.GetService<AnalyticsService>()!.State);
    }
}
