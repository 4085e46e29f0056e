/*
 * Sells one more level of a station's hourly rate, for blueprints or for watched ads. MapManager
 * raises the level, then opens this popup again below the cap, or closes it in favour of the
 * upgrade popup at the cap.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Garage;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Stations;

public sealed class StationsRatePopup : StationsOfferPopup
{
    public Label m_rateLevelText = null!;
    public Gauge m_rateGauge = null!;

    protected override string Cost => Wording.Blueprints(MapManager.RateLevelBlueprints);

    protected override RewardType Reward => RewardType.StationRate;

    protected override ViewedAds Viewed => ViewedAds.ForRate(m_id);

    public void PurchaseForBlueprints() => Map.UpgradeStationRateForBlueprints(m_index);

    public override void UpdateUI()
    {
        base.UpdateUI();
        var level = Wording.Level("stations_upgrade_level", m_station.m_rateLevel, StationData.MaxRateLevel);
        // A level adds m_rate once: at level 2 with a rate of 10, the text pairs 20 with a gain of
        // 10.
        var gain = Wording.CoinsPerHour(m_station.m_rate);
        m_rateLevelText.Text = $"{level} ({Wording.CoinsPerHour(m_station.HourlyRate)} + {gain})";
        m_rateGauge.Show(m_station.m_rateLevel, StationData.MaxRateLevel);
    }

    protected override void RedeemAds() => Map.UpgradeStationRateForAds(m_index);
}
