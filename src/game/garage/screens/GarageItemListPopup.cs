namespace BlueLine.Game.Garage;

/// <summary>A popup whose entries lead to the item popup.</summary>
public abstract class GarageItemListPopup : GarageTrainPopup
{
    /// <param name="index">The item's place in the garage's list.</param>
    public void OpenItemPopup(int index) => GarageUI.instance.m_itemPopup.OpenItem(GarageManager.m_items[index], m_index, m_id);
}
