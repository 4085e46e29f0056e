using BlueLine.Ads.Controllers;

namespace BlueLine.Ads.Network;

/// <summary>
/// Lets a banner be turned on and off in any order and at any moment, where the controllers would refuse a call that comes
/// twice or too soon. The last call wins. A banner's request lasts for as long as the banner is up.
/// </summary>
internal sealed class BannerSwitch(
    AppLovinAdsUnitSettings unit,
    AdsPreloadedController<AppLovinAdsUnitSettings, AppLovinAdsShowResponse?> controller,
    IAdNetwork network)
{
    private static readonly Callback<AppLovinAdsShowResponse?, bool> s_nothingToDo = (Callback)Callback.Success;

    /// <summary>Stands for the call that wants the banner on; null while it is to be off.</summary>
    private object? _wish;
    private Task _lastRequest = Task.CompletedTask;

    public async Task<Callback<AppLovinAdsShowResponse?, bool>> TurnOn(float delay, CancellationToken token)
    {
        if (_wish is not null)
            return s_nothingToDo;

        var wish = _wish = new object();
        try
        {
            while (!_lastRequest.IsCompleted && _wish == wish)
                await MainThread.NextFrame();
            if (_wish != wish)
                return s_nothingToDo;

            var request = controller.Request(unit, delay, loadAfterShow: false, token);
            _lastRequest = request;
            var result = await request;
            return result.IsSuccess || _wish == wish ? result : s_nothingToDo;
        }
        finally
        {
            if (_wish == wish)
                _wish = null;
        }
    }

    public async Task<Callback<AppLovinAdsShowResponse?, bool>> TurnOff()
    {
        _wish = null;
        network.HideBanner(unit.Id);
        // This stops a banner that is still on its way. That there may be none is no failure.
        await controller.Cancel(unit);
        return s_nothingToDo;
    }
}
