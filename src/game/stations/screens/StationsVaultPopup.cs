/*
 * Offers a larger vault for coins or for watched ads. The overrides give StationsOfferPopup the
 * price, the reward type and the ad count for this station, while both ways of paying end in a
 * MapManager upgrade of the station at m_index.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Garage;
using BlueLine.Game.Menus;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Stations;

public sealed class StationsVaultPopup : StationsOfferPopup
{
    public Label m_vaultLevelText = null!;
    public Gauge m_vaultGauge = null!;

    protected override string Cost => Wording.Coins(MapManager.VaultLevelCoins);

    protected override RewardType Reward => RewardType.StationVault;

    protected override ViewedAds Viewed => ViewedAds.ForVault(m_id);

    public override void Open()
    {
        base.Open();
        BackButton.AddElementToHistory(this);
    }

    public void PurchaseForMoney() => Map.UpgradeStationVaultForMoney(m_index);

    public override void UpdateUI()
    {
        base.UpdateUI();
        var level = Wording.Level("stations_upgrade_level", m_station.m_vaultLevel, StationData.MaxVaultLevel);
        // The bracket shows the present size and m_vault as two numbers joined by a plus sign, not
        // their sum.
        m_vaultLevelText.Text = $"{level} ({m_station.VaultSize} + {Wording.Coins(m_station.m_vault)})";
        m_vaultGauge.Show(m_station.m_vaultLevel, StationData.MaxVaultLevel);
    }

    protected override void RedeemAds() => Map.UpgradeStationVaultForAds(m_index);
}
