/*
 * Turns placement ids into placements and passes the work on to a behaviour. Inject must come
 * first: it reads the placements and gaps and makes sure that there is a behaviour. Initialize
 * then starts that behaviour, listens to its load changes, preloads the chosen placements and
 * publishes the instance. Request refuses unknown ids and those still inside their gap, and notes
 * when each ad that did not fail has ended, which the next gap check reads.
 */
using Services.Common;

namespace BlueLine.Ads.Manager;

/// <summary>The ad service. It knows the placements and keeps the gaps between their ads; its behaviour does the rest.</summary>
public sealed class AdvertisementManager : AbstractService, IDisposable, IAdvertisementDebugger
{
    internal const string log = "Ads[AdvertisementManager]";

    /// <summary>If none is authored, one is chosen at injection.</summary>
    public IAdvertisementBehaviour _behaviour = null!;

    /// <summary>The real time at which each placement's last ad ended.</summary>
    private readonly Dictionary<AdPlacement, double> lastRequests = [];
    private readonly Dictionary<AdPlacement, bool> loadedPlacements = [];
    private AdPlacementCollection placements = [];
    private IdRelations<AdPlacement, float>? delayBetweenSettings;
    private ServiceSettings _serviceSettings = null!;

    public event Action<AdsRevenueData>? OnRevenue
    {
        // Handlers go straight to the behaviour, so one must be in place, authored or chosen by
        // Inject, before anyone subscribes.
        add => _behaviour.OnRevenue += value;
        remove => _behaviour.OnRevenue -= value;
    }

    /// <summary>Null until one has been initialised.</summary>
    public static AdvertisementManager? instance { get; private set; }

    public override bool IsNecessary => false;

    public override void Inject(ServicesManager servicesManager)
    {
        _serviceSettings = servicesManager.SettingsCollection.GetServiceSettings<AdvertisementManager>()!;
        if (_serviceSettings.GetSetting<AdsSettings>()?.AdsPlacementCollection is { } authored)
            placements = authored;
        else
            EngineLog.Error($"{log} Its settings have no placements, so every request will fail.");

        delayBetweenSettings = _serviceSettings.GetSetting<AdsDelaySettings>()?.delayBetweenSettings;
        foreach (var placement in placements)
            loadedPlacements.TryAdd(placement, false);

        // An authored behaviour is kept; the resolver runs only for a null. Either way the
        // behaviour is injected next, before Initialize uses it.
        _behaviour ??= BehaviourResolver.Create();
        _behaviour.Inject(servicesManager, _serviceSettings);
    }

    public override async Task<bool> Initialize()
    {
        // A failed start returns before subscribing and leaves the instance as it was.
        if (!await _behaviour.Initialize())
            return Conclude(false);

        // Subscribing comes before preloading, so that load changes raised by these preloads are
        // not missed.
        _behaviour.OnLoadedChange += OnLoadedChange;
        PreloadPlacements(placements.Where(placement => placement.PreloadOnStart));
        instance = this;
        return Conclude(true);
    }

    /// <summary>A request inside the gap is answered with a success, whose data says that it failed.</summary>
    public async Task<Callback<AdsData>> Request(string placementId)
    {
        if (!placements.TryGetByName(placementId, out var placement))
            return Callback.Failed.With(NotFound(placementId), Refusal(AdsFailedReason.Internal));
        if (IsInsideGap(placement))
            return Callback.Success.With(Refusal(AdsFailedReason.TooOften));

        EngineLog.Info($"{log} Request placementId: {placementId}");
        var result = await _behaviour.Request(placement);
        // Finished and skipped ads start the gap and may trigger the next preload. A failed one
        // does neither, so it can be requested again at once.
        if (result is { IsSuccess: true, Data.AdsResult: not AdsResult.Failed })
        {
            lastRequests[placement] = Clock.RealTime;
            if (placement.LoadAfterShow)
                _behaviour.PreloadPlacement(placement);
        }
        return result;

        AdsData Refusal(AdsFailedReason reason) => new(placementId, AdsResult.Failed, reason);
    }

    public async Task<Callback<AdsData>> Cancel(string placementId) => placements.TryGetByName(placementId, out var placement)
        ? await _behaviour.Cancel(placement)
        : Callback<AdsData>.Failed(NotFound(placementId));

    public bool IsLoaded(string placementId) =>
        placements.TryGetByName(placementId, out var placement) && _behaviour.IsLoaded(placement);

    public void PreloadPlacements(IEnumerable<AdPlacement> adPlacements)
    {
        foreach (var placement in adPlacements)
            _behaviour.PreloadPlacement(placement);
    }

    public void SetPermissionState(string key, bool isAgreement) => _behaviour.SetPermissionState(key, isAgreement);

    /// <summary>
    /// Does nothing when the behaviour offers no debugger.
    /// </summary>
    public void ShowAdvertisementDebugger() => (_behaviour as IAdvertisementDebugger)?.ShowAdvertisementDebugger();

    /// <summary>
    /// Removing a handler that was never added does nothing on an ordinary event, so this also
    /// works after a failed Initialize.
    /// </summary>
    public void Dispose() => _behaviour.OnLoadedChange -= OnLoadedChange;

    internal static string NotFound(string placementId) => $"Placement not found with id: {placementId}";

    [OnApplicationLoad]
    private static void Reset() => instance = null;

    /// <summary>
    /// With a last ad at 100 and a gap of 30, a request at 129 is refused and one at 130 goes
    /// through. Without delay settings the sum is null and the comparison false, so there is no
    /// gap; the same goes for a placement that has not yet shown an ad.
    /// </summary>
    private bool IsInsideGap(AdPlacement placement) =>
        lastRequests.TryGetValue(placement, out var last) && Clock.RealTime < last + delayBetweenSettings?.GetValue(placement);

    private void OnLoadedChange(AdPlacement placement, bool isLoaded)
    {
        EngineLog.Info($"{log} LoadedChange {placement.Id} {isLoaded}");
        loadedPlacements[placement] = isLoaded;
    }
}
