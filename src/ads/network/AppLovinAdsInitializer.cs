/*
 * Starts the ad network and, once it reports success, routes load, show and cancel calls for an ad
 * unit to the controllers. Initialize has to succeed first, because only then does Complete build
 * the provider and the controllers that the other instance methods reach through GetController.
 * Banners take a detour for Request and Cancel: each has its own BannerSwitch, which in turn calls
 * the same shared controller. The other formats go to that controller directly.
 */
using BlueLine.Ads.Controllers;
using BlueLine.Platform;

namespace BlueLine.Ads.Network;

/// <summary>Starts the network, and owns the one chain of controllers that serves all four formats.</summary>
public sealed class AppLovinAdsInitializer
{
    private const string log = "APLAds[AppLovinAdsInitializer]";

    /// <summary>
    /// Keeps one switch per settings object, so that a Cancel reaches the very switch that holds
    /// the wish of the earlier Request.
    /// </summary>
    private readonly Dictionary<AppLovinAdsUnitSettings, BannerSwitch> _banners = [];
    private AdsPreloadedController<AppLovinAdsUnitSettings, AppLovinAdsShowResponse?>? _ordinary;
    private AdsController<AppLovinAdsUnitSettings, AppLovinAdsShowResponse?>? _ordinaryController;

    /// <summary>Can be listened to once the network has started.</summary>
    public event Action<AppLovinAdsUnitSettings, bool> OnLoadChanged
    {
        add => _ordinaryController?.OnLoadedChanged += value;
        remove => _ordinaryController?.OnLoadedChanged -= value;
    }

    private static IAdNetwork Network => PlatformServices.AdNetwork;

    public static void ShowMeditationDebuger() => Network.ShowDebugger();

    /// <summary>
    /// A network that stays silent past initTimeOutSec or reports failure gives a failed callback,
    /// not an exception, and no controllers are made in either case.
    /// </summary>
    public async Task<Callback<AdNetworkSdkConfiguration>> Initialize(int initTimeOutSec)
    {
        using var timeOut = RealTime.TimeOut(initTimeOutSec);
        var answer = new TaskCompletionSource<AdNetworkSdkConfiguration>();
        // Subscribed before the network is started, so that an answer raised within that call is
        // heard too. TrySetResult ignores a repeated answer.
        Network.Initialized += Hear;
        try
        {
            EngineLog.Info($"{log} initialize.");
            Network.Initialize();
            var result = Complete(await answer.Task.WaitAsync(timeOut.Token));
            await MainThread.NextFrame();
            return result;
        }
        catch (OperationCanceledException) when (timeOut.IsCancellationRequested)
        {
            EngineLog.Error($"{log} initialize timed out after {initTimeOutSec * 1000}ms.");
            return Callback<AdNetworkSdkConfiguration>.Failed("Initialization timed out");
        }
        finally
        {
            Network.Initialized -= Hear;
        }

        void Hear(AdNetworkSdkConfiguration configuration) => answer.TrySetResult(configuration);
    }

    public bool IsLoaded(AppLovinAdsUnitSettings unit) => GetController(unit).IsLoaded(unit);

    /// <summary>A banner is made anew for each request, so there is nothing to preload for one.</summary>
    public Task Preload(AppLovinAdsUnitSettings unit) =>
        unit.Type == AppLovinAdsType.Banner ? Task.CompletedTask : GetController(unit).Preload(CreatePreloadRequest(unit));

    public Task<Callback<AppLovinAdsShowResponse?, bool>> Request(
        AppLovinAdsUnitSettings unit, float delay, CancellationToken token) =>
        unit.Type == AppLovinAdsType.Banner
            ? SwitchOf(unit).TurnOn(delay, token)
            : GetController(unit).Request(unit, delay, loadAfterShow: false, token);

    public Task<Callback<AppLovinAdsShowResponse?, bool>> Cancel(AppLovinAdsUnitSettings unit) =>
        unit.Type == AppLovinAdsType.Banner ? SwitchOf(unit).TurnOff() : GetController(unit).Cancel(unit);

    /// <summary>
    /// The limit of one attempt goes before that of the whole preload, by default 10 and 30
    /// seconds. Both are floats, so the compiler would not notice a swap.
    /// </summary>
    private static AdsPreloadRequest<AppLovinAdsUnitSettings> CreatePreloadRequest(AppLovinAdsUnitSettings unit) =>
        new(unit, unit.PreloadRequestMaxTime, unit.PreloadMaxTime);

    private Callback<AdNetworkSdkConfiguration> Complete(AdNetworkSdkConfiguration configuration)
    {
        if (!configuration.IsSuccessfullyInitialized)
        {
            EngineLog.Error("AppLovinAdsOrdinaryProvider gonna be null;");
            return Callback.Failed.Without(configuration);
        }

        CreateController(new AppLovinAdsOrdinaryProvider(Network));
        return Callback.Success.With(configuration);
    }

    private void CreateController(AppLovinAdsOrdinaryProvider provider)
    {
        _ordinaryController = new(provider, softException: false);
        // Both arguments rest on the one controller that OnLoadChanged also listens to.
        _ordinary = new(_ordinaryController, new(_ordinaryController));
    }

    /// <summary>
    /// A type outside the enum throws, such as the 0 of a unit whose type was never set. Until
    /// Initialize has succeeded the result is null, as the ! only quiets the compiler.
    /// </summary>
    private AdsPreloadedController<AppLovinAdsUnitSettings, AppLovinAdsShowResponse?> GetController(
        AppLovinAdsUnitSettings unitSettings) => Enum.IsDefined(unitSettings.Type)
        ? _ordinary!
        : throw new ArgumentOutOfRangeException(
            nameof(unitSettings),
            $"{log} Can't {nameof(GetController)} adUnit with type: {unitSettings.Type}, id: {unitSettings.Id}");

    private BannerSwitch SwitchOf(AppLovinAdsUnitSettings unit) =>
        _banners.GetValueOrDefault(unit) ?? (_banners[unit] = new BannerSwitch(unit, GetController(unit), Network));
}
