/*
 * Turns each paid ad impression into an event for the backend. InjectSettings comes first and only
 * stores the settings; Initialize then looks up the Firebase service and, if the settings allow
 * it, subscribes LogImpression to the ad manager's revenue event. From then on impressions go
 * straight through that static handler, which reads no state of this class.
 */
using BlueLine.Ads.Manager;
using BlueLine.Framework.Services.Concrete;
using BlueLine.Platform;

namespace BlueLine.Ads.Analytics;

/// <summary>Reports the revenue of every shown ad to the backend.</summary>
public sealed class FirebaseAnalyticsBehaviour : AnalyticsBehaviour
{
    private const string log = "[FirebaseAnalyticsBehaviour]";

    private FirebaseAnalyticsSettings? _settings;
    private FirebaseService? _firebaseService;

    /// <summary>
    /// False before Initialize has looked the service up, and also when it is absent or not
    /// connected.
    /// </summary>
    public bool IsAvailable => _firebaseService is { IsConnected: true };

    public override bool InjectSettings(ServiceSettings settings)
    {
        _settings = settings.GetSetting<FirebaseAnalyticsSettings>();
        return true;
    }

    public override Task Initialize(ServicesManager servicesManager)
    {
        _firebaseService = servicesManager.GetService<FirebaseService>();
        _firebaseService?.OnConnected += static () => EngineLog.Info($"{log} FirebaseAnalytics Inited");
        if (!IsAvailable)
            EngineLog.Exception(new InvalidOperationException("FirebaseAnalytics Init while FirebaseService Not Init"));

        // Missing settings fail this pattern just as a false flag does, so neither case subscribes
        // or warns.
        if (_settings is { EnableAdRevenue: true })
        {
            if (servicesManager.GetService<AdvertisementManager>() is { } ads)
                ads.OnRevenue += LogImpression;
            else
                EngineLog.Warning($"{log} EnableAdRevenue is true but AdvertisementManager is not found.");
        }
        return Task.CompletedTask;
    }

    private static void LogImpression(AdsRevenueData revenue) => PlatformServices.Backend.LogEvent(
        "ad_impression",
        new("ad_platform", revenue.SdkName),
        new("ad_source", revenue.NetworkName),
        new("ad_unit_name", revenue.AdUnitIdentifier),
        new("ad_format", Convert(revenue.AdFormat)),
        new("value", revenue.Revenue),
        new("currency", revenue.Currency));

    /// <summary>
    /// An AppOpen impression throws while the arguments are being built, so LogEvent is not called
    /// for it.
    /// </summary>
    private static string Convert(AdFormat format) => format is AdFormat.Reward or AdFormat.Interstitial or AdFormat.Banner
        ? format.ToString()
        : throw new ArgumentOutOfRangeException(nameof(format), format, "The backend has no name for this format.");
}
