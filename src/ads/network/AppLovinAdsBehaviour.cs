/*
 * Maps placements to ad units and runs them through an AppLovinAdsInitializer. Inject picks the
 * settings, and Initialize must succeed before anything is served. Request and Cancel both pass
 * through Serve, which checks readiness, finds the unit, runs the operation and turns its response
 * or exception into AdsData. Load changes travel the other way, from the unit back to its
 * placements through ReportLoaded.
 */
using BlueLine.Ads.Controllers;
using BlueLine.Ads.Manager;
using BlueLine.Framework.Types;
using BlueLine.Platform;

namespace BlueLine.Ads.Network;

/// <summary>Serves placements through the ad network: finds each one's unit, and reports what the ads earn.</summary>
[ReferenceBehaviour("AppLovin", typeof(IAdvertisementBehaviour))]
public sealed class AppLovinAdsBehaviour : IAdvertisementBehaviour, IAdvertisementDebugger, IDisposable
{
    private const string log = "[AppLovin]";
    private const string NotInitialized = "AppLovin behaviour is not initialized";

    public AppLovinSettingsCollection? settingsCollection;

    /// <summary>For both time-outs, less than 1 is none.</summary>
    public int initTimeOutSec = -1;
    public int requestTimeOutSec = 30;

    private readonly AppLovinAdsInitializer _initializer = new();
    private AppLovinSettings? _settings;
    private bool _isInitialized;

    public event LoadedChange? OnLoadedChange;

    public event Action<AdsRevenueData>? OnRevenue;

    public event Action<OnRequestData>? OnRequest;

    public event Action? OnRequestFinished;

    /// <summary>
    /// Throws until Inject has found settings, so code that needs the relations must run after it.
    /// </summary>
    public AppLovinSettings Settings => _settings ?? throw new ArgumentException(AdvertisementsHelper.SettingsNotFoundMessage);

    public void Inject(ServicesManager servicesManager, ServiceSettings serviceSettings) =>
        _settings = AdvertisementsHelper.GetCurrentSettings(settingsCollection);

    public async Task<bool> Initialize()
    {
        _isInitialized = (await _initializer.Initialize(initTimeOutSec)).IsSuccess;
        if (!_isInitialized)
        {
            EngineLog.Error($"{log} Failed Initialization.");
            return false;
        }

        _initializer.OnLoadChanged += ReportLoaded;
        foreach (var kind in NetworkRevenue.PayingKinds)
            PlatformServices.AdNetwork.EventsOf(kind).RevenuePaid += (_, ad) => OnRevenue?.Invoke(NetworkRevenue.Of(ad));
        return true;
    }

    public Task<Callback<AdsData>> Request(AdPlacement placement) => Serve(placement, async unit =>
    {
        OnRequest?.Invoke(new OnRequestData(placement.Delay, requestTimeOutSec));
        try
        {
            using var timeOut = RealTime.TimeOut(requestTimeOutSec);
            return await _initializer.Request(unit, placement.Delay, timeOut.Token);
        }
        finally
        {
            // Sits in a finally so that listeners told of a request also hear of its end after a
            // time-out or an exception.
            OnRequestFinished?.Invoke();
        }
    });

    /// <summary>
    /// Shares the checks of Serve, but raises neither OnRequest nor OnRequestFinished.
    /// </summary>
    public Task<Callback<AdsData>> Cancel(AdPlacement placement) => Serve(placement, _initializer.Cancel);

    /// <summary>
    /// The flag is tested first, so that asking before initialization answers false without reading
    /// Settings, which could throw.
    /// </summary>
    public bool IsLoaded(AdPlacement adPlacement) =>
        _isInitialized && Settings.relations.TryGetValue(adPlacement, out var unit) && _initializer.IsLoaded(unit);

    public void SetPermissionState(string key, bool isAgreement) { }

    public async void PreloadPlacement(AdPlacement placement)
    {
        if (!_isInitialized)
            EngineLog.Error(NotInitialized);
        else if (!Settings.relations.TryGetValue(placement, out var unit))
            EngineLog.Error($"{log} {AdvertisementManager.NotFound(placement.Id)}");
        else
            await _initializer.Preload(unit);
    }

    public void ShowAdvertisementDebugger()
    {
        if (!_isInitialized)
            EngineLog.Error(NotInitialized);
        AppLovinAdsInitializer.ShowMeditationDebuger();
    }

    public void Dispose() => _initializer.OnLoadChanged -= ReportLoaded;

    private AdsData GetAdsResultData(string placementId, Callback<AppLovinAdsShowResponse?, bool> response)
    {
        if (!_isInitialized)
            EngineLog.Error($"[{nameof(GetAdsResultData)}] {NotInitialized}");
        // The first arm takes every failure, so the others see only successes. A response with
        // Skipped false is Finished; one with Skipped true, or a success with no response at all,
        // is Skipped.
        var result = (_isInitialized && response.IsSuccess, response.Data) switch
        {
            (false, _) => AdsResult.Failed,
            (_, { Skipped: false }) => AdsResult.Finished,
            _ => AdsResult.Skipped,
        };
        // The reason is filled in even for an ad that ran, so it means something only when the
        // result is Failed. Data1 decides between the two reasons.
        return new AdsData(placementId, result, response.Data1 ? AdsFailedReason.Controller : AdsFailedReason.Internal);
    }

    private async Task<Callback<AdsData>> Serve(
        AdPlacement placement, Func<AppLovinAdsUnitSettings, Task<Callback<AppLovinAdsShowResponse?, bool>>> operation)
    {
        // Both refusals return before the operation starts, with an error text and no AdsData of
        // their own.
        if (!_isInitialized)
            return Callback<AdsData>.Failed(NotInitialized);
        if (!Settings.relations.TryGetValue(placement, out var unit))
            return Callback<AdsData>.Failed(AdvertisementManager.NotFound(placement.Id));

        try
        {
            var response = await operation(unit);
            return new Callback<AdsData>(response.IsSuccess, GetAdsResultData(placement.Id, response), response.Error);
        }
        catch (Exception error)
        {
            // An exception from the operation, a cancellation included, becomes a failed callback,
            // so callers need to handle only one form of failure.
            return Callback.Failed.With(error.Message, new AdsData(placement.Id, AdsResult.Failed, AdsFailedReason.Controller));
        }
    }

    private void ReportLoaded(AppLovinAdsUnitSettings unit, bool isLoaded)
    {
        // Placements can share a unit, and each is reported: a row with two keys for this unit
        // raises the event twice.
        foreach (var placement in Settings.relations.Where(row => row.Value == unit).SelectMany(row => row.Keys))
            OnLoadedChange?.Invoke(placement, isLoaded);
    }
}
