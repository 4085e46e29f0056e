namespace BlueLine.Ads.Network;

/// <summary>Turns a load and its two events into one task.</summary>
public sealed class AppLovinAdsLoaderWrapper(IAppLovinAdsLoader adLoader)
{
    private static readonly TimeSpan s_editorLatency = TimeSpan.FromSeconds(1);

    public bool IsLoaded(AppLovinAdsUnitSettings unit) => adLoader.IsLoaded(unit.Id);

    public async Task<Callback<AdNetworkAdInfo>> Load(AppLovinAdsUnitSettings unit, CancellationToken token)
    {
        var outcome = new UnitOutcome<AdNetworkAdInfo>(unit.Id);
        adLoader.OnAdLoaded += OnLoaded;
        adLoader.OnAdFailedToLoad += OnFailed;
        try
        {
            if (adLoader is AppLovinAdsBannerLoader banner)
                banner.LoadAd(unit.Id, unit.BannerSettings);
            else
                adLoader.LoadAd(unit.Id);

            await MainThread.NextFrame();
            var result = await outcome.Task.WaitAsync(token);
            if (App.IsEditor)
                await MainThread.Delay(s_editorLatency, token);
            token.ThrowIfCancellationRequested();
            return result;
        }
        finally
        {
            adLoader.OnAdLoaded -= OnLoaded;
            adLoader.OnAdFailedToLoad -= OnFailed;
        }

        void OnLoaded(string id, AdNetworkAdInfo ad) => outcome.Succeed(id, ad);

        void OnFailed(string id, AdNetworkErrorInfo error) => outcome.Fail(id, error);
    }
}
