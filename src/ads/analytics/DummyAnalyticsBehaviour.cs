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
        Currencies = ReadCurrencies(Prefs.GetString("DummyAnalyticsCurrencies"));
        return Task.CompletedTask;
    }

    /// <summary>Empty unless the text is an object of whole numbers.</summary>
    private static Dictionary<string, int> ReadCurrencies(string stored)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(stored) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    [OnApplicationLoad]
    private static void Reset() => Instance = null;
}
