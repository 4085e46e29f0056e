/*
 * Connects the game's event bus to the ad manager. While enabled it listens for requests and
 * cancellations. A request goes through Run, which counts it as active and logs failures; if it
 * ends well, a reward event is pushed, unless the placement is listed as unrewarded. Permissions
 * are asked for from OnWake on, and each answer waits for the service to be injected before it is
 * passed on.
 */
using Architecture.Core.Model;
using Architecture.EventManager;
using BlueLine.Ads.Manager;
using BlueLine.Game.AdsRequests;
using Services.Core;

namespace Services.ConcreteServices.Advertisment;

/// <summary>Takes the game's ad requests to the ad manager, and announces a reward for each that ends well.</summary>
public sealed class AdvertisementServiceController : ServiceControllerMono<AdvertisementManager, EmptyModel>, IAdsStatus
{
    private const string log = "[AdvertisementServiceController]";
    private const string NoService = "[AdsController] Service Was Not Initialized!";

    public AdPlacementCollection placementCollection = [];
    public List<AdPlacement> disableRewardPlacements = [];
    public AdvertiseOnPause? _advertiseOnPause;
    public List<Component> _permissionHandlers = [];

    /// <summary>
    /// Counts instead of flags, because requests for one placement can overlap: with two running,
    /// the first to end leaves 1, and the placement still reads as active.
    /// </summary>
    private readonly Dictionary<string, int> _activeRequests = [];
    private readonly TaskCompletionSource<AdvertisementManager> _injected = new();

    /// <summary>The last one that woke, while it is alive.</summary>
    public static AdvertisementServiceController? Instance => AdsManager.Status as AdvertisementServiceController;

    public AdvertiseOnPause? OnPause => _advertiseOnPause;

    /// <summary>Requests come on the manager bus, and rewards leave on the controllers' own.</summary>
    private static EventManager? _eventManager => AdsBus.EventManager;

    public bool IsLoaded(string placementId) => _service?.IsLoaded(placementId) == true;

    public bool IsRequestActive(string placementId) => _activeRequests.GetValueOrDefault(placementId) > 0;

    public void ShowMediationDebugger() => _service?.ShowAdvertisementDebugger();

    protected override void OnWake()
    {
        AdsManager.Status = this;
        PassOnPermissions().Forget();
    }

    /// <summary>
    /// Releases PassOnPermissions, whichever comes first, the service or the answer. A second
    /// injection does not throw here, and the task keeps the first service.
    /// </summary>
    protected override void InjectHandler() => _injected.TrySetResult(_service!);

    protected override void OnEnabled()
    {
        _eventManager?.SubscribeTo<AdvertiseRequestEvent>(ProcessAdsRequest);
        _eventManager?.SubscribeTo<AdvertiseCancelRequestEvent>(ProcessAdsCancel);
    }

    protected override void OnDisabled()
    {
        _eventManager?.UnSubscribeTo<AdvertiseRequestEvent>(ProcessAdsRequest);
        _eventManager?.UnSubscribeTo<AdvertiseCancelRequestEvent>(ProcessAdsCancel);
    }

    private async Task PassOnPermissions()
    {
        foreach (var handler in _permissionHandlers.OfType<IPermissionHandler<AdvertisementServiceController>>())
        {
            // Handlers take turns: the next is asked only once this answer has reached the
            // service.
            var (key, isGranted) = await handler.RequestPermission();
            (await _injected.Task).SetPermissionState(key, isGranted);
        }
    }

    private async void ProcessAdsRequest(AdvertiseRequestEvent request)
    {
        if (_service is null)
        {
            EngineLog.Error(NoService);
            return;
        }

        OnPause?.SetSkip(true);
        var placementId = request.Parameters.PlacementId;
        // A placement missing from the collection counts as rewarded; only one that is both known
        // and listed goes without.
        var isRewarded = !placementCollection.TryGetByName(placementId, out var placement)
            || !disableRewardPlacements.Contains(placement);

        // A reward goes to whatever is selected when it arrives, so the player must not move on or press again meanwhile.
        using var hold = isRewarded ? Controls.Suspend() : null;
        // The hold lasts until the method returns, so the event is pushed while the controls are
        // still suspended.
        if (await Run(_service, placementId) && isRewarded)
            EventManager.PushEvent(new AdvertiseRewardData(placementId, Data: null));
    }

    /// <returns>Whether the ad ran. One that was skipped counts.</returns>
    private async Task<bool> Run(AdvertisementManager service, string placementId)
    {
        _activeRequests[placementId] = _activeRequests.GetValueOrDefault(placementId) + 1;
        try
        {
            var result = await service.Request(placementId);
            // A successful callback can still carry a failed ad, such as a request made too soon
            // after the last, so both levels are tested.
            if (!result.IsSuccess)
                EngineLog.Error($"{log} {result}");
            else if (result.Data.AdsResult == AdsResult.Failed)
                EngineLog.Error($"{log} Failed: {result.Data.FailedReason}");
            else
                return true;
        }
        catch (Exception error)
        {
            // The exception stops here because the caller is async void, where nobody could await
            // and catch it. The false result then withholds the reward.
            EngineLog.Error($"{log} Request {placementId} failed: {error}");
        }
        finally
        {
            _activeRequests[placementId]--;
        }
        return false;
    }

    private async void ProcessAdsCancel(AdvertiseCancelRequestEvent request)
    {
        if (_service is null)
            EngineLog.Error(NoService);
        else if (await _service.Cancel(request.Parameters.PlacementId) is { IsSuccess: false } failure)
            EngineLog.Error($"{log} {failure}");
    }
}
