using BlueLine.Game.Garage;
using BlueLine.Game.Save;
using BlueLine.Game.Stations;

namespace BlueLine.Playtest.Killing;

/// <summary>The wallet together with the price of all that is owned. No purchase changes it, but half of one would.</summary>
internal readonly record struct Fortune(int Coins, int Blueprints)
{
    /// <summary>Needs the menu, which has the price lists.</summary>
    public static Fortune OfPlayer()
    {
        var (player, garage) = (PlayerData.instance, GarageManager.instance);
        var upgrades = (
            from item in garage.m_items
            let aspect = TrainAspect.Find(item.m_id)
            where aspect is not null
            from train in player.trainsData
            from price in item.m_prices.Take(aspect.LevelOf(train) - 1)
            select price).ToLookup(price => price.m_currencyType, price => price.m_cost);

        return new Fortune(
            player.m_generalData.m_money
            + upgrades[CurrencyType.Money].Sum()
            + garage.m_trains.Where(train => train.Record.m_purchased).Sum(train => train.m_cost)
            + MapManager.instance.OwnedStations.Sum(station => station.m_price.m_cost)
            + player.stationsData.Sum(station => station.m_vaultLevel - 1) * MapManager.VaultLevelCoins,
            player.m_generalData.m_blueprints
            + upgrades[CurrencyType.Blueprints].Sum()
            + player.stationsData.Sum(station => station.m_rateLevel - 1) * MapManager.RateLevelBlueprints);
    }
}
