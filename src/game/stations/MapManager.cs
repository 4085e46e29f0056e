using BlueLine.Game.Menus;
using BlueLine.Game.Save;
using TavrimontStudio;

namespace BlueLine.Game.Stations;

/// <summary>Keeps the selected station, and makes every change to a station that the player pays for.</summary>
public sealed partial class MapManager : SceneSingleton<MapManager>
{
    /// <summary>In the order of the line.</summary>
    public List<MapStation> m_stations = [];

    /// <summary>The station that the popups, and the reward for an ad, act on.</summary>
    public int m_selectedStation;

    public MapStation SelectedStation => m_stations[m_selectedStation];

    public IEnumerable<MapStation> OwnedStations => m_stations.Where(station => station.Record.m_purchased);

    public int OwnedInKyiv => OwnedStations.Count(station => station.m_id.Contains("kyiv"));

    private static PlayerData Player => PlayerData.instance;

    /// <summary>The coins earned since a collection, up to the vault's size; none if it lies in the future.</summary>
    public static int CalculateIncome(DateTime collectTime, int rateH, int vault)
    {
        var minutes = (float)(Clock.Now - collectTime).TotalMinutes;
        return (int)Math.Clamp(rateH / 60f * minutes, 0, vault);
    }

    /// <summary>The hours, minutes and seconds until then, without the whole days.</summary>
    public static string CalculateBuildTime(DateTime buildTime)
    {
        var left = buildTime - Clock.Now;
        return $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>Stations are bought in the order of the line.</summary>
    public bool IsForSale(int index) => !m_stations[index].Record.m_purchased && m_stations[index - 1].Record.m_purchased;

    public void UpdateStationsLevels()
    {
        foreach (var station in m_stations)
            (station.m_vaultLevel, station.m_rateLevel) = (station.Record.m_vaultLevel, station.Record.m_rateLevel);
    }

    public void PurchaseStationForMoney(int index)
    {
        if (Player.TrySpend(CurrencyType.Money, m_stations[index].m_price.m_cost))
            CompletePurchase(index);
    }

    /// <summary>The caller sees to it that enough ads have been watched.</summary>
    public void PurchaseStationForAds(int index) => CompletePurchase(index);

    public void UnlockStation(int index)
    {
        var station = m_stations[index];
        station.Record.m_purchased = true;
        station.Record.m_collectTime = Clock.Now;
        Player.SaveGameDataLocal(SaveType.Stations);
        Log.Info($"{station.m_name} Station was successfully unlocked!");
    }

    protected override void OnStart() => UpdateStationsLevels();

    private void CompletePurchase(int index)
    {
        UnlockStation(index);
        StationsUI.instance.m_purchasePopup.Close();
        BackButton.RemoveLastElementFromHistory();
        StationsUI.instance.UpdateAll();
    }
}
