/*
 * Puts two ad behaviours behind one interface. Inject and SetPermissionState reach both, and
 * Initialize starts both before it fixes the serving one in _behaviour, by the index flags and by
 * which of them came up. Requests, cancellations and IsLoaded go to that one alone, and answer a
 * failure or false while there is none. _requests records what is in flight, so that Cancel can
 * refuse a placement that nobody is waiting for.
 */
using BlueLine.Framework.Types;
using Services;

namespace BlueLine.Ads.Behaviours;

/// <summary>Initialises two behaviours, and lets the first that is allowed and works serve for the rest of the run.</summary>
[ReferenceBehaviour("Composite", typeof(IAdvertisementBehaviour))]
public sealed class AdvertisementsCompositeBehaviour : IAdvertisementBehaviour
{
    private const string NoBehaviour = "[AdvertisementsCompositeBehaviour] Behaviour not found";
    private const string NoRequest = "[AdvertisementsCompositeBehaviour] Request don't exists";

    /// <summary>
    /// Read once in each Initialize, so a later change does not move requests to the other
    /// behaviour by itself.
    /// </summary>
    public CompositeBehaviourIndex defaultCompositeBehavioursIndex;
    public IAdvertisementBehaviour? _mainBehaviour;
    public IAdvertisementBehaviour? _altBehaviour;

    private readonly List<AdvertisementRequest> _requests = [];
    private CompositeBehaviourIndex _activeCompositeBehaviourIndex;
    private IAdvertisementBehaviour? _behaviour;
    private bool _isMainBehaviourInitialized;
    private bool _isAltBehaviourInitialized;

    /// <summary>Never raised.</summary>
    public event LoadedChange? OnLoadedChange { add { } remove { } }

    public event Action<AdsRevenueData>? OnRevenue;

    public void Inject(ServicesManager servicesManager, ServiceSettings serviceSettings)
    {
        _mainBehaviour?.Inject(servicesManager, serviceSettings);
        _altBehaviour?.Inject(servicesManager, serviceSettings);
    }

    public async Task<bool> Initialize()
    {
        // A missing behaviour counts as not initialised. The second start waits for the first to
        // end, and runs even when the first has succeeded.
        _isMainBehaviourInitialized = _mainBehaviour is not null && await _mainBehaviour.Initialize();
        _isAltBehaviourInitialized = _altBehaviour is not null && await _altBehaviour.Initialize();
        _activeCompositeBehaviourIndex = defaultCompositeBehavioursIndex;
        _behaviour = GetBehaviourByIndex(_activeCompositeBehaviourIndex);
        // Only the chosen behaviour's revenue is passed on. The lambda reads the event at each
        // impression, so listeners that subscribe after Initialize are reached too.
        _behaviour?.OnRevenue += revenue => OnRevenue?.Invoke(revenue);
        return _behaviour is not null;
    }

    public async Task<Callback<AdsData>> Request(AdPlacement placement)
    {
        if (_behaviour is null)
            return Callback<AdsData>.Failed(NoBehaviour);

        var request = new AdvertisementRequest(placement);
        _requests.Add(request);
        var result = await _behaviour.Request(placement);
        _requests.Remove(request);
        return result;
    }

    public async Task<Callback<AdsData>> Cancel(AdPlacement placement)
    {
        if (_behaviour is null)
            return Callback<AdsData>.Failed(NoBehaviour);
        // Finds the oldest request in flight for the placement. With two in flight, one
        // cancellation removes one record, though the behaviour is told only the placement.
        if (_requests.Find(request => request.Placement == placement) is not { } found)
            return Callback<AdsData>.Failed(NoRequest);

        // The active behaviour is asked, even if an earlier initialisation had chosen another to take the request.
        var result = await _behaviour.Cancel(placement);
        // The request may have ended during the wait and removed its own record; removing it again
        // does nothing.
        _requests.Remove(found);
        return result;
    }

    public bool IsLoaded(AdPlacement adPlacement) => _behaviour?.IsLoaded(adPlacement) == true;

    public void SetPermissionState(string key, bool isAgreement)
    {
        _mainBehaviour?.SetPermissionState(key, isAgreement);
        _altBehaviour?.SetPermissionState(key, isAgreement);
    }

    public void PreloadPlacement(AdPlacement placement)
    {
        _behaviour?.PreloadPlacement(placement);
        _altBehaviour?.PreloadPlacement(placement);
    }

    /// <summary>
    /// With both flags set, a main behaviour that failed and an alternative that came up, the first
    /// test fails and the alternative is returned. With Behaviour1 alone the same outcomes give
    /// null, and Initialize answers false.
    /// </summary>
    private IAdvertisementBehaviour? GetBehaviourByIndex(CompositeBehaviourIndex index)
    {
        if (index.HasFlag(CompositeBehaviourIndex.Behaviour1) && _isMainBehaviourInitialized)
            return _mainBehaviour;
        return index.HasFlag(CompositeBehaviourIndex.Behaviour2) && _isAltBehaviourInitialized ? _altBehaviour : null;
    }

    /// <summary>Compared by identity, because one placement can have several requests in flight.</summary>
    private sealed class AdvertisementRequest(AdPlacement placement)
    {
        public AdPlacement Placement => placement;
    }
}
