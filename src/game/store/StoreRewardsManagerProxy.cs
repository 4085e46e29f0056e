namespace BlueLine.Game.Store;

/// <summary>Lets the buttons of any scene reach the store's manager. Without one they do nothing.</summary>
public sealed class StoreRewardsManagerProxy : Component
{
    public void Exchange(string action) => StoreRewardsManager.Live?.Exchange(action);

    public void ExchangeBlueprintsForMoney(int blueprints, int money) =>
        StoreRewardsManager.Live?.ExchangeBlueprintsForMoney(blueprints, money);

    public void WatchAds(string action) => StoreRewardsManager.Live?.WatchAds(action);

    public void Subscribe(string socialNetwork) => StoreRewardsManager.Live?.Subscribe(socialNetwork);
}
