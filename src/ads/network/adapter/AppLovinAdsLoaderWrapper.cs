/*
 * Runs one load at a time per call: it subscribes to the loader, starts the load, and waits until
 * UnitOutcome sees an event with the unit's id or the token is cancelled.
 */
namespace BlueLine.Ads.Network;

/// <summary>Turns a load and its two events into one task.</summary>
public sealed class AppLovinAdsLoaderWrapper(IAppLovinAdsLoader adLoader)
{
    private static readonly TimeSpan s_editorLatency = TimeSpan.FromSeconds(1);

    private readonly IAppLovinAdsLoader _adLoader = adLoader;

    public bool IsLoaded(AppLovinAdsUnitSettings unit) => _adLoader.IsLoaded(unit.Id);

    public async Task<Callback<AdNetworkAdInfo>> Load(AppLovinAdsUnitSettings unit, CancellationToken token)
    {
        var outcome = new UnitOutcome<AdNetworkAdInfo>(unit.Id);
        _adLoader.OnAdLoaded += OnLoaded;
        _adLoader.OnAdFailedToLoad += OnFailed;
        try
        {
            // A banner needs the overload with settings, because its plain LoadAd does nothing and
            // the wait would last until the token ends it.
            if (_adLoader is AppLovinAdsBannerLoader banner)
                banner.LoadAd(unit.Id, unit.BannerSettings);
            else
                _adLoader.LoadAd(unit.Id);

            // Even an answer raised within LoadAd is handed on no earlier than the next frame.
            await MainThread.NextFrame();
            return await SetResult(await outcome.Task.WaitAsync(token), token);
        }
        finally
        {
            _adLoader.OnAdLoaded -= OnLoaded;
            _adLoader.OnAdFailedToLoad -= OnFailed;
        }

        void OnLoaded(string id, AdNetworkAdInfo ad) => outcome.Succeed(id, ad);

        void OnFailed(string id, AdNetworkErrorInfo error) => outcome.Fail(id, error);
    }

    /// <summary>Hands the network's answer on, unless the load has been given up meanwhile.</summary>
    private static async Task<Callback<AdNetworkAdInfo>> SetResult(Callback<AdNetworkAdInfo> result, CancellationToken token)
    {
        if (App.IsEditor)
            await MainThread.Delay(s_editorLatency, token);
        // The token may be cancelled after the event has come; the caller then gets an exception
        // instead of a late success.
        token.ThrowIfCancellationRequested();
        return result;
    }
}
