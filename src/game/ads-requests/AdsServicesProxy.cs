/*
 * Sends requests and cancellations through AdsBus and answers questions from AdsManager.Status.
 * Without a live status both questions give false. The remove-ads setting is read afresh at each
 * call, so a change takes effect at once.
 */
using BlueLine.Game.Save;

namespace BlueLine.Game.AdsRequests;

/// <summary>Turns the game's calls into events on the manager bus. It keeps no state.</summary>
public sealed class AdsServicesProxy : IAdsProxy
{
    private const string _interstitial = "interstitial";
    private const string _banner = "banner";

    /// <summary>Stops interstitials only.</summary>
    private static bool IsAdsDisabled => Prefs.GetInt(GeneralData.RemoveAdsKey) == 1;

    public void ShowInterstitial()
    {
        if (!IsAdsDisabled)
            AdsBus.Request(_interstitial);
    }

    public bool IsInterstitialLoaded() => !IsAdsDisabled && AdsManager.Status?.IsLoaded(_interstitial) == true;

    public bool IsInterstitialInProgress() => AdsManager.Status?.IsRequestActive(_interstitial) == true;

    /// <summary>
    /// Unlike an interstitial, this is sent even when ads are removed, so rewards can still be
    /// earned.
    /// </summary>
    public void ShowRewarded(string rewardType) => AdsBus.Request(rewardType);

    public void EnableBanner() => AdsBus.Request(_banner);

    public void DisableBanner() => AdsBus.Cancel(_banner);
}
