/*
 * Offers the train on display for coins or for watched ads. Opening it stores the train's index
 * and id in the base class, and the ad count and both ways to pay work from these. A purchase that
 * goes through ends in GarageManager.CompletePurchase, which closes this popup and updates the
 * train page.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Garage;

public sealed class GaragePurchasePopup : GarageTrainPopup
{
    public Image m_trainImage = null!;
    public Label m_answerCostText = null!;
    public Label m_answerAdsText = null!;
    public Label m_buttonCostText = null!;
    public Label m_buttonAdsText = null!;
    public Gauge m_adsGauge = null!;

    private ViewedAds Viewed => ViewedAds.ForTrain(m_id);

    public void PurchaseForMoney() => GarageManager.PurchaseTrainForMoney(m_index);

    public void PurchaseForAds()
    {
        // PurchaseTrainForAds makes no check of its own, so the count is compared here. At a price
        // of 3 ads, a press with 2 viewed asks for another ad, and a press with 3 unlocks the
        // train.
        if (Viewed.Count >= GarageManager.m_trains[m_index].m_ads)
            GarageManager.PurchaseTrainForAds(m_index);
        else
            AdsManager.Instance.ShowRewarded(nameof(RewardType.Train));
    }

    protected override void UpdateUI(Train train)
    {
        DisplayHeader(train);
        m_trainImage.Sprite = train.m_sprite;
        m_answerCostText.Text = Wording.CostAnswer("garage_purchase_answer_1", train.m_cost);
        m_answerAdsText.Text = Wording.AdsAnswer("garage_purchase_answer_2", train.m_ads);
        m_buttonCostText.Text = Wording.GroupedCoins(train.m_cost);
        m_buttonAdsText.Text = Wording.AdProgress(Viewed, train.m_ads);
        m_adsGauge.Show(Viewed.Count, train.m_ads);
    }
}
