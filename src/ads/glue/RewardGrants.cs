/*
 * Maps each reward kind to a function that grants it and returns text for the log. Pay adds
 * currency and saves, InRide calls into the ride's screen, and the station and train kinds count
 * one viewed ad through Count. The functions work on whatever is selected when they run, so the
 * caller must first make sure that the screen they need exists.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Garage;
using BlueLine.Game.Hud;
using BlueLine.Game.Logging;
using BlueLine.Game.Menus;
using BlueLine.Game.Save;
using BlueLine.Game.Stations;

namespace Services.ConcreteServices.Advertisment;

/// <summary>What each kind of reward does. A grant answers the details for its log line.</summary>
internal static class RewardGrants
{
    /// <summary>
    /// The map is built once, but each body looks its instances up when the reward is granted.
    /// Storing a method of an instance here directly would tie the reward to the object that
    /// existed at the start.
    /// </summary>
    public static IReadOnlyDictionary<RewardType, Func<string>> ByKind { get; } = new Dictionary<RewardType, Func<string>>
    {
        [RewardType.Blueprints] = () => Pay(PlayerData.instance.AddBlueprints, AdRewards.Blueprints, "blueprints"),
        [RewardType.Money] = () => Pay(PlayerData.instance.AddMoney, AdRewards.Coins, "money"),
        [RewardType.MultiplyIncome] = () => InRide(GameUI.instance.MultiplyIncome, "multiplyIncome"),
        [RewardType.ContinueTrip] = () => InRide(GameUI.instance.ContinueTrip, "continueTrip"),
        [RewardType.Station] = () => ForStation(ViewedAds.ForStation, "", Stations.m_purchasePopup, Station.m_price.m_ads),
        [RewardType.StationVault] = () => ForStation(ViewedAds.ForVault, "_vault", Stations.m_vaultPopup, MapManager.AdsPerLevel),
        [RewardType.StationRate] = () => ForStation(ViewedAds.ForRate, "_rate", Stations.m_ratePopup, MapManager.AdsPerLevel),
        [RewardType.Train] = ForTrain,
        [RewardType.TrainItem] = ForItem,
    };

    private static StationsUI Stations => StationsUI.instance;

    private static MapStation Station => MapManager.instance.SelectedStation;

    private static Train Train => GarageManager.instance.DisplayedTrain;

    private static string TrainDetails => $", Train ID: {Train.m_id}, Train name: {Train.m_name}";

    private static string Pay(Action<int> add, int amount, string eventName)
    {
        add(amount);
        // Saving comes after the addition, so that the new balance is in the save.
        PlayerData.instance.SaveGameData(SaveType.General);
        Report(eventName);
        return $", Amount: {amount}";
    }

    private static string InRide(Action grant, string eventName)
    {
        grant();
        Report(eventName);
        return "";
    }

    /// <summary>
    /// The suffix keeps the three station rewards apart in analytics: for station 7, "_vault" gives
    /// ad_rewarded_station_7_vault, and the empty one ad_rewarded_station_7.
    /// </summary>
    private static string ForStation(Func<string, ViewedAds> counterOf, string eventSuffix, InterfaceElement popup, int needed) =>
        $", Station ID: {Station.m_id}, Station name: {Station.m_name}" +
        Count(counterOf(Station.m_id), needed, $"station_{Station.m_id}{eventSuffix}", popup);

    private static string ForTrain() =>
        TrainDetails +
        Count(ViewedAds.ForTrain(Train.m_id), Train.m_ads, $"train_{Train.m_id}", GarageUI.instance.m_purchasePopup);

    private static string ForItem()
    {
        var popup = GarageUI.instance.m_itemPopup;
        // The popup's current item is the one rewarded. AdvertiseRewardController drops the reward
        // beforehand if there is none.
        var item = popup.m_item!;
        var needed = GarageManager.instance.GetItemAds(item, Train.m_id);
        var eventName = $"train_{Train.m_id}_{item.m_type.ToString().ToLowerInvariant()}";
        return $"{TrainDetails}, Item ID: {item.m_id}, Item type: {item.m_type}, Item name: {item.m_name}" +
            Count(ViewedAds.ForItem(Train.m_id, item.m_id), needed, eventName, popup);
    }

    /// <summary>Counts one more ad towards a purchase, and opens its popup again to show the new count.</summary>
    private static string Count(ViewedAds viewed, int needed, string eventName, InterfaceElement popup)
    {
        // The count must rise before the popup opens and before the text below reads it. The
        // needed number only goes into that text, as in "3 out of 5"; reaching it completes no
        // purchase here.
        viewed.AddOne();
        Report(eventName);
        popup.Open();
        return $", Total ads viewed: {viewed.Count} out of {needed}";
    }

    private static void Report(string eventName) => AnalyticHelper.LogEvent($"ad_rewarded_{eventName}");
}
