/*
 * Follows a show through the handler's events, with a UnitOutcome in each method to pick out the
 * unit's own. Reward has to be called before Show, since it hears only what is raised after it
 * subscribes; it does so before its first await, so the caller need not await it first. A failure
 * to show completes both tasks.
 */
namespace BlueLine.Ads.Network;

/// <summary>Turns the events of a show into two tasks: the ad is up, and its reward phase is over.</summary>
public sealed class AppLovinShowWrapper(IAppLovinAdsShow showHandler)
{
    public const string BaseProductLabel = "IAppLovinAdsShow.IsAlwaysRewarded";

    private readonly IAppLovinAdsShow _showHandler = showHandler;

    /// <summary>A success carries no response.</summary>
    public async Task<Callback<AppLovinAdsShowResponse?>> Show(AppLovinAdsUnitSettings unit)
    {
        var outcome = new UnitOutcome<AppLovinAdsShowResponse?>(unit.Id);
        _showHandler.OnAdShown += OnShown;
        _showHandler.OnAdFailedToShow += OnFailed;
        try
        {
            _showHandler.Show(unit.Id, unit.PlacementId, customData: "");
            // There is no time limit here: the wait lasts until the unit is displayed or fails.
            return await outcome.Task;
        }
        finally
        {
            _showHandler.OnAdShown -= OnShown;
            _showHandler.OnAdFailedToShow -= OnFailed;
        }

        void OnShown(string id, AdNetworkAdInfo ad) => outcome.Succeed(id, null);

        void OnFailed(string id, AdNetworkErrorInfo error, AdNetworkAdInfo ad) => outcome.Fail(id, error);
    }

    /// <summary>The first of failure, dismissal and reward decides.</summary>
    public async Task<Callback<AppLovinAdsShowResponse?>> Reward(AppLovinAdsUnitSettings unit)
    {
        var outcome = new UnitOutcome<AppLovinAdsShowResponse?>(unit.Id);
        var isClicked = false;
        _showHandler.OnAdClicked += OnClicked;
        _showHandler.OnAdFailedToShow += OnFailed;
        _showHandler.OnAdDismissed += OnDismissed;
        _showHandler.OnRewarded += OnRewarded;

        var result = await outcome.Task;

        // UnitOutcome reports a failure as a result and not as an exception, so these removals run
        // without a finally.
        _showHandler.OnAdClicked -= OnClicked;
        _showHandler.OnAdFailedToShow -= OnFailed;
        _showHandler.OnAdDismissed -= OnDismissed;
        _showHandler.OnRewarded -= OnRewarded;
        return result;

        // Checks the id itself, as clicks do not pass through UnitOutcome. Only clicks before the
        // deciding event reach the response.
        void OnClicked(string id, AdNetworkAdInfo ad) => isClicked |= id == unit.Id;

        void OnFailed(string id, AdNetworkErrorInfo error, AdNetworkAdInfo ad) => outcome.Fail(id, error);

        // For formats that are always rewarded, a dismissal earns a made-up reward; for the rest
        // it carries the default one. If a reward came first, the dismissal changes nothing.
        void OnDismissed(string id, AdNetworkAdInfo ad) =>
            outcome.Succeed(id, new(_showHandler.IsAlwaysRewarded ? MadeValid(default) : default, isClicked));

        void OnRewarded(string id, AdNetworkReward reward, AdNetworkAdInfo ad) =>
            outcome.Succeed(id, new(MadeValid(reward), isClicked));
    }

    /// <summary>
    /// Fills in what the network left out: no label and amount 0 become BaseProductLabel and 1,
    /// while a labelled amount of 5 stays as it is.
    /// </summary>
    private static AdNetworkReward MadeValid(AdNetworkReward reward) =>
        new(string.IsNullOrEmpty(reward.Label) ? BaseProductLabel : reward.Label, Math.Max(1, reward.Amount));
}
