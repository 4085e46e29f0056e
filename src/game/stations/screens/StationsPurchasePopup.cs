/*
 * Sells the selected station for coins or for the number of ads in its price. Both routes end in
 * MapManager, which unlocks and saves the station and closes this popup.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Garage;
using BlueLine.Game.Save;

namespace BlueLine.Game.Stations;

public sealed class StationsPurchasePopup : StationsOfferPopup
{
    public Label m_answerCostText = null!;
    public Label m_answerAdsText = null!;

    protected override string Cost => Wording.GroupedCoins(m_station.m_price.m_cost);

    protected override RewardType Reward => RewardType.Station;

    protected override ViewedAds Viewed => ViewedAds.ForStation(m_id);

    protected override int NeededAds => m_station.m_price.m_ads;

    /// <summary>
    /// If TrySpend refuses, nothing is unlocked and the popup stays open.
    /// </summary>
    public void PurchaseForMoney() => Map.PurchaseStationForMoney(m_index);

    public override void UpdateUI()
    {
        base.UpdateUI();
        m_answerCostText.Text = Wording.CostAnswer("stations_purchase_answer_1", m_station.m_price.m_cost);
        m_answerAdsText.Text = Wording.AdsAnswer("stations_purchase_answer_2", NeededAds);
    }

    /// <summary>
    /// PurchaseForAds has compared the count by now; MapManager does not check it again.
    /// </summary>
    protected override void RedeemAds() => Map.PurchaseStationForAds(m_index);
}
