/*
 * Takes one ad through Load, Show and Reward, in that order, with the loader wrapper and show
 * handler it is given. Phase wraps the steps with logging and a short pause.
 */
using BlueLine.Ads.Controllers;
using Services.Advertisements.Common.Controller;

namespace BlueLine.Ads.Network;

/// <summary>One ad of the network, from its load to its reward.</summary>
public sealed class AppLovinAdsOrdinaryRequester(
    AppLovinAdsUnitSettings unitSettings, AppLovinAdsLoaderWrapper loader, AppLovinShowWrapper showHandler)
    : IAdsControllerRequester<AppLovinAdsShowResponse?>
{
    private const string log = "APLAds[Ordinary]";

    /// <summary>Lets the network finish what follows its event before it is called again.</summary>
    private const float SettleSeconds = 0.1f;

    private readonly AppLovinAdsUnitSettings _unitSettings = unitSettings;
    private readonly AppLovinAdsLoaderWrapper _loader = loader;
    private readonly AppLovinShowWrapper _showHandler = showHandler;
    /// <summary>
    /// Set by Show and awaited by Reward, which throws if there was no show before it.
    /// </summary>
    private Task<Callback<AppLovinAdsShowResponse?>>? _rewardTask;

    public async Task<Callback<bool>> Load(CancellationToken ct)
    {
        var isReady = _loader.IsLoaded(_unitSettings);
        EngineLog.Info($"{log} {isReady}");
        // An ad that is ready skips Phase, and so the pause as well.
        if (isReady)
            return Callback.Success.With(true);

        var result = await Phase(nameof(Load), () => _loader.Load(_unitSettings, ct));
        // Only success and error are passed on; the ad info is dropped.
        return new Callback<bool>(result.IsSuccess, true, result.Error);
    }

    public Task<Callback<AppLovinAdsShowResponse?>> Show() => Phase(nameof(Show), () =>
    {
        // Armed first, so that a reward that comes during the show is not lost.
        _rewardTask = _showHandler.Reward(_unitSettings);
        return _showHandler.Show(_unitSettings);
    });

    public Task<Callback<AppLovinAdsShowResponse?>> Reward() =>
        Phase(nameof(Reward), () => _rewardTask ?? throw new InvalidOperationException("The ad has not been shown."));

    public Task<Callback<AppLovinAdsShowResponse?>> Cancel() =>
        Callback<AppLovinAdsShowResponse?>.Failed("Not supported").AsTask();

    /// <summary>
    /// The pause follows success and failure alike, but an exception from run skips it. A full pass
    /// of Load, Show and Reward thus waits 3 × 0.1 = 0.3 seconds in pauses.
    /// </summary>
    private async Task<Callback<T>> Phase<T>(string name, Func<Task<Callback<T>>> run)
    {
        EngineLog.Info($"{log} {name} > {_unitSettings.Id}");
        var result = await run();
        EngineLog.Info($"{log} {name} < {_unitSettings.Id} {result}");
        await RealTime.Wait(SettleSeconds);
        return result;
    }
}
