/*
 * Makes one random purchase at a time by pressing the menu's own buttons. BuySomething returns to
 * the main page, gathers the button paths of all offers from the current save, and follows one of
 * them to "pay". The offers are not compared with the wallet, so the caller has to fill it
 * beforehand.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Menus;
using BlueLine.Game.Save;
using BlueLine.Game.Stations;
using BlueLine.Playtest.Monkeying;

namespace BlueLine.Playtest.Killing;

/// <summary>Buys trains, stations and upgrades in a random order, through the menus.</summary>
internal sealed class Shopper(TestGame game, Random whims)
{
    /// <summary>Returns in the frame of the payment; false if everything has been bought.</summary>
    public bool BuySomething()
    {
        // The paths start at the main page, so whatever is open is closed first.
        while (BackButton.m_history.Count > 0)
            game.Tap(Key.Escape);
        if (GarageOffers().Concat(LineOffers()).ToList() is not [_, ..] offers)
            return false;

        game.Press([.. whims.AnyOf(offers), "pay"]);
        return true;
    }

    /// <summary>For each offer, the buttons that lead to it from the main page.</summary>
    private static IEnumerable<string[]> GarageOffers()
    {
        var garage = GarageManager.instance;
        foreach (var (index, train) in PlayerData.instance.trainsData.Index())
        {
            // Adding the count keeps the remainder from being negative: from train 3 to train 0 of
            // 5 it is (0 - 3 + 5) % 5 = 2 presses.
            var turns = (index - garage.m_displayedTrainIndex + garage.m_trains.Count) % garage.m_trains.Count;
            string[] toTrain = ["menu_garage", .. Enumerable.Repeat("garage_next", turns)];
            if (!train.m_purchased)
                yield return [.. toTrain, "garage_purchase_button"];
            foreach (var aspect in TrainAspect.All.Where(aspect => train.m_purchased && aspect.LevelOf(train) < aspect.Cap))
                yield return [.. toTrain, "garage_upgrade_button", aspect.Id];
        }
    }

    private static IEnumerable<string[]> LineOffers()
    {
        foreach (var (index, station) in PlayerData.instance.stationsData.Index())
        {
            // One station can yield two offers, one for each upgrade still below its highest
            // level.
            string[] toStation = ["menu_stations", "stations_kyiv", station.m_id];
            if (MapManager.instance.IsForSale(index))
                yield return toStation;
            if (station is { m_purchased: true, m_vaultLevel: < StationData.MaxVaultLevel })
                yield return [.. toStation, "stations_upgrade_button", "upgrade_vault"];
            if (station is { m_purchased: true, m_rateLevel: < StationData.MaxRateLevel })
                yield return [.. toStation, "stations_upgrade_button", "upgrade_rate"];
        }
    }
}
