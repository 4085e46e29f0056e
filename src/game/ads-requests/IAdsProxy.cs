namespace BlueLine.Game.AdsRequests;

/// <summary>All that the game knows of advertising. A request is never answered: a reward simply arrives, or does not.</summary>
public interface IAdsProxy
{
    void ShowInterstitial();

    bool IsInterstitialLoaded();

    bool IsInterstitialInProgress();

    /// <param name="rewardType">The name of a <see cref="RewardType"/>.</param>
    void ShowRewarded(string rewardType);

    void EnableBanner();

    void DisableBanner();
}
