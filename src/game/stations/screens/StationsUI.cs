/*
 * Opens the popup that suits a station and redraws the stations on the line map. ShowStation
 * stores the selection in MapManager, whose records and sale state decide which popup opens.
 * UpdateAll writes the text, images and gauges of the stations, then the page totals; AutoUpdate
 * repeats it each second, and StationsStationPopup.Collect calls it after a collection.
 */
using BlueLine.Game.Garage;
using BlueLine.Game.Localization;
using BlueLine.Game.Menus;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Stations;

public sealed class StationsUI : SceneSingleton<StationsUI>
{
    private const float OutOfReachOpacity = 0.6f;

    public StationsCitiesPage m_citiesPage = null!;
    public StationsKyivPage m_kyivPage = null!;
    public StationsLockedPopup m_lockedPopup = null!;
    public StationsPurchasePopup m_purchasePopup = null!;
    public StationsBuildingPopup m_buildingPopup = null!;
    public StationsStationPopup m_stationPopup = null!;
    public StationsUpgradePopup m_upgradePopup = null!;
    public StationsVaultPopup m_vaultPopup = null!;
    public StationsRatePopup m_ratePopup = null!;

    private static MapManager Map => MapManager.instance;

    /// <summary>Selects a station, and opens the popup that fits its state.</summary>
    public void ShowStation(int index)
    {
        // The selection is stored before SelectedStation is read below to choose the popup.
        Map.m_selectedStation = index;
        // Ownership is tested first, then sale; a station that is neither gets the locked popup.
        StationsPopup popup = Map.SelectedStation.Record.m_purchased ? m_stationPopup
            : Map.IsForSale(index) ? m_purchasePopup
            : m_lockedPopup;
        popup.Open();
        BackButton.AddElementToHistory(popup);
    }

    /// <summary>Redraws the line map.</summary>
    public void UpdateAll()
    {
        foreach (var (index, station) in Map.m_stations.Index())
        {
            var isOwned = station.Record.m_purchased;
            // An owned station shows its income over its vault size, and one not owned shows its
            // price, even when it is for sale.
            var status = isOwned
                ? $"{station.Income}/{Wording.Coins(station.VaultSize)}"
                : $"{Words.Of("stations_status_locked")} ({Wording.Coins(station.m_price.m_cost)})";
            station.m_stationText.Text = $"{Words.Of(station.m_id)}\n<size=30>{status}</size>";
            // A station that is neither owned nor for sale is dimmed to 0.6; the others are drawn
            // at full opacity.
            station.m_stationText.Widget.Opacity = isOwned || Map.IsForSale(index) ? 1 : OutOfReachOpacity;
            station.m_stationImage.Sprite = isOwned ? m_kyivPage.m_stationPurchased : m_kyivPage.m_stationLocked;
            station.m_forSalePart.SetActive(Map.IsForSale(index));
            station.m_ownedPart.SetActive(isOwned);
            station.m_vaultGauge.Show(station.Income, station.VaultSize);
        }

        m_kyivPage.UpdateTotals();
    }

    /// <summary>Keeps the map up to date as the vaults fill. It ends with the page that runs it.</summary>
    public IEnumerator<Wait> AutoUpdate() => Refresh.EverySecond(UpdateAll);
}
