/*
 * Raises a station's vault or rate by one level. The paid entries settle the price first, by
 * TrySpend or by resetting the count of watched ads, and then call the shared upgrade. That raises
 * the level in the player's record, and CompleteUpgrade saves it and chooses the popup to show
 * next.
 */
using BlueLine.Game.Menus;
using BlueLine.Game.Save;

namespace BlueLine.Game.Stations;

// Vault and rate levels. For those paid with an ad, the caller sees to it that one has been watched.
public sealed partial class MapManager
{
    public const int VaultLevelCoins = 500;
    public const int RateLevelBlueprints = 10;
    public const int AdsPerLevel = 1;

    public void UpgradeStationVaultForMoney(int index)
    {
        if (Player.TrySpend(CurrencyType.Money, VaultLevelCoins))
            UpgradeStationVault(index);
    }

    public void UpgradeStationVaultForAds(int index)
    {
        ViewedAds.ForVault(m_stations[index].m_id).Reset();
        UpgradeStationVault(index);
    }

    public void UpgradeStationVault(int index)
    {
        var level = ++m_stations[index].Record.m_vaultLevel;
        CompleteUpgrade(StationsUI.instance.m_vaultPopup, isAtCap: level >= StationData.MaxVaultLevel);
    }

    public void UpgradeStationRateForBlueprints(int index)
    {
        if (Player.TrySpend(CurrencyType.Blueprints, RateLevelBlueprints))
            UpgradeStationRate(index);
    }

    public void UpgradeStationRateForAds(int index)
    {
        ViewedAds.ForRate(m_stations[index].m_id).Reset();
        UpgradeStationRate(index);
    }

    public void UpgradeStationRate(int index)
    {
        var level = ++m_stations[index].Record.m_rateLevel;
        CompleteUpgrade(StationsUI.instance.m_ratePopup, isAtCap: level >= StationData.MaxRateLevel);
    }

    private void CompleteUpgrade(InterfaceElement popup, bool isAtCap)
    {
        Player.SaveGameDataLocal(SaveType.Stations);
        // Has to come before a popup opens, because the rate popup shows the map station's copy of
        // the level, not the record's.
        UpdateStationsLevels();
        // Below the cap the same popup is opened again, which redraws it with the new level.
        if (!isAtCap)
        {
            popup.Open();
            return;
        }

        BackButton.RemoveLastElementFromHistory();
        popup.Close();
        StationsUI.instance.m_upgradePopup.Open();
    }
}
