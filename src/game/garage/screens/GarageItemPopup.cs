using BlueLine.Game.AdsRequests;
using BlueLine.Game.Localization;
using BlueLine.Game.Menus;
using BlueLine.Game.Save;
using BlueLine.Game.UiHelpers;

namespace BlueLine.Game.Garage;

/// <summary>Where one step of an upgrade, or one repair, is paid for.</summary>
public sealed class GarageItemPopup : GaragePopup
{
    public Image m_itemImageText = null!;
    public Label m_itemNameText = null!;
    public Label m_itemDescriptionText = null!;
    public Label m_itemValueText = null!;
    public Label m_buttonCostText = null!;
    public Label m_buttonAdsText = null!;
    public Gauge m_levelGauge = null!;
    public Gauge m_healthGauge = null!;
    public Gauge m_adsGauge = null!;

    /// <summary>Goes with a price in coins; a price in blueprints has its icon in its text.</summary>
    public SceneObject m_coinIcon = null!;

    /// <summary>Null until the first item is opened. It outlasts the popup's closing, for an ad's reward to read.</summary>
    public Item? m_item;

    private Item Item => m_item ?? throw new InvalidOperationException("No item has been opened.");
    private bool IsRepair => Item.m_type == ItemType.Repair;
    private bool IsWagons => Item.m_id == TrainAspect.Wagons.Id;
    private bool IsKnown => GetItemValue() >= 0;
    private ViewedAds Viewed => ViewedAds.ForItem(m_id, Item.m_id);
    private int NeededAds => GarageManager.GetItemAds(Item, m_id);

    public void OpenItem(Item item, int index, string id)
    {
        (m_item, m_index, m_id) = (item, index, id);
        Open();
    }

    public override void Open()
    {
        base.Open();
        BackButton.AddElementToHistory(this);
    }

    /// <summary>Returns to the list that the item came from, with fresh numbers.</summary>
    public override void Close()
    {
        base.Close();
        if (m_item is not null)
            (IsRepair ? GarageUI.instance.m_repairPopup : (GaragePopup)GarageUI.instance.m_upgradePopup).Open();
    }

    /// <summary>The level or the health; -1 for an item that is neither a known upgrade nor a known repair.</summary>
    public float GetItemValue()
    {
        var train = PlayerData.instance.m_trainsData[m_id];
        return TrainAspect.Find(Item.m_id)?.LevelOf(train) ?? TrainPart.Find(Item.m_id)?.HealthOf(train) ?? -1;
    }

    public string GetItemPrice()
    {
        var price = GarageManager.GetItemPrice(Item, m_id);
        return !IsKnown ? "" : IsWagons ? Wording.Blueprints(price) : Wording.Coins(price);
    }

    public string GetItemAds() => IsKnown ? Wording.AdProgress(Viewed, NeededAds) : "";

    public int GetViewedAds() => Viewed.Count;

    public void PurchaseForMoney()
    {
        if (IsRepair)
            GarageManager.RepairTrainForMoney(m_id, Item);
        else if (Item.m_prices[0].m_currencyType == CurrencyType.Blueprints)
            GarageManager.UpgradeTrainForBlueprints(Item, m_id);
        else
            GarageManager.UpgradeTrainForMoney(Item, m_id);
    }

    public void PurchaseForAds()
    {
        if (GetViewedAds() < NeededAds)
            AdsManager.Instance.ShowRewarded(nameof(RewardType.TrainItem));
        else if (IsRepair)
            GarageManager.RepairTrainForAds(m_id, Item);
        else
            GarageManager.UpgradeTrainForAds(m_id, Item);
    }

    protected override void UpdateUI(Train train)
    {
        var (value, cap) = (GetItemValue(), Item.m_prices.Length + 1);
        m_headerText.Text = Words.Of(IsRepair ? "garage_repair_button" : "garage_upgrade_button");
        m_itemImageText.Sprite = Item.m_sprite;
        m_itemNameText.Text = Words.Of(Item.m_id);
        m_itemDescriptionText.Text = Words.Of(Item.m_description);
        m_itemValueText.Text = IsRepair ? Wording.Health(value) : Wording.Level("garage_upgrade_level", (int)value, cap);
        m_buttonCostText.Text = GetItemPrice();
        m_buttonAdsText.Text = GetItemAds();

        m_coinIcon.SetActive(!IsWagons);
        m_healthGauge.Owner.SetActive(IsRepair);
        m_levelGauge.Owner.SetActive(!IsRepair);
        m_healthGauge.Show(value);
        m_levelGauge.Show(value, cap);
        m_adsGauge.Show(GetViewedAds(), NeededAds);
    }
}
