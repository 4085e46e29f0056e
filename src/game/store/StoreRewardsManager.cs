using BlueLine.Game.AdsRequests;
using BlueLine.Game.Save;
using BlueLine.Platform;

namespace BlueLine.Game.Store;

/// <summary>Carries out the store's offers. One that cannot be taken does nothing.</summary>
public sealed class StoreRewardsManager() : SceneSingleton<StoreRewardsManager>(duplicateKeepsObject: true)
{
    public const int FollowReward = 100;

    public static bool CanPay(int blueprints) => PlayerData.instance.m_generalData.m_blueprints >= blueprints;

    public void Exchange(string action)
    {
        if (ExchangeOffer.All.FirstOrDefault(offer => offer.Action == action) is { } offer)
            ExchangeBlueprintsForMoney(offer.Blueprints, offer.Money);
    }

    public void ExchangeBlueprintsForMoney(int blueprints, int money)
    {
        if (!CanPay(blueprints))
            return;
        PlayerData.instance.DecreaseBlueprints(blueprints);
        PlayerData.instance.IncreaseMoney(money);
    }

    /// <summary>Only asks for the ad; whoever shows it grants the reward.</summary>
    public void WatchAds(string action)
    {
        if (action == "blueprints")
            AdsManager.Instance.ShowRewarded(nameof(RewardType.Blueprints));
        else if (action == "money")
            AdsManager.Instance.ShowRewarded(nameof(RewardType.Money));
    }

    /// <summary>Pays once for each network, and opens the game's page there.</summary>
    public void Subscribe(string socialNetwork)
    {
        var key = SocialNetworks.Key(socialNetwork);
        if (Prefs.GetFlag(key))
            return;
        Prefs.SetFlag(key, true);
        PlayerData.instance.IncreaseMoney(FollowReward);
        StoreUI.Live?.m_freePage.ForceUpdate();
        if (SocialNetworks.AddressOf(socialNetwork) is { } address)
            PlatformServices.Opener.Open(address);
    }
}
