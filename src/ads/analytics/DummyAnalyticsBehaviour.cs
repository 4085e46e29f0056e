using System.Text.Json;

namespace BlueLine.Ads.Analytics;

/// <summary>What the analytics service has until it is injected.</summary>
public sealed class DummyAnalyticsBehaviour : AnalyticsBehaviour
{
    private const string log = "<color=cyan>[Analytics]</color> :";

    public DummyAnalyticsBehaviour() => Instance = this;

    /// <summary>The one that was made last.</summary>
    public static DummyAnalyticsBehaviour? Instance { get; private set; }

    public Dictionary<string, int> Currencies { get; private set; } = [];

    public override bool InjectSettings(ServiceSettings settings) => false;

    public override Task Initialize(ServicesManager servicesManager)
    {
        EngineLog.Info($"{log} Dummy Initialize");
        var stored = Prefs.GetString("DummyAnalyticsCurrencies");
        Currencies = (stored == "" ? null : JsonSerializer.Deserialize<Dictionary<string, int>>(stored)) ?? [];
        return Task.CompletedTask;
    }

    [OnApplicationLoad]
    private static void Reset() => Instance = null;
}
