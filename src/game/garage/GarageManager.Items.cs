/*
 * Prices, pays for and applies upgrades and repairs. The money and blueprint methods charge first
 * and act only if TrySpend succeeds; the ad methods act at once and then reset the watched count.
 * All end in UpgradeTrain or RepairTrain, which change the train's data, save it and close the
 * popup.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.Online;
using BlueLine.Game.Save;
using TavrimontStudio;

namespace BlueLine.Game.Garage;

// Upgrades and repairs. For those paid with ads, the caller sees to it that enough have been watched.
public sealed partial class GarageManager
{
    /// <summary>What the next upgrade costs, or the repair of the wear so far.</summary>
    public int GetItemPrice(Item item, string trainId) => (int)Due(item, trainId, price => price.m_cost);

    /// <summary>How many watched ads replace that payment.</summary>
    public int GetItemAds(Item item, string id) => (int)MathF.Ceiling(Due(item, id, price => price.m_ads));

    public void UpgradeTrainForMoney(Item item, string trainId)
    {
        if (Player.TrySpend(CurrencyType.Money, GetItemPrice(item, trainId)))
            UpgradeTrain(item.m_id, trainId);
    }

    public void UpgradeTrainForBlueprints(Item item, string trainId)
    {
        // The number is the same m_cost as for money; only the currency differs.
        if (Player.TrySpend(CurrencyType.Blueprints, GetItemPrice(item, trainId)))
            UpgradeTrain(item.m_id, trainId);
    }

    public void UpgradeTrainForAds(string trainId, Item item)
    {
        UpgradeTrain(item.m_id, trainId);
        ViewedAds.ForItem(trainId, item.m_id).Reset();
    }

    public void UpgradeTrain(string itemId, string trainId)
    {
        // The level must rise before the save, the achievement check and the model update, which
        // follow in that order. An unknown item id raises nothing, yet the other steps still run.
        TrainAspect.Find(itemId)?.Raise(Player.m_trainsData[trainId]);
        Player.SaveGameDataLocal(SaveType.Trains);
        LeaveItemPopup();
        CheckAchievements();
        UpdateTrainsModel();
    }

    public void RepairTrainForMoney(string trainId, Item item)
    {
        if (Player.TrySpend(CurrencyType.Money, GetItemPrice(item, trainId)))
            RepairTrain(trainId, item);
    }

    public void RepairTrainForAds(string trainId, Item item)
    {
        RepairTrain(trainId, item);
        ViewedAds.ForItem(trainId, item.m_id).Reset();
    }

    public void RepairTrain(string trainId, Item item)
    {
        TrainPart.Find(item.m_id)?.Restore(Player.m_trainsData[trainId]);
        Player.SaveGameDataLocal(SaveType.Trains);
        AchievmentController.Instance.IncrementRepair(1);
        SocialManager.UpdateLeaderboard(LeaderboardType.Repair);
        LeaveItemPopup();
        Log.Info("");
    }

    /// <summary>
    /// An item is either an aspect, priced by level, or a part, priced by wear; anything else costs
    /// 0. With health 0.75, a cost of 1000 gives 250, and 3 ads give 0.75, which GetItemAds rounds
    /// up to 1. GetItemPrice drops the fraction instead.
    /// </summary>
    private static float Due(Item item, string trainId, Func<ItemPrice, int> amountOf)
    {
        var train = Player.m_trainsData[trainId];
        // Levels count from 1, so level 1 reads m_prices[0]. The level must not exceed the number
        // of prices.
        if (TrainAspect.Find(item.m_id) is { } aspect)
            return amountOf(item.m_prices[aspect.LevelOf(train) - 1]);
        return TrainPart.Find(item.m_id) is { } part ? (1 - part.HealthOf(train)) * amountOf(item.m_prices[0]) : 0;
    }

    private static void LeaveItemPopup()
    {
        GarageUI.instance.m_itemPopup.Close();
        // The popup's history entry goes too, or the back button would still count it as open.
        BackButton.RemoveLastElementFromHistory();
    }
}
