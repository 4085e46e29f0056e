/*
 * Offers one purchase by two routes, with the price, the ads, the reward and the redeeming
 * supplied by derived classes. Those read the station, so StationsPopup.Open must have set it
 * before UpdateUI or a purchase.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Garage;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Stations;

/// <summary>A popup that sells something for a price, or for watched ads.</summary>
public abstract class StationsOfferPopup : StationsPopup
{
    public Label m_buttonCostText = null!;
    public Label m_buttonAdsText = null!;
    public Gauge m_adsGauge = null!;

    protected abstract string Cost { get; }

    protected abstract ViewedAds Viewed { get; }

    protected abstract RewardType Reward { get; }

    protected virtual int NeededAds => MapManager.AdsPerLevel;

    public int GetViewedAds() => Viewed.Count;

    public void PurchaseForAds()
    {
        // With two ads needed and one counted, a click asks for another ad; with two counted, it
        // redeems them and shows none.
        if (GetViewedAds() >= NeededAds)
            RedeemAds();
        else
            AdsManager.Instance.ShowRewarded(Reward.ToString());
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        m_buttonCostText.Text = Cost;
        m_buttonAdsText.Text = Wording.AdProgress(Viewed, NeededAds);
        m_adsGauge.Show(GetViewedAds(), NeededAds);
    }

    protected abstract void RedeemAds();
}
