using BlueLine.Game.Menus;

namespace BlueLine.Game.Garage;

/// <summary>A popup about the train that was on display when it was last opened.</summary>
public abstract class GaragePopup : InterfaceElement
{
    public Label m_headerText = null!;
    public int m_index;
    public string m_id = "";

    protected static GarageManager GarageManager => GarageManager.instance;

    public override void Open()
    {
        base.Open();
        (m_index, m_id) = (GarageManager.m_displayedTrainIndex, GarageManager.DisplayedTrain.m_id);
        UpdateUI(GarageManager.DisplayedTrain);
    }

    protected abstract void UpdateUI(Train train);
}
